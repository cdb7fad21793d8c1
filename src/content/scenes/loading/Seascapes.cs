/*
 * Paints two loading pictures from the same drawing, each with its own Mood of colours. Paint
 * works from back to front, sky, sea, island and ship, and each layer covers part of the one
 * before, so the order matters. Coordinates run over a 1920 by 1080 sheet with y growing
 * downwards, and the sky meets the sea at Horizon. Sky and sea take their colours straight from
 * the mood, while island and ship use shared hues multiplied by its Light.
 */
namespace Tundrel.Content;

/// <summary>The pictures of the loading screen: an island and a sail, at two times of day.</summary>
public static class Seascapes
{
    private const float Width = 1920;
    private const float Height = 1080;
    private const float Horizon = 640;

    /// <summary>
    /// Light is white at noon, which leaves the shared hues as they are; the pink Light of Sunset
    /// tints them.
    /// </summary>
    public static readonly Picture Noon = Paint(new(0x3f9fe6, 0xd5f3fa, 0xfff6c9, 0x62dcd2, 0x1672b0, 0xffffff));
    public static readonly Picture Sunset = Paint(new(0x5a5bb5, 0xffc98a, 0xffe9a3, 0xf0a58c, 0x2b4a94, 0xe9b4c4));

    private static Picture Paint(Mood mood) =>
        Painter.Picture(
            Width,
            Height,
            paint =>
            {
                PaintSky(paint, mood);
                PaintSea(paint, mood);
                PaintIsland(paint, Color.Hex(mood.Light));
                PaintShip(paint, Color.Hex(mood.Light));
            },
            density: 0.6f
        );

    private static void PaintSky(Painter paint, Mood mood)
    {
        // The boxes of sky and sea reach 9 past the sheet, so no unpainted rim shows at its edges.
        // The sun's disc reaches down to 560 + 105 = 665, and the sea painted later cuts it off at
        // 640.
        paint
            .Fill(
                Stencil.Box(-9, -9, Width + 9, Horizon + 9),
                Brush.Vertical(0, Color.Hex(mood.Sky), Horizon, Color.Hex(mood.Haze))
            )
            .Fill(Stencil.Circle(1560, 560, 210), Color.Hex(mood.Sun, 0.55f), blur: 260)
            .Fill(Stencil.Circle(1560, 560, 105), Color.Hex(mood.Sun));
        foreach (var (x, y, size) in new[] { (230, 220, 1.3f), (1660, 250, 1f), (800, 570, 0.6f), (1850, 470, 0.6f) })
        {
            var puffs =
                Stencil.Circle(x - 60 * size, y - 14 * size, 48 * size)
                + Stencil.Circle(x + 16 * size, y - 32 * size, 64 * size);
            // Puffs and base are joined into one shape before filling. Filled one by one at 0.85
            // alpha, they would show denser patches where they overlap.
            var cloud = puffs + Stencil.Box(x - 150 * size, y - 22 * size, x + 150 * size, y + 38 * size, 30 * size);
            paint.Fill(cloud, Color.Hex(mood.Light).LerpTo(Color.White, 0.5f).WithAlpha(0.85f));
        }
    }

    private static void PaintSea(Painter paint, Mood mood)
    {
        paint.Fill(
            Stencil.Box(-9, Horizon, Width + 9, Height + 9),
            Brush.Vertical(Horizon, Color.Hex(mood.Far), Height, Color.Hex(mood.Near))
        );
        for (var i = 0; i < 30; i++)
        {
            // Runs from 1/30 to 1. Squared, it crowds the glints near the horizon and spreads them
            // towards the viewer: the first lies at y = 652.5, the last at 1072. Multiplying by
            // 733 and wrapping at the width scatters x without random numbers: 0, 733, 1466, 279.
            var nearness = (i + 1) / 30f;
            var (x, y) = (i * 733 % Width, Horizon + 12 + 420 * nearness * nearness);
            paint.Fill(Stencil.Oval(x, y, 22 + 70 * nearness, 2 + 4 * nearness), Color.White.WithAlpha(0.3f));
        }
    }

    private static void PaintIsland(Painter paint, Color light)
    {
        // Cuts the upper sand oval off at y = 748. That sand is filled after the rock and so hides
        // its foot.
        var shore = Stencil.Box(0, 0, Width, 748);
        paint
            .Fill(Stencil.Oval(380, 748, 400, 34), Color.White.WithAlpha(0.75f))
            .Fill(
                Stencil.Polygon((130, 720), (260, 500), (330, 545), (400, 455), (560, 720)).Grown(10),
                Hues.Rock * light
            )
            .Fill(Stencil.Polygon((400, 455), (560, 720), (430, 720)).Grown(10), Hues.RockDark * light)
            .Fill(Stencil.Oval(380, 742, 365, 26) + (Stencil.Oval(380, 748, 340, 62) & shore), Hues.Sand * light)
            .Fill(Stencil.Oval(350, 712, 255, 66) & Stencil.Box(0, 0, Width, 716), Hues.Grass * light);
        foreach (var (x, top, lean) in new[] { (150f, 540f, -40f), (590, 510, 50), (530, 580, 10) })
        {
            // The middle point has only 0.3 of the lean, which bends the trunk. The first palm
            // goes through (150, 722), (138, 631) and (110, 540).
            paint.Fill(
                Stencil.Line(17, (x, 722), (x + lean * 0.3f, (722 + top) / 2), (x + lean, top)),
                Hues.WoodDark * light
            );
            foreach (var turn in new[] { -112, 112, -72, 72, -26, 26 })
            {
                // The oval reaches from 98 above the trunk's tip to 6 below it and turns about
                // that tip, so the fronds stay joined to the trunk at every angle.
                var frond = Stencil.Oval(x + lean, top - 46, 16, 52).Turned(turn, x + lean, top);
                paint.Fill(frond, (Math.Abs(turn) == 72 ? Hues.LeafLight : Hues.Leaf) * light);
            }
        }
    }

    private static void PaintShip(Painter paint, Color light)
    {
        var mainsail =
            Stencil.Oval(1290, 625, 150, 170) & Stencil.Polygon((1318, 480), (1480, 600), (1480, 745), (1318, 745));
        var hull = Stencil
            .Polygon((1130, 748), (1200, 748), (1212, 768), (1430, 768), (1500, 744), (1440, 836), (1170, 836))
            .Grown(6);
        // Later fills lie on top: the red band is the mainsail cut to y 620 to 668. Subtracting
        // the hull moved down by 18 leaves a rim 18 deep along its upper edge.
        paint
            .Fill(Stencil.Oval(1310, 840, 220, 18), Color.White.WithAlpha(0.75f))
            .Fill(Stencil.Line(12, (1308, 770), (1308, 455)), Hues.WoodDark * light)
            .Fill(Stencil.Polygon((1302, 452), (1232, 470), (1302, 490)), Hues.Red * light)
            .Fill(Stencil.Polygon((1296, 515), (1296, 738), (1170, 730)).Grown(2), Hues.Cloth * light * 0.93f)
            .Fill(mainsail, Hues.Cloth * light)
            .Fill(mainsail & Stencil.Box(0, 620, Width, 668), Hues.Red * light)
            .Fill(hull, Hues.Wood * light)
            .Fill(hull - hull.Moved(0, 18), Hues.Red * light)
            .Fill(hull & Stencil.Box(0, 816, Width, Height), Hues.WoodDark * light);
    }

    private readonly record struct Mood(uint Sky, uint Haze, uint Sun, uint Far, uint Near, uint Light);
}
