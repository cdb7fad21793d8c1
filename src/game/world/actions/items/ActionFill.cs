namespace Harthcore;

/// <summary>Fills a container at a source that never runs dry.</summary>
public sealed class ActionFill : MAction
{
    public ItemData filled_item = null!;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (select.HasGroup(merge_target) && slot.GetInventory() is { } inventory && RemoveOne(slot))
            character.character_inventory?.GainItem(inventory, filled_item, 1);
    }
}
