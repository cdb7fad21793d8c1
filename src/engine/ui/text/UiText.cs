namespace Tundrel.Engine;

/// <summary>Text in a rectangle, with wrapping and <c>&lt;color=#rrggbb&gt;</c> tags, rasterised at the size it is seen.</summary>
public sealed class UiText : UiGraphic
{
    private const float Tolerance = 0.5f;
    private const int MaxPixelSize = 256;

    [NotCopied]
    private TextLayout? layout;

    public string Text
    {
        get;
        set => SetAndLayOut(ref field, value ?? "");
    } = "";

    public Typeface Typeface
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Typeface.Heavy;

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = 32;

    /// <summary>When set, text that does not fit shrinks until it does, but not below this size.</summary>
    public float? MinFontSize { get; set; }

    public bool Wraps
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = true;

    /// <summary>Where the lines sit in the rectangle: one of <see cref="UiAlign"/>.</summary>
    public Vector2 Align { get; set; } = UiAlign.Center;

    /// <summary>The thickness of the outline in canvas units; 0 for none.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size of the text at its full font size, wrapped to the rectangle's width.</summary>
    public Vector2 PreferredSize => Measure(Rect.Width);

    /// <summary>Whether the text sticks out of its rectangle, even after shrinking.</summary>
    public bool Overflows => !Fit(Rect.Area.Size).FitsIn(Rect.Area.Size + new Vector2(Tolerance));

    /// <summary>The font size that is drawn, after shrinking.</summary>
    public float FittedFontSize => Fit(Rect.Area.Size).FontSize;

    /// <summary>The size of the text at its full font size, wrapped to a width.</summary>
    public Vector2 Measure(float width) => Fit(new Vector2(width, float.PositiveInfinity), FontSize).Size;

    internal override void Draw(UiDrawList list, in UiFrame frame)
    {
        var area = Rect.LaidArea;
        var fitted = Fit(area.Size);
        var pixelSize = RasterSize(fitted.FontSize * frame.Scale, fitted);
        if (Outline > 0)
        {
            var halfPixels = MathF.Max(MathF.Round(2 * Outline * pixelSize / fitted.FontSize), 1);
            DrawGlyphs(list, frame, fitted, pixelSize, halfPixels / 2);
        }
        DrawGlyphs(list, frame, fitted, pixelSize, outline: 0);
    }

    private void DrawGlyphs(UiDrawList list, in UiFrame frame, TextLayout fitted, int pixelSize, float outline)
    {
        var area = Rect.LaidArea;
        var top = area.Max.Y - (area.Height - fitted.Size.Y) * (1 - Align.Y);
        var unitsPerPixel = fitted.FontSize / pixelSize;
        var upright = frame.ToScreen.M12 == 0 && frame.ToScreen.M21 == 0;
        if (upright && MathF.Abs(fitted.FontSize * frame.Scale - pixelSize) <= 0.5f)
            unitsPerPixel = 1 / frame.Scale;

        for (var index = 0; index < fitted.Lines.Count; index++)
        {
            var line = fitted.Lines[index];
            var left = area.Min.X + (area.Width - line.Width * fitted.FontSize) * Align.X;
            var baseline = top - (index * TextLayout.LineHeight + TextLayout.Ascent) * fitted.FontSize;
            if (upright)
            {
                var row = baseline * frame.ToScreen.M22 + frame.ToScreen.M32;
                baseline += (MathF.Round(row) - row) / frame.ToScreen.M22;
            }

            for (var i = line.Start; i < line.End; i++)
            {
                var (character, tint) = fitted.Characters[i];
                if (character != ' ')
                {
                    var (box, uv) = list.Atlas.Find(Typeface, character, pixelSize, outline);
                    var color = outline > 0 ? OutlineColor : tint ?? Color with { A = 1 };
                    var quad = Engine.Rect.At(
                        new Vector2(left, baseline) + box.Min * unitsPerPixel,
                        box.Size * unitsPerPixel
                    );
                    list.AddQuad(frame, quad, uv, color with { A = color.A * Color.A });
                }
                left += Typeface.Advance(character) * fitted.FontSize;
            }
        }
    }

    /// <summary>Text at rest gets glyphs of its exact size; while it grows or shrinks, powers of two serve.</summary>
    private static int RasterSize(float pixels, TextLayout fitted)
    {
        var exact = Math.Clamp((int)MathF.Round(pixels), 1, MaxPixelSize);
        var resting = fitted.LastDrawnPixels == 0 || MathF.Abs(fitted.LastDrawnPixels - pixels) < 0.01f;
        fitted.LastDrawnPixels = pixels;
        return resting ? exact : (int)BitOperations.RoundUpToPowerOf2((uint)exact);
    }

    private TextLayout Fit(Vector2 box) => Fit(box, MinFontSize ?? FontSize);

    private TextLayout Fit(Vector2 box, float minFontSize)
    {
        layout ??= new TextLayout();
        var request = new TextRequest(Text, Typeface, FontSize, minFontSize, Wraps, box + new Vector2(Tolerance));
        layout.Update(request);
        return layout;
    }
}
