using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>Premultiplied RGBA pixels on their way into the atlas, bottom row first.</summary>
internal readonly record struct PixelBlock(byte[] Bytes, int Width, int Height)
{
    public const int BytesPerPixel = 4;
    public const int MaxHalvings = 6;

    /// <summary>A bitmap at half its size so many times over, each pixel the mean of those that it covers.</summary>
    public static PixelBlock Of(Bitmap bitmap, int halvings)
    {
        var (width, height) = (Math.Max(bitmap.Width >> halvings, 1), Math.Max(bitmap.Height >> halvings, 1));
        var bytes = new byte[width * height * BytesPerPixel];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (left, right) = (x * bitmap.Width / width, (x + 1) * bitmap.Width / width);
            var (top, bottom) = (y * bitmap.Height / height, (y + 1) * bitmap.Height / height);
            var sum = Vector4.Zero;
            for (var row = top; row < bottom; row++)
            for (var column = left; column < right; column++)
            {
                var color = bitmap[column, row];
                sum += color.WithAlpha(1).Vector * color.A;
            }
            pixels[(height - 1 - y) * width + x] = Color.From(sum / ((right - left) * (bottom - top))).Packed;
        }
        return new PixelBlock(bytes, width, height);
    }

    /// <summary>A glyph in white. Neighbours in a row are averaged, which undoes the aliasing of its oversampling.</summary>
    public static PixelBlock Of(GlyphShape glyph)
    {
        var bytes = new byte[glyph.Coverage.Length * BytesPerPixel];
        for (var y = 0; y < glyph.Height; y++)
        for (var x = 1; x < glyph.Width; x++)
        {
            var from = y * glyph.Width + x;
            var to = (glyph.Height - 1 - y) * glyph.Width + x;
            var coverage = (glyph.Coverage[from - 1] + glyph.Coverage[from]) / 2;
            bytes.AsSpan(to * BytesPerPixel, BytesPerPixel).Fill((byte)coverage);
        }
        return new PixelBlock(bytes, glyph.Width, glyph.Height);
    }
}
