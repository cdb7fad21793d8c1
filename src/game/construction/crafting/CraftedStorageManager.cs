/*
 * Keeps the finished units of each item in a dictionary, writes the counts to the player's save
 * and shows them as rows of a display. Running orders add units through AddCraftedItem, and a
 * player inside the trigger empties the whole store at once. Rows match dictionary entries by
 * index, so a change to the dictionary has to be followed by SetCraftedItemsUI, or by Reset when
 * entries were taken out.
 */
using Velm.UI;

namespace Harthcore;

/// <summary>Where the stations' finished goods pile up, until the player walks in and they jump out.</summary>
public sealed class CraftedStorageManager : Component
{
    private static CraftedStorageManager? _instance;

    public ItemCraftMenuView craftedItemsUI = null!;
    public Template itemPrefab = null!; // A row of the display.
    public SceneObject? uiShow; // These two are shown while the store holds anything.
    public SceneObject? itemsEffect;

    [NotCopied]
    private readonly OrderedDictionary<string, int> _craftedLst = [];

    [NotCopied]
    private readonly List<ItemCraftInfoView> lstItems = [];

    public static CraftedStorageManager? Get => _instance.IfLive;

    /// <summary>Finished units by item id. A unit is as many items as the recipe yields.</summary>
    public IReadOnlyDictionary<string, int> CraftedLst => _craftedLst;

    protected override void OnCreated()
    {
        _instance = this;
        foreach (var (id, count) in PlayerData.Current.GetCraftedItems())
        {
            // Collecting writes a count of 0 to the save. Such an entry must not come back,
            // because the display is shown whenever the dictionary holds any entry.
            if (count > 0 && ItemData.Get(id) is not null)
                _craftedLst[id] = count;
        }
        SetCraftedItemsUI();
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag != TagName.Player || _craftedLst.Count == 0 || PlayerCharacter.GetFirst() is not { } player)
            return;

        foreach (var (id, count) in _craftedLst)
        {
            if (ItemData.Get(id) is not { } item)
                continue;
            // The store counts units and the world receives items: 3 units of a recipe that yields
            // 4 become 12 items.
            Item.Create(item, player.drop_item_start_pos.Position, Transform.Position, count * item.craft_quantity);
            PlayerData.Current.AddCraftedItem(id, 0);
        }
        _craftedLst.Clear();
        Reset();
    }

    public void AddCraftedItem(string id, int amount, bool forceSet = false)
    {
        if (string.IsNullOrEmpty(id))
            return;
        // With forceSet the amount replaces the count, otherwise it is added. The save receives
        // the new total, not the difference.
        _craftedLst[id] = forceSet ? amount : GetCraftedItemAmount(id) + amount;
        PlayerData.Current.AddCraftedItem(id, _craftedLst[id]);
        SetCraftedItemsUI();
    }

    public int GetCraftedItemAmount(string id) => _craftedLst.GetValueOrDefault(id);

    public void Reset()
    {
        lstItems.ForEach(row => row.Owner.Destroy());
        lstItems.Clear();
        SetCraftedItemsUI();
    }

    private void SetCraftedItemsUI()
    {
        uiShow.SetShown(_craftedLst.Count > 0);
        itemsEffect.SetShown(_craftedLst.Count > 0);
        for (int i = 0; i < _craftedLst.Count; i++)
        {
            // A row is spawned only for an index that has none yet; the others are refilled in
            // place.
            if (i == lstItems.Count)
                lstItems.Add(itemPrefab.Spawn(craftedItemsUI.requireItemsContain).Require<ItemCraftInfoView>());
            var (id, count) = _craftedLst.GetAt(i);
            lstItems[i].SetItemCrafted(CraftData.Get(id), count);
        }
    }
}
