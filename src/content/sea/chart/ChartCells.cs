namespace Tundrel.Content;

/// <summary>The cells of the sea chart: a harbour for each island, and the water between them.</summary>
internal static class ChartCells
{
    public const float Width = 2;
    private const float IslandSide = 4.7f;

    private const float TapRadius = 2.3f;
    private const int Reach = 6; // Cells each way from the middle; more than the charted water holds.

    private static readonly Vector2 Charted = new(10.5f, 6.4f); // The half axes of the oval that has cells.
    private static readonly WaterWorldTile Calm = new();

    private static readonly WaterWorldTile PirateWaters = new()
    {
        event_data = new() { probability = { [WorldEvent.None] = 0.75f, [WorldEvent.ShipBattle] = 0.25f } },
    };

    /// <summary>They lie before the wilds, clear of the way between the other two islands.</summary>
    private static readonly HexCell[] Haunted = [new(-1, 1), new(0, 1), new(-1, 2), new(1, 2), new(1, 1), new(-2, 1)];

    /// <summary>From a harbour to the middle of its island's ground.</summary>
    public static Vector2 ToShore => new(0, 1.35f);

    /// <summary>Gives the harbour that the first voyage's tutorial points at.</summary>
    public static WorldMapTile Lay(HexGrid grid)
    {
        var harbours = ChartIsland.All.Select((island, order) => Harbour(grid, island, order)).ToList();
        for (int y = -Reach; y <= Reach; y++)
        for (int x = -Reach; x <= Reach; x++)
        {
            var cell = new HexCell(x, y);
            var centre = grid.CenterOf(cell);
            float outwards = (grid.Transform.ToLocal(centre).XY / Charted).Length();
            if (outwards < 1 && !harbours.Exists(harbour => IsLand(centre - harbour.Transform.Position)))
                Water(grid, cell, 1 - outwards);
        }
        return harbours.Single(harbour => harbour.island_tile_data!.id == IslandWorldTile.TutorialId);
    }

    /// <summary>The harbour itself and the two cells above it, which the island's picture covers.</summary>
    private static bool IsLand(Vector3 fromHarbour) => (fromHarbour.XY - ToShore).Length() < Width * 0.75f;

    private static WorldMapTile Cell(HexGrid grid, HexCell cell, HexTile tile)
    {
        grid.Tiles[cell] = tile;
        var place = grid.Owner.Child($"Cell {cell.X},{cell.Y}");
        place.Transform.Position = grid.CenterOf(cell);
        return place.Add<WorldMapTile>();
    }

    private static void Water(HexGrid grid, HexCell cell, float strength) =>
        Cell(grid, cell, Haunted.Contains(cell) ? PirateWaters : Calm)
            .Owner.Sprite(Doodles.Cell, default, Width * 1.2f, ChartLayer.Cells)
            .Color = Color.White.WithAlpha(MathF.Min(0.03f + strength * 0.5f, 0.26f));

    private static WorldMapTile Harbour(HexGrid grid, ChartIsland island, int order)
    {
        IslandWorldTile data = new()
        {
            id = island.Id,
            order = order,
            scene = new(island.Scene),
        };
        var tile = Cell(grid, island.Harbour, data);
        var harbour = tile.Owner;
        harbour.Add(
            new SphereVolume
            {
                Radius = TapRadius,
                Center = new(0, 1, 0),
                IsTrigger = true,
            }
        );
        harbour.Sprite(island.Miniature, new(0, island.Rise), IslandSide, ChartLayer.Island);
        harbour
            .Legend(new(0, -1.35f))
            .Image(Place.Sized(250, 54), Frames.Pill)
            .Label(Place.Fill(12, 0, 12, 4), island.Title);

        var news = harbour.Legend(new(-1.9f, 2.9f)).Hidden();
        news.Image(Place.Sized(112, 56), Frames.Button(UiColors.Red))
            .Moving(UiMotions.Throbbing)
            .Caption(Place.Fill(0, 0, 0, Frames.Lip), "New!");
        tile.island_tile_data = data;
        tile.newIcon = news.Owner;
        tile.fog = Fog(harbour);
        return tile;
    }

    private static SceneObject Fog(SceneObject harbour)
    {
        var fog = harbour.Child("Fog").Inactive();
        foreach (var (x, y) in new[] { (0, 3), (0.1f, 1.9f), (-1.3f, 1.8f), (1.3f, 1.7f), (-0.9f, 0.7f), (1, 0.5f) })
        {
            var cloud = fog.Sprite(Doodles.Cloud, new(x, y), 3.2f, ChartLayer.Fog).Afloat(new(0.16f, 0, 0), 6, x);
            cloud.Transform.LocalPosition += Vector3.Forward * y; // The higher, the further back.
        }
        fog.Sprite(Glyphs.Lock, ToShore, 1.2f, ChartLayer.Lock);
        return fog;
    }
}
