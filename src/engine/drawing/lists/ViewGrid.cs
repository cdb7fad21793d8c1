namespace Tundrel.Engine;

/// <summary>Sorts views into squares of the ground, so that finding those in sight never touches the others.</summary>
internal sealed class ViewGrid
{
    // A view is kept in the square of its centre and reaches at most half a square out of it.
    private const float CellSize = 12;

    private readonly Dictionary<(int X, int Z), List<View>> cells = [];
    private readonly List<View> oversized = [];
    private readonly List<View> moved = [];

    public void Add(View view) => Insert(view, moved);

    public void Remove(View view)
    {
        if (view.Entry.Cell is not { } cell)
            return;
        var last = cell[^1];
        cell[view.Entry.Index] = last;
        last.Entry.Index = view.Entry.Index;
        cell.RemoveAt(cell.Count - 1);
        view.Entry.Cell = null;
    }

    /// <summary>Sets a view aside until the next search, so that moving is cheap however often it happens.</summary>
    public void MarkMoved(View view)
    {
        if (view.Entry.Cell == moved)
            return;
        Remove(view);
        Insert(view, moved);
    }

    public void FindSeen(in Eye eye, Sight sight, List<View> found)
    {
        PlaceMoved();
        found.Clear();
        Collect(oversized, eye, sight, found);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            var corner = eye.PointAt(Eye.Corner(i), i < 4 ? eye.Near : eye.Far);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        var first = CellOf(min - new Vector3(CellSize / 2));
        var last = CellOf(max + new Vector3(CellSize / 2));
        if ((last.X - (double)first.X + 1) * (last.Z - (double)first.Z + 1) > cells.Count)
        {
            foreach (var (key, cell) in cells)
            {
                if (key.X >= first.X && key.X <= last.X && key.Z >= first.Z && key.Z <= last.Z)
                    Collect(cell, eye, sight, found);
            }
            return;
        }
        for (int z = first.Z; z <= last.Z; z++)
        for (int x = first.X; x <= last.X; x++)
        {
            if (cells.TryGetValue((x, z), out var cell))
                Collect(cell, eye, sight, found);
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((short)MathF.Floor(point.X / CellSize), (short)MathF.Floor(point.Z / CellSize));

    private static void Insert(View view, List<View> cell)
    {
        view.Entry.Cell = cell;
        view.Entry.Index = cell.Count;
        cell.Add(view);
    }

    private static void Collect(List<View> cell, in Eye eye, Sight sight, List<View> found)
    {
        foreach (var view in cell)
        {
            if (eye.Sees(view.Entry.Bounds) && sight.Includes(view))
                found.Add(view);
        }
    }

    private void PlaceMoved()
    {
        foreach (var view in moved)
        {
            var bounds = view.Entry.Bounds = view.Bounds;
            Insert(view, bounds.Size.X > CellSize || bounds.Size.Z > CellSize ? oversized : CellAt(bounds.Center));
        }
        moved.Clear();
    }

    private List<View> CellAt(Vector3 point)
    {
        var key = CellOf(point);
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = [];
        return cell;
    }

    /// <summary>Where a view is kept, and its bounds when it was put there.</summary>
    internal struct Entry
    {
        public List<View>? Cell;
        public int Index;
        public Bounds Bounds;

        public readonly bool IsListed => Cell is not null;
    }
}
