using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>Finds the cells of one tile where a walker has ground underfoot, room around it and no drop beside it.</summary>
internal sealed class TileSurveyor(ColliderIndex index, WalkerSize walker)
{
    private const int Cells = NavigationGrid.TileCells;
    private const int Across = Cells + 2; // With a rim of one cell, to see drops just outside the tile.
    private const float Sky = 1e4f;

    private readonly List<Floor>[] floors = [.. Enumerable.Range(0, Across * Across).Select(_ => new List<Floor>())];
    private readonly List<Collider> colliders = [];
    private readonly List<ConvexPiece> pieces = [];
    private readonly List<Solid> solids = [];
    private (int X, int Z) corner;

    private record struct Floor(float Height, int Area, bool Cramped = false);

    private readonly record struct Solid(ConvexPiece Piece, Bounds Bounds, int Area, bool IsBlocker, bool IsObstacle);

    /// <summary>Notes what stands on the tile with that first cell. Only this step looks at the scene.</summary>
    public TileSurveyor Visit(int firstX, int firstZ)
    {
        corner = (firstX - 1, firstZ - 1);
        solids.Clear();
        var region = new Bounds(Center(0, 0, -Sky), Center(Across - 1, Across - 1, Sky)).Grown(walker.Clearance);
        index.Collect(region, colliders);
        foreach (var collider in colliders)
        {
            if (collider.Entry.ShapesPaths)
                Read(collider, region);
        }
        return this;
    }

    /// <summary>Returns the visited tile's columns row by row. Any thread may call it.</summary>
    public NavigationCell?[] Survey()
    {
        foreach (var column in floors)
            column.Clear();
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (!solid.IsBlocker)
                AddFloors(solid);
        }
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (solid.IsObstacle)
                MarkCramped(solid);
        }
        return MakeCells();
    }

    private void Read(Collider collider, Bounds region)
    {
        var blocks = collider.Find<NavigationBlocker>() is { Running: true };
        var area = collider.Find<NavigationArea>() is { Running: true } marked ? marked.Area : 0;
        pieces.Clear();
        collider.CollectPieces(region, pieces);
        foreach (var piece in pieces)
        {
            var isGround = piece.IsTriangle && Footing.IsGround(piece.FaceNormal);
            solids.Add(new(piece, piece.MeasureBounds(), area, blocks, blocks || !collider.IsTrigger && !isGround));
        }
    }

    private void AddFloors(in Solid solid)
    {
        var (first, last) = ColumnsUnder(solid.Bounds.Grown(1e-3f));
        var above = solid.Bounds.Max.Y + 1;
        for (var z = first.Z; z <= last.Z; z++)
        for (var x = first.X; x <= last.X; x++)
        {
            if (solid.Piece.Cast(Center(x, z, above), Vector3.Down, out var drop, out var top) && Footing.IsGround(top))
                AddFloor(floors[z * Across + x], new(above - drop, solid.Area));
        }
    }

    /// <summary>Of two floors within a step of each other, the walker stands on the upper.</summary>
    private void AddFloor(List<Floor> column, Floor floor)
    {
        for (var i = 0; i < column.Count; i++)
        {
            if (MathF.Abs(column[i].Height - floor.Height) > walker.Step)
                continue;
            // Where they are level, an area laid over plain ground counts.
            if (floor.Height - column[i].Height is var rise && (rise > 1e-3f || rise > -1e-3f && floor.Area != 0))
                column[i] = floor;
            return;
        }
        column.Add(floor);
    }

    private void MarkCramped(in Solid solid)
    {
        var lowestFree = solid.Bounds.Max.Y - (solid.IsBlocker ? 0 : walker.Step);
        var highestFree = solid.Bounds.Min.Y - walker.Height;
        var (first, last) = ColumnsUnder(solid.Bounds.Grown(walker.Clearance));
        for (var z = first.Z; z <= last.Z; z++)
        for (var x = first.X; x <= last.X; x++)
            foreach (ref var floor in CollectionsMarshal.AsSpan(floors[z * Across + x]))
            {
                if (!floor.Cramped && floor.Height < lowestFree && floor.Height > highestFree)
                    floor.Cramped = IsInTheWay(solid, Center(x, z, floor.Height));
            }
    }

    private bool IsInTheWay(in Solid solid, Vector3 feet)
    {
        var radius = walker.Clearance;
        var body = ConvexPiece.Capsule(
            feet + Vector3.Up * radius,
            feet + Vector3.Up * MathF.Max(radius, walker.Height - radius),
            radius
        );
        if (!body.Overlaps(solid.Piece))
            return false;
        if (solid.IsBlocker || (body with { Radius = 0 }).Overlaps(solid.Piece))
            return true;
        return body.TrySeparate(solid.Piece, out var separation)
            ? !Footing.IsGround(separation.Normal)
            : separation.Point.Y > feet.Y + walker.Step;
    }

    private NavigationCell?[] MakeCells()
    {
        var columns = new NavigationCell?[Cells * Cells];
        for (var z = 1; z <= Cells; z++)
        for (var x = 1; x <= Cells; x++)
        {
            ref var column = ref columns[(z - 1) * Cells + x - 1];
            foreach (var floor in floors[z * Across + x])
            {
                if (!floor.Cramped && !IsCovered(x, z, floor.Height) && !IsAtADrop(x, z, floor.Height))
                    column = new(corner.X + x, corner.Z + z, Center(x, z, floor.Height), floor.Area, column);
            }
        }
        return columns;
    }

    private bool IsCovered(int x, int z, float height)
    {
        foreach (var floor in floors[z * Across + x])
        {
            if (floor.Height > height && floor.Height < height + walker.Height)
                return true;
        }
        return false;
    }

    private bool IsAtADrop(int x, int z, float height) =>
        !(HasFloor(x - 1, z, height) && HasFloor(x + 1, z, height))
        || !(HasFloor(x, z - 1, height) && HasFloor(x, z + 1, height));

    private bool HasFloor(int x, int z, float height)
    {
        foreach (var floor in floors[z * Across + x])
        {
            if (MathF.Abs(floor.Height - height) <= walker.Step)
                return true;
        }
        return false;
    }

    private Vector3 Center(int x, int z, float height) =>
        new((corner.X + x + 0.5f) * walker.CellSize, height, (corner.Z + z + 0.5f) * walker.CellSize);

    /// <summary>The columns whose centres lie within some bounds.</summary>
    private ((int X, int Z) First, (int X, int Z) Last) ColumnsUnder(Bounds bounds)
    {
        var min = (bounds.Min - Center(0, 0, 0)) / walker.CellSize;
        var max = (bounds.Max - Center(0, 0, 0)) / walker.CellSize;
        return (
            (Math.Max(0, (int)MathF.Ceiling(min.X)), Math.Max(0, (int)MathF.Ceiling(min.Z))),
            (Math.Min(Across - 1, (int)MathF.Floor(max.X)), Math.Min(Across - 1, (int)MathF.Floor(max.Z)))
        );
    }
}
