/*
 * Answers questions about the stacks without changing them. Lookups by slot go straight to the
 * dictionary, while those by item or group walk the stacks in the dictionary's order. AddItem and
 * CanTakeItem rely on GetFirstItemSlot to choose a place.
 */
namespace Harthcore;

public sealed partial class InventoryData
{
    public InventoryItemData? GetInventoryItem(int slot) => items.GetValueOrDefault(slot);

    public ItemData? GetItem(int slot) => GetInventoryItem(slot)?.GetItem();

    public bool IsItemIn(string item_id, int slot) =>
        GetInventoryItem(slot) is { quantity: > 0 } stack && stack.item_id == item_id;

    /// <summary>
    /// A quantity of 0 is met even when the item is absent.
    /// </summary>
    public bool HasItem(string item_id, int quantity = 1) => CountItem(item_id) >= quantity;

    public bool HasItemInGroup(GroupData? group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public bool HasEmptySlot() => FirstEmptySlot() >= 0;

    public int CountItem(string item_id)
    {
        int count = 0;
        foreach (var stack in items.Values)
        {
            if (stack.item_id == item_id)
                count += stack.quantity;
        }
        return count;
    }

    /// <summary>
    /// A null group counts 0, because HasGroup rejects null.
    /// </summary>
    public int CountItemInGroup(GroupData? group)
    {
        int count = 0;
        foreach (var stack in items.Values)
        {
            if (stack.GetItem()?.HasGroup(group) == true)
                count += stack.quantity;
        }
        return count;
    }

    public InventoryItemData? GetFirstItemInGroup(GroupData? group)
    {
        foreach (var stack in items.Values)
        {
            if (stack.quantity > 0 && stack.GetItem()?.HasGroup(group) == true)
                return stack;
        }
        return null;
    }

    /// <summary>The rarest stack of the group; among equals, the one changed last.</summary>
    public InventoryItemData? GetTheMostRarityItemInGroup(GroupData? group)
    {
        InventoryItemData? best = null;
        var bestRate = Rarity.Common;
        foreach (var stack in items.Values)
        {
            if (stack.quantity <= 0 || stack.GetItem() is not { } item || !item.HasGroup(group))
                continue;
            // The null test lets the first match in whatever its rarity. With equal rarity, a tick
            // of 9 beats 5, and equal ticks favour the stack walked later.
            if (
                best is null
                || item.rate > bestRate
                || (item.rate == bestRate && stack.update_tick >= best.update_tick)
            )
                (best, bestRate) = (stack, item.rate);
        }
        return best;
    }

    /// <summary>
    /// Quantity is not tested, so a stack of 0 can be returned.
    /// </summary>
    public InventoryItemData? GetInventoryItemById(string item_id)
    {
        foreach (var stack in items.Values)
        {
            if (stack.item_id == item_id)
                return stack;
        }
        return null;
    }

    /// <summary>The first stack of the item that holds at most that many, else the lowest empty slot, else -1.</summary>
    public int GetFirstItemSlot(string item_id, int slot_max)
    {
        // Callers pass the stack limit minus the amount to add. With a limit of 10 and 4 to add,
        // slot_max is 6, so a stack of 7 is passed over.
        foreach (var (slot, stack) in items)
        {
            if (stack.item_id == item_id && stack.quantity <= slot_max)
                return slot;
        }
        return FirstEmptySlot();
    }

    private int FirstEmptySlot()
    {
        // Searches slots 0 to size - 1, so the lowest free number wins, and a size of 0 gives -1.
        for (int slot = 0; slot < size; slot++)
        {
            if (IsEmpty(slot))
                return slot;
        }
        return -1;
    }

    /// <summary>
    /// A stack whose quantity is 0 also counts as empty, which lets AddItemAt overwrite it with
    /// another item.
    /// </summary>
    private bool IsEmpty(int slot) => GetInventoryItem(slot) is not { quantity: > 0 };
}
