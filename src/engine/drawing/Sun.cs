namespace Tundrel.Engine;

/// <summary>The light that casts shadows. It shines along its forward direction; the last one enabled counts.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Sun : Component
{
    public float Intensity = 1;

    /// <summary>From 0 (no shadows) to 1.</summary>
    public float ShadowStrength = 1;

    /// <summary>The light on level ground in full sun, the ambient light included.</summary>
    public Color Color = Color.Hex(0xfdf7e8);

    protected override void OnEnabled() => Scenery.Current.Suns.Add(this);

    protected override void OnDisabled() => Scenery.Current.Suns.Remove(this);
}
