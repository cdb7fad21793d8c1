/*
 * Holds the plane geometry under the triangulation and the clipping, as pure functions without
 * shared state. Most tests rest on the sign of Cross: IsAPointLeftOfVector reads a side from it,
 * the clockwise test reads that side, and the convexity test combines four clockwise tests.
 * Callers depend on these signs, so a change of sign in one place must be carried through all of
 * them.
 */
namespace Harthcore.WorldGen;

// Points are (x, z) pairs. The arithmetic is in double precision, which thin triangles need.
public static partial class Voronoi
{
    /// <summary>
    /// Three points on one line give 0 and count as clockwise. The points (0, 0), (0, 1), (1, 0)
    /// give -1, which is clockwise.
    /// </summary>
    public static bool IsTriangleOrientedClockwise(Vector2 p1, Vector2 p2, Vector2 p3) =>
        IsAPointLeftOfVector(p1, p2, p3) <= 0;

    /// <summary>Above 0 when it is.</summary>
    public static double IsAPointLeftOfVector(Vector2 a, Vector2 b, Vector2 p) => Cross(a - p, b - p);

    /// <summary>Below 0 when d lies inside the circle through the clockwise a, b and c.</summary>
    public static double IsPointInsideOutsideOrOnCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Squared(a - d) * Cross(b - d, c - d)
        + Squared(b - d) * Cross(c - d, a - d)
        + Squared(c - d) * Cross(a - d, b - d);

    /// <summary>
    /// With abc clockwise, d inside it makes all four tests true, and d beyond a corner makes two
    /// false. Exactly one false puts d beyond a single side, which is the convex case. For an
    /// anticlockwise abc the same holds with true and false exchanged.
    /// </summary>
    public static bool IsQuadrilateralConvex(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (
            IsTriangleOrientedClockwise(a, b, c),
            IsTriangleOrientedClockwise(a, b, d),
            IsTriangleOrientedClockwise(b, c, d),
            IsTriangleOrientedClockwise(c, a, d)
        )
            is
                (true, true, true, false)
                or
                (true, true, false, true)
                or
                (true, false, true, true)
                or
                (false, false, false, true)
                or
                (false, false, true, false)
                or
                (false, true, false, false);

    /// <summary>By determinants, which unlike slopes also serve for sides that lie along an axis.</summary>
    public static Vector2 CalculateCircleCenter(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        // Works relative to p1. The points (0, 0), (0, 2), (2, 0) give a scale of -8 and the
        // centre (1, 1). Points on one line give a scale of 0, so callers must pass a real
        // triangle.
        var (b, c) = (p2 - p1, p3 - p1);
        double scale = 2 * Cross(b, c);
        return new Vector2(
            (float)(p1.X + (c.Y * Squared(b) - b.Y * Squared(c)) / scale),
            (float)(p1.Y + (b.X * Squared(c) - c.X * Squared(b)) / scale)
        );
    }

    /// <summary>Whether two segments cross. Their very ends never count, and parallel ones never cross.</summary>
    public static bool AreLinesIntersecting(
        Vector2 l1_p1,
        Vector2 l1_p2,
        Vector2 l2_p1,
        Vector2 l2_p2,
        bool shouldIncludeEndPoints
    )
    {
        const double Margin = 0.00001;
        // Crossing the gap with the first segment gives the share along the second, and the other
        // way round. Both shares must lie between 0 and 1, less the margin.
        var (first, second, gap) = (l1_p2 - l1_p1, l2_p2 - l2_p1, l1_p1 - l2_p1);
        double denominator = Cross(first, second);
        return denominator != 0
            && IsInside(Cross(first, gap) / denominator)
            && IsInside(Cross(second, gap) / denominator);

        bool IsInside(double share) =>
            shouldIncludeEndPoints ? share is >= Margin and <= 1 - Margin : share is > Margin and < 1 - Margin;
    }

    /// <summary>
    /// The second remainder brings negative indices into range: for a size of 3, -1 gives 2 and 3
    /// gives 0. The size must not be 0.
    /// </summary>
    public static int ClampListIndex(int index, int listSize) => (index % listSize + listSize) % listSize;

    /// <summary>
    /// Positive on the side to which the normal points; a true distance only for a normal of length
    /// 1.
    /// </summary>
    public static float DistanceFromPointToPlane(Vector3 planeNormal, Vector3 planePos, Vector3 pointPos) =>
        Vector3.Dot(planeNormal, pointPos - planePos);

    /// <summary>
    /// The ray must not run parallel to the plane, or the divisor is 0. ClipPolygon calls this only
    /// for edges with ends on opposite sides.
    /// </summary>
    public static Vector3 GetRayPlaneIntersectionCoordinate(
        Vector3 planePos,
        Vector3 planeNormal,
        Vector3 rayStart,
        Vector3 rayDir
    ) => rayStart + rayDir * (Vector3.Dot(planePos - rayStart, planeNormal) / Vector3.Dot(planeNormal, rayDir));

    /// <summary>
    /// Widened before multiplying, so that the products are not rounded to single precision.
    /// </summary>
    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private static double Squared(Vector2 a) => (double)a.X * a.X + (double)a.Y * a.Y;
}
