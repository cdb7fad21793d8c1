namespace Harthcore.WorldGen;

/// <summary>Divides a square map into cells: those of random sites, or those of a random grid.</summary>
public static partial class Voronoi
{
    /// <summary>The four outer sites, and the grid, reach this many times as far as the map.</summary>
    private const float Beyond = 3;
    private const float LeastGridShare = 0.2f;

    public static readonly List<Vector3> sites = [];

    /// <summary>The result of the last layout.</summary>
    public static readonly List<VoronoiCell> cells = [];

    /// <param name="map_size">Half the side of the square.</param>
    public static void Generate(float map_size, float nb_points, RandomSource random)
    {
        sites.Clear();
        while (sites.Count < nb_points)
            sites.Add(new Vector3(random.Range(-map_size, map_size), 0, random.Range(-map_size, map_size)));
        float far = Beyond * map_size;
        sites.AddRange(Vector3.Forward * far, Vector3.Back * far, Vector3.Right * far, Vector3.Left * far);

        var diagram = GenerateVoronoiDiagram(sites);
        ClipDiagram(diagram, map_size);
        Publish(diagram, random);
    }

    /// <summary>The cells are not clipped: they span the grid's lines, which may lie outside the square.</summary>
    public static void GenerateRectangle(float map_size, int col, int row, RandomSource random)
    {
        sites.Clear();
        float far = Beyond * map_size;
        var xs = GridLines(row, -far, random);
        var zs = GridLines(col, far, random);

        List<VoronoiCell> grid = [];
        foreach (var (west, east) in xs.Zip(xs.Skip(1)))
        foreach (var (south, north) in zs.Zip(zs.Skip(1)))
            grid.Add(
                new VoronoiCell(new Vector3(west + east, 0, south + north) / 2)
                {
                    borderCoordinates =
                    [
                        new(west, 0, south),
                        new(west, 0, north),
                        new(east, 0, north),
                        new(east, 0, south),
                    ],
                }
            );
        Publish(grid, random);
    }

    /// <summary>The cells of some sites, with their edges in no order and not clipped.</summary>
    public static List<VoronoiCell> GenerateVoronoiDiagram(List<Vector3> points)
    {
        OrderedDictionary<Vector3, VoronoiCell> bySite = [];
        foreach (var triangle in TriangulateByFlippingEdges(points))
        {
            var first = triangle.halfEdge;
            foreach (var side in (ReadOnlySpan<HalfEdge>)[first, first.nextEdge, first.prevEdge])
            {
                if (side.oppositeEdge is not { } opposite)
                    continue;
                var site = side.prevEdge.v.position;
                bySite.TryAdd(site, new VoronoiCell(site));
                bySite[site].edges.Add(new VoronoiEdge(CenterOf(triangle), CenterOf(opposite.t)));
            }
        }
        return [.. bySite.Values];
    }

    // Always from the same corner, so that neighbouring cells get the very same point.
    private static Vector3 CenterOf(Triangle triangle) =>
        CalculateCircleCenter(triangle.v1.position.XZ, triangle.v2.position.XZ, triangle.v3.position.XZ).AtHeight(0);

    private static float[] GridLines(int count, float from, RandomSource random) =>
        [
            .. Enumerable
                .Range(0, Math.Max(0, count))
                .Select(_ => from - 2 * from * random.Range(LeastGridShare, 1f))
                .Order(),
        ];

    private static void Publish(List<VoronoiCell> made, RandomSource random)
    {
        foreach (var cell in made)
            cell.color = new Color(random.Value, random.Value, random.Value);
        cells.Clear();
        cells.AddRange(made);
    }
}
