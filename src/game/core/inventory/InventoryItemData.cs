namespace Harthcore;

/// <summary>One stack. A change of quantity makes a new stack, so the tick tells which one changed last.</summary>
[Serializable]
public sealed class InventoryItemData(string item_id, int quantity, float durability, string uid)
{
    public string item_id = item_id;
    public int quantity = quantity;
    public float durability = durability;

    /// <summary>Follows the stack into the world, and keys a bag's own inventory.</summary>
    public string uid = uid;
    public long update_tick = Clock.Now.Ticks;

    public ItemData? GetItem() => ItemData.Get(item_id);
}
