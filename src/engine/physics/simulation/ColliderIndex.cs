using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tundrel.Engine;

/// <summary>Finds colliders by place. Changes are noted as they happen and worked in before the next question.</summary>
internal sealed class ColliderIndex
{
    // A shorter ray is looked up by its bounds, which spares the walk along the rest of its line.
    private const float ShortRay = 8;

    // Anything larger or farther out is a slip of arithmetic, and would upset the tree.
    private const float WorldLimit = 1e6f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> leaves = [];
    private readonly List<ColliderEntry> stale = [];
    private readonly int[] ignoredLayers = new int[Layers.Count];

    /// <summary>Raised with the bounds of a place where the solids that shape paths have changed.</summary>
    public event Action<Bounds>? GroundChanged;

    /// <summary>The entries that have changed since the last step.</summary>
    public List<ColliderEntry> Untested { get; } = [];

    public IEnumerable<ColliderEntry> Entries => tree.Proxies.Cast<ColliderEntry>();

    public void NoteChange(ColliderEntry entry)
    {
        if (entry.IsStale)
            return;
        entry.IsStale = true;
        stale.Add(entry);
    }

    public void Refresh()
    {
        foreach (var entry in stale)
            Refresh(entry);
        stale.Clear();
    }

    public void IgnoreLayers(int one, int other, bool ignore)
    {
        ignoredLayers[one] = ignore ? ignoredLayers[one] | 1 << other : ignoredLayers[one] & ~(1 << other);
        ignoredLayers[other] = ignore ? ignoredLayers[other] | 1 << one : ignoredLayers[other] & ~(1 << one);
        foreach (var entry in Entries)
            AwaitTest(entry);
    }

    public bool CanMeet(Collider one, Collider other) =>
        !Layers.Contains(ignoredLayers[one.Owner.Layer], other.Owner.Layer);

    /// <summary>Fills a list with the colliders whose bounds reach into a region.</summary>
    public void Collect(Bounds region, List<Collider> found)
    {
        Refresh();
        tree.Query(leaves, new JBoundingBox(region.Min, region.Max));
        TakeLeaves(found);
    }

    /// <summary>Fills a list with the colliders that a ray may hit.</summary>
    public void Collect(Ray ray, float reach, List<Collider> found)
    {
        if (reach <= ShortRay)
        {
            Collect(new Bounds(ray.Origin, ray.Origin).Including(ray.At(reach)), found);
            return;
        }
        Refresh();
        tree.Query(leaves, ray.Origin, ray.Direction);
        TakeLeaves(found);
    }

    private void TakeLeaves(List<Collider> found)
    {
        found.Clear();
        foreach (var leaf in leaves)
            found.Add(((ColliderEntry)leaf).Collider);
        leaves.Clear();
    }

    private void Refresh(ColliderEntry entry)
    {
        entry.IsStale = false;
        if (entry.ShapesPaths)
            GroundChanged?.Invoke(entry.Bounds);

        var collider = entry.Collider;
        var formerBody = entry.IsInTree ? entry.Body : null;
        if (collider.Running || entry.Lingers)
            entry.Measure();
        PlaceInTree(entry, collider.Running && HasExtent(entry.Bounds));
        AwaitTest(entry);

        var body = entry.IsInTree ? entry.Body : null;
        if (body != formerBody)
        {
            formerBody?.Colliders.Remove(collider);
            body?.Colliders.Add(collider);
        }

        entry.ShapesPaths =
            entry.IsInTree
            && (body is null && !collider.IsTrigger || collider.Find<NavigationMark>() is { Running: true });
        if (entry.ShapesPaths)
            GroundChanged?.Invoke(entry.Bounds);
    }

    private static bool HasExtent(Bounds bounds) =>
        bounds.Size != Vector3.Zero && bounds.Min.Length() < WorldLimit && bounds.Max.Length() < WorldLimit;

    private void PlaceInTree(ColliderEntry entry, bool belongs)
    {
        if (belongs && entry.IsInTree)
            tree.Update(entry);
        else if (belongs)
            tree.AddProxy(entry, active: false);
        else if (entry.IsInTree)
            tree.RemoveProxy(entry);
        entry.IsInTree = belongs;
    }

    private void AwaitTest(ColliderEntry entry)
    {
        if (!entry.AwaitsTest)
            Untested.Add(entry);
        entry.AwaitsTest = true;
    }
}
