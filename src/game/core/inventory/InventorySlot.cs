/*
 * Stores a place, not an item: GetItem asks the inventory again on each call.
 */
namespace Harthcore;

/// <summary>One slot of one inventory.</summary>
public sealed class InventorySlot(InventoryData inventory, int slot)
{
    public InventoryData inventory = inventory;
    public int slot = slot;

    public ItemData? GetItem() => inventory.GetItem(slot);
}
