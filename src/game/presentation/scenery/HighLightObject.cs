namespace Velm.Evironment;

/// <summary>Makes an object blink while quest guidance shows it.</summary>
public sealed class HighLightObject : Component
{
    /// <summary>Seconds from its own look to white.</summary>
    public float duration = 0.3f;

    [NotCopied]
    private readonly Blink blink = new();

    public void PlayHighLight() => blink.Start(this, FindAllInChildren<MeshView>(), duration);

    public void ResetHightLight() => blink.Stop();
}
