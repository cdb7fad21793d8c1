/*
 * Keeps a mesh's triangles in a grid in local space and answers world-space queries by carrying
 * the query box into that space and placing only the triangles found there. Place must run before
 * the queries, since it builds the grid and sets the matrices they read; until then no triangle is
 * found. ClosestPoint and Cast gather through one shared list, so each gathering is lost at the
 * next.
 */
namespace Tundrel.Engine;

/// <summary>A collider made of the fronts of a mesh's triangles, for ground and decks. It cannot carry a body.</summary>
public sealed class TerrainVolume : Collider
{
    // A ray is followed through the grid in stretches of this many columns.
    private const float ColumnsPerStretch = 3;
    private const float Slack = 1e-3f;

    [NotCopied]
    private TriangleGrid? grid;

    [NotCopied]
    private List<ConvexPiece>? nearby;

    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private bool mirrored;
    private float stretch;

    public Mesh? Mesh
    {
        get;
        set
        {
            grid = null;
            Change(ref field, value);
        }
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var whole = Bounds;
        var (closest, least) = (whole.Center, float.PositiveInfinity);
        if (whole.Size == Vector3.Zero)
            return closest;

        // Widen the search until it holds a triangle that nothing outside it could beat.
        var limit = Vector3.Distance(point, whole.Center) + whole.Size.Length();
        // By the time of the test reach has doubled, so reach / 2 is the reach just searched. A
        // triangle 0.4 away ends the search after the first pass at 0.5; one 0.7 away, found
        // through a corner of the box, needs a second pass.
        for (var reach = 0.5f; least > reach / 2 && reach < 4 * limit; reach *= 2)
        {
            foreach (var triangle in TrianglesIn(new Bounds(point, point).Grown(reach)))
            {
                var candidate = triangle.ClosestPoint(point);
                if (Vector3.Distance(point, candidate) is var distance && distance < least)
                    (closest, least) = (candidate, distance);
            }
        }
        return closest;
    }

    internal override void CollectPieces(Bounds region, List<ConvexPiece> found) =>
        grid?.Collect(region.Grown(Slack).Transformed(toLocal), toWorld, mirrored, found);

    internal override bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        var (enter, exit) = Crossing(Bounds.Grown(Slack), origin, direction);
        exit = MathF.Min(exit, reach);
        // A triangle gathered in one stretch may be hit farther on, so the walk ends only once the
        // best hit lies no farther than the next start. BitIncrement still advances where adding
        // stretch would be lost to rounding.
        for (var from = enter; from <= exit && distance > from; from = MathF.BitIncrement(from + stretch))
        {
            var (start, end) = (origin + direction * from, origin + direction * MathF.Min(from + stretch, exit));
            foreach (var triangle in TrianglesIn(new Bounds(Vector3.Min(start, end), Vector3.Max(start, end))))
            {
                if (triangle.Cast(origin, direction, out var along, out var front) && along < distance)
                    (distance, normal) = (along, front);
            }
        }
        // With an infinite reach, only the finite check tells a miss from a hit.
        return distance <= reach && float.IsFinite(distance);
    }

    internal override Bounds Place()
    {
        toWorld = Matrix4x4.CreateTranslation(Center) * Transform.WorldMatrix;
        if (Mesh is not { } mesh || !Matrix4x4.Invert(toWorld, out toLocal))
            return new Bounds(toWorld.Translation, toWorld.Translation);

        grid ??= SortTriangles(mesh);
        // A negative determinant turns the triangles' winding round, so the grid must swap two
        // corners to keep their fronts outward.
        mirrored = toWorld.GetDeterminant() < 0;
        stretch = MathF.Max(1, ColumnsPerStretch * grid.ColumnSize * MathF.Abs(Transform.WorldScale.X));
        return grid.Bounds.Transformed(toWorld);
    }

    private static TriangleGrid SortTriangles(Mesh mesh) =>
        new(mesh.Indices.Select(index => mesh.Vertices[index].Position));

    /// <summary>The distances at which a ray enters and leaves a box; the first is the greater when it misses.</summary>
    private static (float Enter, float Exit) Crossing(Bounds box, Vector3 origin, Vector3 direction)
    {
        // A zero direction component gives infinities: of opposite signs between the two planes,
        // which leaves the other axes to decide, and of the same sign outside them, which makes
        // enter exceed exit.
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        return (MathF.Max(MathF.Max(0, near.X), MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    private List<ConvexPiece> TrianglesIn(Bounds region)
    {
        (nearby ??= []).Clear();
        CollectPieces(region, nearby);
        return nearby;
    }
}
