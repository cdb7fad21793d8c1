namespace Tundrel.Engine;

/// <summary>Settings of the whole picture. Ambient light and grayscale start afresh with each scene.</summary>
public static class Lighting
{
    public static float AmbientIntensity
    {
        get => Scenery.Current.AmbientIntensity;
        set => Scenery.Current.AmbientIntensity = value;
    }

    /// <summary>From 0 (full colour) to 1 (gray); the UI keeps its colours.</summary>
    public static float Grayscale
    {
        get => Scenery.Current.Grayscale;
        set => Scenery.Current.Grayscale = Maths.Clamp01(value);
    }

    public static Quality Quality
    {
        get => Scenery.Current.Quality;
        set => Scenery.Current.Quality = value;
    }
}

/// <summary>How much work goes into shadows and sharpness.</summary>
public enum Quality
{
    Low,
    Balanced,
    High,
}
