/*
 * Treats the container as worn equipment by using the number of an EquipSlot as the slot key, in
 * the same dictionary that the other methods use.
 */
namespace Harthcore;

public sealed partial class InventoryData
{
    /// <summary>
    /// Replaces whatever the slot held without returning it, and stores a quantity of 1.
    /// </summary>
    public void EquipItem(EquipSlot slot, string item_id, float durability, string uid) =>
        items[(int)slot] = new(item_id, 1, durability, uid);

    /// <summary>
    /// Builds a new stack of one unit, whatever quantity the given stack holds.
    /// </summary>
    public void EquipItem(EquipSlot slot, InventoryItemData stack) =>
        EquipItem(slot, stack.item_id, stack.durability, stack.uid);

    public void UnequipItem(EquipSlot slot) => items.Remove((int)slot);

    public InventoryItemData? GetEquippedItem(EquipSlot slot) => GetInventoryItem((int)slot);

    public bool HasEquippedItem(EquipSlot slot) => GetEquippedItem(slot) is not null;

    public ItemData? GetEquippedItemData(EquipSlot slot) => GetItem((int)slot);

    /// <summary>The stack that the player strikes with: a tool that is also a weapon wins over a plain weapon.</summary>
    public InventoryItemData? GetEquippedWeapon()
    {
        InventoryItemData? weapon = null;
        foreach (var stack in items.Values)
        {
            var item = stack.GetItem();
            if (item is { equipment_type: EquipmentType.Tool } && item.IsWeapon())
                return stack;
            // Only remembered, as a tool that is also a weapon may still follow; the first one
            // walked is kept.
            if (item is { equipment_type: EquipmentType.Weapon })
                weapon ??= stack;
        }
        return weapon;
    }

    public ItemData? GetEquippedWeaponData() => GetEquippedWeapon()?.GetItem();
}
