namespace Tundrel.Content;

/// <summary>Sets off an effect, which outlives it, each time that its object is switched on.</summary>
public sealed class Outburst : Component
{
    public Template Effect = null!;
    public Sound? Sound;

    /// <summary>What vanishes in the effect.</summary>
    public SceneObject? Consumes;

    protected override void OnEnabled()
    {
        Effect.Spawn(Transform.Position.Flat, Quaternion.Facing(Transform.Forward.Flat));
        TheAudio.SFX(Effect.Name, Sound);
        Consumes?.Active = false;
    }
}
