/*
 * Ties a storage inventory to the time a panel is open: Open binds and fills it before showing,
 * and Hide releases it. Subclasses call HideWhenOutOfReachOf from their RefreshPanel.
 */
namespace Harthcore;

/// <summary>A panel bound, while open, to the inventory of an object in the world.</summary>
public abstract class ContainerPanel : ItemSlotPanel
{
    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        SetInventory(InventoryType.Storage, "", 0);
        CancelSelection();
    }

    public string GetStorageUID() => inventory_uid;

    protected void Open(PlayerCharacter player, string uid, int size)
    {
        SetInventory(InventoryType.Storage, uid, size);
        SetPlayer(player);
        RefreshPanel();
        Show();
    }

    protected void HideWhenOutOfReachOf(Selectable? container)
    {
        // During Open the refresh comes before Show, so a panel still hidden passes through here
        // untouched.
        if (!visible || !current_player.IsLive || !container.IsLive)
            return;

        if (PlayerPanels.IsOutOfReach(current_player, container, container.Transform.Position))
            Hide();
    }
}
