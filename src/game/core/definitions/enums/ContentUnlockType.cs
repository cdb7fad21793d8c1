namespace Harthcore;

/// <summary>A feature that the story unlocks.</summary>
public enum ContentUnlockType
{
    ShipManagement = 0,
    Expedition = 1,
}
