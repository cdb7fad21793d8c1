namespace Tundrel.Engine;

/// <summary>Destroys its object after a time.</summary>
public sealed class Lifetime : Component
{
    public float Seconds { get; set; } = 1;

    protected override void OnFirstFrame() => Owner.Destroy(Seconds);
}
