/*
 * Turns a few control points into a denser line that passes through each of them.
 */
namespace Tundrel.Content;

public static class Curves
{
    /// <summary>A smooth line through the points (Catmull-Rom), with several steps from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 4, bool closed = false)
    {
        // A closed line has one span more, from the last point back to the first.
        var spans = closed ? points.Count : points.Count - 1;
        // Three points at 4 steps give 2 * 4 + 1 = 9 places when open, the extra one being the
        // last point, and 3 * 4 = 12 when closed, where the first point is not repeated. An open
        // line needs at least one point, and steps must be 1 or more.
        var line = new Vector3[spans * steps + (closed ? 0 : 1)];
        for (var i = 0; i < line.Length; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // At t = 0 this is exactly b, which is why the line meets its points. The neighbours a
            // and d only shape the bend.
            line[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return line;

        // Spans reach one point before and two beyond. A closed line wraps, so -1 of three points
        // is 2; an open one repeats its end points.
        Vector3 Point(int index) =>
            points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }
}
