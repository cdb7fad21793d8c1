using static Tundrel.Content.Stencil;

namespace Tundrel.Content;

/// <summary>The sheet on which the sea is charted: parchment under a wash of sea green.</summary>
internal static class ChartPaper
{
    public static readonly Color SeaInk = Color.Hex(0x1f5f78);

    private const float Dots = 50; // The painter's units in one of the world.

    private static readonly Color Parchment = Color.Hex(0xf6e6bc);
    private static readonly Color Scorched = Color.Hex(0xc99a5b);
    private static readonly Color Shallows = Color.Hex(0xb9eed9);
    private static readonly Color Sea = Color.Hex(0x74cbc8);
    private static readonly Color Deep = Color.Hex(0x46a6c0);

    /// <summary>In units of the world.</summary>
    public static Vector2 Size => new(40, 17);

    /// <summary>The wash alone, to be stretched behind the small maps of panels.</summary>
    public static Picture OpenSea { get; } =
        Painter.Picture(
            1400,
            1400,
            paint => paint.Fill(Stencil.Box(-9, -9, 1409, 1409), new Brush(Wash)),
            density: 0.4f
        );

    /// <param name="rose">Where the rhumb lines meet, from the middle of the sheet.</param>
    /// <param name="islands">The middles of the islands, round which the water is shallow.</param>
    public static Picture Sheet(Vector2 rose, Vector2[] islands) =>
        Painter.Picture(
            Size.X * Dots,
            Size.Y * Dots,
            paint =>
            {
                var sea = Inset(58);
                PaintParchment(paint);
                paint.Fill(sea, new Brush(Wash));
                var (x, y) = (OnSheet(rose).X, OnSheet(rose).Y);
                paint.Fill(Line(1.6f, (x, y), (x, y - 2000)).Around(16, x, y) & sea, SeaInk.WithAlpha(0.17f));
                foreach (var island in islands)
                    PaintShallows(paint, OnSheet(island), sea);
                PaintBorder(paint);
            },
            density: 1
        );

    private static Vector2 OnSheet(Vector2 place) => (place * new Vector2(1, -1) + Size / 2) * Dots;

    private static Stencil Inset(float margin) =>
        Stencil.Box(margin, margin, Size.X * Dots - margin, Size.Y * Dots - margin);

    private static Color Wash(Vector2 point)
    {
        float depth = 0.45f + 0.5f * Noise.Rolling(point / 260, 3) + 0.16f * Noise.Rolling(point / 70, 5);
        float pooled = Maths.SmoothStep(0.5f, 0.53f, depth); // Where a second coat of paint has dried.
        return Sea.LerpTo(Deep, depth * 0.6f + pooled * 0.12f) * (1 + 0.012f * Noise.Rolling(point / 4, 8));
    }

    private static void PaintParchment(Painter paint)
    {
        var whole = Inset(14);
        var torn = new Stencil(p => whole.DistanceTo(p) + 4 * Noise.Rolling(p / 40, 1) + 1.5f * Noise.Rolling(p / 9));
        var rim = Inset(0) - Inset(62);
        paint
            .Fill(rim & whole.Moved(0, 5), UiColors.Shadow, blur: 10)
            .Fill(rim & torn, new Brush(p => Scorched.LerpTo(Parchment, -torn.DistanceTo(p) / 20)));
    }

    private static void PaintShallows(Painter paint, Vector2 at, Stencil sea)
    {
        var oval = Oval(at.X, at.Y, 128, 78);
        var shore = new Stencil(p => oval.DistanceTo(p) + 7 * Noise.Rolling(p / 55, 2));
        paint
            .Fill(shore.Grown(34) & sea, Shallows.WithAlpha(0.4f), blur: 6)
            .Fill(shore.Grown(8) & sea, Shallows.WithAlpha(0.85f), blur: 4)
            .Fill(shore.Grown(8).Edge(2.4f) & sea, Color.White.WithAlpha(0.8f))
            .Fill(shore.Grown(34).Edge(1.8f) & sea, Color.White.WithAlpha(0.4f));
    }

    private static void PaintBorder(Painter paint)
    {
        var degrees = new Brush(p => ((int)(p.X / 62) + (int)(p.Y / 62)) % 2 == 0 ? Hues.Leather : UiColors.Cream);
        paint.Fill(Inset(46) - Inset(57), degrees).Fill(Inset(45).Edge(3) + Inset(58).Edge(3), UiColors.Ink);
    }
}
