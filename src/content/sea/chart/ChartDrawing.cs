/*
 * Lays the painted sheet, the sea creatures and the lettering under the grid's owner, and supplies
 * the helpers with which other code puts pictures and writing on a chart. Draw paints the sheet on
 * its first call and keeps it for later ones. Sprite turns a ChartLayer into a drawing order,
 * Afloat sets a sprite swaying, and Legend makes the canvases that carry text.
 */
namespace Tundrel.Content;

/// <summary>What lies over what on the chart. The route's dashes run over all but the ship.</summary>
internal enum ChartLayer
{
    /// <summary>
    /// Sprite uses the member's number as the drawing order and its name as the child's name, so
    /// the sequence here decides what covers what.
    /// </summary>
    Paper,
    Cells,
    Doodles,
    Goal,
    Island,
    Fog,
    Lock,
    Ship,
}

/// <summary>The sheet of the sea chart, and all on it that is only there to be looked at.</summary>
internal static class ChartDrawing
{
    /// <summary>
    /// World units for one unit of a canvas: a label 320 wide covers 5.12 on the chart.
    /// </summary>
    private const float LetteringScale = 0.016f;

    /// <summary>
    /// Measured from the middle of the sheet. Both the painted rhumb lines and the rose's sprite
    /// use it, which keeps the lines meeting under the rose.
    /// </summary>
    private static readonly Vector2 Rose = new(-8.2f, 4.3f);

    private static readonly (float X, float Y)[] Waves =
    [
        (-15.4f, 5.6f),
        (-13.6f, -0.2f),
        (-16.4f, -5.4f),
        (-10.6f, -1.6f),
        (-4.6f, 6.3f),
        (-5.6f, -6),
        (-1.2f, -5.2f),
        (0.6f, -6.4f),
        (11.8f, 6.2f),
        (8.6f, -0.6f),
        (7.6f, -6.2f),
        (11.4f, 2.4f),
        (15.4f, -5.6f),
        (16.4f, 4.6f),
    ];

    /// <summary>
    /// Shared by all charts. The shallows are painted where the first grid has its islands, so
    /// later grids must be laid out alike.
    /// </summary>
    private static Picture? sheet;

    /// <summary>
    /// Adds a new set of children at each call, so call it once for a grid.
    /// </summary>
    public static void Draw(HexGrid grid)
    {
        var chart = grid.Owner;
        sheet ??= ChartPaper.Sheet(Rose, [.. ChartIsland.All.Select(island => ShoreOf(island, grid))]);
        // Sprite fits a picture into a square, so the width alone is given and the height follows
        // from the picture.
        chart.Sprite(sheet, default, ChartPaper.Size.X, ChartLayer.Paper);
        chart.Sprite(Doodles.Rose, Rose, 4.2f);
        chart.Lettering(Rose + new Vector2(0, 2.4f), "N", TextSize.Title);
        // The phase depends on x, so that the waves do not sway in step.
        foreach (var (x, y) in Waves)
            chart.Sprite(Doodles.Waves, new(x, y), 1.4f).Afloat(new(0.12f, 0, 0), 4, phase: x / 3);

        chart.Sprite(Doodles.Whale, new(-9, -4.8f), 3).Afloat(new(0, 0.07f, 0), 3.4f);
        chart.Sprite(Doodles.Serpent, new(12.4f, -2.8f), 3.4f).Afloat(new(0, 0.07f, 0), 2.8f);
        chart.Lettering(new(12.6f, -4.5f), "Here be monsters", TextSize.Small + 4);
        chart.Sprite(Doodles.Kraken, new(15.4f, 1.4f), 3.2f).Afloat(new(0, 0.07f, 0), 4);
        // Only a drawing. The cells where battles can happen are listed in ChartCells.Haunted and
        // do not move with it.
        chart.Sprite(ShipModels.Raider.Icon, new(4.4f, 2.6f), 1.7f).Afloat(new(0.1f, 0.05f, 0), 3);
        chart.Lettering(new(4.6f, 1.4f), "Pirate waters", TextSize.Small + 4);
        chart.Sprite(SeaModels.Stacks[0].Icon, new(-16, 3.2f), 1.7f);
        chart.Sprite(SeaModels.Stacks[1].Icon, new(-14.6f, 2.8f), 1.3f);
        chart.Lettering(new(-15.3f, 1.7f), "The Teeth", TextSize.Small + 4);
        chart.Sprite(WreckModels.Bow.Icon, new(-14.4f, -2.6f), 1.8f).Afloat(new(0, 0.05f, 0), 4.4f);
        chart.Lettering(new(-14.4f, -3.6f), "Best not ask", TextSize.Small + 4);
        chart.Sprite(Doodles.Gulls, new(-3.9f, 3.9f), 1.7f).Afloat(new(0.2f, 0.08f, 0), 5);
        chart.Sprite(Doodles.Gulls, new(16.2f, -2.6f), 1.4f).Afloat(new(0.2f, 0.08f, 0), 6);
        chart.Legend(new(6.3f, 6.1f)).Ribbon(Place.Sized(300, 84), "Tundrel Sea", UiColors.Red);
    }

    /// <summary>A picture, fitted into a square. Only the ship's lies before the plane of the cells.</summary>
    public static SpriteView Sprite(
        this SceneObject parent,
        Picture? picture,
        Vector2 at,
        float side,
        ChartLayer layer = ChartLayer.Doodles
    ) =>
        parent
            .Child(layer.ToString())
            .At(at.X, at.Y, layer == ChartLayer.Ship ? -2 : 2)
            .Add(
                new SpriteView
                {
                    Picture = picture,
                    Size = new(side),
                    Order = (int)layer,
                }
            );

    /// <summary>
    /// Gives the sprite a looping clip of its own and returns it, so that calls can be chained.
    /// </summary>
    public static SpriteView Afloat(this SpriteView sprite, Vector3 sway, float seconds, float phase = 0) =>
        sprite.Moving(new(new Clip("Afloat", seconds, loops: true).Bob(Clip.Self, sway, phase)));

    /// <summary>A canvas for writing on the chart.</summary>
    public static UiCanvas Legend(this SceneObject parent, Vector2 at) =>
        parent.Child("Legend").At(at.X, at.Y, 0).WorldCanvas(0, LetteringScale);

    private static void Lettering(this SceneObject chart, Vector2 at, string text, float size) =>
        chart.Legend(at).Label(Place.Sized(320, 64), text, size, color: ChartPaper.SeaInk);

    /// <summary>
    /// The grid gives the cell's centre in the world, while the sheet is measured from the chart's
    /// middle, hence the way back through ToLocal. ToShore then moves from the harbour up to the
    /// island's ground.
    /// </summary>
    private static Vector2 ShoreOf(ChartIsland island, HexGrid grid) =>
        grid.Transform.ToLocal(grid.CenterOf(island.Harbour)).XY + ChartCells.ToShore;
}
