/*
 * Builds the story's own models by adding up painted primitive shapes, each model wrapping the
 * function that shapes it. Chests hang the padlock on their lock, while StoryProps places the tide
 * ring and the fog posts. The two colours are shared with the particles there, so changing one
 * recolours stone, post and effect together.
 */
namespace Tundrel.Content;

/// <summary>The things that only the story has.</summary>
public static class StoryModels
{
    public static readonly Color Fog = Color.Hex(0xb9a6ff);
    public static readonly Color Tide = Color.Hex(0x5cf0ff);

    /// <summary>
    /// The ring is turned upright as the shackle, and its centre at 0.3 lies just above the 0.28
    /// body, which hides its lower part.
    /// </summary>
    public static readonly Model Padlock = new(() =>
        Box(0.34f, 0.28f, 0.12f, 0.04f).Painted(Hues.Gold * 0.85f, Hues.Gold)
        + Ring(0.11f, 0.035f, 8).Turned(x: 90).At(0, 0.3f, 0).Painted(Hues.Steel)
        + Box(0.05f, 0.12f, 0.02f).At(0, 0.07f, 0.06f).Painted(Hues.Ink)
    );

    /// <summary>
    /// Modelled upright and tilted last as a whole, so cork and label stay in line. The label's
    /// radius of 0.225 just clears the glass, at most 0.22 wide.
    /// </summary>
    public static readonly Model Bottle = new(() =>
        (
            Lathe(8, (0, 0), (0.2f, 0), (0.22f, 0.42f), (0.08f, 0.6f), (0.08f, 0.8f)).Painted(Hues.Leaf, Hues.Shallows)
            + Cylinder(0.07f, 0.12f, 6).At(0, 0.8f, 0).Painted(Hues.Wood)
            + Cylinder(0.225f, 0.2f).At(0, 0.14f, 0).Painted(Hues.Cloth)
        ).Turned(z: -55)
    );

    /// <summary>A paved circle with standing stones round its back.</summary>
    public static readonly Model TideRing = new(() =>
        Cylinder(1.15f, 0.06f, 10).Painted(Hues.RockLight).Mottled()
        + Ring(0.8f, 0.06f).At(0, 0.06f, 0).Painted(Tide).Glowing()
        + Cylinder(0.45f, 0.08f, 5).Painted(Tide).Glowing(0.8f)
        + Many(5, i => Menhir(1.3f - 0.25f * MathF.Abs(i - 2), i).At(0, 0, -1.3f).Turned(y: (i - 2) * 36))
    );

    /// <summary>Marks each end of a wall of fog.</summary>
    public static readonly Model FogPost = new(() =>
        Carpentry.Post(0.13f, 2)
        + Carpentry.Lashing(0.17f).At(0, 1.6f, 0)
        + Ball(0.24f, 0).At(0, 2.2f, 0).Painted(Fog).Glowing()
    );

    /// <summary>Rods on a hoop, hanging from the origin.</summary>
    public static readonly Model Chimes = new(() =>
        Rod(Vector3.Zero, Vector3.Down * 0.4f, 0.02f).Painted(Hues.Rope)
        + Ring(0.26f, 0.04f, 8).At(0, -0.4f, 0).Painted(Hues.WoodLight)
        + Cylinder(0.05f, 0.6f, 5).At(0.25f, -1.05f, 0).Around(5).Painted(Fog).Glowing()
    );

    /// <summary>
    /// TideRing passes heights of 0.8, 1.05, 1.3, 1.05 and 0.8, tallest at the back, and the index
    /// as seed so that the stones differ. The glowing strip scales with the height: on the tallest
    /// it is 0.455 long, set at 0.52.
    /// </summary>
    private static Shape Menhir(float height, int seed) =>
        Box(0.42f, height, 0.3f, 0.07f).Tapered(0.7f).Jittered(0.03f, seed).Painted(Hues.RockDark, Hues.Rock)
        + Box(0.09f, height * 0.35f, 0.04f).At(0, height * 0.4f, 0.13f).Painted(Tide).Glowing();
}
