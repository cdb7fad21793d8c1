namespace Tundrel.Engine;

/// <summary>A scene's mood: its ambient light, sky and haze. The last one enabled counts.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Ambient light on surfaces that face up; this is the colour of shadows.</summary>
    public Color SkyLight = Color.Hex(0xaaaee0);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight = Color.Hex(0xa3948f);

    public Color Sky = Color.Hex(0x4fa8e8);

    /// <summary>The sky's colour at the horizon, into which far things fade.</summary>
    public Color Horizon = Color.Hex(0xcdeef7);

    /// <summary>The distance at which a perspective camera sees only haze.</summary>
    public float HazeDistance = 220;

    protected override void OnEnabled() => Scenery.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Scenery.Current.Atmospheres.Remove(this);
}
