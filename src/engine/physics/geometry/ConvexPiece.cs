using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tundrel.Engine;

/// <summary>A convex part of a collider, in world space: a sharp core wrapped in a round skin.</summary>
/// <remarks>Measuring between cores and then taking off the radii gives exact normals for round shapes.</remarks>
internal readonly partial record struct ConvexPiece : ISupportMappable
{
    private enum Core
    {
        Segment, // From a to b.
        Triangle, // Corners a, b and c.
        Box, // Centre a, half axes b, c and d.
        Hull, // The points, with their mean in a.
    }

    private readonly Core core;
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly Vector3 d;
    private readonly Vector3[]? points;

    private ConvexPiece(Core core, Vector3 a, Vector3 b = default, Vector3 c = default, Vector3 d = default) =>
        (this.core, this.a, this.b, this.c, this.d) = (core, a, b, c, d);

    private ConvexPiece(Vector3[] points, Vector3 mean)
        : this(Core.Hull, mean) => this.points = points;

    public float Radius { get; init; }

    /// <summary>Moves the piece from where it was made.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Stretches the piece over everything it would pass on this way.</summary>
    public Vector3 Smear { get; init; }

    /// <summary>The planes that bound a hull, facing out, when they are known.</summary>
    public Plane[]? Faces { get; init; }

    public bool IsTriangle => core == Core.Triangle;

    /// <summary>A triangle's front, from which its corners run clockwise.</summary>
    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public Vector3 Center =>
        Shift
        + Smear / 2
        + core switch
        {
            Core.Segment => (a + b) / 2,
            Core.Triangle => (a + b + c) / 3,
            _ => a,
        };

    public static ConvexPiece Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static ConvexPiece Capsule(Vector3 from, Vector3 to, float radius) =>
        new(Core.Segment, from, to) { Radius = radius };

    public static ConvexPiece Triangle(Vector3 a, Vector3 b, Vector3 c) => new(Core.Triangle, a, b, c);

    public static ConvexPiece Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        // A flat box keeps a little thickness, so that its faces still have normals.
        var half = Vector3.Max(Vector3.Abs(halfSize), new Vector3(1e-4f));
        var axes = Matrix4x4.CreateScale(half) * Matrix4x4.CreateFromQuaternion(rotation);
        return new(Core.Box, center, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
    }

    public static ConvexPiece Hull(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return new(points, sum / points.Length);
    }

    public Bounds MeasureBounds()
    {
        var (min, max) = core switch
        {
            Core.Segment => (Vector3.Min(a, b), Vector3.Max(a, b)),
            Core.Triangle => (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))),
            Core.Box => (a - BoxReach(), a + BoxReach()),
            _ => HullCorners(),
        };
        return new Bounds(
            min + Shift + Vector3.Min(Smear, default) - new Vector3(Radius),
            max + Shift + Vector3.Max(Smear, default) + new Vector3(Radius)
        );
    }

    /// <summary>The point that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var point = core switch
        {
            Core.Segment => Farther(a, b, direction),
            Core.Triangle => Farther(a, Farther(b, c, direction), direction),
            Core.Box => a + Farther(b, -b, direction) + Farther(c, -c, direction) + Farther(d, -d, direction),
            _ => FarthestOfHull(direction),
        };
        point += Shift + Farther(default, Smear, direction);
        return Radius > 0 && direction.Length() is > 0 and var length ? point + direction * (Radius / length) : point;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Farther(Vector3 one, Vector3 other, Vector3 direction) =>
        Vector3.Dot(one - other, direction) >= 0 ? one : other;

    private Vector3 BoxReach() => Vector3.Abs(b) + Vector3.Abs(c) + Vector3.Abs(d);

    private Vector3 FarthestOfHull(Vector3 direction)
    {
        var farthest = points![0];
        foreach (var point in points)
            farthest = Farther(farthest, point, direction);
        return farthest;
    }

    private (Vector3 Min, Vector3 Max) HullCorners()
    {
        var (min, max) = (a, a);
        foreach (var point in points!)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return (min, max);
    }
}
