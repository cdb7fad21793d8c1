namespace Harthcore;

/// <summary>A panel that binds itself, once, to one of its player's own inventories, and starts hidden.</summary>
public abstract class OwnItemsPanel : ItemSlotPanel
{
    protected override void OnCreated()
    {
        base.OnCreated();
        unfocus_when_out = true;
        onShow += RefreshPanel; // Or it would open without cells.
        Hide(instant: true);
    }

    public override void InitPanel()
    {
        base.InitPanel();
        if (!IsInventorySet() && current_player.IsLive && PlayerData.Current.HasInventory(current_player.player_id))
            Bind(current_player);
    }

    protected abstract void Bind(PlayerCharacter player);
}
