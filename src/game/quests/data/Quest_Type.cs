namespace Velm.Data;

/// <summary>How a sub-quest is completed and shown.</summary>
public enum Quest_Type
{
    None = 0,
    Collect = 1,
    Craft = 2,
    Build = 3,
    Go_to = 4,
    Island = 5,
    Destroy = 6,
    Upgrade_Ship = 7,
    Unlock = 8,
    UpgradeConstruction = 9,
    Build_Ship = 10,
    Build_Ship_Part = 11,
    Expedition = 12,
}
