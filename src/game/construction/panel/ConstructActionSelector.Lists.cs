/*
 * Fills the panel with the definitions that fit the current action, tracks the selected entry and
 * works out its cost. Both list generators hand a filter to List, which rebuilds everything and
 * then selects the first entry. A selection goes through OnClickSelectItem, which resets the
 * quantity and calls GenerateRequireItem for the requirement rows and max_craft. There are two
 * layouts: with need8Empty one detail view serves a grid of icons, otherwise each definition gets
 * its own entry in a snapping list.
 */
using Velm.UI;

namespace Velm.Popup;

// What the panel lists, which entry is selected, and what that costs.
public sealed partial class ConstructActionSelector
{
    private const int LeastCells = 8;
    private const int Unlimited = 99999;

    /// <summary>A grid of icons with one detail view, in place of a scrolling list of full entries.</summary>
    public bool need8Empty;
    public ItemCraftMenuView prefabListItem = null!; // The grid's detail view, or the original of the list's entries.
    public Template prefabRequireItem = null!;
    public Template? prefabCraftChoose;
    public Template? prefabCraftChooseEmpty;
    public SceneObject? rectScrollChooseContent; // Holds the icons, and carries their toggle group.
    public SceneObject? rectContainListItem; // Holds the list's entries.
    public UiSnapList? scrollSnap;
    public UiSnapList? chooseToggleScrollSnap; // In the list layout, a strip whose content holds the icons.
    public UiImage? btnCraftNext; // Arrows that only hint at further entries.
    public UiImage? btnCraftPrev;
    public Picture? arrow_enabled_sprite;
    public Picture? arrow_disabled_sprite;

    [NotCopied]
    public readonly List<ItemCraftMenuView> lstItemMenu = [];

    [NotCopied]
    public readonly List<ItemCraftInfoView> lstItemRequire = [];

    [NotCopied]
    public readonly List<ItemChooseToggle> lstItemChooseToggle = [];

    public ItemCraftMenuView? current_item { get; private set; }

    /// <summary>How many units of the selected definition the player can afford.</summary>
    public int max_craft { get; private set; }

    private CraftData? Selected => current_item?.itemData;

    private CostSlot? Slot => current_select.IfLive?.Find<CostSlot>();

    public void GenerateListItem()
    {
        var level = (ConstructionUpgradeLevel)current_material_level;
        if (typeAction == ConstructActionType.Craft)
            List(data => data is ItemData item && item.level == level);
        else if (typeAction.Builds())
            List(data => Slot?.Definition is not { } own || own.id == data.id);
    }

    public void GenerateListItemEquip()
    {
        // A negative index, as when no equipment tab is chosen, falls back to the first.
        current_equip_type = Math.Max(current_equip_type, 0);
        if (typeAction.OrdersGear())
            List(data => data is ItemData item && item.equip_slot == GetEquipSlot());
    }

    /// <summary>The list has come to rest on another entry.</summary>
    public void OnClickCraftToggle(int centered) => OnClickSelectItem(lstItemMenu.ElementAtOrDefault(centered));

    public void OnClickSelectItem(ItemCraftMenuView? entry)
    {
        // The rows sit inside the entry selected before. They have to go, or GenerateRequireItem
        // would keep them there instead of spawning rows under the new entry.
        ClearListItemRequire();
        current_item = entry;
        if (entry is null)
            return;

        entry.slider?.Owner.Active = !IsGear(entry.itemData);
        // Gear is ordered one piece at a time; other goods start at 0 until the player or the
        // pinned quest sets a quantity.
        current_multi = typeAction.OrdersGear() ? 1 : 0;
        if (typeAction == ConstructActionType.Craft)
        {
            SetupSliderCraft();
            SetupIncreaseDecreaseButton();
        }
        GenerateRequireItem();
        if (typeAction == ConstructActionType.Craft)
            CheckPinquestRequire();
        // Comes last because CanOrder reads both current_multi and max_craft, which the calls
        // above settle.
        SetCraftBtnInteract(CanOrder());
    }

    public void ClearListItemRequire()
    {
        lstItemRequire.ForEach(row => row.Owner.Destroy());
        lstItemRequire.Clear();
    }

    public void ShowRequireItems() => current_item?.requireItemsContain.Active = true;

    /// <summary>Brings the selected entry's requirement rows, and what the player can afford, up to date.</summary>
    public void GenerateRequireItem()
    {
        if (current_item is not { itemData: { } data } entry)
            return;

        // The rows are kept from one refresh to the next, since a click needs its button for longer than that.
        bool paidInto = typeAction == ConstructActionType.Auto_Build;
        var cost = CostOf(data);
        lstItemRequire.Resize(cost.Count, prefabRequireItem, entry.requireItemsContain);
        // Stays at this value when no material has a required count above zero, so a free
        // definition counts as affordable.
        max_craft = Unlimited;
        int index = 0;
        foreach (var (item, required) in cost)
        {
            // In auto-build, progress is what has been paid into the slot so far, not what the
            // player carries.
            int held = (paidInto ? Slot?.GetCountCurrentPaidItem(item) : character?.Inventory.CountItem(item)) ?? 0;
            // The scarcest material decides: 7 held at 2 each allow 3, 9 held at 4 each allow 2,
            // so max_craft is 2. A requirement of 0 is left out, since it would divide by zero.
            if (required > 0)
                max_craft = Math.Min(max_craft, held / required);

            var row = lstItemRequire[index++];
            // Rows survive a refresh, so the handler is attached only where there is none yet.
            row.OnTracking ??= Hide;
            if (paidInto)
                row.SetIsInPanelVar(false);
            row.SetItemRequire(item, held, required, showDoneIcon: paidInto && held >= required);
        }
        // In auto-build this means that every material has been paid in full at least once.
        btnBuild?.Interactable = max_craft > 0;
        if (!paidInto)
            RefreshQuantity();
    }

    private static bool IsGear(CraftData? data) => data is ItemData { type: ItemType.Equipment };

    /// <summary>
    /// Auto-building an upgradeable construction uses the materials of level one, or an empty cost
    /// if there are none, whatever entry is selected. All other cases use the definition's own
    /// cost.
    /// </summary>
    private Dictionary<ItemData, int> CostOf(CraftData data) =>
        typeAction == ConstructActionType.Auto_Build
        && (CurrentContruct?.data ?? _currentConstructionData) is ConstructionUpgradeableData levels
            ? levels.GetLstRequireItems(ConstructionUpgradeLevel.one) ?? []
            : data.craft_items;

    private void List(Func<CraftData, bool> belongs)
    {
        ClearEntries();
        // The old entries are already gone here, so without a live character the panel stays
        // empty.
        if (!character.IsLive)
            return;

        var definitions = CraftData.GetAllCraftableInGroup(character, current_category).Where(belongs);
        foreach (var data in definitions.OrderBy(data => data.craft_sort_order))
        {
            AddChooseEntry(data);
            if (!need8Empty)
                AddListEntry(data);
        }
        if (need8Empty)
        {
            // The detail view is hidden when there is nothing to show. Blank cells fill the grid
            // up to LeastCells: 5 entries get 3 blanks, 8 or more get none.
            prefabListItem.Owner.Active = lstItemChooseToggle.Count > 0;
            for (int cell = lstItemChooseToggle.Count; cell < LeastCells; cell++)
                prefabCraftChooseEmpty?.Spawn(rectScrollChooseContent);
        }

        scrollSnap?.CenterOn(0);
        chooseToggleScrollSnap?.CenterOn(0);
        btnCraftPrev?.Picture = arrow_disabled_sprite;
        btnCraftNext?.Picture = lstItemMenu.Count > 1 ? arrow_enabled_sprite : arrow_disabled_sprite;
        // Here the first list entry is selected directly, and an empty list clears the selection.
        // In the grid, the selection comes from the toggle switched on below, whose click action
        // is OnClickSelectItem.
        if (!need8Empty)
            OnClickCraftToggle(0);
        lstItemChooseToggle.FirstOrDefault()?.SetToggleValue(true);
    }

    private void AddChooseEntry(CraftData data)
    {
        if (rectScrollChooseContent is null || prefabCraftChoose is null)
            return;

        var entry = prefabCraftChoose.Spawn(rectScrollChooseContent).Require<ItemChooseToggle>();
        // Sharing the group of the content object ties the icons together as one set of toggles.
        entry.toggle.Group = rectScrollChooseContent.Find<UiToggleGroup>();
        entry.SetIcon(data);
        // Each icon gets the same prefabListItem, which in the grid is the one detail view on
        // screen.
        entry.SetMenuView(prefabListItem);
        if (need8Empty)
            entry.SetOnClickAction(typeAction, OnClickSelectItem);
        lstItemChooseToggle.Add(entry);
    }

    private void AddListEntry(CraftData data)
    {
        var entry = prefabListItem.Owner.Copy(rectContainListItem).Require<ItemCraftMenuView>();
        entry.Owner.Active = true;
        entry.Present(data, typeAction);
        entry.SetActionSelectItem(OnClickSelectItem);
        lstItemMenu.Add(entry);
    }

    private void ClearEntries()
    {
        current_item = null;
        // In the grid the rows belong to the shared detail view, which outlives this call, so
        // destroying the entries would not remove them.
        ClearListItemRequire();
        lstItemMenu.ForEach(entry => entry.Owner.Destroy());
        lstItemMenu.Clear();
        // Destroys by parent rather than through the list, because the blank cells are children
        // too but are in no list.
        rectScrollChooseContent?.DestroyChildren();
        lstItemChooseToggle.Clear();
    }
}
