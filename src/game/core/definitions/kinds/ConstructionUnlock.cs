namespace Harthcore;

/// <summary>A construction and the level of it that is unlocked.</summary>
public sealed class ConstructionUnlock
{
    public CraftData Data = null!;
    public ConstructionUpgradeLevel UnlockLevel;
}
