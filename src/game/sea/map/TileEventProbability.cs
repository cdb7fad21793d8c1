namespace Harthcore;

/// <summary>What may interrupt a voyage.</summary>
public enum WorldEvent
{
    None = 0,
    ShipBattle = 1,
}

/// <summary>The odds of what befalls a ship on a stretch of water.</summary>
public sealed class TileEventProbability : Definition
{
    /// <summary>Weights, which need not add up to 1. That of <see cref="WorldEvent.None"/> is for a quiet passage.</summary>
    public Dictionary<WorldEvent, float> probability = [];

    public WorldEvent Draw() =>
        probability.Count == 0 ? WorldEvent.None : EventAt(RandomSource.Shared.Range(0, probability.Values.Sum()));

    /// <summary>The event whose weight covers a value, with the weights laid end to end.</summary>
    public WorldEvent EventAt(float value)
    {
        foreach (var (worldEvent, weight) in probability)
        {
            if (value < weight)
                return worldEvent;
            value -= weight;
        }
        return WorldEvent.None;
    }
}
