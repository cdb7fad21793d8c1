namespace Tundrel.Engine;

/// <summary>The outline of a particle.</summary>
public enum ParticleShape
{
    Disc,
    Soft,
    Puff,
    Chip,
    Spark,
    Ring,
    Leaf,
    Slash,
    Ribbon,
}

/// <summary>Paints all particle shapes side by side on one sheet, so that they are drawn in one call.</summary>
internal static class ParticleShapes
{
    private const int CellPixels = 128;

    // The shapes keep clear of their cells' edges, so that shrinking the sheet does not smear them together.
    private const float Margin = 1.08f;
    private const float Sharpness = CellPixels / 3f;

    private static readonly int Count = Enum.GetValues<ParticleShape>().Length;
    private static readonly Picture Sheet = new(Paint);

    public static QuadStyle StyleOf(ParticleShape shape)
    {
        // A ribbon takes a line across its cell, which it stretches along its length.
        float edge = shape == ParticleShape.Ribbon ? 0.5f : 0;
        var area = new Rect(new Vector2((float)shape / Count, edge), new Vector2(((float)shape + 1) / Count, 1 - edge));
        return new QuadStyle(Sheet) { Area = area };
    }

    private static Bitmap Paint()
    {
        var sheet = new Bitmap(CellPixels * Count, CellPixels);
        for (int y = 0; y < sheet.Height; y++)
        for (int x = 0; x < sheet.Width; x++)
        {
            var point = new Vector2(x % CellPixels + 0.5f, CellPixels - y - 0.5f) / CellPixels * 2 - Vector2.One;
            sheet[x, y] = ColorAt((ParticleShape)(x / CellPixels), point * Margin);
        }
        return sheet;
    }

    private static Color ColorAt(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length();
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        float alpha = shape switch
        {
            ParticleShape.Disc => Inside(1 - radius),
            ParticleShape.Soft => MathF.Pow(Maths.Clamp01(1 - radius * radius), 3),
            ParticleShape.Puff => Inside(
                0.8f + 0.2f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(point.Y, point.X))) - radius
            ),
            ParticleShape.Chip => Inside(MathF.Min(0.55f + 0.2f * point.Y - x, 0.75f + 0.2f * point.X - y)),
            ParticleShape.Spark => Inside((1 - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f)) / 2),
            ParticleShape.Ring => Inside(0.07f - MathF.Abs(radius - 0.92f)),
            ParticleShape.Leaf => Inside(0.5f * (1 - y * y) - x),
            ParticleShape.Slash => Inside(1 - radius)
                * Maths.Clamp01(((point + Vector2.UnitY * 0.4f).Length() - 1.08f) * 5),
            _ => Maths.Clamp01((1 - x) * 4),
        };
        float brightness = shape == ParticleShape.Puff ? 1 - 0.12f * Maths.Clamp01(radius * radius - point.Y) : 1;
        return new Color(brightness, brightness, brightness, alpha);
    }

    private static float Inside(float depth) => Maths.Clamp01(depth * Sharpness);
}
