/*
 * Builds flat shapes as functions from a point to a signed distance, so that they can be combined
 * and altered by arithmetic. The factories wrap the formula of one outline, while the operators
 * and instance methods return new shapes whose functions call the earlier ones. No distance is
 * computed until DistanceTo runs that whole chain for a point. Moving, turning and repeating
 * change the point that is asked about; growing and stroking change the distance that comes back.
 */
namespace Tundrel.Content;

/// <summary>A flat shape, known by the signed distance to its edge (negative inside). Y runs down; angles turn clockwise.</summary>
public sealed class Stencil(Func<Vector2, float> distance)
{
    public float DistanceTo(Vector2 point) => distance(point);

    public static Stencil Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    /// <summary>
    /// The edge is exact, but distances are only estimates unless the radii match. With radii 40
    /// and 20, a point 80 right of the centre gives (2 - 1) * 20 = 20 though the gap is 40, so
    /// Grown(20) adds 40 at that end.
    /// </summary>
    public static Stencil Oval(float x, float y, float radiusX, float radiusY) =>
        new(p =>
            (((p - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY)
        );

    public static Stencil Box(float left, float top, float right, float bottom, float rounding = 0)
    {
        var center = new Vector2(left + right, top + bottom) / 2;
        // Shrunk by the rounding, which the distance gives back below, so the sides stay where
        // they were asked for. Rounding should not exceed half the shorter side.
        var core = new Vector2(right - left, bottom - top) / 2 - new Vector2(rounding);
        return new(p =>
        {
            var beyond = Vector2.Abs(p - center) - core;
            // The first term counts outside the core and the second inside it; one of them is
            // zero.
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    /// <summary>A stroke with round ends through some points.</summary>
    public static Stencil Line(float width, params (float X, float Y)[] points) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
                nearest = MathF.Min(nearest, ToSegment(p, points[i - 1], points[i]));
            return nearest - width / 2;
        });

    public static Stencil Polygon(params (float X, float Y)[] corners) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            var inside = false;
            // Starting from the last corner closes the outline.
            var from = corners[^1];
            foreach (var to in corners)
            {
                nearest = MathF.Min(nearest, ToSegment(p, from, to));
                // Each edge crossed to the right of the point flips the answer. The uneven
                // comparison counts a shared corner once and skips level edges, which would divide
                // by zero.
                if (from.Y > p.Y != to.Y > p.Y)
                    inside ^= p.X < from.X + (p.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
                from = to;
            }
            return inside ? -nearest : nearest;
        });

    /// <summary>A stroke along a circle, between two angles from the top.</summary>
    public static Stencil Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width)
    {
        var center = new Vector2(x, y);
        var middle = Heading((fromDegrees + toDegrees) / 2);
        // Cosine of half the sweep, which tells whether a point's direction lies within the arc.
        // Angles must rise: 350 to 370 passes over the top, while 350 to 10 goes the long way
        // round.
        var reach = MathF.Cos(float.DegreesToRadians(toDegrees - fromDegrees) / 2);
        var (start, end) = (Heading(fromDegrees) * radius, Heading(toDegrees) * radius);
        return new(p =>
        {
            p -= center;
            var toCurve =
                Vector2.Dot(p, middle) >= reach * p.Length()
                    ? MathF.Abs(p.Length() - radius)
                    : MathF.Min((p - start).Length(), (p - end).Length());
            return toCurve - width / 2;
        });
    }

    public static Stencil Star(float x, float y, int points, float outer, float inner) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Heading(180f * i / points) * (i % 2 == 0 ? outer : inner))
                .Select(tip => (x + tip.X, y + tip.Y)),
        ]);

    public static Stencil operator +(Stencil a, Stencil b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Stencil operator &(Stencil a, Stencil b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    /// <summary>Thicker all round, which also rounds the corners; thinner for a negative amount.</summary>
    public Stencil Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>A stroke along the edge.</summary>
    public Stencil Edge(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Stencil Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Stencil Turned(float degrees, float aboutX = 50, float aboutY = 50)
    {
        // Turns the point backwards, which turns the shape forwards.
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), new Vector2(aboutX, aboutY));
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Together with its mirror image in a vertical line.</summary>
    public Stencil Mirrored(float aboutX = 50) => this + new Stencil(p => distance(p with { X = 2 * aboutX - p.X }));

    /// <summary>Repeated evenly round a point. The shape must lie above that point.</summary>
    public Stencil Around(int copies, float aboutX = 50, float aboutY = 50) =>
        new(p =>
        {
            var center = new Vector2(aboutX, aboutY);
            p -= center;
            // Folds the angle to within half a step of straight up: with 6 copies, 100 degrees
            // becomes -20. Anything wider than that wedge is cut off.
            var degrees = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(p.X, -p.Y)), 360f / copies);
            return distance(center + Heading(degrees) * p.Length());
        });

    /// <summary>
    /// Zero points up and 90 right, as Y runs down.
    /// </summary>
    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }

    private static float ToSegment(Vector2 point, (float X, float Y) from, (float X, float Y) to)
    {
        var along = new Vector2(to.X - from.X, to.Y - from.Y);
        point -= new Vector2(from.X, from.Y);
        // The clamp stops at the segment's ends, which gives strokes their round caps. The two
        // ends must differ, or the division is 0 / 0.
        return (point - along * Math.Clamp(Vector2.Dot(point, along) / along.LengthSquared(), 0, 1)).Length();
    }
}
