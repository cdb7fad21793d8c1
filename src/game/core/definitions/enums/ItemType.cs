namespace Harthcore;

/// <summary>The broad kind of an item.</summary>
public enum ItemType
{
    Basic = 0,
    Consumable = 10,
    Equipment = 20,
    Blueprint = 30,
    Special = 40,
}
