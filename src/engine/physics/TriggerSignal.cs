namespace Tundrel.Engine;

/// <summary>Raises signals when something enters or leaves its object's trigger.</summary>
public sealed class TriggerSignal : Component
{
    /// <summary>The tag that the other object must have; empty for any.</summary>
    public string OnlyTag { get; set; } = "";

    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();

    protected override void OnTriggerEntered(Collider other)
    {
        if (Accepts(other))
            Entered.Raise();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Accepts(other))
            Exited.Raise();
    }

    private bool Accepts(Collider other) => OnlyTag.Length == 0 || other.Owner.Tag == OnlyTag;
}
