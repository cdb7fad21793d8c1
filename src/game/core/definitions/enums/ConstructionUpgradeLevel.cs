namespace Harthcore;

/// <summary>A level of an upgradeable construction. The numbers are stored in saves.</summary>
public enum ConstructionUpgradeLevel
{
    none = -1,
    one = 0,
    two = 1,
    three = 2,
}
