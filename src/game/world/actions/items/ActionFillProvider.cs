/*
 * Trades one container from the slot for filled_item and takes one unit from the provider, which
 * must still have stock when the action is offered.
 */
namespace Harthcore;

/// <summary>Fills a container with one unit from an item provider.</summary>
public sealed class ActionFillProvider : MAction
{
    public ItemData filled_item = null!;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable? select) =>
        select.IsLive && select.Find<ItemProvider>()?.HasItem() == true;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (!select.HasGroup(merge_target) || select.Find<ItemProvider>() is not { } provider)
            return;
        // The container goes first: if none can be removed, the provider keeps its unit and
        // nothing is gained.
        if (slot.GetInventory() is not { } inventory || !RemoveOne(slot))
            return;

        provider.RemoveItem();
        provider.PlayTakeSound();
        character.character_inventory?.GainItem(inventory, filled_item, 1);
    }
}
