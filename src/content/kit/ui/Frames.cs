namespace Tundrel.Content;

using static Stencil;
using static UiColors;

/// <summary>The painted backs of the widgets. Most are sliced, and fit any rectangle.</summary>
public static class Frames
{
    /// <summary>How far a button's face stands above its lower edge.</summary>
    public const float Lip = 8;

    private const float Outline = 4;
    private const float ShadowRoom = 16;
    private const float Stretch = 8; // The painted length of a sliced picture's middle.

    private static readonly Dictionary<(string Kind, object Variant), Picture> Variants = [];

    public static readonly Picture Panel = Sliced(26, (paint, box) => Raised(paint, box, Cream, depth: 6));
    public static readonly Picture Pill = Sliced(30, (paint, box) => Raised(paint, box, Cream, depth: 5));

    /// <summary>A window: a cream sheet in a wooden frame.</summary>
    public static readonly Picture Window = Sliced(
        42,
        (paint, box) =>
            Raised(paint, box, Wood, depth: 6)
                .Fill(box.Grown(-15), Wood.Shade.Shade)
                .Fill(box.Grown(-17), Sand)
                .Fill(box.Grown(-17) & box.Grown(-17).Moved(0, 6), Cream)
    );

    /// <summary>A hollow in a panel, for lists and details.</summary>
    public static readonly Picture Well = Sliced(
        20,
        (paint, box) => paint.Fill(box, Sand.Shade.LerpTo(Sand, 0.4f)).Fill(box & box.Moved(0, 4), Sand)
    );

    /// <summary>A dark, see-through plate for light text over the world.</summary>
    public static readonly Picture Plate = Sliced(26, (paint, box) => paint.Fill(box, Color.Hex(0x2b1d12, 0.78f)));

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Rounded = Sliced(18, (paint, box) => paint.Fill(box, Color.White));

    /// <summary>The dark groove of a bar.</summary>
    public static readonly Picture Track = Sliced(
        30,
        (paint, box) => paint.Shadow(box, 4, 10).Fill(box, Ink).Fill(box.Grown(-7), Color.Hex(0x35241a))
    );

    /// <summary>The glowing rim of a chosen cell.</summary>
    public static readonly Picture Selection = Sliced(
        18,
        (paint, box) =>
            paint.Fill(box.Edge(14), Gold.WithAlpha(0.6f), blur: 12).Fill(box.Edge(11), Ink).Fill(box.Edge(6), Gold)
    );

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Disc = Painter.Picture(
        128,
        128,
        paint => paint.Fill(Circle(64, 64, 63), Color.White)
    );

    /// <summary>White, to be tinted and filled clockwise.</summary>
    public static readonly Picture Ring = Painter.Picture(
        128,
        128,
        paint => paint.Fill(Circle(64, 64, 51).Edge(15), Color.White)
    );

    /// <summary>What a <see cref="Ring"/> runs on.</summary>
    public static readonly Picture Dial = Painter.Picture(
        128,
        128,
        paint => paint.Fill(Circle(64, 64, 63), Ink).Shaded(Circle(64, 64, 39), Cream, 5)
    );

    /// <summary>White and fading outwards, to be tinted.</summary>
    public static readonly Picture Glow = Painter.Picture(
        128,
        128,
        paint => paint.Fill(Circle(64, 64, 34), Color.White, blur: 58),
        density: 1
    );

    /// <summary>White beams to turn behind a prize.</summary>
    public static readonly Picture Rays = Painter.Picture(
        256,
        256,
        paint =>
            paint.Fill(
                Polygon((128, 128), (110, 0), (146, 0)).Around(12, 128, 128),
                Brush.Radial(128, 128, 30, Color.White, 126, Color.White.WithAlpha(0)),
                blur: 2
            )
    );

    /// <summary>White at the rim and clear in the middle, to be tinted and stretched over the window.</summary>
    public static readonly Picture Vignette = Painter.Picture(
        160,
        160,
        paint => paint.Fill(Box(-80, -80, 240, 240) - Box(0, 0, 160, 160, 30), Color.White, blur: 26),
        density: 1
    );

    /// <summary>The point under a speech bubble. Its top covers the bubble's lower edge.</summary>
    public static readonly Picture BubbleTail = Painter.Picture(
        48,
        36,
        paint =>
        {
            var point = Polygon((0, -2), (48, -2), (24, 28));
            paint
                .Fill(point.Grown(Outline) & Box(0, 8, 48, 36), Ink)
                .Fill(point & Box(0, 2, 48, 36), Cream.Shade)
                .Fill(point.Moved(0, -6), Cream);
        }
    );

    /// <summary>A <see cref="Ring"/> in a colour of its own.</summary>
    public static Picture RingOf(Color color) =>
        Cached(
            nameof(RingOf),
            color,
            () => Painter.Picture(128, 128, paint => paint.Fill(Circle(64, 64, 51).Edge(15), color))
        );

    /// <summary>A portrait in a golden ring.</summary>
    public static Picture Medallion(Picture portrait) =>
        Cached(
            nameof(Medallion),
            portrait,
            () =>
                Painter.Picture(
                    200,
                    200,
                    paint =>
                        paint
                            .Shadow(Circle(100, 96, 90))
                            .Solid(Circle(100, 96, 86), Gold, 6, 7)
                            .Fill(Circle(100, 95, 76), Ink)
                            .Fill(Circle(100, 95, 72), Brush.Vertical(30, Teal.Lit, 160, Teal))
                            .Fill(Circle(100, 95, 72), Brush.Of(portrait, left: 14, top: 24, side: 172))
                )
        );

    /// <summary>The swallow tail at a ribbon's left end.</summary>
    public static Picture RibbonEnd(Color color) =>
        Cached(
            nameof(RibbonEnd),
            color,
            () =>
                Painter.Picture(
                    96,
                    80,
                    paint =>
                        paint.Solid(
                            Polygon((9, 8), (90, 8), (90, 70), (9, 70), (30, 39)).Grown(1),
                            color.Shade,
                            Outline,
                            5
                        )
                )
        );

    public static Picture Ribbon(Color color) =>
        Cached(nameof(Ribbon), color, () => Sliced(16, (paint, box) => Raised(paint, box, color, depth: 7)));

    public static Picture Button(Color color) =>
        Cached(nameof(Button), color, () => Sliced(24, (paint, box) => Glossy(paint, box, color, 88)));

    /// <summary>Fills its whole rectangle, shadow included, so that its rim can be told by alpha.</summary>
    public static Picture RoundButton(Color color) =>
        Cached(
            nameof(RoundButton),
            color,
            () => Painter.Picture(112, 112, paint => Glossy(paint, Circle(56, 53, 49), color, 112, shadow: 0.6f))
        );

    /// <summary>The coloured part of a bar.</summary>
    public static Picture Bar(Color color) =>
        Cached(
            nameof(Bar),
            color,
            () =>
                Sliced(
                    30,
                    (paint, box) =>
                        paint
                            .Fill(box, color)
                            .Fill(box - box.Moved(0, -12), color.Shade)
                            .Fill(Box(ShadowRoom + 16, ShadowRoom + 8, ShadowRoom + 52, ShadowRoom + 20, 6), color.Lit)
                )
        );

    /// <summary>The back of an item's cell: sand for most, a colour for a rarity.</summary>
    public static Picture Cell(Color color) =>
        Cached(
            nameof(Cell),
            color,
            () =>
                Sliced(
                    18,
                    (paint, box) =>
                        paint
                            .Fill(box, color.Shade.Shade)
                            .Fill(box.Grown(-3), Brush.Vertical(ShadowRoom + 14, color.Lit, ShadowRoom + 34, color))
                )
        );

    private static Painter Raised(Painter paint, Stencil box, Color color, float depth) =>
        paint.Shadow(box, 6, 16).Solid(box.Grown(-Outline), color, Outline, depth);

    private static void Glossy(Painter paint, Stencil shape, Color color, float height, float shadow = 1)
    {
        var body = shape.Grown(-Outline);
        var face = body & body.Moved(0, -Lip);
        paint
            .Shadow(shape, 5 * shadow, 12 * shadow)
            .Fill(shape, Ink)
            .Fill(body, color.Shade)
            .Fill(face, Brush.Vertical(height * 0.25f, color.LerpTo(Color.White, 0.22f), height * 0.6f, color))
            .Fill(face - face.Moved(0, 4), color.Lit.Lit);
    }

    private static Picture Sliced(float rounding, Action<Painter, Stencil> paint)
    {
        var border = ShadowRoom + rounding;
        var side = 2 * border + Stretch;
        var box = Box(ShadowRoom, ShadowRoom, side - ShadowRoom, side - ShadowRoom, rounding);
        return Painter.Picture(side, side, painter => paint(painter, box), border: border, overhang: ShadowRoom);
    }

    private static Picture Cached(string kind, object variant, Func<Picture> make) =>
        Variants.TryGetValue((kind, variant), out var known) ? known : Variants[(kind, variant)] = make();
}
