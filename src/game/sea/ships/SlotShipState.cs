namespace Harthcore;

/// <summary>What the dock is building. The numbers are stored in saves.</summary>
public enum SlotShipState
{
    None = 0,
    Upgrade = 1,
    Build = 2,
    BuildPart = 3,
}
