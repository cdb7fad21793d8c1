/*
 * Builds the weapon meshes from painted solids that are added together and passed through Held.
 * The three blades share Hilt, whose guard lies just under height 0.13, where their outlines
 * begin; move one and the other must follow. Bow and Arrow have no hilt and are laid out around
 * the origin.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>The weapons, as they lie in the hand.</summary>
public static class WeaponModels
{
    public static readonly Model Dagger = Held(() =>
        Hilt(Hues.Leather, Brass, 0.13f)
        + Profile(0.05f, 0.024f, (-0.06f, 0.13f), (0.06f, 0.13f), (0.08f, 0.4f), (0, 0.62f), (-0.08f, 0.4f))
            .Painted(Hues.Steel * 0.85f, Color.White)
    );
    /// <summary>
    /// The gold tube runs from the guard round to the pommel at -0.14, at one thickness throughout,
    /// so its ends must follow any change to Hilt.
    /// </summary>
    public static readonly Model Cutlass = Held(() =>
        Hilt(Hues.Red, Hues.Gold, 0.12f)
        + Tube([new(0, 0.12f, 0.1f), new(0, 0.04f, 0.17f), new(0, -0.08f, 0.14f), new(0, -0.14f, 0.02f)], _ => 0.026f)
            .Painted(Hues.Gold)
        + Profile(
                0.05f,
                0.024f,
                (-0.045f, 0.13f),
                (0.06f, 0.13f),
                (0.11f, 0.45f),
                (0.1f, 0.72f),
                (0, 0.9f),
                (-0.16f, 0.99f),
                (-0.09f, 0.74f),
                (-0.04f, 0.68f),
                (-0.025f, 0.42f)
            )
            .Painted(Hues.Steel * 0.85f, Color.White)
    );
    /// <summary>
    /// The glowing strip is 0.085 deep and the blade 0.07, so it stands out a little on both faces.
    /// Made as thin as the blade, it would vanish inside it.
    /// </summary>
    public static readonly Model ObsidianBlade = Held(() =>
        Hilt(Hues.Coal, Hues.Steel, 0.19f)
        + Profile(
                0.07f,
                0.03f,
                (-0.08f, 0.13f),
                (0.08f, 0.13f),
                (0.14f, 0.36f),
                (0.09f, 0.41f),
                (0.15f, 0.62f),
                (0.09f, 0.67f),
                (0.13f, 0.84f),
                (0, 1.1f),
                (-0.13f, 0.8f),
                (-0.08f, 0.6f),
                (-0.14f, 0.54f),
                (-0.08f, 0.34f),
                (-0.12f, 0.3f)
            )
            .Painted(VolcanicGlass, Violet * 0.8f)
            .Mottled(0.15f)
        + Profile(0.085f, 0.01f, (-0.025f, 0.16f), (0.025f, 0.16f), (0, 0.86f))
            .Painted(Hues.Orange, Hues.Gold)
            .Glowing()
    );
    /// <summary>
    /// The limbs are thickest at the grip, 0.05 at way 0.5, and thin to 0.022 at the tips. The tips
    /// come out at height -0.55 and 0.55 and depth -0.27, and the string and the gold balls repeat
    /// those numbers by hand, so change them together.
    /// </summary>
    public static readonly Model Bow = Held(() =>
        Tube(
                Trace(9, way => new(0, 1.1f * (way - 0.5f), 0.27f * (MathF.Sin(MathF.PI * way) - 1))),
                way => 0.022f + 0.028f * MathF.Sin(MathF.PI * way)
            )
            .Painted(Hues.Wood)
            .Mottled()
        + Band(0.06f, -0.09f, 0.09f, Hues.Red)
        + Ball(0.04f, 0).At(0, 0, -0.27f).Repeated(2, y: 1.1f).Painted(Hues.Gold)
        + Rod(new(0, -0.55f, -0.27f), new(0, 0.55f, -0.27f), 0.011f, sides: 4).Painted(Hues.Cloth)
    );
    /// <summary>
    /// One fin is drawn from the axis outwards and copied round the shaft, so the four meet inside
    /// the wood.
    /// </summary>
    public static readonly Model Arrow = Held(() =>
        Rod(new(0, -0.36f, 0), new(0, 0.26f, 0), 0.022f, sides: 5).Painted(Hues.WoodLight)
        + Profile(0.05f, 0.02f, (0, 0.25f), (0.08f, 0.21f), (0, 0.44f), (-0.08f, 0.21f)).Painted(Flint, Hues.Steel)
        + Profile(0.016f, 0, (0, -0.33f), (0.09f, -0.4f), (0.09f, -0.24f), (0, -0.14f)).Around(4).Painted(Hues.Red)
    );

    /// <summary>
    /// The guard value is half the crosspiece: 0.13 gives a bar 0.26 long, with a ball centred on
    /// each end.
    /// </summary>
    private static Shape Hilt(Color grip, Color metal, float guard) =>
        Band(0.042f, -0.11f, 0.1f, grip)
        + (
            Ball(0.06f, 0).At(0, -0.14f, 0)
            + Box(0.08f, 0.05f, 2 * guard, 0.015f).At(0, 0.09f, 0)
            + Ball(0.045f, 0).At(0, 0.125f, 0).Repeated(2, z: 2 * guard)
        ).Painted(metal);
}
