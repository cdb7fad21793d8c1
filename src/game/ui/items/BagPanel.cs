/*
 * Binds a hidden panel to the inventory of the worn bag. ShowBag sets the inventory and the player
 * without making anything visible, and HideBag unbinds it with an empty uid and size 0.
 */
namespace Harthcore;

/// <summary>Bound to the bag that the player wears, which gives the saved bag its size; it stays hidden.</summary>
public sealed class BagPanel : ItemSlotPanel
{
    private static readonly List<BagPanel> panel_list = [];

    public static BagPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static new List<BagPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        unfocus_when_out = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public void ShowBag(PlayerCharacter player, string? uid, int max)
    {
        // Without a uid the earlier binding stays as it was; only HideBag clears it.
        if (string.IsNullOrEmpty(uid))
            return;

        SetInventory(InventoryType.Bag, uid, max);
        SetPlayer(player);
        SetVisible(false);
    }

    public void HideBag()
    {
        SetInventory(InventoryType.Bag, "", 0);
        SetVisible(false);
    }

    public string GetStorageUID() => inventory_uid;
}
