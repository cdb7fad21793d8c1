/*
 * Mirrors a saved inventory in a row of slots, where a slot's index is also its key in the
 * inventory. The inventory is looked up anew from its type and uid at each use, and RefreshPanel
 * redraws the slots from it, including the selection. Live panels register in a static list, which
 * lets selection and dragging work across several inventories. The player is bound by InitPanel,
 * and input handling relies on that player being live.
 */
namespace Harthcore;

/// <summary>A panel of item slots that shows one saved inventory and lets the player rearrange it.</summary>
public partial class ItemSlotPanel : UISlotPanel, IPlayerPanel
{
    protected const int NoSlot = -1;

    // Durability percentages at and below which a spoiling stack shows its number, then yellow, then red.
    private const int SpoilageShownPercent = 50;
    private const int SpoilageYellowPercent = 40;
    private const int SpoilageRedPercent = 20;

    /// <summary>
    /// Filled in OnCreated and emptied in OnDestroyed, so a subclass that overrides either must
    /// call the base method.
    /// </summary>
    private static readonly List<ItemSlotPanel> slot_panels = [];

    /// <summary>Refuses to move a stack of several onto another item.</summary>
    public bool limit_one_item;

    public Action<ItemSlot>? onSelectSlot;
    public Action<ItemSlot, ItemSlot?>? onMergeSlot;

    protected PlayerCharacter? current_player;
    protected InventoryType inventory_type;
    protected string inventory_uid = "";
    /// <summary>
    /// Slots at or beyond this index are hidden when empty. Until SetInventory is called, 99
    /// applies.
    /// </summary>
    protected int inventory_size = 99;
    protected int selected_slot = NoSlot;

    /// <summary>The slot whose action menu is open.</summary>
    protected int selected_right_slot = NoSlot;

    public static new List<ItemSlotPanel> GetAll() => slot_panels;

    /// <summary>
    /// Several panels may show the same type; the one registered first is returned.
    /// </summary>
    public static ItemSlotPanel? Get(InventoryType type) =>
        slot_panels.FirstWith(type, static panel => panel.inventory_type);

    public static ItemSlotPanel? Get(string inventory_uid) =>
        slot_panels.FirstWith(inventory_uid, static panel => panel.inventory_uid);

    public static void CancelSelectionAll()
    {
        foreach (var panel in slot_panels)
            panel.CancelSelection();
    }

    /// <summary>
    /// At most one panel is expected to hold a selection, which Select ensures by clearing them all
    /// first; otherwise the earliest registered panel wins.
    /// </summary>
    public static ItemSlot? GetSelectedSlotInAllPanels() =>
        slot_panels.Find(static panel => panel.GetSelectedSlot() is not null)?.GetSelectedSlot();

    public static ItemSlot? GetDragSlotInAllPanels() =>
        slot_panels.Find(static panel => panel.GetDragSlot() is not null)?.GetDragSlot();

    protected override void OnCreated()
    {
        base.OnCreated();
        slot_panels.Add(this);
        HideSlots();
    }

    protected override void OnFirstFrame()
    {
        BindInput();
        InitPanel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Repeated in every frame because the player may appear after the panel, or be replaced
        // once it is no longer live.
        InitPanel();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        slot_panels.Remove(this);
    }

    /// <summary>Binds the panel to its player as soon as there is one.</summary>
    public virtual void InitPanel()
    {
        if (!IsPlayerSet())
            current_player = PlayerPanels.PlayerUnder(FindInParents<PlayerUI>());
    }

    public override void RefreshPanel()
    {
        // Without an inventory the slots keep what they last showed.
        if (GetInventory() is not { } inventory)
            return;

        for (int i = 0; i < slots.Length; i++)
        {
            var slot = (ItemSlot)slots[i];
            // A stack is shown even beyond the panel's size, so items there remain reachable. With
            // size 10, a stack at index 12 is drawn while an empty index 11 is hidden.
            if (TryShowStack(slot, inventory.GetInventoryItem(i)))
                continue;

            if (i < inventory_size)
                slot.SetSlot(null, 0);
            else
                slot.Hide();
        }

        // Once the selected stack has been used up or moved, a leftover selection would make the
        // next click try to move an empty slot.
        if (GetSelectedSlot() is { } selected && selected.GetItem() is null)
            CancelSelection();
    }

    /// <summary>Shows that inventory, whose saved size becomes the panel's.</summary>
    public void SetInventory(InventoryType type, string uid, int size)
    {
        inventory_type = type;
        inventory_uid = uid;
        inventory_size = size;
        // Runs after the type and uid are set, because GetInventory looks the inventory up by
        // them.
        GetInventory()?.size = size;
    }

    public InventoryData? GetInventory() => InventoryData.Get(inventory_type, inventory_uid);

    public bool IsInventorySet() => inventory_type != InventoryType.None;

    public string GetInventoryUID() => inventory_uid;

    public void SetPlayer(PlayerCharacter? player) => current_player = player;

    public PlayerCharacter? GetPlayer() => current_player.IfLive;

    public bool IsPlayerSet() => current_player.IsLive;

    /// <summary>
    /// Falls back to 0 without a live player, so the action menu is then looked up for id 0.
    /// </summary>
    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    public void CancelSelection()
    {
        // Both fields go together, but an open action menu is not closed here; the input handlers
        // hide it themselves.
        selected_slot = NoSlot;
        selected_right_slot = NoSlot;
    }

    public void CancelPlayerSelection()
    {
        CancelSelection();
        if (current_player.IsLive)
            PlayerUI.Get(current_player.player_id)?.CancelSelection();
    }

    public bool HasSlotSelected() => selected_slot >= 0;

    public int GetSelectedSlotIndex() => selected_slot;

    public ItemSlot? GetSelectedSlot() => GetSlotByIndex(selected_slot);

    public ItemSlot? GetSlotByIndex(int slot_index) => GetSlot(slot_index) as ItemSlot;

    /// <summary>
    /// The zero vector stands for a slot that does not exist, so check the slot first where that
    /// matters.
    /// </summary>
    public Vector3 GetSlotWorldPosition(int slot) => GetSlotByIndex(slot)?.Transform.Position ?? Vector3.Zero;

    /// <summary>Draws a stack with its wear; false, with the slot untouched, when there is no known item.</summary>
    protected bool TryShowStack(ItemSlot slot, InventoryItemData? stack)
    {
        if (stack?.GetItem() is not { } item)
            return false;

        int percent = item.GetDurabilityPercent(stack.durability);
        // SetSlot resets durability and filter, so the two calls below must come after it.
        slot.SetSlot(item, stack.quantity, slot.index == selected_slot || slot.index == selected_right_slot);
        slot.SetDurability(percent, ShouldShowDurability(item, percent));
        slot.SetFilter(GetFilterLevel(item, percent));
        return true;
    }

    /// <summary>
    /// A tool that wears shows its number from 99 down. Food that spoils shows none at 60 and
    /// starts at 50. Nothing is shown at 100.
    /// </summary>
    private static bool ShouldShowDurability(ItemData item, int percent) =>
        item.HasDurability() && percent < 100 && (percent <= SpoilageShownPercent || !Spoils(item));

    private static int GetFilterLevel(ItemData item, int percent)
    {
        if (!item.HasDurability() || !Spoils(item) || percent > SpoilageYellowPercent)
            return ItemSlot.NoFilter;
        // Both limits are inclusive: 41 percent gives no tint, 40 yellow, 21 yellow and 20 red.
        return percent <= SpoilageRedPercent ? ItemSlot.RedFilter : ItemSlot.YellowFilter;
    }

    private static bool Spoils(ItemData item) => item.durability_type == DurabilityType.Spoilage;
}
