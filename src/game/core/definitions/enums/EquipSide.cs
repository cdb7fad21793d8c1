namespace Harthcore;

/// <summary>The side on which an equipped model is attached.</summary>
public enum EquipSide
{
    Default = 0,
    Right = 2,
    Left = 4,
}
