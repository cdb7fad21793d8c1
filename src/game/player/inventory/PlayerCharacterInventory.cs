/*
 * Joins three stores: the main inventory, the equipment and the contents of the largest worn bag,
 * which are found through that bag's uid. The properties look them up on each access, so a change
 * of bag takes effect at once. OnCreated collects the attachment points, OnFirstFrame sets the
 * sizes and either restores the animation or gives the starting items, and OnFrame settles copies
 * and then syncs models. Queries and moves between slots build on the same three stores.
 */
namespace Harthcore;

/// <summary>Everything the player does with items. The items themselves live in the save state.</summary>
public sealed partial class PlayerCharacterInventory : PlayerPart
{
    private const int EquipmentSize = 99999;

    public int inventory_size = 15;
    public List<ItemData> starting_items = []; // Given once per save. A bag receives what is listed after it.
    public GroupData? premium_group;
    public GroupData? vehicle;
    public Sound? pick_up_sound;

    // For listeners only: picking up and gaining are instant, and raise neither.
    public Action<Item>? onTakeItem;
    public Action<ItemData>? onGainItem;

    public event Action<Item>? onDropItem;

    public InventoryData InventoryData => InventoryData.Get(InventoryType.Inventory, character.player_id);
    public InventoryData EquipData => InventoryData.GetEquip(InventoryType.Equipment, character.player_id);

    /// <summary>The contents of the largest worn bag.</summary>
    public InventoryData? BagData =>
        GetBestEquippedBag() is { } bag ? InventoryData.Get(InventoryType.Bag, bag.uid) : null;

    private PlayerUI? Hud => PlayerUI.Get(character.player_id);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Includes inactive objects so that points on hidden parts are found. The list is built
        // once, so a point added later would be missed.
        equip_attachments = [.. FindAllInChildren<EquipAttach>(includeInactive: true)];
    }

    protected override void OnFirstFrame()
    {
        InventoryData.size = inventory_size;
        EquipData.size = EquipmentSize;
        // True means the starting items were already given: GiveStartingItems sets it at its end.
        if (PlayerData.Current.firstPlay)
            character.Animation.SetAnimController(GetHeldItem()?.anim_controller);
        else
            GiveStartingItems();
    }

    protected override void OnFrame()
    {
        // Comes first so that the models are matched to equipment that is already settled.
        SettleCopies();
        SyncModels();
    }

    public InventoryItemData? GetBestEquippedBag()
    {
        InventoryItemData? best = null;
        int bestSize = 0;
        foreach (var worn in EquipData.items.Values)
        {
            // The strict comparison lets the first of equal bags win: sizes 10, 20, 20 give the
            // first 20. A bag without a uid is skipped, because the uid is the key to its
            // contents.
            if (worn.GetItem() is { } item && item.bag_size > bestSize && !string.IsNullOrEmpty(worn.uid))
                (best, bestSize) = (worn, item.bag_size);
        }
        return best;
    }

    public List<InventoryItemData> GetAllEquippedBags() =>
        [.. EquipData.items.Values.Where(worn => worn.GetItem()?.IsBag() == true && !string.IsNullOrEmpty(worn.uid))];

    public bool CanTakeItem(ItemData? item, int quantity = 1) => GetValidInventory(item, quantity) is not null;

    /// <summary>The main inventory if the items fit there, else the bag if they fit there.</summary>
    public InventoryData? GetValidInventory(ItemData? item, int quantity = 1)
    {
        if (item is null)
            return null;
        // The quantity is never split: if the main inventory and the bag could take 3 each, a
        // request for 5 gets null.
        if (InventoryData.CanTakeItem(item.id, quantity))
            return InventoryData;
        return BagData is { } bag && bag.CanTakeItem(item.id, quantity) ? bag : null;
    }

    public int CountItem(ItemData? item) =>
        item is null
            ? 0
            : InventoryData.CountItem(item.id) + EquipData.CountItem(item.id) + (BagData?.CountItem(item.id) ?? 0);

    /// <summary>
    /// A null item counts as 0, so it is held only when the quantity asked for is 0 or less.
    /// </summary>
    public bool HasItem(ItemData? item, int quantity = 1) => CountItem(item) >= quantity;

    public int CountItemInGroup(GroupData group) =>
        InventoryData.CountItemInGroup(group)
        + EquipData.CountItemInGroup(group)
        + (BagData?.CountItemInGroup(group) ?? 0);

    public bool HasItemInGroup(GroupData group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public bool HasEmptySlot() => InventoryData.HasEmptySlot() || BagData?.HasEmptySlot() == true;

    /// <summary>
    /// Searches in the same order in which SpendUnits spends.
    /// </summary>
    public InventoryItemData? GetFirstItemInGroup(GroupData group) =>
        InventoryData.GetFirstItemInGroup(group)
        ?? EquipData.GetFirstItemInGroup(group)
        ?? BagData?.GetFirstItemInGroup(group);

    /// <summary>Moves one slot's stack onto another slot: equips, unequips, combines or swaps.</summary>
    public void MoveItem(ItemSlot islot1, ItemSlot islot2, bool limit_one_item = false)
    {
        if (islot1.GetInventory() is not { } source || islot2.GetInventory() is not { } target)
            return;

        var moved = source.GetInventoryItem(islot1.index);
        var displaced = target.GetInventoryItem(islot2.index);
        // Tested before the source, so a move within the equipment also lands here. The index of
        // the target slot is not passed on.
        if (target.type == InventoryType.Equipment)
        {
            EquipItem(source, islot1.index);
        }
        else if (source.type == InventoryType.Equipment)
        {
            UnequipItemTo(target, (EquipSlot)islot1.index, islot2.index);
        }
        else if (moved?.item_id == displaced?.item_id)
        {
            if (!limit_one_item)
                CombineItems(source, islot1.index, target, islot2.index);
        }
        else if (!limit_one_item || displaced is null || (displaced.quantity < 2 && (moved?.quantity ?? 0) < 2))
        {
            SwapItems(source, islot1.index, target, islot2.index);
        }
    }

    public void CombineItems(InventoryData source, int sourceSlot, InventoryData target, int targetSlot)
    {
        var moved = source.GetInventoryItem(sourceSlot);
        var kept = target.GetInventoryItem(targetSlot);
        // The last test catches a stack dropped on its own slot, which would otherwise be combined
        // with itself. The ids are not compared here, so callers must pass stacks of the same
        // item, as MoveItem does.
        if (moved is null || kept is null || moved == kept)
            return;

        // All or nothing: 6 onto 5 with a maximum of 10 leaves both stacks as they are. An unknown
        // item has a null maximum, which makes the comparison false.
        if (moved.quantity + kept.quantity <= moved.GetItem()?.inventory_max)
            PlayerData.Current.CombineInventoryItems(source, sourceSlot, target, targetSlot);
        SettleCopies();
    }

    public void SwapItems(InventoryData source, int sourceSlot, InventoryData target, int targetSlot)
    {
        PlayerData.Current.SwapInventoryItems(source, sourceSlot, target, targetSlot);
        SettleCopies();
    }

    private static string NewUid() => UniqueID.GenerateUniqueID();

    /// <summary>The inventory with room for the items, given that a bag never goes into a bag.</summary>
    private InventoryData? FindRoom(ItemData item, int quantity)
    {
        var room = GetValidInventory(item, quantity);
        // Only the main inventory will do for a bag. When just the worn bag has room, the null
        // leaves a clicked bag lying and makes GainItem drop a given one.
        return item.IsBag() && room?.type == InventoryType.Bag ? null : room;
    }

    private void GiveStartingItems()
    {
        foreach (var item in starting_items)
        {
            // A bag passes through the main inventory to be equipped, and BagData is read anew for
            // each later item, so those find it. Nothing here goes through GainItem, so starting
            // items do not count for quests.
            if (item.IsBag())
                EquipItem(InventoryData.AddItem(item.id, 1, item.durability, NewUid()));
            else
                (BagData ?? InventoryData).AddItem(item.id, 1, item.durability, NewUid());
        }
        PlayerData.Current.firstPlay = true;
    }
}
