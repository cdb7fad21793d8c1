namespace Harthcore;

// What the player wears. A worn stack is either the item itself, moved out of its slot, or a copy of a stack that is
// still carried, which it shares its uid with. A copy is never handed back, and comes off when its source goes.
public sealed partial class PlayerCharacterInventory
{
    private static readonly EquipSlot[] EquipSlots = Enum.GetValues<EquipSlot>();
    private static readonly EquipSlot[] GearSlots = [EquipSlot.Weapon, EquipSlot.Head, EquipSlot.Body, EquipSlot.Feet];

    // The uids last seen worn as copies, since anyone may remove a source from the save state.
    private readonly Dictionary<EquipSlot, string> worn_copies = [];

    public InventoryItemData? GetEquippedItem(EquipSlot eslot) => EquipData.GetEquippedItem(eslot);

    public ItemData? GetEquippedItemData(EquipSlot eslot) => EquipData.GetEquippedItemData(eslot);

    public bool HasEquippedItem(EquipSlot eslot) => EquipData.HasEquippedItem(eslot);

    /// <summary>The tool in hand, else the weapon.</summary>
    public ItemData? GetHeldItem() => GetEquippedItemData(EquipSlot.Hand) ?? GetEquippedItemData(EquipSlot.Weapon);

    public List<InventoryItemData> GetAllEquippedItemData() =>
        [.. GearSlots.Select(GetEquippedItem).OfType<InventoryItemData>()];

    public bool IsWornCopy(EquipSlot eslot) =>
        GetEquippedItem(eslot) is { } worn && (IsCarried(worn.uid) || WasCopy(eslot, worn));

    /// <summary>Wears a carried stack, which stays where it is, in place of what the slot held.</summary>
    public void WearCopy(EquipSlot eslot, InventoryItemData source)
    {
        TakeOff(eslot);
        EquipData.EquipItem(eslot, source);
        SettleCopies();
    }

    /// <summary>Empties a slot. Anything but a copy goes back to the player, at its feet if there is no room.</summary>
    public void TakeOff(EquipSlot eslot)
    {
        if (GetEquippedItem(eslot) is not { } worn)
            return;

        bool isCopy = IsWornCopy(eslot);
        Strip(eslot);
        if (isCopy || worn.GetItem() is not { } item)
            return;

        if (FindRoom(item, 1) is { } room)
            room.AddItem(item.id, 1, worn.durability, worn.uid);
        else
            PutDown(item, 1, worn.durability, worn.uid);
        SettleCopies();
    }

    public void EquipItem(int islot) => EquipItem(InventoryData, islot);

    public void EquipItem(InventoryData inventory, int islot)
    {
        if (inventory.GetItem(islot) is { type: ItemType.Equipment } item)
            EquipItemTo(inventory, islot, item.equip_slot);
    }

    public void EquipItemTo(int islot, EquipSlot eslot) => EquipItemTo(InventoryData, islot, eslot);

    /// <summary>Moves one unit into an equipment slot; what was worn there takes its place.</summary>
    public void EquipItemTo(InventoryData inventory, int islot, EquipSlot eslot)
    {
        if (inventory.type == InventoryType.Equipment || eslot <= EquipSlot.None)
            return;
        if (inventory.GetInventoryItem(islot) is not { quantity: > 0 } stack || stack.GetItem() is not { } item)
            return;

        var displaced = IsWornCopy(eslot) ? null : GetEquippedItem(eslot);
        if (displaced is not null && (stack.quantity != 1 || item.type != ItemType.Equipment))
            return;

        Strip(eslot);
        EquipData.EquipItem(eslot, stack);
        inventory.RemoveItemAt(islot, 1);

        // The rest of the stack must not pass for the source of the unit now worn.
        inventory.GetInventoryItem(islot)?.uid = NewUid();
        if (displaced is not null)
            inventory.AddItemAt(displaced.item_id, islot, 1, displaced.durability, displaced.uid);
        SettleCopies();
    }

    /// <summary>Takes an item off unless there is no room for it.</summary>
    public void UnequipItem(EquipSlot eslot)
    {
        if (GetEquippedItemData(eslot) is { } item && (IsWornCopy(eslot) || FindRoom(item, 1) is not null))
            TakeOff(eslot);
    }

    public void UnequipItemTo(EquipSlot eslot, int islot) => UnequipItemTo(InventoryData, eslot, islot);

    public void UnequipItemTo(InventoryData inventory, EquipSlot eslot, int islot)
    {
        if (GetEquippedItem(eslot) is not { } worn || worn.GetItem() is not { } item)
            return;
        if (inventory.type == InventoryType.Equipment || (item.IsBag() && inventory.type == InventoryType.Bag))
            return;

        var target = inventory.GetInventoryItem(islot);
        if (target is not { quantity: > 0 } || (target.item_id == item.id && target.quantity < item.inventory_max))
        {
            if (!IsWornCopy(eslot))
                inventory.AddItemAt(item.id, islot, 1, worn.durability, worn.uid);
            Strip(eslot);
            SettleCopies();
        }
        else if (target.quantity == 1 && target.GetItem() is { type: ItemType.Equipment } other && other != item)
        {
            if (other.equip_slot == item.equip_slot)
                EquipItemTo(inventory, islot, eslot);
        }
    }

    /// <summary>Uses a worn item up. Its container, if it has one, is worn in its place.</summary>
    public void RemoveEquipItem(EquipSlot eslot)
    {
        if (GetEquippedItemData(eslot) is not { } item)
            return;

        Strip(eslot);
        if (item.container_data is { } container)
            EquipData.EquipItem(eslot, container.id, container.durability, NewUid());
    }

    /// <summary>Changes the durability of either the weapons or the other worn items that wear by use.</summary>
    public void UpdateAllEquippedItemsDurability(bool weapon, float value)
    {
        foreach (var worn in EquipData.items.Values)
        {
            if (worn.GetItem() is { durability_type: DurabilityType.UsageCount } item && item.IsWeapon() == weapon)
                worn.durability += value;
        }
    }

    public void UpdateDurability(EquipSlot eslot, float value) => GetEquippedItem(eslot)?.durability += value;

    private static bool Holds(InventoryData? inventory, string uid)
    {
        if (inventory is null)
            return false;

        foreach (var stack in inventory.items.Values)
        {
            if (stack.uid == uid)
                return true;
        }
        return false;
    }

    private bool IsCarried(string uid) =>
        !string.IsNullOrEmpty(uid) && (Holds(InventoryData, uid) || Holds(BagData, uid));

    private bool WasCopy(EquipSlot eslot, InventoryItemData worn) =>
        worn_copies.TryGetValue(eslot, out string? uid) && uid == worn.uid;

    private void Strip(EquipSlot eslot)
    {
        EquipData.UnequipItem(eslot);
        worn_copies.Remove(eslot);
    }

    /// <summary>Notes which worn stacks are copies, and takes off those whose source is no longer carried.</summary>
    private void SettleCopies()
    {
        var equipment = EquipData;
        foreach (var eslot in EquipSlots)
        {
            if (equipment.GetEquippedItem(eslot) is not { } worn)
                worn_copies.Remove(eslot);
            else if (IsCarried(worn.uid))
                worn_copies[eslot] = worn.uid;
            else if (WasCopy(eslot, worn))
                Strip(eslot);
        }
    }
}
