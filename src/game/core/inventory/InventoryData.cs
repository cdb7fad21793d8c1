namespace Harthcore;

/// <summary>A container of stacks by slot number: the player's pockets, the equipment, a bag or a chest.</summary>
[Serializable]
public sealed partial class InventoryData(InventoryType type, string uid)
{
    // The stack limits of an item that has no definition.
    private const int UnknownLimitWhenChecking = 999;
    private const int UnknownLimitWhenAdding = 9999;

    /// <summary>Walked in insertion order, a new slot taking the place of the one removed last.</summary>
    public Dictionary<int, InventoryItemData> items = [];
    public InventoryType type = type;
    public string uid = uid;

    /// <summary>The number of slots in which an empty one is searched.</summary>
    public int size = 999;

    public static InventoryData? Get(InventoryType type, string? uid) => PlayerData.Current.GetInventory(type, uid);

    public static InventoryData Get(InventoryType type, int player_id) =>
        PlayerData.Current.GetInventory(type, player_id);

    public static InventoryData GetEquip(InventoryType type, int player_id) =>
        PlayerData.Current.GetEquipInventory(type, player_id);

    public static bool Exists(string? uid) => PlayerData.Current.HasInventory(uid);

    /// <summary>An unsaved view of the player's main inventory without one type of item.</summary>
    public static InventoryData GetAllItemExcept(InventoryType type, int player_id, ItemType itemType)
    {
        var source = Get(type, player_id);
        var view = new InventoryData(InventoryType.Inventory, source.uid);
        foreach (var (slot, stack) in source.items)
        {
            if (stack.GetItem()?.type != itemType)
                view.items[slot] = stack;
        }
        return view;
    }

    public void FixData() => items ??= [];

    public bool CanTakeItem(string item_id, int quantity) =>
        GetFirstItemSlot(item_id, (ItemData.Get(item_id)?.inventory_max ?? UnknownLimitWhenChecking) - quantity) >= 0;

    /// <summary>Joins a stack with room for it all, else fills one empty slot. Returns the slot, or -1.</summary>
    public int AddItem(string item_id, int quantity, float durability, string uid)
    {
        if (string.IsNullOrEmpty(item_id) || quantity <= 0)
            return -1;
        int limit = ItemData.Get(item_id)?.inventory_max ?? UnknownLimitWhenAdding;
        int slot = GetFirstItemSlot(item_id, limit - quantity);
        AddItemAt(item_id, slot, quantity, durability, uid);
        return slot;
    }

    /// <summary>Merges into a stack of the same item, averaging the durability. No limit is tested.</summary>
    public void AddItemAt(string item_id, int slot, int quantity, float durability, string uid)
    {
        if (string.IsNullOrEmpty(item_id) || quantity <= 0 || slot < 0)
            return;
        var held = GetInventoryItem(slot);
        if (held?.item_id == item_id)
        {
            int total = held.quantity + quantity;
            float mean = (held.durability * held.quantity + durability * quantity) / total;
            items[slot] = new(item_id, total, mean, uid);
        }
        else if (IsEmpty(slot))
        {
            items[slot] = new(item_id, quantity, durability, uid);
        }
    }

    public void RemoveItemAt(int slot, int quantity)
    {
        if (slot < 0 || quantity < 0 || GetInventoryItem(slot) is not { quantity: > 0 } held)
            return;
        if (held.quantity <= quantity)
            items.Remove(slot);
        else
            items[slot] = new(held.item_id, held.quantity - quantity, held.durability, held.uid);
    }

    /// <summary>Removes up to that many, from the oldest slots first.</summary>
    public void RemoveItem(string item_id, int quantity)
    {
        if (string.IsNullOrEmpty(item_id))
            return;
        foreach (var (slot, stack) in items.ToArray())
        {
            if (quantity <= 0)
                return;
            if (stack.item_id != item_id || stack.quantity <= 0)
                continue;
            RemoveItemAt(slot, quantity);
            quantity -= stack.quantity;
        }
    }

    public void RemoveAll() => items.Clear();

    /// <summary>Ages the stacks, and replaces each used-up one by its container.</summary>
    public void UpdateAllDurability(float game_hours)
    {
        List<(int Slot, int Quantity, ItemData? Container)>? usedUp = null;
        foreach (var (slot, stack) in items)
        {
            if (stack.GetItem() is not { } item)
                continue;
            if (AgesHere(item))
                stack.durability -= game_hours;
            if (item.HasDurability() && stack.durability <= 0)
                (usedUp ??= []).Add((slot, stack.quantity, item.container_data));
        }
        if (usedUp is null)
            return;
        foreach (var (slot, quantity, container) in usedUp)
        {
            RemoveItemAt(slot, quantity);
            if (container is not null)
                AddItemAt(container.id, slot, quantity, container.durability, UniqueID.GenerateUniqueID());
        }
    }

    private bool AgesHere(ItemData item) =>
        item.durability_type == DurabilityType.Spoilage
        || (item.durability_type == DurabilityType.UsageTime && type == InventoryType.Equipment);
}
