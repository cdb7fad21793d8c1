namespace Harthcore;

/// <summary>How far the player has come with one level of one construction.</summary>
[Serializable]
public sealed class ConstructionUpgradeData(
    string id,
    ConstructionUpgradeLevel level,
    bool isUnlock,
    List<string>? addedItems,
    bool isUpgrade,
    UpgradeTimeData? timeData
)
{
    public string Id = id;
    public ConstructionUpgradeLevel Level = level;

    /// <summary>The upgrade to this level may be started.</summary>
    public bool IsUnlock = isUnlock;

    /// <summary>The ids of the items handed in, one entry for each hand-in.</summary>
    public List<string>? AddedItems = addedItems ?? [];

    /// <summary>The upgrade to this level has been started.</summary>
    public bool IsUpgrade = isUpgrade;

    /// <summary>The panel has played this level's unlock animation.</summary>
    public bool IsPlayUpgradeAnimUI;
    public UpgradeTimeData? TimeData = timeData;

    /// <summary>The custom string that tells since when nothing has counted this level's timer down.</summary>
    public string StampKey => Id + Level;

    public bool IsUpgrading => IsUpgrade && TimeData is { IsUpgradeDone: false };

    public bool IsCompleted => IsUpgrade && TimeData is { IsUpgradeDone: true };

    public void UpdateDataAddded(ItemData item) => AddedItems?.Add(item.id);

    public bool CheckItemIsAdd(ItemData item) => AddedItems?.Contains(item.id) ?? false;

    public void ClearAddedItems() => AddedItems?.Clear();
}
