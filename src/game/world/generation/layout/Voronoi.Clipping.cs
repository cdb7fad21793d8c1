/*
 * Cuts the cells of a diagram down to the square map. ClipDiagram has ChainBorder put each cell's
 * loose edges in order as a ring of corners, then ClipPolygon trims that ring by the square's four
 * sides in turn. ChainBorder also changes the cell's own edge list, and the final removal of cells
 * relies on that.
 */
namespace Harthcore.WorldGen;

/// <summary>A half of the map: the side of a line to which its normal points.</summary>
public readonly record struct Plane(Vector3 pos, Vector3 normal);

public static partial class Voronoi
{
    /// <summary>An edge whose squared length is below this is dropped.</summary>
    private const float Meeting = 0.01f;

    /// <summary>
    /// Works on a copy, so the given polygon stays as it is. Each plane trims what the previous one
    /// left, and a polygon wholly behind one plane ends up empty.
    /// </summary>
    public static List<Vector3> ClipPolygon(List<Vector3> polygon, List<Plane> planes)
    {
        List<Vector3> corners = [.. polygon];
        foreach (var (pos, normal) in planes)
        {
            List<Vector3> kept = [];
            foreach (var (index, from) in corners.Index())
            {
                var to = corners[ClampListIndex(index + 1, corners.Count)];
                float depthFrom = DistanceFromPointToPlane(normal, pos, from);
                float depthTo = DistanceFromPointToPlane(normal, pos, to);
                // Opposite signs mean that the edge crosses the plane. From x = -210 to x = -190,
                // against a plane at -200 facing right, the depths are -10 and 10: the point at
                // -200 is added, then the end.
                if (depthFrom < 0 && depthTo > 0 || depthFrom > 0 && depthTo < 0)
                    kept.Add(GetRayPlaneIntersectionCoordinate(pos, normal, from, (to - from).Normalized));
                if (depthFrom != 0 && depthTo > 0)
                    kept.Add(to);
            }
            corners = kept;
        }
        return corners;
    }

    private static void ClipDiagram(List<VoronoiCell> diagram, float halfWidth)
    {
        List<Plane> square =
        [
            .. new[] { Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back }.Select(inward => new Plane(
                -inward * halfWidth,
                inward
            )),
        ];
        foreach (var cell in diagram)
            cell.borderCoordinates = ClipPolygon(ChainBorder(cell), square);
        // Removes cells whose edges were all too short to keep. Cells outside the square stay,
        // with an empty border.
        diagram.RemoveAll(cell => cell.edges.Count == 0);
    }

    private static List<Vector3> ChainBorder(VoronoiCell cell)
    {
        var edges = cell.edges;
        // Meeting is compared with squared lengths, so 0.01 drops edges shorter than 0.1.
        edges.RemoveAll(edge => Vector3.DistanceSquared(edge.v1, edge.v2) < Meeting);
        for (int i = 0; i < edges.Count; i++)
        {
            // A site on the left means that the edge runs anticlockwise around it; swapping its
            // ends makes all the cell's edges run clockwise.
            if (IsAPointLeftOfVector(edges[i].v1.XZ, edges[i].v2.XZ, cell.sitePos.XZ) > 0)
                edges[i] = new VoronoiEdge(edges[i].v2, edges[i].v1);
        }

        // Only end points are collected, since each start repeats an earlier end: edges A to B, B
        // to C and C to A give B, C, A. No edges give an empty border.
        List<Vector3> border = [.. edges.Take(1).Select(edge => edge.v2)];
        // The nearest start goes on with the border even across two dropped edges in a row.
        for (var left = edges.Skip(1).ToList(); left.Count > 0; )
        {
            var next = left.MinBy(edge => Vector3.DistanceSquared(edge.v1, border[^1]));
            left.Remove(next);
            border.Add(next.v2);
        }
        return border;
    }
}
