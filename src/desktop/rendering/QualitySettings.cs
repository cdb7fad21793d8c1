namespace Tundrel.Desktop;

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="Samples">Samples a pixel; 0 leaves edges unsmoothed.</param>
internal readonly record struct QualitySettings(int ShadowMapSize, bool SoftShadows, int Samples)
{
    /// <param name="inSoftware">Without a graphics card, soft shadows would take a quarter of the frame.</param>
    public static QualitySettings Of(Quality quality, bool inSoftware) =>
        quality switch
        {
            Quality.Low => new(1024, SoftShadows: false, Samples: 0),
            Quality.Balanced => new(1536, SoftShadows: false, Samples: 4),
            _ => new(2048, SoftShadows: !inSoftware, Samples: 4),
        };
}
