/*
 * Builds the growth stages of two crops as arrays ordered from smallest to largest, with the ripe
 * crop as a separate model that fits the last stage. Greens and Leafage draw the plants, and both
 * crops grow from the same Mound of soil. The berries borrow their shape and scatter from
 * ResourceModels.
 */
namespace Tundrel.Content;

/// <summary>The stages of what can be sown, and the fruit of the last.</summary>
public static class PlantModels
{
    public static readonly Model[] Carrot =
    [
        new(() => Greens(2, 0.3f)),
        new(() => Greens(4, 0.5f)),
        new(() => Greens(7, 0.75f)),
    ];
    public static readonly Model CarrotRoots = new(() =>
        Lathe(6, (0.06f, 0), (0.13f, 0.26f), (0.08f, 0.33f))
            .Painted(Hues.Orange)
            .Glowing(0.25f)
            .Turned(x: 22)
            .At(0, 0.05f, 0.22f)
            .Around(3)
    );
    public static readonly Model[] Bush =
    [
        new(() => Greens(3, 0.35f)),
        new(() => Mound + Leafage(0.32f)),
        new(() => Mound + Leafage(0.6f)),
    ];
    /// <summary>
    /// Fits the last Bush stage, whose foliage has radius 0.6 and is centred at 0.6 * 0.7 + 0.2 =
    /// 0.62. Studs at 0.56 round 0.6 sit partly sunk in it, so resize the two together.
    /// </summary>
    public static readonly Model BushBerries = new(() =>
        ResourceModels.Studded(ResourceModels.Berry, 0.56f, 12, 1).At(0, 0.6f, 0)
    );

    private static Shape Mound =>
        Lathe(8, (0.55f, 0), (0.38f, 0.12f), (0, 0.15f))
            .Jittered(0.02f)
            .Painted(Hues.Soil * 0.8f, Hues.Soil * 1.2f)
            .Mottled();

    /// <summary>
    /// Includes its own Mound, so callers must not add one as they do with Leafage.
    /// </summary>
    private static Shape Greens(int leaves, float size) =>
        Mound
        + Many(
                leaves,
                i =>
                    Leaf(size * 0.7f, 0.12f + size * 0.2f, rise: size * 2, droop: size)
                        .Turned(y: i * 360f / leaves + 60)
            )
            .Painted(Hues.Leaf, Hues.LeafLight)
            .Swaying(0.05f)
            .At(0, 0.12f, 0);

    private static Shape Leafage(float radius) =>
        Cylinder(0.06f, radius, 5).Painted(Hues.WoodDark)
        + NatureModels
            .Foliage(radius, 2)
            .At(0, radius * 0.7f + 0.2f, 0)
            .Painted(Hues.LeafDark, Hues.LeafLight)
            .Mottled()
            .Swaying(0.03f);
}
