namespace Tundrel.Content;

/// <summary>The timber and masonry that props and buildings are made of.</summary>
public static class Carpentry
{
    /// <summary>A board standing on the origin, in a shade of its own.</summary>
    public static Shape Board(float width, float height, float depth, int seed = 0) =>
        Box(width, height, depth).Painted(Hues.Wood.LerpTo(Hues.WoodLight, seed * 7 % 5 / 8f));

    /// <summary>Boards side by side along x, each running along z.</summary>
    public static Shape Decking(int boards, float width, float depth, float thickness = 0.1f) =>
        Many(
            boards,
            i =>
                Board(width / boards - 0.035f, thickness, depth + 0.06f * (i % 3), i)
                    .At((i + 0.5f) * width / boards - width / 2, 0, 0)
        );

    /// <summary>A log along x, centred on the origin, with pale cut ends.</summary>
    public static Shape Timber(float radius, float length) =>
        Cylinder(radius, length, 7)
            .At(0, -length / 2, 0)
            .Painted(Hues.Wood * 0.88f)
            .PaintedWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, Hues.WoodLight)
            .Mottled()
            .Turned(z: 90);

    public static Shape Post(float radius, float height) =>
        Cylinder(radius, height, 6, radius * 0.2f)
            .Painted(Hues.WoodDark, Hues.Wood)
            .PaintedWhere(face => face.Normal.Y > 0.95f, Hues.WoodLight);

    /// <summary>A post with a sharpened top.</summary>
    public static Shape Stake(float radius, float height) =>
        Cylinder(radius, height - 2 * radius, 6).Painted(Hues.WoodDark, Hues.Wood)
        + Cone(radius, 2 * radius, 6).At(0, height - 2 * radius, 0).Painted(Hues.WoodLight);

    public static Shape Lashing(float radius) => Ring(radius, 0.07f, 7).Repeated(2, y: 0.07f).Painted(Hues.Rope);

    /// <summary>A rope that sags between two points.</summary>
    public static Shape Line(Vector3 from, Vector3 to, float sag, float radius = 0.03f) =>
        Tube(Curves.Through([from, (from + to) / 2 + Vector3.Down * sag, to], 3), _ => radius, 4).Painted(Hues.Rope);

    public static Shape StoneRing(float radius, float stone, int count) =>
        Many(
                count,
                i => Boulder(stone * (0.9f + 0.1f * (i % 3)), i).At(Circle(radius, count)[i] with { Y = stone * 0.4f })
            )
            .Floored()
            .Painted(Hues.RockDark, Hues.RockLight)
            .Mottled();

    /// <summary>A round wall of dressed blocks.</summary>
    public static Shape Masonry(float radius, int courses, int blocks, float course = 0.3f) =>
        Many(
            courses * blocks,
            i =>
                Box(MathF.Tau * radius / blocks * 1.08f, course, 0.32f, 0.05f)
                    .Painted(Hues.Rock.LerpTo(Hues.RockLight, i * 7 % 5 / 5f))
                    .At(0, i / blocks * course, radius)
                    .Turned(y: (i + i / blocks / 2f) * 360 / blocks)
        );

    /// <summary>A hipped roof of straw in three layers, standing on its eaves.</summary>
    public static Shape ThatchedRoof(float width, float depth, float height) =>
        Many(
                3,
                i =>
                    Box(width * (1 - 0.27f * i), height * 0.42f, depth * (1 - 0.3f * i), 0.1f)
                        .Tapered(0.66f - 0.06f * i, 0.6f - 0.2f * i)
                        .Jittered(0.04f, i)
                        .Painted(Hues.Thatch * 0.82f, Color.Hex(0xf8d77e))
                        .At(0, height * 0.3f * i, 0)
            )
            .Mottled(0.03f) + Timber(0.12f, width * 0.36f).At(0, height * 1.02f, 0);
}
