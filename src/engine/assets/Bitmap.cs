namespace Tundrel.Engine;

/// <summary>Pixels in memory, as <see cref="Color.Packed"/>, row by row from the top left.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }
}
