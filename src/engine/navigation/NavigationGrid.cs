namespace Tundrel.Engine;

/// <summary>The walkable cells of the world, in square tiles that are surveyed when first needed.</summary>
internal sealed class NavigationGrid(ColliderIndex index, WalkerSize walker)
{
    public const int TileCells = 1 << TileShift;

    // Between two places to snap to, a difference in height counts this many times a level one.
    private const float HeightWeight = 3;
    private const int TileShift = 4;

    private readonly Dictionary<(int X, int Z), NavigationCell?[]> tiles = [];
    private readonly TileSurveyor surveyor = new(index, walker);
    private (int X, int Z) lastKey;
    private NavigationCell?[]? lastTile;

    public WalkerSize Walker => walker;

    /// <summary>Grows whenever ground that was surveyed changes.</summary>
    public int Version { get; private set; }

    /// <summary>How far apart two places are for snapping: squared, and with height counting more.</summary>
    public static float Remoteness(Vector3 from, Vector3 to) =>
        ((to - from) * new Vector3(1, HeightWeight, 1)).LengthSquared();

    /// <summary>Drops the tiles that a solid with these bounds has a say in.</summary>
    public void Forget(Bounds bounds)
    {
        var (first, last) = TilesUnder(bounds.Grown(walker.Clearance + 2 * walker.CellSize));
        foreach (var key in tiles.Keys)
        {
            if (key.X < first.X || key.X > last.X || key.Z < first.Z || key.Z > last.Z)
                continue;
            tiles.Remove(key);
            lastTile = null;
            Version++;
        }
    }

    /// <summary>Surveys the tiles under some bounds now, unless they number more than a limit.</summary>
    public void Survey(Bounds bounds, int mostTiles)
    {
        var (first, last) = TilesUnder(bounds);
        if ((last.X - first.X + 1L) * (last.Z - first.Z + 1L) > mostTiles)
            return;
        List<TileSurveyor> crew = [];
        for (var z = first.Z; z <= last.Z; z++)
            SurveyTogether(
                [
                    .. Enumerable
                        .Range(first.X, last.X - first.X + 1)
                        .Select(x => (x, z))
                        .Where(key => !tiles.ContainsKey(key)),
                ],
                crew
            );
    }

    /// <summary>The cell that a walker reaches by one step along x or z, if any.</summary>
    public NavigationCell? Beside(NavigationCell from, int stepX, int stepZ, int areaMask)
    {
        for (var cell = Column(from.X + stepX, from.Z + stepZ); cell is not null; cell = cell.OtherLevel)
        {
            if (MathF.Abs(cell.Position.Y - from.Position.Y) <= walker.Step && cell.IsIn(areaMask))
                return cell;
        }
        return null;
    }

    /// <summary>The walkable cell nearest to a point, within the snapping range.</summary>
    public NavigationCell? Nearest(Vector3 point, int areaMask)
    {
        var (centerX, centerZ) = CellAt(point);
        var (nearest, least) = ((NavigationCell?)null, float.PositiveInfinity);
        for (var ring = 0; ring * walker.CellSize <= walker.SnapRange; ring++)
        {
            if ((ring - 1) * walker.CellSize > MathF.Sqrt(least))
                break;
            for (var z = -ring; z <= ring; z++)
            for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
            for (var cell = Column(centerX + x, centerZ + z); cell is not null; cell = cell.OtherLevel)
            {
                var remoteness = Remoteness(point, cell.Position);
                if (remoteness < least && cell.IsIn(areaMask) && point.DistanceTo(cell.Position) <= walker.SnapRange)
                    (nearest, least) = (cell, remoteness);
            }
        }
        return nearest;
    }

    /// <summary>Whether a point lies in a cell's square, at any height.</summary>
    public bool Covers(NavigationCell cell, Vector3 point) => CellAt(point) == (cell.X, cell.Z);

    /// <summary>Whether the straight line between two cells runs over walkable ground only.</summary>
    public bool IsStraightWalk(NavigationCell from, NavigationCell to, int areaMask)
    {
        var (spanX, spanZ) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var (stepX, stepZ) = (Math.Sign(to.X - from.X), Math.Sign(to.Z - from.Z));
        var cell = from;
        for (int x = 0, z = 0; cell is not null && (x < spanX || z < spanZ); )
        {
            // Which border of the cell the line crosses first; zero at a corner.
            var order = (1 + 2L * x) * spanZ - (1 + 2L * z) * spanX;
            if (order == 0 && Beside(cell, stepX, 0, areaMask) is null)
                return false;
            if (order < 0)
                (cell, x) = (Beside(cell, stepX, 0, areaMask), x + 1);
            else
                (cell, z) = (Beside(cell, 0, stepZ, areaMask), z + 1);
        }
        return cell == to;
    }

    /// <summary>Each tile gets a surveyor of its own, so that they can work on all cores.</summary>
    private void SurveyTogether((int X, int Z)[] keys, List<TileSurveyor> crew)
    {
        while (crew.Count < keys.Length)
            crew.Add(new(index, walker));
        for (var i = 0; i < keys.Length; i++)
            crew[i].Visit(keys[i].X * TileCells, keys[i].Z * TileCells);
        var surveyed = new NavigationCell?[keys.Length][];
        Parallel.For(0, keys.Length, i => surveyed[i] = crew[i].Survey());
        for (var i = 0; i < keys.Length; i++)
            tiles[keys[i]] = surveyed[i];
    }

    private (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / walker.CellSize), (int)MathF.Floor(point.Z / walker.CellSize));

    private ((int X, int Z) First, (int X, int Z) Last) TilesUnder(Bounds bounds)
    {
        var (first, last) = (CellAt(bounds.Min), CellAt(bounds.Max));
        return ((first.X >> TileShift, first.Z >> TileShift), (last.X >> TileShift, last.Z >> TileShift));
    }

    private NavigationCell? Column(int x, int z) =>
        Tile((x >> TileShift, z >> TileShift))[(z & (TileCells - 1)) * TileCells + (x & (TileCells - 1))];

    private NavigationCell?[] Tile((int X, int Z) key)
    {
        if (lastTile is not null && key == lastKey)
            return lastTile;
        if (!tiles.TryGetValue(key, out lastTile))
            tiles[key] = lastTile = surveyor.Visit(key.X * TileCells, key.Z * TileCells).Survey();
        lastKey = key;
        return lastTile;
    }
}
