/*
 * Works the icon out point by point: Paint averages a grid of samples in each pixel to smooth the
 * edges, and ColorAt gives the colour of one point by testing the shapes in turn, where the first
 * match wins.
 */
namespace Tundrel.Desktop;

/// <summary>Paints the window's icon: a sailing boat on a round sea.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int SamplesAcross = 3;

    public static Bitmap Paint()
    {
        var icon = new Bitmap(Size, Size);
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var sum = Vector4.Zero;
            for (int sample = 0; sample < SamplesAcross * SamplesAcross; sample++)
            {
                // Sample 5 is column 2, row 1, so it lies at (0.83, 0.5) of the pixel.
                var within = new Vector2(sample % SamplesAcross + 0.5f, sample / SamplesAcross + 0.5f) / SamplesAcross;
                sum += ColorAt((x + within.X) / Size * 2 - 1, 1 - (y + within.Y) / Size * 2).Vector;
            }
            icon[x, y] = Color.From(sum / (SamplesAcross * SamplesAcross));
        }
        return icon;
    }

    // Front to back; x and y run from -1 to 1, y upwards.
    private static Color ColorAt(float x, float y)
    {
        float radius = MathF.Sqrt(x * x + y * y);
        float sea = -0.42f + 0.04f * MathF.Sin(x * 11);
        if (radius > 0.9f)
            return Color.Hex(0x4a3423, radius > 0.98f ? 0 : 1);
        // The waterline waves between -0.46 and -0.38, with a white crest 0.07 deep.
        if (y < sea)
            return y > sea - 0.07f ? Color.White : Color.Hex(0x1a85c2);
        // The hull narrows downwards: its half-width is 0.62 at y = -0.2 and 0.46 at -0.4.
        if (y < -0.2f && MathF.Abs(x) < 0.78f + y * 0.8f)
            return Color.Hex(0x8a5a33);
        if (MathF.Abs(x + 0.06f) < 0.03f && y < 0.74f)
            return Color.Hex(0x4a3423);
        // Above 0.68 the Max keeps the root real, and the limit of -0.04 then excludes every
        // positive x.
        if (x > 0 && y > -0.12f && x < 0.6f * MathF.Sqrt(MathF.Max(0, 0.68f - y) / 0.8f) - 0.04f)
            return Color.Hex(0xe4473c);
        if (x < -0.13f && y > -0.12f && y < 0.72f + x * 1.5f)
            return Color.Hex(0xfff6df);
        return Color.Hex(0x73e6d6).LerpTo(Color.Hex(0x4fa8e8), (y + 0.4f) / 1.3f);
    }
}
