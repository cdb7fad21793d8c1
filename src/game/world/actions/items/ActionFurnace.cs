/*
 * Feeds item_quantity_in of the slot's stack to a furnace, which is told what to produce, how much
 * and for how long.
 */
namespace Harthcore;

/// <summary>Loads a furnace with something to melt.</summary>
public sealed class ActionFurnace : MAction
{
    public ItemData melt_item = null!; // What comes out.
    public int item_quantity_in = 1;
    public int item_quantity_out = 1;
    public float duration = 1f; // Game hours.

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable? select) =>
        FurnaceWithRoom(select) is not null && slot.GetInventoryItem()?.quantity >= item_quantity_in;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        // The stack pays only after PutItem reports more than zero, so a refused load costs
        // nothing.
        if (
            slot.GetItem() is { } ore
            && FurnaceWithRoom(select)?.PutItem(ore, melt_item, duration, item_quantity_out) > 0
        )
            slot.GetInventory()?.RemoveItemAt(slot.index, item_quantity_in);
    }

    /// <summary>
    /// Room is counted in output items: with item_quantity_out at 2, a furnace with space for 1
    /// yields null.
    /// </summary>
    private Furnace? FurnaceWithRoom(Selectable? select) =>
        select.IsLive && select.Find<Furnace>() is { } furnace && furnace.CountItemSpace() >= item_quantity_out
            ? furnace
            : null;
}
