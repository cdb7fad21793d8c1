/*
 * Turns overlaps between triggers and other colliders into entered, stayed and exited reports,
 * once per physics step. Update refreshes the index, reviews the known overlaps, and then looks
 * for new ones around each changed collider. The review must come first, because the search relies
 * on the exits it reported and the pairs it removed.
 */
namespace Tundrel.Engine;

/// <summary>Keeps track of what lies in each trigger. Only colliders that changed are tested again.</summary>
internal sealed class TriggerOverlaps(ColliderIndex index, TouchReports reports)
{
    private readonly List<Overlap> overlaps = [];
    /// <summary>
    /// Holds the pair of each entry in overlaps, for quick lookup; the two must change together.
    /// </summary>
    private readonly HashSet<(long, long)> pairs = [];
    private readonly List<Collider> nearby = [];
    private readonly List<ConvexPiece> pieces = [];

    private readonly record struct Overlap(ColliderEntry One, int OneSpell, ColliderEntry Other, int OtherSpell)
    {
        public bool IsSwitchedOff =>
            !One.Collider.Running || !Other.Collider.Running || One.Spell != OneSpell || Other.Spell != OtherSpell;
    }

    public void Update()
    {
        // Emptying the stale list here keeps the lookups below from adding to Untested while it is
        // being walked.
        index.Refresh();
        ReviewOverlaps();
        foreach (var entry in index.Untested)
        {
            if (entry.IsInTree || entry.Lingers && entry.Collider.IsLive)
                FindOverlaps(entry);
            // Cleared along with the list, since the index adds an entry only while its flag is
            // unset.
            entry.AwaitsTest = entry.Lingers = false;
        }
        index.Untested.Clear();
    }

    private void ReviewOverlaps()
    {
        var kept = 0;
        for (var i = 0; i < overlaps.Count; i++)
        {
            var overlap = overlaps[i];
            var (one, other) = (overlap.One, overlap.Other);
            var holds = !overlap.IsSwitchedOff && (!one.AwaitsTest && !other.AwaitsTest || StillOverlap(one, other));
            // Kept overlaps slide down over lost ones: if the second of three ends, the third
            // moves to index 1 and the last slot is cut off.
            if (holds)
                overlaps[kept++] = overlap;
            else
                pairs.Remove(ColliderEntry.PairOf(one.Collider, other.Collider));
            // An overlap whose collider was switched off, even if it is on again by now, is
            // dropped without an exit.
            if (!overlap.IsSwitchedOff)
                reports.Add(holds ? Hook.TriggerStayed : Hook.TriggerExited, one.Collider, other.Collider);
        }
        overlaps.RemoveRange(kept, overlaps.Count - kept);
    }

    private bool StillOverlap(ColliderEntry one, ColliderEntry other) =>
        one.IsInTree && other.IsInTree && CanTrigger(one, other) && Touch(one, other, Vector3.Zero);

    private void FindOverlaps(ColliderEntry entry)
    {
        // With a thickness of 1, a stride of 0.6 exceeds half of it and is searched back over; a
        // stride of 0.4 gives zero, and only the present place is searched.
        var wayBack = SkippedWay(entry);
        index.Collect(
            entry.Bounds.Including(new Bounds(entry.Bounds.Min + wayBack, entry.Bounds.Max + wayBack)),
            nearby
        );
        foreach (var collider in nearby)
        {
            var (other, pair) = (collider.Entry, ColliderEntry.PairOf(entry.Collider, collider));
            // The search also finds the entry itself, which CanTrigger turns down because both
            // sides have the same body.
            if (!CanTrigger(entry, other) || pairs.Contains(pair) || !Touch(entry, other, wayBack))
                continue;
            // What it touched where it started from has been reported already, and has just been left.
            if (wayBack != Vector3.Zero && reports.HasExit(entry.Collider, collider))
                continue;
            pairs.Add(pair);
            overlaps.Add(new(entry, entry.Spell, other, other.Spell));
            reports.Add(Hook.TriggerEntered, entry.Collider, collider);
        }
    }

    /// <summary>The way back over this step, for a volume so fast that it could have jumped something.</summary>
    private static Vector3 SkippedWay(ColliderEntry entry) =>
        entry is { Collider: ConvexVolume volume, Body: { } body } && body.LastStride.Length() > volume.Thickness / 2
            ? -body.LastStride
            : Vector3.Zero;

    // Different bodies implies that at least one side has one.
    private bool CanTrigger(ColliderEntry one, ColliderEntry other) =>
        (one.Collider.IsTrigger || other.Collider.IsTrigger)
        && one.Body != other.Body
        && index.CanMeet(one.Collider, other.Collider);

    /// <summary>
    /// Only the first side is smeared, so the moving entry must come first. Without a convex volume
    /// on either side the answer is no.
    /// </summary>
    private bool Touch(ColliderEntry one, ColliderEntry other, Vector3 smear) =>
        one.Collider is ConvexVolume volume
            ? (volume.Piece with { Smear = smear }).Overlaps(other.Collider, pieces)
            : other.Collider is ConvexVolume second && second.Piece.Overlaps(one.Collider, pieces);
}
