/*
 * Shows worn items by asking the equipment inventory for the item of each cell's own slot, not by
 * cell index. Bind is called by the base class once the player's data exists.
 */
namespace Harthcore;

/// <summary>What the player wears, one cell for each equipment slot.</summary>
public sealed class EquipPanel : OwnItemsPanel
{
    private static readonly List<EquipPanel> panel_list = [];

    public static EquipPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static new List<EquipPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public override void RefreshPanel()
    {
        if (GetInventory() is not { } worn)
            return;

        foreach (var slot in slots)
        {
            // Each slot under this panel must be an EquipSlotUI, or the cast throws.
            var cell = (EquipSlotUI)slot;
            if (!TryShowStack(cell, worn.GetEquippedItem(cell.equip_slot)))
                cell.SetSlot(null, 0);
        }
    }

    protected override void Bind(PlayerCharacter player)
    {
        SetInventory(InventoryType.Equipment, player.EquipData.uid, player.EquipData.size);
        // Showing runs the RefreshPanel hooked to onShow, so the cells are filled before the panel
        // hides again.
        Show(instant: true);
        Hide(instant: true);
    }
}
