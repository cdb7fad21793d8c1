/*
 * Toggles equipment between carried and worn, judging by the inventory the slot belongs to.
 */
namespace Harthcore;

/// <summary>Puts a piece of equipment on, or takes a worn one off.</summary>
public sealed class ActionEquip : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem() is { type: ItemType.Equipment };

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (!CanDoAction(character, slot) || slot.GetInventory() is not { } inventory)
            return;
        // A worn item is taken off by its equip slot, a carried one put on by its index, so both
        // inventory and widget type are tested.
        if (inventory.type == InventoryType.Equipment && slot is EquipSlotUI worn)
            character.character_inventory?.UnequipItem(worn.equip_slot);
        else
            character.character_inventory?.EquipItem(inventory, slot.index);
    }
}
