namespace Tundrel.Content;

/// <summary>Convex pieces of the map, clockwise from above, that are cut exactly along the edges of regions.</summary>
internal static class Tiles
{
    private const float RowHeight = 0.866f; // Of an equilateral triangle.

    /// <summary>Covers an area with slightly uneven triangles.</summary>
    public static List<Vector2[]> Cover(Rect area, float size)
    {
        List<Vector2[]> tiles = [];
        for (var row = 0; row * size * RowHeight < area.Size.Y; row++)
        {
            for (var column = 0; column * size < area.Size.X; column++)
            {
                var (a, b, c, d) = (
                    Point(column, row),
                    Point(column, row + 1),
                    Point(column + 1, row + 1),
                    Point(column + 1, row)
                );
                tiles.AddRange(
                    row % 2 == 0
                        ?
                        [
                            [a, b, d],
                            [b, c, d],
                        ]
                        :
                        [
                            [a, b, c],
                            [a, c, d],
                        ]
                );
            }
        }
        return tiles;

        Vector2 Point(int column, int row)
        {
            var nudge = Noise.VectorAt(new Vector3(column, 0, row)).XZ * 0.18f;
            return area.Min + (new Vector2(column + row % 2 / 2f, row * RowHeight) + nudge) * size;
        }
    }

    /// <summary>Cuts tiles along a region's edge. The rim's pieces have the inside on their right.</summary>
    public static (List<Vector2[]> Inside, List<Vector2[]> Outside, List<(Vector2 From, Vector2 To)> Rim) Cut(
        List<Vector2[]> tiles,
        Region region
    )
    {
        Dictionary<Vector2, float> distances = [];
        (List<Vector2[]> Inside, List<Vector2[]> Outside, List<(Vector2, Vector2)> Rim) cut = ([], [], []);
        List<Vector2> inside = [],
            outside = [];
        foreach (var tile in tiles)
        {
            // Most tiles lie wholly on one side, and keep their corners as they are.
            if (SideOf(tile) is { } wholly)
            {
                (wholly ? cut.Inside : cut.Outside).Add(tile);
                continue;
            }
            Vector2? leaving = null,
                entering = null;
            for (var i = 0; i < tile.Length; i++)
            {
                var (point, next) = (tile[i], tile[(i + 1) % tile.Length]);
                var isInside = Distance(point) < 0;
                (isInside ? inside : outside).Add(point);
                if (isInside == Distance(next) < 0)
                    continue;
                // Working from the inner end gives both tiles at this edge the very same point.
                var crossing = isInside ? (leaving = Crossing(point, next)) : (entering = Crossing(next, point));
                inside.Add(crossing.Value);
                outside.Add(crossing.Value);
            }
            Flush(inside, cut.Inside);
            Flush(outside, cut.Outside);
            if (leaving is { } from && entering is { } to)
                cut.Rim.Add((from, to));
        }
        return cut;

        // Whether all corners are inside, or all outside; null when the edge crosses the tile.
        bool? SideOf(Vector2[] tile)
        {
            var first = Distance(tile[0]) < 0;
            for (var i = 1; i < tile.Length; i++)
            {
                if (Distance(tile[i]) < 0 != first)
                    return null;
            }
            return first;
        }

        float Distance(Vector2 point) =>
            distances.TryGetValue(point, out var known) ? known : distances[point] = region.DistanceTo(point);

        Vector2 Crossing(Vector2 inner, Vector2 outer) =>
            inner.LerpTo(outer, Distance(inner) / (Distance(inner) - Distance(outer)));
    }

    public static IEnumerable<Face> Faces(Vector2[] tile, Func<Vector2, Corner> corner)
    {
        var corners = Array.ConvertAll(tile, point => corner(point));
        return Enumerable.Range(2, tile.Length - 2).Select(i => new Face(corners[0], corners[i - 1], corners[i]));
    }

    private static void Flush(List<Vector2> points, List<Vector2[]> tiles)
    {
        if (points.Count >= 3)
            tiles.Add([.. points]);
        points.Clear();
    }
}
