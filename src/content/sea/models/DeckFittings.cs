namespace Tundrel.Content;

/// <summary>What lies on a deck, low enough to be walked over. Each stands on the origin.</summary>
internal static class DeckFittings
{
    public static Shape Grating =>
        Box(1.5f, 0.05f, 1.5f).Painted(Hues.Ink * 0.6f)
        + (Box(0.1f, 0.07f, 1.4f).Repeated(4, x: 0.29f) + Box(1.4f, 0.08f, 0.1f).Repeated(4, z: 0.29f)).Painted(
            Hues.Wood
        )
        + Box(1.66f, 0.12f, 0.16f).At(0, 0, 0.75f).Around(4).Painted(Hues.WoodDark);

    public static Shape Coil =>
        (Ring(0.34f, 0.07f, 8) + Ring(0.19f, 0.07f, 6).At(0, 0.04f, 0)).At(0, 0.06f, 0).Painted(Hues.Cloth * 0.92f);

    /// <summary>A compass rose, painted on the boards.</summary>
    public static Shape Rose(Color ground) =>
        Cylinder(1.05f, 0.015f, 12).Painted(Hues.Cloth)
        + Cylinder(0.92f, 0.025f, 12).Painted(ground)
        + Point(0.75f).Turned(y: 45).Around(4).Painted(Hues.Cloth)
        + Point(1.25f).At(0, 0.01f, 0).Around(4).Painted(Hues.Gold);

    /// <summary>A striped mat of woven fibre.</summary>
    public static Shape Mat(Color stripe) =>
        Many(7, i => Box(1.7f, 0.04f, 0.3f).At(0, 0, (i - 3) * 0.3f).Painted(i % 2 == 0 ? stripe : Hues.Cloth));

    /// <summary>A scorched shot hole, with the ends of broken boards standing up along its sides.</summary>
    public static Shape Breach(int seed) =>
        Boulder(0.85f, seed).Scaled(1.2f, 0.03f, 0.8f).At(0, 0.1f, 0).Painted(Hues.Ink)
        + Boulder(0.6f, seed + 1).Scaled(1.2f, 0.03f, 0.8f).At(0, 0.13f, 0).Painted(Hues.Coal * 0.5f)
        + Many(3, i => Point(0.55f + 0.14f * ((i + seed) % 3)).Turned(x: -24, y: -90).At(1, 0.12f, (i - 1) * 0.36f))
            .Paired()
            .Painted(Hues.WoodLight)
            .Mottled(0.1f);

    private static Shape Point(float length) => Slab(0.08f, 0, (-0.19f, 0), (0, length), (0.19f, 0)).Turned(x: 90);
}
