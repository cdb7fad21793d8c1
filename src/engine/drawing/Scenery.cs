namespace Tundrel.Engine;

/// <summary>All that an app has to show, registered while it is enabled, each list in the order of enabling.</summary>
internal sealed class Scenery
{
    public static Scenery Current => App.Current.Scenery;

    public ViewGrid Views { get; } = new();
    public List<Camera> Cameras { get; } = [];
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<Sun> Suns { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<SeeThroughMask> Masks { get; } = [];
    public List<Water> Waters { get; } = [];
    public List<Trail> Trails { get; } = [];

    /// <summary>Only those that are playing.</summary>
    public List<Particles> Effects { get; } = [];

    public float AmbientIntensity { get; set; } = 1;
    public float Grayscale { get; set; }
    public Quality Quality { get; set; } = Quality.High;

    public void ResetLighting() => (AmbientIntensity, Grayscale) = (1, 0);

    public void Advance()
    {
        for (int i = Effects.Count - 1; i >= 0; i--)
        {
            if (!Effects[i].Advance(Clock.Delta))
                Effects.RemoveAt(i);
        }
        foreach (var trail in Trails)
            trail.Advance();
    }
}
