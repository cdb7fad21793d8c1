namespace Harthcore;

/// <summary>What an inventory belongs to. The numbers are stored in saves.</summary>
public enum InventoryType
{
    None = 0,
    Inventory = 5,
    Equipment = 10,
    Storage = 15,
    Bag = 20,
}
