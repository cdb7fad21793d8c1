namespace Tundrel.Content;

/// <summary>The parts that creatures' bodies have in common.</summary>
internal static class Features
{
    /// <summary>A pair of round eyes that look forward and a little outward.</summary>
    public static Shape Eyes(float radius, float apart, float outward = 18) =>
        (
            Globe(radius, 8).Glowing(0.35f)
            + Globe(radius * 0.6f, 8).At(0, radius * 0.14f, radius * 0.54f).Painted(Hues.Coal)
            + Ball(radius * 0.2f, 0).At(radius * 0.15f, radius * 0.45f, radius * 0.98f).Glowing()
        )
            .Turned(y: outward)
            .At(apart, 0, 0)
            .Paired();

    /// <summary>Brows that slant down to the nose, for eyes of the same radius and distance.</summary>
    public static Shape Scowl(float radius, float apart, Color color) =>
        Box(radius * 2.3f, radius * 0.45f, radius * 0.7f, radius * 0.15f)
            .Turned(z: 20)
            .At(apart, radius * 0.72f, -radius * 0.05f)
            .Paired()
            .Painted(color);

    public static Shape Egg(float width, float height, float length) => Globe(0.5f).Scaled(width, height, length);

    /// <summary>A leg that hangs from its joint down to a foot.</summary>
    public static Shape Leg(float radius, float length, Color fur, Color foot) =>
        Rod(Vector3.Zero, Vector3.Down * (length - radius * 0.5f), radius * 1.2f, radius * 0.85f).Painted(fur)
        + Box(radius * 2, radius * 1.1f, radius * 2.5f, radius * 0.35f).At(0, -length, radius * 0.25f).Painted(foot);

    /// <summary>A curved point: a tusk, a pincer, a tail.</summary>
    public static Shape Horn(float radius, params Vector3[] path) => Tube(path, way => radius * (1.05f - way * way));
}
