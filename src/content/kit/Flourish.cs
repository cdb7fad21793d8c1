namespace Tundrel.Content;

/// <summary>Sounds, and throws an effect, whenever its object is switched on.</summary>
public sealed class Flourish : Component
{
    public Sound Sound = null!;
    public Template? Effect;

    protected override void OnEnabled()
    {
        TheAudio.SFX(nameof(Flourish), Sound);
        Effect?.Spawn(Transform.Position, Quaternion.Identity);
    }
}
