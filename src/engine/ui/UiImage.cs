namespace Tundrel.Engine;

/// <summary>Where a partly filled image starts from.</summary>
public enum FillStyle
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From the top, round like the hand of a clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A picture, or a plain colour without one. A picture with a border is sliced, so that its corners keep their shape.</summary>
public sealed class UiImage : UiGraphic
{
    private const int Octants = 8;

    public UiImage() => TakesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>The part that is shown, 0 to 1. A sliced picture is shortened and keeps its ends; others are cut.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Fits the picture into the rectangle without stretching it, and shows nothing without one.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Fills the rectangle without stretching the picture, by cutting off two of its sides.</summary>
    public bool Covers { get; set; }

    /// <summary>The pointer passes through pixels whose alpha is below this.</summary>
    public float HitThreshold { get; set; }

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void UseNativeSize()
    {
        if (Picture is null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.Size = Picture.Size - new Vector2(2 * Picture.Overhang);
    }

    internal override void Draw(UiDrawList list, in UiFrame frame)
    {
        var area = PictureArea();
        if (Fill <= 0 || area.IsEmpty || (KeepsAspect && Picture is null))
            return;

        if (Picture is { Border: > 0 } sliced)
        {
            DrawSliced(list, frame, sliced, Shortened(area, sliced));
            return;
        }

        var live = Picture is { IsLiveView: true } ? Picture : null;
        var uv =
            Picture is null ? list.Atlas.White
            : live is not null ? Engine.Rect.At(Vector2.Zero, Vector2.One)
            : list.Atlas.Find(Picture, Magnification(Picture, area) * frame.Scale);
        if (FillStyle is FillStyle.Clockwise or FillStyle.CounterClockwise && Fill < 1)
        {
            var sense = FillStyle == FillStyle.Clockwise ? 1 : -1;
            for (var from = 0f; from < Fill; from += 1f / Octants)
            {
                var to = MathF.Min(from + 1f / Octants, Fill);
                list.AddShape(frame, area, uv, Color, [new(0.5f), OnRim(sense * from), OnRim(sense * to)], live);
            }
            return;
        }

        var cut = Covers ? (Vector2.One - Rect.LaidArea.Size / area.Size) / 2 : Vector2.Zero;
        var (min, max) = (Vector2.Max(FilledPart().Min, cut), Vector2.Min(FilledPart().Max, Vector2.One - cut));
        list.AddShape(frame, area, uv, Color, [min, new(min.X, max.Y), max, new(max.X, min.Y)], live);
    }

    internal override bool IsHitAt(Vector2 localPoint)
    {
        if (HitThreshold <= 0 || Picture is not { IsLiveView: false, Border: 0 } picture)
            return base.IsHitAt(localPoint);

        var area = PictureArea();
        if (!area.Contains(localPoint))
            return false;
        var at = (localPoint - area.Min) / area.Size;
        var bitmap = picture.Bitmap;
        var x = Math.Min((int)(at.X * bitmap.Width), bitmap.Width - 1);
        var y = Math.Min((int)((1 - at.Y) * bitmap.Height), bitmap.Height - 1);
        return bitmap[x, y].A >= HitThreshold;
    }

    private Rect PictureArea()
    {
        var area = Rect.LaidArea;
        if (!(KeepsAspect || Covers) || Picture is null)
            return area;

        var room = area.Size / Picture.Size;
        var size = Picture.Size * (Covers ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y));
        return Engine.Rect.At(area.Center - size / 2, size);
    }

    private Rect FilledPart() =>
        FillStyle switch
        {
            FillStyle.FromRight => new(new(1 - Fill, 0), Vector2.One),
            FillStyle.FromBottom => new(Vector2.Zero, new(1, Fill)),
            FillStyle.FromTop => new(new(0, 1 - Fill), Vector2.One),
            _ => new(Vector2.Zero, new(Fill, 1)),
        };

    /// <summary>The filled part of a sliced picture. Shorter than its two ends, it gets thinner too and so stays within them.</summary>
    private Rect Shortened(Rect area, Picture picture)
    {
        var part = FilledPart();
        var filled = Engine.Rect.At(area.Min + area.Size * part.Min, area.Size * part.Size);
        var ends = MathF.Min(2 * (picture.Border - picture.Overhang), MathF.Min(area.Width, area.Height));
        var lack = Vector2.Max(new Vector2(ends - filled.Height, ends - filled.Width), Vector2.Zero);
        return new Rect(filled.Min + lack / 2, filled.Max - lack / 2);
    }

    private void DrawSliced(UiDrawList list, in UiFrame frame, Picture picture, Rect area)
    {
        // A rectangle too small for two borders shrinks them alike on both axes, which keeps round ends round.
        var shrink = MathF.Min(MathF.Min(area.Width, area.Height) / 2 / (picture.Border - picture.Overhang), 1);
        var border = picture.Border * shrink;
        area = area.Grown(picture.Overhang * shrink);
        var uv = list.Atlas.Find(picture, shrink / picture.Density * frame.Scale);
        var uvBorder = uv.Size * picture.Border / picture.Size;
        ReadOnlySpan<Vector2> cuts =
        [
            area.Min,
            area.Min + new Vector2(border),
            area.Max - new Vector2(border),
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            list.AddQuad(frame, Slice(cuts, column, row), Slice(uvCuts, column, row), Color);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private static float Magnification(Picture picture, Rect area)
    {
        var ratio = area.Size / (picture.Size * picture.Density);
        return MathF.Max(ratio.X, ratio.Y);
    }

    /// <summary>Where a clock's hand meets the edge of the unit square, after a fraction of a turn.</summary>
    private static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
