/*
 * Keeps a container whose items live in the saved inventory data under its uid, not in the
 * component. Creation puts it on a static list that the lookups search, and destruction takes it
 * off again. The first frame stocks the inventory from the starting items.
 */
namespace Harthcore;

/// <summary>A container whose contents are a saved inventory under the object's uid.</summary>
public sealed class Storage : Component
{
    private static readonly List<Storage> storage_list = [];

    public int storage_size = 10;
    public List<SData> starting_items = []; // Items and loot entries, put in once per save.

    private UniqueID unique_id = null!;

    protected override void OnCreated()
    {
        storage_list.Add(this);
        unique_id = Require<UniqueID>();
    }

    protected override void OnFirstFrame()
    {
        var uid = unique_id.unique_id;
        // An inventory already saved under this uid is left as it is, so a container that was
        // emptied doesn't fill up again on the next load.
        if (InventoryData.Exists(uid) || InventoryData.Get(InventoryType.Storage, uid) is not { } inventory)
            return;

        foreach (var entry in starting_items)
        {
            // Loot is rolled once, here. A failed roll falls through to the last case, whose null
            // item is skipped below.
            var (item, quantity) = entry switch
            {
                ItemData plain => (plain, 1),
                LootData loot when Scatter.Rolls(loot.probability) => (loot.item, loot.quantity),
                _ => (null, 0),
            };
            if (item is not null)
                inventory.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        }
    }

    protected override void OnDestroyed() => storage_list.Remove(this);

    public void OpenStorage(PlayerCharacter player)
    {
        if (unique_id.HasUID())
            StoragePanel.Get(player.player_id)?.ShowStorage(player, unique_id.unique_id, storage_size);
        else
            Log.Error("You must generate the UID to use the storage feature.");
    }

    public static List<Storage> GetAll() => storage_list;

    public static Storage? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        storage_list.Nearest(pos, range);
}
