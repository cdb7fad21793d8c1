namespace Harthcore;

/// <summary>Drops the whole stack on the ground.</summary>
public sealed class ActionDrop : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetInventory() is { } inventory)
            character.character_inventory?.DropItem(inventory, slot.index);
    }
}
