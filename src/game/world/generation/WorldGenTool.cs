namespace Harthcore.WorldGen;

/// <summary>Polygons on the map, given by their corners, and the weighted draw.</summary>
public static class WorldGenTool
{
    public static bool IsPointInPolygon(Vector3 point, Transform[] polygon)
    {
        bool inside = false;
        var previous = polygon[^1].Position;
        foreach (var transform in polygon)
        {
            var corner = transform.Position;
            if (
                point.Z < previous.Z != point.Z < corner.Z
                && point.X - corner.X < (previous.X - corner.X) * (point.Z - corner.Z) / (previous.Z - corner.Z)
            )
                inside = !inside;
            previous = corner;
        }
        return inside;
    }

    public static float AreaSizePolygon(Transform[] polygon) =>
        MathF.Abs(Sides(polygon).Sum(side => side.From.X * side.To.Z - side.To.X * side.From.Z)) / 2;

    public static Vector3 GetPolygonMin(Transform[] polygon) =>
        polygon.Select(corner => corner.Position.Flat).Aggregate(Vector3.Min);

    public static Vector3 GetPolygonMax(Transform[] polygon) =>
        polygon.Select(corner => corner.Position.Flat).Aggregate(Vector3.Max);

    /// <summary>The distance from the endless line through a and b.</summary>
    public static float GetEdgeDist(Vector3 pos, Vector3 a, Vector3 b) =>
        Vector3.Cross((b - a).Normalized, pos - a).Length();

    internal static IEnumerable<(Vector3 From, Vector3 To)> Sides(Transform[] polygon) =>
        polygon.Select((corner, index) => (corner.Position, polygon[(index + 1) % polygon.Length].Position));

    /// <summary>None when the draw falls at the very top of the weights, or there are none.</summary>
    internal static int? DrawIndex<T>(T[] choices, Func<T, float> weight, RandomSource random)
    {
        float draw = random.Range(0f, choices.Sum(weight));
        for (int i = 0; i < choices.Length; i++)
        {
            if (draw < weight(choices[i]))
                return i;
            draw -= weight(choices[i]);
        }
        return null;
    }
}
