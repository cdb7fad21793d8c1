namespace Tundrel.Engine;

/// <summary>
/// The one texture of the UI. Glyphs and pictures enter it when first drawn, at about the size they are drawn,
/// which keeps them crisp without mipmaps. When it is full it grows or starts afresh.
/// </summary>
public sealed class UiAtlas
{
    private const int FirstSize = 1024;
    private const int MaxSize = 4096;
    private const int BytesPerPixel = PixelBlock.BytesPerPixel;
    private const int Border = 1; // Repeats an entry's edge, so that filtering never reaches a neighbour.
    private const int ShelfStep = 8;

    private static readonly byte[] WhitePixel = [255, 255, 255, 255];

    private readonly Dictionary<(Picture, int Halvings), Rect> pictures = [];
    private readonly Dictionary<(Typeface, char, int PixelSize, float Outline), (Rect Area, Rect Uv)> glyphs = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int firstChangedRow;
    private int endOfChangedRows;
    private bool full;
    private bool fresh;

    internal UiAtlas() => Reset(FirstSize);

    /// <summary>The width and the height, in pixels.</summary>
    public int Size { get; private set; }

    /// <summary>Premultiplied RGBA; the first row is at v = 0.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>The texture coordinates of plain white.</summary>
    internal Rect White { get; private set; }

    /// <summary>The rows that changed since the last call, if any did.</summary>
    public bool TakeChanges(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (firstChangedRow, Math.Max(endOfChangedRows - firstChangedRow, 0));
        (firstChangedRow, endOfChangedRows) = (Size, 0);
        return rowCount > 0;
    }

    /// <summary>A picture's texture coordinates, for drawing it at so many window pixels to each of its own.</summary>
    internal Rect Find(Picture picture, float magnification)
    {
        var halvings = Math.Clamp((int)-MathF.Log2(magnification), 0, PixelBlock.MaxHalvings);
        if (!pictures.TryGetValue((picture, halvings), out var uv))
            pictures[(picture, halvings)] = uv = Add(PixelBlock.Of(picture.Bitmap, halvings));
        return uv;
    }

    /// <summary>A glyph's place in pixels from the pen, and its texture coordinates.</summary>
    internal (Rect Area, Rect Uv) Find(Typeface typeface, char character, int pixelSize, float outline)
    {
        var key = (typeface, character, pixelSize, outline);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var shape = typeface.Rasterise(character, pixelSize, margin: (int)MathF.Ceiling(outline) + 1);
        if (outline > 0)
            shape = shape.Grown(outline);
        var area = Rect.At(shape.Corner, new Vector2((float)shape.Width / Typeface.Oversampling, shape.Height));
        return glyphs[key] = (area, Add(PixelBlock.Of(shape)));
    }

    /// <summary>Called after a pass of drawing. True when not everything fitted and the pass must be repeated.</summary>
    internal bool MakeRoomIfFull()
    {
        var hopeless = fresh && Size == MaxSize;
        fresh = false;
        if (!full || hopeless)
            return false;

        Reset(Math.Min(Size * 2, MaxSize));
        return true;
    }

    private void Reset(int size)
    {
        if (size != Size)
            Pixels = new byte[size * size * BytesPerPixel];
        Size = size;
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        (full, fresh) = (false, true);
        White = Add(new PixelBlock(WhitePixel, 1, 1));
    }

    private Rect Add(PixelBlock block)
    {
        if (!TryReserve(block.Width + 2 * Border, block.Height + 2 * Border, out var left, out var bottom))
        {
            full = true;
            return default;
        }

        var stride = block.Width * BytesPerPixel;
        for (var y = -Border; y < block.Height + Border; y++)
        {
            var row = block.Bytes.AsSpan(Math.Clamp(y, 0, block.Height - 1) * stride, stride);
            var target = Pixels.AsSpan(((bottom + Border + y) * Size + left) * BytesPerPixel);
            row[..BytesPerPixel].CopyTo(target);
            row.CopyTo(target[BytesPerPixel..]);
            row[^BytesPerPixel..].CopyTo(target[(BytesPerPixel + stride)..]);
        }
        firstChangedRow = Math.Min(firstChangedRow, bottom);
        endOfChangedRows = Math.Max(endOfChangedRows, bottom + block.Height + 2 * Border);
        return Rect.At(
            new Vector2(left + Border, bottom + Border) / Size,
            new Vector2(block.Width, block.Height) / Size
        );
    }

    private bool TryReserve(int width, int height, out int left, out int bottom)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Size);
        if (index < 0)
        {
            (left, bottom) = (0, shelves is [.., var top] ? top.Y + top.Height : 0);
            if (width > Size || bottom + height > Size)
                return false;
            shelves.Add((bottom, height, width));
            return true;
        }

        (left, bottom) = (shelves[index].Used, shelves[index].Y);
        shelves[index] = (bottom, height, left + width);
        return true;
    }
}
