/*
 * Builds the volcano, the basalt, bone and lava scenery round it, and lava streams along a course
 * the caller gives. Slope is the profile shared by the cone and by Runnel, so the lava stays on
 * the mountainside when the profile changes. Spindle and the other tube radii are functions of t,
 * which runs from 0 at the start of a path to 1 at its end. Molten parts are painted from Lava and
 * Ember and set glowing, while rock uses Basalt and Ash.
 */
namespace Tundrel.Content;

/// <summary>The second island's volcano, and what its heat has left round it.</summary>
public static class VolcanoModels
{
    public const float Radius = 6.2f;
    public const float Height = 4.8f;

    public static readonly Color Lava = Color.Hex(0xff5a1f);
    public static readonly Color Ember = Color.Hex(0xffc23d);

    private static readonly Color Basalt = Color.Hex(0x40384d);
    private static readonly Color Ash = Color.Hex(0x8a7683);
    private static readonly Color Bone = Color.Hex(0xf3e9d2);

    /// <summary>
    /// Ordered from foot to lip, which Volcano relies on when it appends the crater and Runnel when
    /// it narrows the stream. The first step lies 0.1 below ground so that no gap shows under the
    /// edge.
    /// </summary>
    private static readonly (float Radius, float Y)[] Slope =
    [
        (Radius + 0.6f, -0.1f),
        (5.4f, 0.8f),
        (4.2f, 2),
        (3.2f, 3.4f),
        (2.6f, Height),
    ];

    /// <summary>
    /// After the lip the profile turns inward and down to form the crater. The lava's radius of 2
    /// exceeds the crater's there, about 1.8 at height 4.3, so its edge is buried in the wall. Each
    /// heading serves both as the runnel's direction and as the seed of its bends.
    /// </summary>
    public static readonly Model Volcano = new(() =>
        Lathe(14, [.. Slope, (2.1f, Height), (1.7f, Height - 0.7f)])
            .Jittered(0.16f, 4)
            .Painted(Basalt * 1.25f, Color.Hex(0x9a6a6a))
            .Mottled(0.09f)
        + Dome(2, 12).Scaled(1, 0.12f, 1).At(0, Height - 0.5f, 0).Painted(Lava, Ember).Mottled(0.08f).Glowing()
        + Many(new[] { 110f, 172, 228, 285 }.Select(heading => Runnel(heading).Turned(y: heading)))
        + Many(11, i => Boulder(0.45f + 0.14f * (i % 4), i).At(Circle(Radius - 0.2f, 11, 9)[i] with { Y = 0.3f }))
            .Floored()
            .Painted(Basalt, Ash)
    );

    /// <summary>A cluster of six-sided columns.</summary>
    public static readonly Model Columns = new(() =>
        Many(
            7,
            i => Column(i == 6 ? 2.1f : 0.6f + i * 5 % 7 * 0.19f).At(i == 6 ? Vector3.Zero : Circle(0.62f, 6, 30)[i])
        )
    );

    public static readonly Model Brazier = new(() =>
        Column(1.2f)
        + Lathe(6, (0.25f, 1.2f), (0.55f, 1.55f), (0.45f, 1.55f)).Painted(Hues.Iron)
        + Dome(0.44f, 6).Scaled(1, 0.4f, 1).At(0, 1.5f, 0).Painted(Lava, Ember).Glowing()
    );

    public static readonly Model CharredTree = new(() =>
        (
            Cylinder(0.26f, 2.4f, 6).Tapered(0.3f).Bent(x: 0.3f)
            + Many(
                4,
                i => Rod(new(0.1f, 1 + 0.3f * i, 0), Circle(0.9f, 4, 20)[i] with { Y = 1.8f + 0.3f * i }, 0.1f, 0.03f)
            )
        ).Painted(Hues.Coal, Ash)
    );

    /// <summary>The ribs of something large, in a row along z.</summary>
    public static readonly Model Ribs = new(() =>
        (
            Many(4, i => Rib.Scaled(1 - 0.13f * i).At(0, 0, 0.6f * i - 0.9f)).Paired()
            + Ball(0.17f, 0).Repeated(9, z: 0.3f).At(0, 0.1f, 0)
        ).Painted(Bone * 0.8f, Bone)
    );

    public static readonly Model Cinders = new(() =>
        Boulder(0.2f, 3).Floored().Painted(Basalt, Ash) + Ball(0.08f, 0).At(0.26f, 0.04f, 0).Painted(Lava).Glowing()
    );

    /// <summary>A split in the ground with fire in it.</summary>
    public static readonly Model Crack = new(() =>
        Tube([new(-0.8f, 0, 0), new(-0.3f, 0, 0.2f), new(0.2f, 0, -0.15f), new(0.8f, 0, 0.1f)], Spindle(0.09f), 4)
            .Scaled(1, 0.3f, 1)
            .Painted(Lava, Ember)
            .Glowing()
    );

    private static Shape Rib =>
        Tube(Curves.Through([new(0, 0.1f, 0), new(0.85f, 0.5f, 0), new(0.55f, 1.5f, 0)], 3), t => 0.12f - 0.08f * t, 5);

    /// <summary>Molten rock between crusted banks, along points on level ground.</summary>
    public static Shape Flow(float width, params Vector3[] course)
    {
        // The course needs at least one point, since its first sets the level, and all should
        // share that height because the bands are flattened towards it.
        var path = Curves.Through(course, 4);
        float level = course[0].Y;
        Shape Band(float radius, float rise) =>
            Tube(path, t => radius * (1 + 0.16f * MathF.Sin(t * 19)), 8)
                .Warped(point => point with { Y = level + (point.Y - level) * rise / radius });

        // Each narrower band is flattened less, so it rises through the wider one: for width 2 the
        // radii are 1.36, 1 and 0.48 and the heights about 0.06, 0.12 and 0.17. The boulders come
        // two to a path segment, i / 2 choosing the segment and i % 2 the side, 1.25 from the
        // middle on the crust. The count of 2n - 2 keeps path[i / 2 + 1] within the path.
        return Band(width * 0.68f, 0.06f).Painted(Basalt).Mottled(0.1f)
            + Band(width * 0.5f, 0.12f).Painted(Lava).Mottled(0.07f).Glowing()
            + Band(width * 0.24f, 0.17f).Painted(Ember).Mottled(0.06f).Glowing()
            + Many(
                    2 * path.Count() - 2,
                    i =>
                        Boulder(0.2f + 0.06f * (i % 4), i)
                            .At(path[i / 2] + Across(path[i / 2 + 1] - path[i / 2]) * width * (i % 2 - 0.5f) * 1.25f)
                )
                .Painted(Basalt, Ash);
    }

    /// <summary>
    /// A level unit vector at right angles to the direction: (1, 0, 0) gives (0, 0, -1). It ignores
    /// height, so the two points must differ in x or z.
    /// </summary>
    private static Vector3 Across(Vector3 along) => new Vector3(along.Z, 0, -along.X).Normalized;

    /// <summary>
    /// Swells from 0.15 of the radius at either end to 1.15 in the middle, so the ends taper
    /// without closing to nothing.
    /// </summary>
    private static Func<float, float> Spindle(float radius) => t => radius * (0.15f + MathF.Sin(t * MathF.PI));

    private static Shape Column(float height) =>
        Cylinder(0.37f, height, 6, 0.04f)
            .Painted(Basalt, Basalt * 1.6f)
            .PaintedWhere(face => face.Normal.Y > 0.9f, Ash * 1.2f);

    /// <summary>
    /// Laid down the positive z side for the caller to turn. Points sit 0.1 inside and 0.05 below
    /// the slope, which beds the stream in the rock, and it narrows from 0.5 at the foot to 0.28 at
    /// the lip. The puddle reuses the seed's sine to stay in line with the foot.
    /// </summary>
    private static Shape Runnel(float seed) =>
        Tube(
                Curves.Through(
                    [
                        .. Slope.Select(step => new Vector3(
                            0.3f * MathF.Sin(step.Y * 2 + seed),
                            step.Y - 0.05f,
                            step.Radius - 0.1f
                        )),
                    ],
                    3
                ),
                t => 0.5f - 0.22f * t
            )
            .Painted(Lava, Ember)
            .Mottled(0.06f)
            .Glowing() + Puddle.At(0.3f * MathF.Sin(seed), 0, Radius + 0.3f);

    private static Shape Puddle =>
        Dome(0.85f, 7).Jittered(0.08f).Scaled(1, 0.3f, 1).Painted(Lava, Ember).Glowing()
        + Carpentry.StoneRing(0.9f, 0.2f, 9).Painted(Basalt, Ash);
}
