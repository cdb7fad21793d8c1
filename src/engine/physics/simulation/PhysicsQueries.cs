/*
 * Answers ray casts, sphere casts and overlap tests in two stages: the index gathers colliders
 * whose bounds may be reached into a shared list, then the filter and an exact test of each
 * collider decide. The casts sort their hits by distance, and the single-hit forms run the full
 * cast into a list kept here and take its first entry. The scratch lists are reused from call to
 * call, so one query must finish before another begins on the same instance.
 */
namespace Tundrel.Engine;

/// <summary>Answers the questions of <see cref="Physics"/>.</summary>
internal sealed class PhysicsQueries(ColliderIndex index)
{
    // A sphere needs a box to look in, so "without limit" is taken to be this far.
    private const float LongestSweep = 1e4f;

    private readonly List<Collider> nearby = [];
    private readonly List<ConvexPiece> pieces = [];
    private readonly List<RayHit> allHits = [];

    public readonly record struct Filter(int Mask, bool Triggers)
    {
        public bool Accepts(Collider collider) =>
            Layers.Contains(Mask, collider.Owner.Layer) && (Triggers || !collider.IsTrigger);
    }

    public bool Cast(Ray ray, float reach, Filter filter, out RayHit hit)
    {
        CastAll(ray, reach, filter, allHits);
        return TakeFirst(out hit);
    }

    public bool CastSphere(Ray ray, float radius, float reach, Filter filter, out RayHit hit)
    {
        CastSphereAll(ray, radius, reach, filter, allHits);
        return TakeFirst(out hit);
    }

    public void CastAll(Ray ray, float reach, Filter filter, List<RayHit> hits)
    {
        hits.Clear();
        if (!GoesAnywhere(ray, reach))
            return;
        index.Collect(ray, reach, nearby);
        foreach (var collider in nearby)
        {
            if (
                filter.Accepts(collider)
                && collider.Cast(ray.Origin, ray.Direction, reach, out var distance, out var normal)
            )
                InsertInOrder(hits, new(collider, ray.At(distance), normal, distance));
        }
    }

    public void CastSphereAll(Ray ray, float radius, float reach, Filter filter, List<RayHit> hits)
    {
        hits.Clear();
        if (!GoesAnywhere(ray, reach))
            return;
        var sphere = ConvexPiece.Sphere(ray.Origin, radius);
        // The cap keeps the region finite: an infinite reach times a zero component of the
        // direction would give NaN. Hits are still measured against the uncapped reach.
        var region = (sphere with { Smear = ray.Direction * MathF.Min(reach, LongestSweep) }).MeasureBounds();
        index.Collect(region, nearby);
        foreach (var collider in nearby)
        {
            // A collider that the sphere already overlaps at its start is left out, not reported
            // at distance 0.
            if (!filter.Accepts(collider) || sphere.Overlaps(collider, pieces))
                continue;
            pieces.Clear();
            collider.CollectPieces(region, pieces);
            RayHit? first = null;
            foreach (var piece in pieces)
            {
                // The nearest piece stands for the whole collider, which yields one hit at most.
                // Until a piece is hit, the limit is the reach.
                if (
                    piece.Sweep(sphere, ray.Direction, out var distance, out var touch)
                    && distance <= (first?.Distance ?? reach)
                )
                    first = new(collider, touch.Point, touch.Normal, distance);
            }
            if (first is { } hit)
                InsertInOrder(hits, hit);
        }
    }

    public void Overlapping(in ConvexPiece shape, Filter filter, List<Collider> found)
    {
        found.Clear();
        index.Collect(shape.MeasureBounds(), nearby);
        foreach (var collider in nearby)
        {
            if (filter.Accepts(collider) && shape.Overlaps(collider, pieces))
                found.Add(collider);
        }
    }

    /// <summary>
    /// A NaN reach fails the comparison, while an infinite one passes. The squared length turns
    /// down an origin with a NaN or infinite part.
    /// </summary>
    private static bool GoesAnywhere(Ray ray, float reach) =>
        reach > 0 && ray.Direction != Vector3.Zero && float.IsFinite(ray.Origin.LengthSquared());

    private static void InsertInOrder(List<RayHit> hits, RayHit hit)
    {
        // Searching from the back puts a hit after those equally far: 5 goes into 2, 5, 9 at index
        // 2.
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }

    private bool TakeFirst(out RayHit hit)
    {
        hit = allHits.Count > 0 ? allHits[0] : default;
        return allHits.Count > 0;
    }
}
