namespace Tundrel.Engine;

/// <summary>The light of a frame, as the colours by which surfaces are multiplied.</summary>
public readonly struct SceneLight
{
    // Level ground takes the sun's own colour, this much brighter, when the sun stands about 55 degrees high.
    private const float Exposure = 1.06f;
    private const float UsualSunHeight = 0.82f;
    private const float WrappedSunlight = 0.05f;

    // The ambient intensities between which moonlight takes over.
    private const float Dusk = 0.7f;
    private const float Night = 0.5f;

    // Red fades fastest as the ambient light dims, which makes nights blue.
    private static readonly Vector3 DimmingRate = new(1.05f, 0.7f, 0.2f);
    private static readonly Atmosphere UsualAtmosphere = new();

    internal SceneLight(Sun? sun, Atmosphere? atmosphere, float ambientIntensity)
    {
        atmosphere ??= UsualAtmosphere;
        var dimming = Vector3.Exp(DimmingRate * MathF.Log(MathF.Max(ambientIntensity, 1e-4f)));
        SkyLight = Channels(atmosphere.SkyLight) * dimming;
        GroundLight = Channels(atmosphere.GroundLight) * dimming;
        Sky = Channels(atmosphere.Sky) * dimming * dimming;
        Horizon = Channels(atmosphere.Horizon) * dimming * dimming;
        Moonlight = Maths.Clamp01((Dusk - ambientIntensity) / (Dusk - Night));
        HazeDistance = atmosphere.HazeDistance;
        ToSun = sun is null ? Vector3.Up : -sun.Transform.Forward;
        if (sun is null)
            return;
        var added = Vector3.Max(Channels(sun.Color) * Exposure - Channels(atmosphere.SkyLight), Vector3.Zero);
        SunLight = added * sun.Intensity / (UsualSunHeight + WrappedSunlight);
        ShadowStrength = Maths.Clamp01(sun.ShadowStrength);
    }

    public Vector3 ToSun { get; }
    public Vector3 SunLight { get; }
    public float ShadowStrength { get; }
    public Vector3 SkyLight { get; }
    public Vector3 GroundLight { get; }
    public Vector3 Sky { get; }
    public Vector3 Horizon { get; }
    public float HazeDistance { get; }

    /// <summary>From 0 by day to 1 at night, when lit surfaces lose some of their colour to blue.</summary>
    public float Moonlight { get; }

    private static Vector3 Channels(Color color) => color.Vector.AsVector3();
}
