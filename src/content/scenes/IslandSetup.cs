namespace Tundrel.Content;

/// <summary>What sets one island apart from the others.</summary>
/// <param name="Start">Where the hero stands after a voyage or a restart.</param>
public sealed record IslandSetup(Vector3 Start)
{
    /// <summary>The wilds have day and night, hunger and cold, and a slower clock.</summary>
    public bool Wild { get; init; }
}
