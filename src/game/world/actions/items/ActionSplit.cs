namespace Harthcore;

/// <summary>Moves half of a stack into the first empty slot.</summary>
public sealed class ActionSplit : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem() is not null && slot.quantity > 1 && slot.GetInventory()?.HasEmptySlot() == true;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetInventory() is not { } inventory || slot.GetInventoryItem() is not { } stack)
            return;

        // The widget's quantity can lag behind the stack by a refresh, and must not conjure up items.
        var half = Math.Min(slot.quantity, stack.quantity) / 2;
        if (half < 1 || !inventory.HasEmptySlot())
            return;

        inventory.RemoveItemAt(slot.index, half);
        var empty = 0;
        while (inventory.GetInventoryItem(empty) is { quantity: > 0 })
            empty++;
        inventory.AddItemAt(stack.item_id, empty, half, stack.durability, UniqueID.GenerateUniqueID());
    }
}
