/*
 * Passes the slot's inventory and index to the character's crafting part and removes nothing from
 * the slot here; without an inventory or that part, nothing happens.
 */
namespace Harthcore;

/// <summary>Starts placing what the item builds.</summary>
public sealed class ActionBuild : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot.GetItem() is not null;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetInventory() is { } inventory)
            character.character_craft?.BuildItemBuildMode(inventory, slot.index);
    }
}
