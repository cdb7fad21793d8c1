namespace Harthcore;

/// <summary>What a piece of equipment is for.</summary>
public enum EquipmentType
{
    Tool = 0,
    Weapon = 1,
    Armor = 2,
}
