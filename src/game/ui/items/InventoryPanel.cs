/*
 * Binds the main inventory and turns a slot's shortcut key into a press on that slot. The base
 * class calls Bind once the player's data exists, and the panel stays hidden until it is shown.
 */
namespace Harthcore;

/// <summary>The player's main inventory, whose first ten slots answer the digit keys.</summary>
public sealed class InventoryPanel : OwnItemsPanel
{
    private static readonly List<InventoryPanel> panel_list = [];

    public static InventoryPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static new List<InventoryPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        // The slots are hooked after the base set-up.
        foreach (var slot in slots)
            slot.onPressKey += OnPressShortcut;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public void OnPressShortcut(UISlot slot)
    {
        // Any selection is dropped first, so the key press starts afresh instead of acting on an
        // earlier selection.
        CancelSelection();
        PressSlot(slot.index);
    }

    protected override void Bind(PlayerCharacter player)
    {
        SetInventory(InventoryType.Inventory, player.InventoryData.uid, player.InventoryData.size);
        Hide(instant: true);
    }
}
