/*
 * Builds a Delaunay triangulation in two stages. TriangulatePoints sweeps over the sites from west
 * to east and gives some valid mesh; TransformFromTriangleToHalfEdge then links its sides, and
 * TriangulateByFlippingEdges flips shared edges until a full pass finds none to improve. Flips
 * rewrite the existing triangles and half-edges in place, so both lists stay the same length
 * throughout. Everything after the sweep relies on triangles being clockwise.
 */
namespace Harthcore.WorldGen;

public static partial class Voronoi
{
    private const int MostPasses = 100_000;

    /// <summary>The Delaunay triangulation of some sites.</summary>
    public static List<Triangle> TriangulateByFlippingEdges(List<Vector3> points)
    {
        // Needs at least three points, since the sweep takes its first triangle from the first
        // three.
        var triangles = TriangulatePoints([.. points.Select(point => new Vertex(point))]);
        var halfEdges = TransformFromTriangleToHalfEdge(triangles);
        // One flip can make a neighbouring edge need one, hence whole passes until nothing
        // changes. The limit ends the loop if flips keep undoing each other, and the mesh is then
        // returned as it stands.
        for (int pass = 0; pass < MostPasses; pass++)
        {
            bool flipped = false;
            foreach (var edge in halfEdges)
            {
                if (!NeedsFlip(edge))
                    continue;
                FlipEdge(edge);
                flipped = true;
            }
            if (!flipped)
                return triangles;
        }
        Log.Info("Stuck in endless loop");
        return triangles;
    }

    /// <summary>Joins each point, from west to east, to the edges that it can see.</summary>
    public static List<Triangle> TriangulatePoints(List<Vertex> points)
    {
        // Thanks to this order no new point lies east of a later one, so the mesh only ever grows
        // outwards.
        Vertex[] sorted = [.. points.OrderBy(point => point.position.X)];
        List<Triangle> triangles = [new(sorted[0], sorted[1], sorted[2])];
        List<HullEdge> hull =
        [
            new(sorted[0], sorted[1], sorted[2]),
            new(sorted[1], sorted[2], sorted[0]),
            new(sorted[2], sorted[0], sorted[1]),
        ];
        foreach (var point in sorted[3..])
        {
            // FindAll returns a separate list, which lets the loop change the hull.
            foreach (var edge in hull.FindAll(edge => edge.Faces(point)))
            {
                hull.Remove(edge);
                triangles.Add(new Triangle(edge.From, point, edge.To));
                // Both new edges run towards the point. Visible edges A to B and B to C therefore
                // both produce B to point, and Extend recognises the repeat as an inner edge.
                Extend(hull, new HullEdge(edge.From, point, edge.To));
                Extend(hull, new HullEdge(edge.To, point, edge.From));
            }
        }
        return triangles;
    }

    public static List<HalfEdge> TransformFromTriangleToHalfEdge(List<Triangle> triangles)
    {
        // Must come first: only when all triangles turn the same way do two neighbours run along
        // their common side in opposite directions, which the pairing below looks for.
        OrientTrianglesClockwise(triangles);
        List<HalfEdge> halfEdges = [];
        foreach (var triangle in triangles)
        {
            // A half-edge stores only where it ends; its start is the end of the previous one.
            HalfEdge[] sides = [new(triangle.v1, triangle), new(triangle.v2, triangle), new(triangle.v3, triangle)];
            foreach (var (index, side) in sides.Index())
                (side.nextEdge, side.prevEdge) = (
                    sides[ClampListIndex(index + 1, 3)],
                    sides[ClampListIndex(index - 1, 3)]
                );
            triangle.halfEdge = sides[0];
            halfEdges.AddRange(sides);
        }

        // Keyed by start and end, so that a side finds its partner by looking up the swapped pair
        // instead of searching all sides. An empty result leaves a border side without an
        // opposite.
        var byEnds = halfEdges.ToLookup(edge => (edge.prevEdge.v.position, edge.v.position));
        foreach (var edge in halfEdges)
            edge.oppositeEdge = byEnds[(edge.v.position, edge.prevEdge.v.position)]
                .FirstOrDefault(other => other != edge);
        return halfEdges;
    }

    public static void OrientTrianglesClockwise(List<Triangle> triangles)
    {
        foreach (var triangle in triangles)
        {
            if (!IsTriangleOrientedClockwise(triangle.v1.position.XZ, triangle.v2.position.XZ, triangle.v3.position.XZ))
                triangle.ChangeOrientation();
        }
    }

    // An edge that two new triangles share lies inside.
    private static void Extend(List<HullEdge> hull, HullEdge edge)
    {
        // Directions must match too, so an edge given the other way round would not be recognised.
        if (hull.RemoveAll(other => other.From == edge.From && other.To == edge.To) == 0)
            hull.Add(edge);
    }

    private static bool NeedsFlip(HalfEdge edge)
    {
        if (edge.oppositeEdge is not { } opposite)
            return false;
        // The edge runs from c to a, b is the third corner of its triangle and d that of the
        // neighbour.
        var (a, b, c, d) = (
            edge.v.GetPos2D_XZ(),
            edge.nextEdge.v.GetPos2D_XZ(),
            edge.prevEdge.v.GetPos2D_XZ(),
            opposite.nextEdge.v.GetPos2D_XZ()
        );
        // Flips when d is inside the circle of abc. The shape must be convex, or the new diagonal
        // would lie outside it, and a must not be inside the circle of bcd, or the flip would
        // bring no gain and could be undone again.
        return IsPointInsideOutsideOrOnCircle(a, b, c, d) < 0
            && IsQuadrilateralConvex(a, b, c, d)
            && IsPointInsideOutsideOrOnCircle(b, c, d, a) >= 0;
    }

    /// <summary>Turns the edge between two triangles into the other diagonal of their quadrilateral.</summary>
    private static void FlipEdge(HalfEdge e1)
    {
        // All links are read before any is written, because Link overwrites them.
        var (e2, e3, e4) = (e1.nextEdge, e1.prevEdge, e1.oppositeEdge!);
        var (e5, e6) = (e4.nextEdge, e4.prevEdge);
        var (a, b, c, d) = (e1.v, e2.v, e3.v, e5.v);
        var (t1, t2) = (e1.t, e4.t);

        // The first triangle becomes b, c, d and the second b, d, a, both still clockwise. The
        // edges e1 and e4 now run along b and d and remain each other's opposites; the four outer
        // sides keep their ends, so their opposites stay right as well.
        e1.Link(e3, e5, b, t1);
        e2.Link(e4, e6, b, t2);
        e3.Link(e5, e1, c, t1);
        e4.Link(e6, e2, d, t2);
        e5.Link(e1, e3, d, t1);
        e6.Link(e2, e4, a, t2);
        (t1.v1, t1.v2, t1.v3, t1.halfEdge) = (b, c, d, e3);
        (t2.v1, t2.v2, t2.v3, t2.halfEdge) = (b, d, a, e4);
    }

    /// <summary>An outer edge, with the third corner of its triangle.</summary>
    private readonly record struct HullEdge(Vertex From, Vertex To, Vertex Inner)
    {
        // Told by sides, since a line of sight to its middle can slip past a thin triangle and tear the map.
        public bool Faces(Vertex point) => IsOnTheLeft(point) != IsOnTheLeft(Inner);

        private bool IsOnTheLeft(Vertex point) =>
            IsAPointLeftOfVector(From.GetPos2D_XZ(), To.GetPos2D_XZ(), point.GetPos2D_XZ()) > 0;
    }
}
