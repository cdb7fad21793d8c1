/*
 * Eating is left to the character's inventory, which receives the slot's inventory and index; a
 * slot without an inventory does nothing.
 */
namespace Harthcore;

/// <summary>Eats one of a consumable.</summary>
public sealed class ActionEat : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem() is { type: ItemType.Consumable };

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetInventory() is { } inventory)
            character.character_inventory?.EatItem(inventory, slot.index);
    }
}
