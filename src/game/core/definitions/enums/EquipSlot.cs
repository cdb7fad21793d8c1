namespace Harthcore;

/// <summary>Where an item is worn. The numbers are stored in saves.</summary>
public enum EquipSlot
{
    None = 0,
    Hand = 10,
    Head = 20,
    Body = 30,
    Feet = 40,
    Backpack = 50,
    Accessory = 60,
    Shield = 70,
    Weapon = 80,
    Vehicle = 90,
    Slot10 = 100,
}
