/*
 * Takes items out of the inventories and deals with what they leave behind. Spending by item or by
 * group runs through SpendUnits, which takes one unit at a time by way of SpendUnit and the
 * UseItem overload for a single inventory. That overload, like EatItem, hands empty containers to
 * LeaveContainers, which stores them or puts them on the ground. Dropping removes the whole stack
 * and gives its durability and uid to the world item.
 */
namespace Harthcore;

// How items go out: eaten, dropped, built or spent.
public sealed partial class PlayerCharacterInventory
{
    public void EatItem(int slot) => EatItem(InventoryData, slot);

    public void EatItem(InventoryData inventory, int slot)
    {
        if (inventory.GetItem(slot) is not { type: ItemType.Consumable } food || !inventory.IsItemIn(food.id, slot))
            return;

        // The food goes first, so that a slot freed by the last portion can take the container.
        inventory.RemoveItemAt(slot, 1);
        if (food.container_data is { } container)
        {
            LeaveContainers(inventory, container, 1);
            PlayerData.Current.UpdateCountCurrentSubQuest(container.id, 1);
        }

        character.StopSleep();
        var attributes = character.Attributes;
        attributes.AddAttribute(AttributeType.Health, food.eat_hp);
        attributes.AddAttribute(AttributeType.Hunger, food.eat_hunger);
        attributes.AddAttribute(AttributeType.Thirst, food.eat_thirst);
        attributes.AddAttribute(AttributeType.Happiness, food.eat_happiness);
        // The bonuses differ in type and value but share one duration.
        foreach (var bonus in food.eat_bonus)
            character.SaveData.AddTimedBonus(bonus.type, bonus.value, food.eat_bonus_duration);
    }

    public void DropItem(int slot) => DropItem(InventoryData, slot);

    /// <summary>Drops a whole stack. An item with no world form builds what it stands for instead.</summary>
    public void DropItem(InventoryData? inventory, int slot)
    {
        if (inventory?.GetInventoryItem(slot) is not { quantity: > 0 } stack || stack.GetItem() is not { } item)
            return;

        // A worn copy is taken off, not dropped, so no world item appears and onDropItem stays
        // silent. Equipment slots are numbered by EquipSlot, which is why the index can be cast.
        if (inventory == EquipData && IsWornCopy((EquipSlot)slot))
        {
            TakeOff((EquipSlot)slot);
            Hud?.CancelSelection();
        }
        else if (item.CanBeDropped())
        {
            inventory.RemoveItemAt(slot, stack.quantity);
            SettleCopies();
            var dropped = PutDown(item, stack.quantity, stack.durability, stack.uid);
            Hud?.CancelSelection();
            if (dropped is not null)
                onDropItem?.Invoke(dropped);
        }
        else if (item.CanBeBuilt())
        {
            BuildItem(inventory, slot);
        }
    }

    public void BuildItem(int slot) => BuildItem(InventoryData, slot);

    public void BuildItem(InventoryData inventory, int slot)
    {
        // Nothing is removed here; Crafting receives the inventory and slot and handles the stack.
        character.Crafting.BuildItem(inventory, slot);
        Hud?.CancelSelection();
    }

    /// <summary>Spends units, each from the main inventory first, then the equipment, then the bag.</summary>
    public void UseItem(ItemData? item, int quantity = 1) => UseItemProcess(item, quantity);

    /// <summary>
    /// Removing is the same as spending, so containers are left behind here too.
    /// </summary>
    public void RemoveItem(ItemData? item, int quantity = 1) => UseItem(item, quantity);

    /// <summary>Spends as many of the units as the player holds, and says how many that was.</summary>
    public int UseItemProcess(ItemData? item, int quantity)
    {
        if (item is null)
            return 0;

        int spent = SpendUnits(quantity, from => from.HasItem(item.id, 1) ? item : null);
        // Clears the new mark even when no unit was found to spend.
        PlayerData.Current.RemoveStatusNewItem(item.id);
        return spent;
    }

    public void UseItem(InventoryData inventory, ItemData item, int quantity = 1)
    {
        // Capped at what this inventory holds: asked for 5 with 3 in stock, it removes 3 and
        // leaves 3 containers.
        int spent = Math.Min(quantity, inventory.CountItem(item.id));
        inventory.RemoveItem(item.id, spent);
        if (spent > 0 && item.container_data is { } container)
            LeaveContainers(inventory, container, spent);
    }

    public void UseItemInGroup(GroupData group, int quantity = 1) => UseItemInGroupProcess(group, quantity);

    public int UseItemInGroupProcess(GroupData group, int quantity) =>
        SpendUnits(quantity, from => from.GetFirstItemInGroup(group)?.GetItem());

    public void UseItemInGroup(InventoryData inventory, GroupData group, int quantity = 1)
    {
        // Counted first, so that a container left behind is not spent in its turn.
        Dictionary<ItemData, int> amounts = [];
        // With 5 wanted and stacks of 3 and 4, the first gives 3 and the second 2; later stacks
        // then give 0. Stacks of the same item add up under one key. Removal waits for the second
        // loop because the collection must not change while it is enumerated.
        foreach (var stack in inventory.items.Values)
        {
            int amount = Math.Min(quantity, stack.quantity);
            if (amount > 0 && stack.GetItem() is { } item && item.HasGroup(group))
            {
                amounts[item] = amounts.GetValueOrDefault(item) + amount;
                quantity -= amount;
            }
        }

        foreach (var (item, amount) in amounts)
            UseItem(inventory, item, amount);
    }

    public void RemoveAll(InventoryData inventory) => inventory.RemoveAll();

    /// <summary>
    /// Each unit starts again at the main inventory, so one call can draw on several: with 4
    /// wanted, 2 there and 1 in the equipment, it returns 3. A quantity of zero or less spends
    /// nothing.
    /// </summary>
    private int SpendUnits(int quantity, Func<InventoryData, ItemData?> pick)
    {
        int spent = 0;
        while (
            spent < quantity
            && (SpendUnit(InventoryData, pick) || SpendUnit(EquipData, pick) || SpendUnit(BagData, pick))
        )
            spent++;
        SettleCopies();
        return spent;
    }

    /// <summary>
    /// The pick must return an item that this inventory holds, because the unit counts as spent
    /// without a look at what UseItem removed.
    /// </summary>
    private bool SpendUnit(InventoryData? inventory, Func<InventoryData, ItemData?> pick)
    {
        if (inventory is null || pick(inventory) is not { } item)
            return false;

        UseItem(inventory, item, 1);
        return true;
    }

    private void LeaveContainers(InventoryData inventory, ItemData container, int quantity)
    {
        // Equipment is ruled out by type, since its slots are places on the body. Containers that
        // do not all fit go to the ground together.
        if (inventory.type != InventoryType.Equipment && inventory.CanTakeItem(container.id, quantity))
            inventory.AddItem(container.id, quantity, container.durability, NewUid());
        else
            PutDown(container, quantity, container.durability, NewUid());
    }

    private Item? PutDown(ItemData item, int quantity, float durability, string uid)
    {
        var dropped = Item.Create(item, Transform.Position, quantity, durability, uid);
        dropped?.HoldUntilPlayerLeaves();
        return dropped;
    }
}
