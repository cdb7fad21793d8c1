namespace Harthcore;

/// <summary>What reaching a construction level unlocks.</summary>
public sealed class UpgradeUnlockData
{
    public List<CraftData> ItemUnlockData = [];
}
