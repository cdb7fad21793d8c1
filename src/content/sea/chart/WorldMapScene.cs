/*
 * Assembles the sea chart when its scene recipe is run. Build hangs a hex grid, the ship, the goal
 * mark and the route on one chart object, and WorldMapTileManager gets references to them and to
 * the camera. Only then are the chart drawn and its cells laid, and the first goal's tile goes
 * with the manager to WorldMapScreen, which fills in the manager's buttons.
 */
namespace Tundrel.Content;

/// <summary>The sea chart, which opens over an island. It borrows that island's managers, and so has none of its own.</summary>
public static class WorldMapScene
{
    public static readonly SceneRecipe Scene = new(SceneName.WorldMap, Build);

    /// <summary>
    /// Shared by the chart, the camera's seat and the camera's yAxisOffset. The three must agree,
    /// or the view would miss the chart.
    /// </summary>
    private const float Altitude = 115;
    private const float ViewSize = 8.4f;

    /// <summary>The route sets its x scale, which on the upright chart is only its depth.</summary>
    private static readonly Template Dash = new(
        "Dash",
        root =>
        {
            var stroke = Shapes.Globe(0.5f).Scaled(0.3f, 0.17f, 0.46f).Painted(Color.Hex(0xd2352b)).Glowing();
            root.Add(new MeshView { Mesh = stroke.ToMesh(), CastsShadow = false });
        }
    );

    private static void Build()
    {
        var chart = new SceneObject("Chart").At(0, Altitude, 0);
        var grid = chart.Add(new HexGrid { CellWidth = ChartCells.Width });
        var ship = chart.Child("Ship").With(new ChartShip());
        ship.Sprite(null, new(0, 0.25f), 1.8f, ChartLayer.Ship).Afloat(new(0, 0.06f, 0), 1.8f);
        // Inactive until a goal is chosen. The manager holds it as chooseIndicator, and the mark
        // is a fifth wider than a cell, so it shows around the edge.
        var chosen = chart.Child("Goal").Inactive().With(new Flourish { Sound = Sounds.Plop });
        chosen.Sprite(Doodles.ChosenCell, default, ChartCells.Width * 1.2f, ChartLayer.Goal);

        // The event set sends a ship battle met on the way to the Ambush scene, which BattleScenes
        // builds with returnsToNearestIsland set.
        var map = chart.Add(
            new WorldMapTileManager
            {
                ship = ship,
                ship_speed = 12,
                chooseIndicator = chosen,
                Cam = AddCamera(),
                dashedRoute = chart.Child("Route").Add(new DashedRoute { dashPrefab = Dash, gapLength = 0.15f }),
                worldEventSet = new() { set = { [WorldEvent.ShipBattle] = Expeditions.Ambush.scene } },
            }
        );
        ChartDrawing.Draw(grid);
        WorldMapScreen.Build(map, ChartCells.Lay(grid));
        chart.Child("Rustle").Add(new Flourish { Sound = Sounds.PageTurn });
    }

    private static Camera AddCamera()
    {
        var seat = new SceneObject("Chart camera").At(0, Altitude, -20);
        var camera = seat.Add(new Camera { Size = ViewSize, Background = Color.Hex(0x6b4429) });
        // Half the chart plus a small margin. It is used with both signs, so the camera's range is
        // symmetric about the chart's middle. The starting ViewSize of 8.4 has to stay between
        // minZoom and maxZoom.
        var reach = ChartPaper.Size / 2 + new Vector2(0.5f, 0.3f);
        seat.Add(
            new WorldMapCamera
            {
                cam = camera,
                zoomSpeed = 0.06f,
                minZoom = 4.5f,
                maxZoom = 8.6f,
                minBounds = -reach,
                maxBounds = reach,
                yAxisOffset = Altitude,
            }
        );
        return camera;
    }
}
