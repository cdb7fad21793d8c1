namespace Tundrel.Engine;

/// <summary>Keeps an app's walkable grid in step with its colliders, and finds paths on it.</summary>
internal sealed class Navigator
{
    // Larger ground, such as an open sea, is left to be surveyed where paths lead.
    private const int MostTilesAhead = 2500;

    private readonly ColliderIndex index;
    private Pathfinder? pathfinder;

    public Navigator(ColliderIndex index)
    {
        this.index = index;
        index.GroundChanged += bounds => pathfinder?.Grid.Forget(bounds);
    }

    public WalkerSize Walker
    {
        get;
        set
        {
            field = value;
            pathfinder = null;
        }
    } = WalkerSize.Person;

    private Pathfinder Pathfinder => pathfinder ??= new(new(index, Walker));

    public PathResult FindPath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
    {
        corners.Clear();
        index.Refresh();
        return float.IsFinite(from.DistanceTo(to)) ? Pathfinder.Find(from, to, areaMask, corners) : PathResult.None;
    }

    public void Survey(Bounds area)
    {
        index.Refresh();
        Pathfinder.Grid.Survey(area, MostTilesAhead);
    }

    public void Rebuild()
    {
        pathfinder = null;
        index.Refresh();
        foreach (var entry in index.Entries.Where(entry => entry.ShapesPaths).ToList())
            Pathfinder.Grid.Survey(entry.Bounds, MostTilesAhead);
    }
}
