/*
 * Opens a chest's inventory on a shared panel and closes it again on cancel or distance.
 * ShowStorage binds it through the base Open, and each refresh looks up the chest in the world by
 * the inventory's uid to measure the reach.
 */
namespace Harthcore;

/// <summary>The contents of a storage chest; closes on the cancel key and when the player walks away.</summary>
public sealed class StoragePanel : ContainerPanel
{
    private static readonly List<StoragePanel> panel_list = [];

    /// <summary>The one panel that serves every player.</summary>
    public static StoragePanel? Get(int player_id = 0) => panel_list.Count > 0 ? panel_list[0] : null;

    public static new List<StoragePanel> GetAll() => panel_list;

    public static bool IsAnyVisible() => panel_list.Exists(static panel => panel.visible);

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        unfocus_when_out = true;
        onPressCancel += _ => Hide();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The cancel key is also polled here, from the controls of player 0, beside the panel's
        // own cancel event.
        if (visible && PlayerControls.Get(0)?.IsPressMenuCancel() == true)
            Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public void ShowStorage(PlayerCharacter player, string? uid, int max)
    {
        // An empty uid opens nothing and leaves a chest that is already open in place.
        if (!string.IsNullOrEmpty(uid))
            Open(player, uid, max);
    }

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        HideWhenOutOfReachOf(Selectable.GetByUID(inventory_uid));
    }
}
