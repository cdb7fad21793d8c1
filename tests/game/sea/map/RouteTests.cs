/*
 * Checks the world map's hexagonal grid, from neighbours and shortest routes to the nearest
 * island, and with it the odds of events and the dashes that draw a route. The grid tests call
 * StartOnWater first, because At reads the static list of tiles that belongs to the running scene.
 */
namespace Tundrel.Game.Tests;

public sealed class RouteTests
{
    /// <summary>
    /// Odd rows sit half a cell further along, so the same direction leads from (3, 2) to (3, 3)
    /// but from (3, 3) to (4, 4). Row -1 is odd too, which a plain remainder test for 1 would miss,
    /// as -1 % 2 is -1 in C#.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, 3)]
    [InlineData(3, 3, 4, 4)]
    [InlineData(3, -1, 4, 0)]
    public void A_cells_neighbours_depend_on_its_row(int x, int y, int aboveX, int aboveY)
    {
        using var pilot = StartOnWater();

        Assert.Equal(new HexCell(aboveX, aboveY), WorldMapTile.GetNeighborAtDir(new(x, y), 1)!.coordinate);
        Assert.All(
            At(x, y).GetNeighbors(),
            next => Assert.Equal(1, next.Transform.Position.DistanceTo(At(x, y).Transform.Position), 0.001f)
        );
        Assert.Equal(6, At(x, y).GetNeighbors().Count);
        // Cell (5, 0) lies on the grid's edge; neighbours outside the grid appear as null in this
        // list.
        Assert.Contains(null, WorldMapTile.GetNeighbors(new(5, 0)));
    }

    [Fact]
    public void A_route_goes_round_other_islands_and_is_empty_where_there_is_none()
    {
        using var pilot = StartOnWater((0, 0), (1, 0), (2, 0), (5, 5), (4, 5), (5, 4));

        // The island at (1, 0) blocks the straight way, so the route bends through row 1. It
        // leaves out the start and includes the goal, although the goal is itself an island.
        Assert.Equal(
            [new(0, 1), new(1, 1), new HexCell(2, 0)],
            At(0, 0).FindShortestPath(At(2, 0)).Select(tile => tile.coordinate)
        );
        // The islands at (4, 5) and (5, 4) close off the corner cell (5, 5). No route, a route to
        // the start itself and a missing goal all give an empty list, not null.
        Assert.Empty(At(0, 0).FindShortestPath(At(5, 5)));
        Assert.Empty(At(0, 0).FindShortestPath(At(0, 0)));
        Assert.Empty(At(0, 0).FindShortestPath(null));
    }

    [Fact]
    public void Of_two_islands_equally_near_the_later_one_is_nearest()
    {
        using var pilot = StartOnWater((0, 0), (4, 0), (2, 4));

        // (2, 0) is two cells from both (0, 0) and (4, 0), and the one with the higher order wins.
        Assert.Equal(At(4, 0), WorldMapTile.GetNearestTile(At(2, 0)));
        Assert.Equal(At(0, 0), WorldMapTile.GetNearestTile(At(1, 0)));
        // An island is not its own nearest.
        Assert.Equal(At(4, 0), WorldMapTile.GetNearestTile(At(0, 0)));
    }

    /// <summary>
    /// None covers the draws from 0 up to but not including 0.75, and ShipBattle those from there
    /// on. A draw of exactly 1 falls past the last share and gives None.
    /// </summary>
    [Theory]
    [InlineData(0.5f, WorldEvent.None)]
    [InlineData(0.75f, WorldEvent.ShipBattle)]
    [InlineData(1, WorldEvent.None)]
    public void The_odds_are_laid_end_to_end(float drawn, WorldEvent expected)
    {
        TileEventProbability odds = new()
        {
            probability = { [WorldEvent.None] = 0.75f, [WorldEvent.ShipBattle] = 0.25f },
        };

        Assert.Equal(expected, odds.EventAt(drawn));
    }

    [Fact]
    public void Dashes_run_on_across_the_curve_and_a_new_route_replaces_them()
    {
        using var pilot = StartOnWater();
        var line = new SceneObject("Route").Add(new DashedRoute { dashPrefab = new("Dash", _ => { }) });

        line.Draw([Vector3.Zero, Vector3.Right * 2]);
        // A route 2 long bows about 0.5 to the side.
        Assert.Equal(0.5f, line.Owner.Children.Max(dash => dash.Transform.Position.Z), 0.1f);

        line.Draw([Vector3.Zero, Vector3.Up * 2]); // Straight up, a route has no side to bow to.
        pilot.Frame();
        // Dashes start 0.8 apart: 0, 0.8 and 1.6, while 2.4 would lie beyond the end at 2. The
        // frame before this lets the first route's dashes go, so they are not counted.
        Assert.Equal([0, 0.8, 1.6], line.Owner.Children.Select(dash => Math.Round(dash.Transform.Position.Y, 3)));
    }

    private static WorldMapTile At(int x, int y) => WorldMapTile.list_tiles[new(x, y)];

    /// <summary>Cells from -2 to 5 each way, with islands in rising order.</summary>
    private static Pilot StartOnWater(params (int X, int Y)[] islands)
    {
        SceneRecipe water = new(
            "Water",
            () =>
            {
                var grid = new SceneObject("Grid").Add<HexGrid>();
                foreach (var (order, (x, y)) in islands.Index())
                    grid.Tiles[new(x, y)] = new IslandWorldTile { order = order };
                // Counts through 8 × 8 cells row by row: 0 gives (-2, -2), 7 gives (5, -2), 8
                // starts the next row at (-2, -1) and 63 ends at (5, 5).
                for (int i = 0; i < 64; i++)
                    grid.Owner.Child("Cell").At(grid.CenterOf(new(i % 8 - 2, i / 8 - 2))).Add<WorldMapTile>();
            }
        );
        return Pilot.StartOn(water, new() { ExtraScenes = [water] });
    }
}
