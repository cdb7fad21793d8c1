/*
 * Files each triangle under every column of a square X and Z grid that its bounds touch, so that a
 * search walks only the columns beneath its box. Height is left to the bounds test. The
 * constructor must set the bounds, the column count and the scale before it inserts, because
 * ColumnAt reads them. Collect changes the search marks, so searches on one grid must not run at
 * the same time.
 */
namespace Tundrel.Engine;

/// <summary>A mesh's triangles sorted into upright columns, for finding the few that lie near a place.</summary>
internal sealed class TriangleGrid
{
    private const int MostColumnsAcross = 256;

    private readonly Vector3[] corners;
    private readonly Bounds[] triangleBounds;
    private readonly List<int>?[] columns;
    private readonly int[] lastSearch;
    private readonly int across;
    private readonly Vector3 columnsPerUnit;
    /// <summary>
    /// Stamps each search, so that a triangle filed under several columns is added once. It is
    /// raised before use, so the first search is 1 and differs from the initial zeros.
    /// </summary>
    private int search;

    /// <param name="soup">Three corners for each triangle. Those without area are dropped.</param>
    public TriangleGrid(IEnumerable<Vector3> soup)
    {
        // The corner count must be a multiple of three, as HasArea would index past the end of a
        // shorter last chunk.
        corners = [.. soup.Chunk(3).Where(HasArea).SelectMany(triangle => triangle)];
        triangleBounds = new Bounds[corners.Length / 3];
        lastSearch = new int[triangleBounds.Length];
        // Aggregate throws on an empty sequence, so a grid without triangles keeps default bounds.
        if (corners.Length > 0)
            Bounds = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

        // Aims at about two triangles per column: 800 triangles give 20 across, hence 400 columns.
        // The cap is reached at 131072 triangles.
        across = Math.Clamp((int)MathF.Sqrt(triangleBounds.Length / 2f), 1, MostColumnsAcross);
        // The least size keeps a mesh that is flat along an axis from dividing by zero.
        columnsPerUnit = new Vector3(across) / Vector3.Max(Bounds.Size, new Vector3(1e-3f));
        columns = new List<int>?[across * across];
        for (var triangle = 0; triangle < triangleBounds.Length; triangle++)
            Insert(triangle);
    }

    public Bounds Bounds { get; }

    /// <summary>The mean width of a column.</summary>
    public float ColumnSize => (Bounds.Size.X + Bounds.Size.Z) / (2 * across);

    /// <summary>Adds the triangles whose bounds reach into a region, placed in the world by a matrix.</summary>
    public void Collect(Bounds region, in Matrix4x4 toWorld, bool mirrored, List<ConvexPiece> found)
    {
        if (!region.Overlaps(Bounds))
            return;

        search++;
        var (first, last) = (ColumnAt(region.Min), ColumnAt(region.Max));
        for (var z = first.Z; z <= last.Z; z++)
        for (var x = first.X; x <= last.X; x++)
        {
            if (columns[z * across + x] is not { } column)
                continue;
            foreach (var triangle in column)
            {
                if (lastSearch[triangle] == search || !region.Overlaps(triangleBounds[triangle]))
                    continue;
                lastSearch[triangle] = search;
                var a = Vector3.Transform(corners[3 * triangle], toWorld);
                var b = Vector3.Transform(corners[3 * triangle + 1], toWorld);
                var c = Vector3.Transform(corners[3 * triangle + 2], toWorld);
                found.Add(mirrored ? ConvexPiece.Triangle(a, c, b) : ConvexPiece.Triangle(a, b, c));
            }
        }
    }

    private static bool HasArea(Vector3[] triangle) =>
        Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).LengthSquared() > 1e-14f;

    private void Insert(int triangle)
    {
        var bounds = ConvexPiece
            .Triangle(corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2])
            .MeasureBounds();
        triangleBounds[triangle] = bounds;
        var (first, last) = (ColumnAt(bounds.Min), ColumnAt(bounds.Max));
        for (var z = first.Z; z <= last.Z; z++)
        for (var x = first.X; x <= last.X; x++)
            (columns[z * across + x] ??= []).Add(triangle);
    }

    private (int X, int Z) ColumnAt(Vector3 point)
    {
        // A point on the far border scales to across, one past the last column, so it is clamped
        // back; points outside fall to the border columns.
        var place = Vector3.Clamp((point - Bounds.Min) * columnsPerUnit, Vector3.Zero, new Vector3(across - 1));
        return ((int)place.X, (int)place.Z);
    }
}
