namespace Harthcore;

// The registry of cells, and the searches over it.
public sealed partial class WorldMapTile
{
    public static readonly Dictionary<HexCell, WorldMapTile> list_tiles = [];

    /// <summary>The steps to the six neighbours, anticlockwise from the right: for even rows, then for odd ones.</summary>
    private static readonly (int X, int Y)[][] TileDirection =
    [
        [(1, 0), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1)],
        [(1, 0), (1, 1), (0, 1), (-1, 0), (0, -1), (1, -1)],
    ];

    public static WorldMapTile? GetNeighborAtDir(HexCell tileCoords, int direction)
    {
        var step = TileDirection[tileCoords.IsInOddRow ? 1 : 0][direction];
        return list_tiles.GetValueOrDefault(new HexCell(tileCoords.X + step.X, tileCoords.Y + step.Y));
    }

    /// <summary>One entry for each direction; none where the map has no cell.</summary>
    public static WorldMapTile?[] GetNeighbors(HexCell tileCoords) =>
        [.. TileDirection[0].Select((_, direction) => GetNeighborAtDir(tileCoords, direction))];

    public static WorldMapTile? GetIslandTile(string island_name) =>
        list_tiles.Values.FirstOrDefault(tile => tile.island_tile_data?.scene.Name == island_name);

    public static HexCell GetTileCoords(WorldMapTile tile) =>
        list_tiles.GetValueOrDefault(tile.coordinate) == tile ? tile.coordinate : default;

    /// <summary>The distance between the coordinates, as if they were those of a square grid.</summary>
    public static float CalDistance(WorldMapTile tileA, WorldMapTile tileB)
    {
        var (a, b) = (GetTileCoords(tileA), GetTileCoords(tileB));
        return new Vector2(a.X - b.X, a.Y - b.Y).Length();
    }

    /// <summary>The nearest island, locked or not, other than the cell itself and the voyage's goal.</summary>
    public static WorldMapTile? GetNearestTile(WorldMapTile tile) =>
        list_tiles
            .Values.Where(other =>
                other.island_tile_data is not null && other != tile && other != WorldMapTileManager.Get?.goalTile
            )
            .OrderBy(island => CalDistance(tile, island))
            .ThenByDescending(island => island.island_tile_data!.order)
            .FirstOrDefault();

    public List<WorldMapTile> GetNeighbors() => [.. GetNeighbors(coordinate).OfType<WorldMapTile>()];

    /// <summary>The cells from the first step to the goal, round other islands. Empty when there is no way.</summary>
    public List<WorldMapTile> FindShortestPath(WorldMapTile? goalTile)
    {
        Dictionary<WorldMapTile, WorldMapTile> cameFrom = new() { [this] = this };
        Queue<WorldMapTile> frontier = new([this]);
        while (frontier.TryDequeue(out var tile) && tile != goalTile)
        {
            foreach (var next in tile.GetNeighbors())
            {
                if ((next.island_tile_data is null || next == goalTile) && cameFrom.TryAdd(next, tile))
                    frontier.Enqueue(next);
            }
        }

        List<WorldMapTile> route = [];
        if (goalTile is null || !cameFrom.ContainsKey(goalTile))
            return route;
        for (var tile = goalTile; tile != this; tile = cameFrom[tile])
            route.Insert(0, tile);
        return route;
    }
}
