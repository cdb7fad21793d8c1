namespace Harthcore;

/// <summary>What one level of a crew member unlocks and speeds up.</summary>
public sealed class UnlockData
{
    public List<CraftData> UnlockItems = [];
    public List<ConstructionUnlock> UnlockConstructions = [];
    public CraftData? ConstructSpeedup;

    /// <summary>Percent.</summary>
    public float SpeedupValue;
}
