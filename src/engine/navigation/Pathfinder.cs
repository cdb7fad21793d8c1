namespace Tundrel.Engine;

/// <summary>Finds short ways over the grid by A*, and pulls them taut into a few corners.</summary>
internal sealed class Pathfinder(NavigationGrid grid)
{
    // A search gives up after this many cells, so that a boundless sea cannot stall a frame for long.
    private const int MostCells = 300_000;

    // Leaning towards the goal finds a nearly shortest way after far fewer cells.
    private const float Haste = 1.1f;

    private static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly PriorityQueue<NavigationCell, float> frontier = new();
    private readonly List<NavigationCell> settled = [];
    private readonly List<NavigationCell> trail = [];
    private int search;
    private int areaMask;

    // All that the last fruitless search could reach. Holding the pointer on the sea asks again and again.
    private readonly List<NavigationCell> island = [];
    private (int Search, int Version, int AreaMask) islandFoundBy;

    public NavigationGrid Grid => grid;

    public PathResult Find(Vector3 from, Vector3 to, int areas, List<Vector3> corners)
    {
        areaMask = areas;
        if (grid.Nearest(from, areaMask) is not { } start)
            return PathResult.None;

        var goal = grid.Nearest(to, areaMask);
        var end = Trace(start, goal, to);
        corners.Add(Snap(from, start));
        AddTurns(corners);
        corners.Add(Snap(to, end));
        return end == goal || IsBesideSolidGoal(end, goal, to) ? PathResult.Complete : PathResult.Partial;
    }

    /// <summary>A goal inside a solid is reached from any side, though the nearest may be walled in.</summary>
    private bool IsBesideSolidGoal(NavigationCell end, NavigationCell? goal, Vector3 to) =>
        goal is not null
        && (!grid.Covers(goal, to) || goal.Position.Y - to.Y > grid.Walker.Step)
        && to.DistanceTo(end.Position) <= grid.Walker.SnapRange
        && MathF.Abs(to.Y - end.Position.Y) <= 2 * grid.Walker.Step;

    private Vector3 Snap(Vector3 point, NavigationCell cell) =>
        grid.Covers(cell, point) ? point with { Y = cell.Position.Y } : cell.Position;

    /// <summary>Fills the trail with the way to the goal, or to the reachable cell nearest the point, and returns its end.</summary>
    private NavigationCell Trace(NavigationCell start, NavigationCell? goal, Vector3 to)
    {
        trail.Clear();
        if (IsOnKnownIsland(start) && (goal is null || !IsOnKnownIsland(goal)))
            goal = NearestOf(island, to);
        if (goal is not null && grid.IsStraightWalk(start, goal, areaMask))
            return goal;

        var end = Search(start, goal, goal?.Position ?? to) ? goal! : NearestOf(settled, to);
        for (var cell = end; cell is not null; cell = cell.CameFrom)
            trail.Add(cell);
        trail.Reverse();
        return end;
    }

    private static NavigationCell NearestOf(List<NavigationCell> cells, Vector3 point)
    {
        var (nearest, least) = (cells[0], float.PositiveInfinity);
        foreach (var cell in cells)
        {
            if (NavigationGrid.Remoteness(point, cell.Position) is var remoteness && remoteness < least)
                (nearest, least) = (cell, remoteness);
        }
        return nearest;
    }

    private bool IsOnKnownIsland(NavigationCell cell) =>
        cell.Island != 0 && islandFoundBy == (cell.Island, grid.Version, areaMask);

    private bool Search(NavigationCell start, NavigationCell? goal, Vector3 target)
    {
        search++;
        frontier.Clear();
        settled.Clear();
        Reach(start, null, target);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
                return true;
            if (settled.Count == MostCells)
                return false;
            if (cell.Settled)
                continue;
            cell.Settled = true;
            settled.Add(cell);
            ReachNeighbours(cell, target);
        }
        RememberIsland();
        return false;
    }

    private void ReachNeighbours(NavigationCell cell, Vector3 target)
    {
        var (side, previous) = (Sides[^1], grid.Beside(cell, Sides[^1].X, Sides[^1].Z, areaMask));
        foreach (var nextSide in Sides)
        {
            var next = grid.Beside(cell, nextSide.X, nextSide.Z, areaMask);
            if (next is not null)
            {
                Reach(next, cell, target);
                // Diagonally only where both cells beside the corner are free.
                if (previous is not null && grid.Beside(next, side.X, side.Z, areaMask) is { } diagonal)
                    Reach(diagonal, cell, target);
            }
            (side, previous) = (nextSide, next);
        }
    }

    private void Reach(NavigationCell cell, NavigationCell? from, Vector3 target)
    {
        var cost = from is null ? 0 : from.Cost + from.Position.DistanceTo(cell.Position);
        if (cell.Search == search && (cell.Settled || cell.Cost <= cost))
            return;
        (cell.Search, cell.Settled, cell.Cost, cell.CameFrom) = (search, false, cost, from);
        frontier.Enqueue(cell, cost + Haste * GridDistance(target - cell.Position));
    }

    private static float GridDistance(Vector3 way)
    {
        var (x, z) = (MathF.Abs(way.X), MathF.Abs(way.Z));
        return MathF.Max(x, z) + (MathF.Sqrt(2) - 1) * MathF.Min(x, z);
    }

    private void RememberIsland()
    {
        islandFoundBy = (search, grid.Version, areaMask);
        island.Clear();
        island.AddRange(settled);
        foreach (var cell in island)
            cell.Island = search;
    }

    /// <summary>Adds the cells of the trail at which a walker who goes straight for as long as possible must turn.</summary>
    private void AddTurns(List<Vector3> corners)
    {
        for (var from = 0; from < trail.Count - 1; )
        {
            var to = trail.Count - 1;
            while (to > from + 1 && !grid.IsStraightWalk(trail[from], trail[to], areaMask))
                to -= 1 + (to - from) / 32; // Far cells are tried sparsely, which keeps long paths cheap.
            if (to < trail.Count - 1)
                corners.Add(trail[to].Position);
            from = to;
        }
    }
}
