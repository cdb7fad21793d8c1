namespace Harthcore;

/// <summary>What wears a thing out: each use, game hours while equipped, or game hours anywhere.</summary>
public enum DurabilityType
{
    None = 0,
    UsageCount = 5,
    UsageTime = 8,
    Spoilage = 10,
}
