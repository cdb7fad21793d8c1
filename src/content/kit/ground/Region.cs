namespace Tundrel.Content;

/// <summary>An area on the map, as a distance from its edge that is negative inside. Join with `+`, cut with `-`.</summary>
public sealed class Region(Func<Vector2, float> distance)
{
    private const float Rounding = 1.2f; // Joins and cuts are filleted over this many units.

    public static Region operator +(Region a, Region b) =>
        new(place => SmoothMin(a.DistanceTo(place), b.DistanceTo(place)));

    public static Region operator -(Region a, Region b) =>
        new(place => -SmoothMin(-a.DistanceTo(place), b.DistanceTo(place)));

    /// <summary>What two regions have in common.</summary>
    public static Region operator &(Region a, Region b) =>
        new(place => MathF.Max(a.DistanceTo(place), b.DistanceTo(place)));

    public static Region Circle(float x, float z, float radius) =>
        new(place => place.DistanceTo(new Vector2(x, z)) - radius);

    /// <summary>The inside of straight lines from corner to corner.</summary>
    public static Region Polygon(Vector2[] corners)
    {
        Vector2[] closedLine = [.. corners, corners[0]];
        return new(place => DistanceToLine(place, closedLine) * (Encloses(closedLine, place) ? -1 : 1));
    }

    /// <summary>The inside of a smooth loop through the points.</summary>
    public static Region Outline(params (float X, float Z)[] points) => Polygon(Smoothed(points, closed: true));

    /// <summary>A band along a smooth line through the points.</summary>
    public static Region Path(float width, params (float X, float Z)[] points)
    {
        var line = Smoothed(points, closed: false);
        return new(place => DistanceToLine(place, line) - width / 2);
    }

    public float DistanceTo(Vector2 place) => distance(place);

    public bool Contains(Vector2 place) => distance(place) < 0;

    /// <summary>A negative margin shrinks.</summary>
    public Region Grown(float margin) => new(place => distance(place) - margin);

    /// <summary>Gives the edge bays and capes of about the given depth and width.</summary>
    public Region Wavy(float depth, float width, int seed = 0) =>
        new(place => distance(place) + depth * Noise.Rolling(place / width, seed));

    /// <summary>Nearly the same region over an area, from a table: far quicker to ask than one of many parts.</summary>
    public Region Sampled(Rect area, float step)
    {
        var last = Vector2.Round(area.Size / step);
        var table = new float[(int)last.X + 2, (int)last.Y + 2];
        Parallel.For(
            0,
            table.GetLength(0),
            x =>
            {
                for (var z = 0; z < table.GetLength(1); z++)
                    table[x, z] = distance(area.Min + new Vector2(x, z) * step);
            }
        );
        return new(place =>
        {
            var at = Vector2.Clamp((place - area.Min) / step, Vector2.Zero, last);
            var (x, z) = ((int)at.X, (int)at.Y);
            return float.Lerp(
                float.Lerp(table[x, z], table[x + 1, z], at.X - x),
                float.Lerp(table[x, z + 1], table[x + 1, z + 1], at.X - x),
                at.Y - z
            );
        });
    }

    private static Vector2[] Smoothed((float X, float Z)[] points, bool closed) =>
        [
            .. Curves
                .Through([.. points.Select(point => new Vector3(point.X, point.Z, 0))], 4, closed)
                .Select(point => point.XY),
        ];

    private static float SmoothMin(float a, float b)
    {
        var overlap = MathF.Max(Rounding - MathF.Abs(a - b), 0) / Rounding;
        return MathF.Min(a, b) - overlap * overlap * Rounding / 4;
    }

    private static float DistanceToLine(Vector2 place, Vector2[] line)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (span, offset) = (line[i] - line[i - 1], place - line[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, span) / span.LengthSquared());
            nearest = MathF.Min(nearest, (offset - span * along).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 place)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > place.Y != b.Y > place.Y && place.X < a.X + (place.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }
}
