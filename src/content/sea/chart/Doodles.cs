/*
 * Paints the chart's small pictures once, into static fields, from stencils that are joined with
 * +, cut with - and overlapped with &. Most are drawn on a square of 100 units in which y grows
 * downwards. Later fills cover earlier ones, so the order of the calls decides what shows. The
 * swimming creatures are cut off at AboveWater, and Ripples, painted last, hide the cut.
 */
using static Tundrel.Content.Stencil;

namespace Tundrel.Content;

/// <summary>What a chartmaker draws where there is only water.</summary>
public static class Doodles
{
    public static readonly Picture Rose = Painter.Picture(100, 100, PaintRose, density: 5);

    /// <summary>
    /// Two rows of three ripples, the lower one shifted right by 24.
    /// </summary>
    public static readonly Picture Waves = Painter.Picture(
        100,
        44,
        paint => paint.Fill(Ripples(14, 6, 3, 3) + Ripples(38, 24, 3, 3), Color.White.WithAlpha(0.6f))
    );

    public static readonly Picture Whale = Drawn(paint =>
    {
        // The tail is a bent line that ends in a fluke, an oval turned about its own centre.
        var body =
            Oval(40, 66, 31, 22) + Line(9, (58, 72), (78, 66), (83, 52)) + Oval(83, 46, 11, 5).Turned(-20, 83, 46);
        // The spout goes first, so that the body's outline lies over its foot.
        paint
            .Fill(Arc(27, 33, 9, -70, 90, 3) + Arc(45, 33, 9, -90, 70, 3) + Line(3, (36, 33), (36, 42)), Color.White)
            .Solid(body & AboveWater, Color.Hex(0x5c7fb8), outline: 1.8f, depth: 4)
            .Fill(Stencil.Circle(25, 62, 2.2f) + Arc(17, 60, 11, 130, 195, 1.6f), UiColors.Ink)
            .Fill(Ripples(12, 73, 5, 2.6f, 9), Color.White);
    });

    public static readonly Picture Serpent = Drawn(paint =>
    {
        // The coils are upper half circles centred on the waterline at 77, so they rise straight
        // out of the water.
        var coils = Arc(50, 77, 12, -90, 90, 9) + Arc(79, 77, 8, -90, 90, 7);
        var neck = Line(10, (27, 78), (29, 60), (26, 46)) + Oval(19, 42, 13, 8);
        // Spiky stars behind head and coil. The boxes remove the spikes below y 68 and left of x
        // 22, which would otherwise show under the coil and in front of the face.
        var fins =
            Star(29, 42, 7, 13, 7) + Star(50, 69, 7, 14, 8) - Stencil.Box(0, 68, 100, 100) - Stencil.Box(0, 0, 22, 100);
        // Tongue and fins come before the body, which covers their roots.
        paint
            .Fill(Line(1.8f, (8, 45), (3, 48)), Hues.Red)
            .Solid(fins, Hues.Orange, outline: 1.5f, depth: 2)
            .Solid((coils + neck) & AboveWater, Hues.Grass, outline: 1.8f, depth: 3)
            .Fill(Stencil.Circle(18, 39, 3.2f), Color.White)
            .Fill(Stencil.Circle(17, 39, 1.7f) + Line(1.3f, (9, 45), (19, 46)), UiColors.Ink)
            .Fill(Ripples(16, 73, 5, 2.6f, 9), Color.White);
    });

    public static readonly Picture Kraken = Drawn(paint =>
    {
        // Only the left arms are drawn here; Mirrored adds the right ones below, as it does for
        // the eyes and brows.
        var arms = Line(8, (22, 78), (24, 62), (21, 48)) + Arc(14, 47, 7, -130, 90, 6);
        var head = Oval(50, 48, 22, 23) + Oval(50, 70, 19, 14);
        var skin = Color.Hex(0xb8508f);
        paint
            .Solid(arms.Mirrored() & AboveWater, skin, outline: 1.8f, depth: 3)
            .Solid(head & AboveWater, skin, outline: 1.8f, depth: 4)
            .Fill(Stencil.Circle(41, 34, 3.4f) + Stencil.Circle(54, 31, 2.4f) + Stencil.Circle(62, 39, 2.8f), Hues.Pink)
            .Solid(Stencil.Circle(41, 59, 5.2f).Mirrored(), Hues.Gold, outline: 1.2f, depth: 1)
            .Fill((Stencil.Circle(42, 60, 2.2f) + Line(2.4f, (34, 51), (46, 56))).Mirrored(), UiColors.Ink)
            .Fill(Ripples(16, 73, 5, 2.6f, 9), Color.White);
    });

    public static readonly Picture Gulls = Drawn(paint =>
        paint.Fill(Gull(30, 44, 11) + Gull(68, 30, 8) + Gull(62, 66, 7), UiColors.Cream)
    );

    public static readonly Picture Cloud = Drawn(paint =>
    {
        var puffs =
            Stencil.Circle(30, 54, 15)
            + Stencil.Circle(50, 44, 20)
            + Stencil.Circle(70, 53, 15)
            + Stencil.Box(8, 52, 92, 72, 10);
        // The light fill is kept only where the cloud overlaps a copy of itself moved up and left,
        // which leaves a shaded band along the bottom and right.
        paint
            .Fill(puffs.Grown(1), Color.Hex(0x8fa6bd))
            .Fill(puffs, Color.Hex(0xd5e0ec))
            .Fill(puffs & puffs.Moved(-2, -7), Color.Hex(0xf7fafc));
    });

    /// <summary>The outline of a cell, which is 100 wide between the middles of its strokes. White, to be tinted.</summary>
    public static readonly Picture Cell = Painter.Picture(
        120,
        120,
        paint => paint.Fill(Hexagon.Edge(1.6f), Color.White)
    );

    /// <summary>
    /// Uses the same square and hexagon as Cell, so the two line up when shown at one size. The
    /// negative growth keeps the gold inside the cell's outline.
    /// </summary>
    public static readonly Picture ChosenCell = Painter.Picture(
        120,
        120,
        paint =>
            paint
                .Fill(Hexagon.Grown(-6), UiColors.Gold.WithAlpha(0.4f))
                .Solid(Hexagon.Grown(-7).Edge(6), UiColors.Gold, outline: 2, depth: 2)
    );

    /// <summary>
    /// A star of three points whose inner and outer radii are equal has six even corners. Its width
    /// is 57.7 times the root of 3, about 100.
    /// </summary>
    private static Stencil Hexagon => Star(60, 60, 3, 57.7f, 57.7f);

    /// <summary>
    /// Reaches past the picture at the top and sides, so that it cuts only below y 77.
    /// </summary>
    private static Stencil AboveWater => Stencil.Box(-9, -9, 109, 77);

    private static Picture Drawn(Action<Painter> paint) => Painter.Picture(100, 100, paint, density: 3.6f);

    /// <summary>
    /// Angles run clockwise from straight up, so 108 to 252 is a shallow cup. Its ends are 1.9
    /// radii apart, the same as the step, so neighbours just touch: radius 11 gives a step of 20.9.
    /// The count must be at least 1, as Aggregate fails on an empty sequence.
    /// </summary>
    private static Stencil Ripples(float x, float y, int count, float width, float radius = 11) =>
        Enumerable
            .Range(0, count)
            .Select(i => Arc(x + i * radius * 1.9f, y, radius, 108, 252, width))
            .Aggregate((all, ripple) => all + ripple);

    /// <summary>
    /// The arc ends at 60 degrees, 0.87 of a radius right of its centre, which is exactly x.
    /// Mirrored there, the two wings meet.
    /// </summary>
    private static Stencil Gull(float x, float y, float wing) => Arc(x - wing * 0.87f, y, wing, -50, 60, 3).Mirrored(x);

    private static void PaintRose(Painter paint)
    {
        paint
            .Fill(Stencil.Circle(50, 50, 35), UiColors.Cream.WithAlpha(0.85f))
            .Fill(Stencil.Circle(50, 50, 33).Edge(4), UiColors.Gold)
            .Fill(Line(0.7f, (50, 15), (50, 19)).Around(32), UiColors.Ink)
            .Fill(Stencil.Circle(50, 50, 35).Edge(1.2f) + Stencil.Circle(50, 50, 31).Edge(0.7f), UiColors.Ink)
            .Fill(Stencil.Circle(50, 50, 21).Edge(0.5f), UiColors.SoftInk);
        // The short diagonal points go first, so that the long ones lie over them and the hub
        // covers the middle.
        PaintPoints(paint, 45, 31, ChartPaper.SeaInk);
        PaintPoints(paint, 0, 47, UiColors.Red);
        paint.Solid(Stencil.Circle(50, 50, 3.6f), UiColors.Gold, outline: 1, depth: 1.5f);
    }

    private static void PaintPoints(Painter paint, float turn, float length, Color color)
    {
        var points = Star(50, 50, 4, length, 9.5f).Turned(turn);
        // One half of the upward point: centre, tip and the notch beside it. The notch lies 9.5
        // from the centre at 45 degrees, so 6.7 across and 6.7 up; change it along with the star's
        // inner radius. The loop turns this half onto all four points.
        var shaded = Polygon((50, 50), (50, 50 - length), (56.7f, 43.3f));
        paint.Fill(points.Grown(0.9f), UiColors.Ink).Fill(points, UiColors.Cream);
        for (int quarter = 0; quarter < 4; quarter++)
            paint.Fill(shaded.Turned(turn + 90 * quarter), color);
    }
}
