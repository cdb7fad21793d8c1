using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>Moves one body through a step, sliding it along the solids that it meets.</summary>
/// <remarks>
/// The body advances in strides too short to pass through anything, and after each is pushed out of its deepest overlap
/// until none is left. Measuring afresh after each push is what keeps it from catching on the seams between triangles.
/// Other bodies stand still meanwhile, so bodies block each other and never shove.
/// </remarks>
internal sealed class BodyMover(ColliderIndex index, SolidContacts contacts)
{
    private const float Tolerance = 2e-4f;
    private const float TouchingGap = 0.01f;
    private const float StrideShare = 0.25f; // Of the body's thickness.
    private const int MostStrides = 32;
    private const int MostBarriers = 6;
    private const int Relaxations = 12;

    // Sliding carries a body at most this many times as far as it meant to go.
    private const float Detour = 1.5f;

    private readonly List<Collider> colliders = [];
    private readonly List<ConvexPiece> pieces = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<Barrier> barriers = [];
    private Vector3 freedom;

    private readonly record struct Obstacle(ConvexVolume Own, Collider Other, ConvexPiece Piece, Bounds Bounds);

    /// <summary>A plane that the body's offset must stay in front of, and the direction in which it is put back.</summary>
    private record struct Barrier(Vector3 Normal, float Level, Vector3 Push, float Pushed = 0);

    /// <summary>Returns how far the body gets, and takes from its velocity what the solids stopped.</summary>
    public Vector3 Move(Body body, ref Vector3 velocity, float seconds)
    {
        freedom = body.Freedom;
        var motion = velocity * seconds;
        var thickness = GatherObstacles(body, motion);
        if (obstacles.Count == 0)
            return motion;

        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (thickness * StrideShare)), 1, MostStrides);
        var offset = Vector3.Zero;
        for (var stride = 0; stride < strides; stride++)
        {
            offset = Stride(offset, motion / strides);
            foreach (var barrier in barriers)
                velocity -= barrier.Push * MathF.Min(0, Vector3.Dot(velocity, barrier.Normal));
        }
        // Rounding must not make a body that is pressed against something tremble.
        return barriers.Count > 0 && offset.Length() < Tolerance ? Vector3.Zero : offset;
    }

    /// <summary>Lists what the body could meet, and returns the thickness of its thinnest solid.</summary>
    private float GatherObstacles(Body body, Vector3 motion)
    {
        index.Refresh();
        obstacles.Clear();
        var thickness = float.PositiveInfinity;
        foreach (var collider in body.Colliders)
        {
            if (collider is not ConvexVolume { IsTrigger: false } own)
                continue;

            thickness = MathF.Min(thickness, own.Thickness);
            var region = own.Bounds.Grown(Detour * motion.Length() + 2 * TouchingGap);
            index.Collect(region, colliders);
            foreach (var other in colliders)
            {
                if (other.IsTrigger || other.Body == body || !index.CanMeet(own, other))
                    continue;
                pieces.Clear();
                other.CollectPieces(region, pieces);
                foreach (var piece in pieces)
                    obstacles.Add(new(own, other, piece, piece.MeasureBounds().Grown(TouchingGap)));
            }
        }
        return thickness;
    }

    private Vector3 Stride(Vector3 from, Vector3 stride)
    {
        var wanted = from + stride;
        var offset = PushOut(wanted, wallsBear: false);
        // Between steep faces, level pushes fail or squirt the body out sideways: there the walls must carry it.
        var isWedged =
            barriers.Count == MostBarriers || offset.DistanceTo(wanted) > Detour * stride.Length() + Tolerance;
        return isWedged ? PushOut(wanted, wallsBear: true) : offset;
    }

    private Vector3 PushOut(Vector3 wanted, bool wallsBear)
    {
        barriers.Clear();
        var offset = wanted;
        while (barriers.Count < MostBarriers && FindDeepestBarrier(offset, wallsBear) is { } deepest)
        {
            barriers.Add(deepest);
            offset = Relax(offset);
        }
        return offset;
    }

    private Barrier? FindDeepestBarrier(Vector3 offset, bool wallsBear)
    {
        Barrier? deepest = null;
        var leastGap = -Tolerance;
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            var own = obstacle.Own.Piece with { Shift = offset };
            if (
                !own.MeasureBounds().Overlaps(obstacle.Bounds)
                || !own.TrySeparate(obstacle.Piece, out var separation)
                || separation.Gap > TouchingGap
            )
                continue;

            contacts.Note(obstacle.Own, obstacle.Other, separation);
            if (separation.Gap >= leastGap)
                continue;

            var direction = PushDirection(obstacle.Other, separation, wallsBear);
            var effect = Vector3.Dot(direction, separation.Normal);
            if (effect < 0.05f)
                continue; // The way out lies along a locked axis.

            leastGap = separation.Gap;
            deepest = new(separation.Normal, Vector3.Dot(separation.Normal, offset) - leastGap, direction / effect);
        }
        return deepest;
    }

    /// <summary>
    /// Ground lifts straight up, so that a body standing on a slope does not creep and a walking one keeps its pace.
    /// Walls push level, so that a cliff can neither be climbed nor press a body into the ground.
    /// </summary>
    private Vector3 PushDirection(Collider other, Separation separation, bool wallsBear)
    {
        var normal = separation.Normal;
        if (Footing.IsGround(normal) && freedom.Y > 0)
            return Vector3.Up;
        var slides = wallsBear || Footing.IsGround(-normal) || IsStep(other, separation);
        return ((slides ? normal : normal.Flat) * freedom).Normalized;
    }

    /// <summary>Whether the touch is low on the body and on an edge with ground just behind it.</summary>
    private static bool IsStep(Collider other, Separation separation)
    {
        const float Behind = 0.03f;
        const float Above = 0.1f;
        if (separation.Normal.Y < 1 - Footing.StepShare || other.Body is { Kinematic: false })
            return false;
        var probe = separation.Point - separation.Normal.Flat.Normalized * Behind + Vector3.Up * Above;
        return other.Cast(probe, Vector3.Down, 2 * Above, out _, out var top) && Footing.IsGround(top);
    }

    /// <summary>Settles the offset against all barriers at once; one that others make needless gives its push back.</summary>
    private Vector3 Relax(Vector3 offset)
    {
        for (var round = 0; round < Relaxations; round++)
        {
            var moved = 0f;
            foreach (ref var barrier in CollectionsMarshal.AsSpan(barriers))
            {
                var push = MathF.Max(barrier.Level - Vector3.Dot(barrier.Normal, offset), -barrier.Pushed);
                barrier.Pushed += push;
                offset += barrier.Push * push;
                moved += MathF.Abs(push);
            }
            if (moved < Tolerance / 4)
                break;
        }
        return offset;
    }
}
