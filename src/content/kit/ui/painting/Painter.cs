namespace Tundrel.Content;

/// <summary>Paints anti-aliased shapes onto a bitmap, in units from the top left.</summary>
public sealed class Painter
{
    /// <summary>Pixels to a canvas unit that keep a picture crisp on a 4K screen.</summary>
    public const float CrispDensity = 2;

    private readonly int width;
    private readonly int height;
    private readonly float density;
    private readonly Vector4[] pixels; // Premultiplied.

    private Painter(Vector2 size, float density)
    {
        (width, height) = ((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density));
        this.density = density;
        pixels = new Vector4[width * height];
    }

    /// <summary>A picture of a size in units, painted when it is first shown.</summary>
    public static Picture Picture(
        float width,
        float height,
        Action<Painter> paint,
        float density = CrispDensity,
        float border = 0,
        float overhang = 0
    ) =>
        new(() =>
        {
            var painter = new Painter(new Vector2(width, height), density);
            paint(painter);
            return painter.ToBitmap();
        })
        {
            Density = density,
            Border = border,
            Overhang = overhang,
        };

    /// <summary>Fills a shape, whose edge is blurred over so many units.</summary>
    public Painter Fill(Stencil shape, Brush brush, float blur = 0)
    {
        var edge = MathF.Max(blur, 1.2f / density);
        Parallel.For(0, height, y => FillRow(y, shape, brush, edge));
        return this;
    }

    /// <summary>A soft shadow that falls below a shape.</summary>
    public Painter Shadow(Stencil shape, float drop = 5, float blur = 12) =>
        Fill(shape.Moved(0, drop), UiColors.Shadow, blur);

    /// <summary>A shape in the game's manner: an ink outline, a lit upper rim and a shaded underside.</summary>
    public Painter Solid(Stencil shape, Color color, float outline = 5, float depth = 6) =>
        Fill(shape.Grown(outline), UiColors.Ink).Shaded(shape, color, depth);

    /// <summary>A <see cref="Solid"/> without its outline.</summary>
    public Painter Shaded(Stencil shape, Color color, float depth = 6) =>
        Fill(shape, color)
            .Fill(shape - shape.Moved(0, depth / 2), color.Lit)
            .Fill(shape - shape.Moved(0, -depth), color.Shade);

    private void FillRow(int y, Stencil shape, Brush brush, float edge)
    {
        for (var x = 0; x < width; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / density;
            var outside = shape.DistanceTo(point) - edge / 2;
            if (outside >= 0)
            {
                // Nothing of the shape is nearer than its distance, so those pixels need no look.
                x += (int)MathF.Min(outside * density, width);
                continue;
            }

            var depth = MathF.Min(-outside / edge, 1);
            var color = brush.At(point);
            var alpha = color.A * depth * depth * (3 - 2 * depth);
            ref var pixel = ref pixels[y * width + x];
            pixel = color.WithAlpha(1).Vector * alpha + pixel * (1 - alpha);
        }
    }

    private Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].W > 0)
                bitmap.Pixels[i] = Color.From(pixels[i] / pixels[i].W).WithAlpha(pixels[i].W).Packed;
        }
        return bitmap;
    }
}
