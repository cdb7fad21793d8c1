namespace Tundrel.Desktop;

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="MostPixels">The world is drawn no larger than this, and stretched over the window.</param>
internal readonly record struct QualitySettings(int ShadowMapSize, bool SoftShadows, float MostPixels)
{
    /// <summary>Samples a pixel, which smooth the edges at every level.</summary>
    public const int Samples = 4;

    public static QualitySettings Of(Quality quality) =>
        quality switch
        {
            Quality.Low => new(1280, SoftShadows: false, MostPixels: 1 << 20),
            Quality.Balanced => new(2048, SoftShadows: false, float.PositiveInfinity),
            _ => new(2048, SoftShadows: true, float.PositiveInfinity),
        };

    public Vector2 Capped(Vector2 size) =>
        Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Min(1, MathF.Sqrt(MostPixels / (size.X * size.Y)))));
}
