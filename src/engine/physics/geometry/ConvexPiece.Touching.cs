/*
 * Measures how convex pieces stand to each other and where rays or moving pieces meet them. Pieces
 * are first measured between their bare cores, with the radii taken off afterwards; only when the
 * cores themselves meet does TrySeparate turn to the triangle's front or a penetration search.
 * Rays have their own routines for triangles, boxes and sharp hulls with known faces, and the
 * library handles the rest. Those routines work on the core as it was made, so Cast takes Shift
 * off the origin first.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tundrel.Engine;

internal readonly partial record struct ConvexPiece
{
    // Triangles are hit this far (as a share of their size) beyond their edges, so no ray slips through a seam.
    private const float SeamOverlap = 1e-4f;

    private ConvexPiece Bare => this with { Radius = 0 };

    /// <summary>
    /// Touching counts as overlap. With radii 0.5 and 0.3 and cores 0.7 apart, the gap is -0.1.
    /// </summary>
    public bool Overlaps(in ConvexPiece other) => !CoresApart(other, out var separation) || separation.Gap <= 0;

    public bool Overlaps(Collider collider, List<ConvexPiece> scratch)
    {
        var bounds = MeasureBounds();
        if (!bounds.Overlaps(collider.Entry.Bounds))
            return false;
        // The caller lends the list, and whatever it held is lost.
        scratch.Clear();
        collider.CollectPieces(bounds, scratch);
        foreach (var piece in scratch)
        {
            if (Overlaps(piece))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A point inside or on the piece is its own closest point.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Sphere(point, 0).CoresApart(this, out var separation) && separation.Gap > 0 ? separation.Point : point;

    /// <summary>How this piece stands to another; false when it is behind a triangle, which has no back.</summary>
    public bool TrySeparate(in ConvexPiece other, out Separation separation)
    {
        if (CoresApart(other, out separation))
            return !other.IsTriangle || Vector3.Dot(separation.Normal, other.FaceNormal) > 0;

        // The cores cross here, and the shortest way out could lead through the back, so a round
        // piece is sent out by the front. If its deepest point, skin included, lies 0.2 behind the
        // plane, the gap is -0.2 and the touch point is that point lifted 0.2 onto the plane.
        if (other.IsTriangle && Radius > 0)
        {
            var front = other.FaceNormal;
            var deepest = Farthest(-front);
            var gap = Vector3.Dot(deepest - other.Center, front);
            separation = new(deepest - front * gap, front, gap);
            return true;
        }

        // The obstacle goes first so that point is the one on it. Orientations are identity
        // because pieces already stand in world space, and depth is negated to fit a gap that is
        // negative in overlap.
        var found = NarrowPhase.MprEpa(
            other,
            this,
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out _,
            out var normal,
            out var depth
        );
        separation = new(point, normal, -depth);
        return found;
    }

    /// <summary>Where a ray enters this piece; false when it misses or starts inside.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (core == Core.Triangle)
            return CastAtTriangle(origin - Shift, direction, out distance, out normal);
        if (core == Core.Box)
            return CastAtBox(origin - Shift, direction, out distance, out normal);
        if (Faces is not null && Radius == 0)
            return CastAtFaces(origin - Shift, direction, out distance, out normal);

        var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var surface);
        normal = surface;
        return hit && distance > 0;
    }

    /// <summary>Where a moving piece first touches this one; false when it misses or touches from the start.</summary>
    public bool Sweep(in ConvexPiece moving, Vector3 direction, out float distance, out Separation touch)
    {
        var hit = NarrowPhase.Sweep(
            this,
            moving,
            JQuaternion.Identity,
            JVector.Zero,
            direction,
            out var point,
            out _,
            out var normal,
            out distance
        );
        touch = new(point, normal, 0);
        return hit && distance > 0;
    }

    private bool CoresApart(in ConvexPiece other, out Separation separation)
    {
        var apart = NarrowPhase.Distance(
            other.Bare,
            Bare,
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out var ownPoint,
            out var normal,
            out var distance
        );
        // The search starts from the centres, and names no points when those already are the nearest.
        if (point == ownPoint)
            point = other.Center;
        // The cores' nearest point moves out by the obstacle's radius to reach its skin, while the
        // gap loses both radii.
        separation = new(point + normal * other.Radius, normal, distance - Radius - other.Radius);
        return apart;
    }

    private bool CastAtTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Cross(b - a, c - a);
        var approach = -Vector3.Dot(direction, normal);
        // Only a ray running against the front gets past this; one from behind or along the plane
        // misses, which also keeps the divisions below from a zero divisor.
        if (approach <= 1e-9f)
            return false;

        var offset = origin - a;
        var across = Vector3.Cross(offset, direction);
        // These are the weights of b and c at the hit. With a at the origin, b = (0, 0, 1), c =
        // (1, 0, 0) and a ray straight down from (0.25, 2, 0.5), approach is 1, u is 0.5, v is
        // 0.25 and the distance is 2.
        var u = Vector3.Dot(c - a, across) / approach;
        var v = -Vector3.Dot(b - a, across) / approach;
        if (u < -SeamOverlap || v < -SeamOverlap || u + v > 1 + SeamOverlap)
            return false;

        distance = Vector3.Dot(offset, normal) / approach;
        normal = Vector3.Normalize(normal);
        return distance >= 0;
    }

    private bool CastAtFaces(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        foreach (var face in Faces!)
        {
            var height = Plane.DotCoordinate(face, origin);
            var speed = Vector3.Dot(direction, face.Normal);
            if (speed == 0)
            {
                // Along a face, a ray just beyond its edge still hits, so that none slips through a seam.
                if (height > SeamOverlap)
                    return false;
                continue;
            }

            // The ray is inside once it has crossed every plane it runs against, so the latest
            // entry counts, and it leaves at the earliest exit.
            var crossing = -height / speed;
            if (speed > 0)
                exit = MathF.Min(exit, crossing);
            else if (crossing > distance)
                (distance, normal) = (crossing, face.Normal);
        }
        // From inside, the latest entry lies behind the origin, so the distance is negative and
        // there is no hit.
        return distance > 0 && distance <= exit + SeamOverlap;
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        foreach (var halfAxis in (ReadOnlySpan<Vector3>)[b, c, d])
        {
            var half = halfAxis.Length();
            var axis = halfAxis / half;
            var start = Vector3.Dot(origin - a, axis);
            var speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-6f)
            {
                // A ray that only grazes a face misses it.
                if (MathF.Abs(start) >= half - 1e-5f)
                    return false;
                continue;
            }

            // The side is the face the ray leaves by, and it enters by the opposite one. With half
            // 1, start -3 and speed 1, it enters at 2 and leaves at 4, and the normal points back
            // along the axis.
            var side = MathF.Sign(speed);
            var enter = (-side * half - start) / speed;
            exit = MathF.Min(exit, (side * half - start) / speed);
            if (enter > distance)
                (distance, normal) = (enter, -side * axis);
        }
        return distance >= 0 && distance <= exit;
    }
}
