/*
 * Runs the inventory screen from opening to closing. ShowPopup sets the player, pauses the game
 * and stows the hand tool, and HidePopup undoes this. Every tab change goes through ShowTab, which
 * drops the old selection, refills the reusable slots through GenerateListItem and picks the page.
 * A click on a slot reaches OnClickItem, which chooses the detail or the compare popup by
 * tab_Type. Code that reads the player must run after an opening, since only ShowPopup assigns it.
 */
namespace Harthcore;

/// <summary>The inventory screen: items under four tabs, the worn equipment and the stats. It holds the game still.</summary>
public sealed partial class InventoryView : UIPanel
{
    /// <summary>
    /// Loops over all values look up a toggle for each, and the switches on this type send unlisted
    /// values to the special tab's toggle and filter. A new value therefore needs its own case in
    /// them.
    /// </summary>
    public enum Tab_Type
    {
        Equipment = 0,
        Material = 1,
        Blueprint = 2,
        Special = 3,
    }

    // Places in lstContentTab.
    private const int CharacterPage = 0;
    private const int BlueprintPage = 2;
    private const int NoContentPage = 4;

    private static InventoryView? panelView;

    /// <summary>One slot of the list.</summary>
    public Template slotTemplate = null!;

    /// <summary>The selected material's description.</summary>
    public UiText txtDes = null!;

    /// <summary>The parent of the list's slots; it carries their layout.</summary>
    public UiRect rtContainer = null!;
    public UiToggle toggleEquip = null!;
    public UiToggle toggleMat = null!;
    public UiToggle toggleBlueprint = null!;
    public UiToggle toggleSpecial = null!;

    /// <summary>Five pages: 0 serves equipment and materials, 2 blueprints, and 4 the bare list of blueprints.</summary>
    public List<SceneObject> lstContentTab = [];

    /// <summary>The new-item marks of the equipment, blueprint and special tabs.</summary>
    public List<SceneObject> lstNotiNewItem = [];

    /// <summary>The item whose slot the tutorial points at.</summary>
    public CraftData? itemShowTutor;

    /// <summary>
    /// Grows to the longest list shown so far and is reused after that; surplus slots are hidden,
    /// not destroyed.
    /// </summary>
    private readonly List<ItemSlot> lstSlotItem = [];
    private PlayerCharacter player = null!; // Set at every opening.
    private Tab_Type tab_Type;

    /// <summary>The list or equipment slot that the compare popup concerns.</summary>
    private ItemSlot? itemSlotSelected;

    /// <summary>The list slot drawn as selected.</summary>
    private ItemSlot? check;
    /// <summary>
    /// The pointer last shown by PointAt, kept for DeleteInstructionObj.
    /// </summary>
    private InstructionUI? _instruction;

    public static InventoryView? Get() => panelView.IfLive;

    protected override void OnCreated()
    {
        panelView = this;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        // Each listener keeps the tab of its own pass through the loop.
        foreach (var tab in Enum.GetValues<Tab_Type>())
            ToggleOf(tab).Changed.Add(isOn => OnTabToggled(tab, isOn));
    }

    public void ShowPopup()
    {
        // Without a live first player the method leaves before the pause, so the game is not held
        // with no view open.
        if (PlayerCharacter.GetFirst().IfLive is not { } first)
            return;

        player = first;
        TheGame.Get()?.PauseScripts();
        // Comes before the equipment tab is built, so that the stats and cells shown there are
        // read with the tool already put away.
        StowTool();
        player.inventory_camera?.Active = true;
        Show(instant: true);
        player.Combat.CancelAttack();
        player.SetBusy(true);

        ClearDesc();
        MarkTabsWithNewItems();
        ShowEquipmentTab();
    }

    public void HidePopup()
    {
        // Keeps a second call from unpausing the game and releasing the player again when the view
        // is already hidden.
        if (!visible)
            return;

        // Listing an item removes its new status, so what is still new here has not been listed
        // since it was gained.
        PlayerUI.GetFirst()?.SetNavigateBtnInventory(PlayerData.Current.HasAnyNewItem());
        player.inventory_camera?.Active = false;
        TheGame.Get()?.UnpauseScripts();
        player.SetBusy(false);
        TakeUpStowedTool();
        Hide(instant: true);
    }

    /// <summary>Lists the blueprints on a page without details.</summary>
    public void ShowNoContent()
    {
        // tab_Type is not changed here, so a click on one of these slots is handled for the tab
        // opened last.
        ShowPage(NoContentPage);
        GenerateListItem(StacksOf(Tab_Type.Blueprint), showCounts: true);
    }

    /// <summary>Puts the current-selection marker on one list slot, or on none.</summary>
    public void MarkCurrentSlot(ItemSlot? current)
    {
        foreach (var slot in lstSlotItem)
            slot.SetActiveCurrentSelect(slot == current);
    }

    public void HideTabMark(Tab_Type tab) => MarkOf(tab)?.Active = false;

    /// <summary>Points at the tutorial item, if it is listed.</summary>
    public void ShowTutorial()
    {
        // Surplus slots remain in lstSlotItem while hidden, hence the test for an active one.
        if (lstSlotItem.Find(slot => slot.Owner.Active && IsTutorialItem(slot.Item)) is { } listed)
            GameCoroutine.Get()?.GetCoroutine(PointAt(listed));
    }

    /// <summary>Destroys the copy of a slot that the closed tutorial pointer kept for the compare popup.</summary>
    public void DeleteInstructionObj() => InstructionUI.DeleteInstructionPreObj(_instruction);

    public void ClearDesc() => SetDesc("");

    public void SetDesc(string text) => txtDes.Text = text;

    /// <summary>
    /// The first match wins: a special item that is also a blueprint marks the blueprint tab. Plain
    /// materials give null, and so does a null item.
    /// </summary>
    private static Tab_Type? MarkedTabOf(ItemData? item) =>
        item switch
        {
            { type: ItemType.Equipment, equipment_type: not EquipmentType.Tool } => Tab_Type.Equipment,
            { is_blueprint: true } => Tab_Type.Blueprint,
            { type: ItemType.Special } => Tab_Type.Special,
            _ => null,
        };

    private UiToggle ToggleOf(Tab_Type tab) =>
        tab switch
        {
            Tab_Type.Equipment => toggleEquip,
            Tab_Type.Material => toggleMat,
            Tab_Type.Blueprint => toggleBlueprint,
            _ => toggleSpecial,
        };

    /// <summary>
    /// The list has no entry for materials, so its places differ from the enum values: Blueprint is
    /// 2 but its mark is at 1. Three marks must be present, in this order.
    /// </summary>
    private SceneObject? MarkOf(Tab_Type? tab) =>
        tab switch
        {
            Tab_Type.Equipment => lstNotiNewItem[0],
            Tab_Type.Blueprint => lstNotiNewItem[1],
            Tab_Type.Special => lstNotiNewItem[2],
            _ => null,
        };

    /// <summary>
    /// Compares by id. With no tutorial item set the answer is false, even for a null item.
    /// </summary>
    private bool IsTutorialItem(CraftData? item) => itemShowTutor is not null && item?.id == itemShowTutor.id;

    private void MarkTabsWithNewItems()
    {
        foreach (var mark in lstNotiNewItem)
            mark.Active = false;
        foreach (string id in PlayerData.Current.status_new_item)
            MarkOf(MarkedTabOf(ItemData.Get(id)))?.Active = true;
    }

    /// <summary>
    /// Called for the toggle that goes off as well as the one that goes on; only the latter builds
    /// a tab.
    /// </summary>
    private void OnTabToggled(Tab_Type tab, bool isOn)
    {
        ClearDesc();
        if (isOn)
            ShowTab(tab);
    }

    private void ShowEquipmentTab()
    {
        // Set silently so that OnTabToggled does not run. The direct call below then builds the
        // tab exactly once, even if its toggle was already on, which is how a change of equipment
        // gets redrawn.
        foreach (var tab in Enum.GetValues<Tab_Type>())
            ToggleOf(tab).SetSilently(tab == Tab_Type.Equipment);
        ShowTab(Tab_Type.Equipment);
    }

    private void ShowTab(Tab_Type tab)
    {
        tab_Type = tab;
        TheAudio.PlayBtnSFX();
        txtDes.Owner.Active = tab == Tab_Type.Material;
        HideTabMark(tab);
        SetActiveBtnTracking(false);
        // Undone before GenerateListItem gives the slots new items, or the old selection would be
        // drawn on whatever item lands in that slot.
        check.IfLive?.Unselect();
        check = null;
        GenerateListItem(StacksOf(tab), showCounts: tab != Tab_Type.Equipment);

        switch (tab)
        {
            case Tab_Type.Blueprint:
                ShowPage(BlueprintPage);
                ClearBlueprintDetail();
                break;
            case Tab_Type.Special:
                ShowPage(null); // Its detail lies behind the pages.
                ClearSpecialDetail();
                break;
            default:
                ShowPage(CharacterPage);
                RefreshEquipment();
                break;
        }

        // Has to follow the filling of the list, because the tutorial searches the active slots
        // for its item.
        if (tab == Tab_Type.Equipment)
            ShowTutorial();
    }

    /// <summary>
    /// Null matches no index, so it hides every page; 2 shows only the third.
    /// </summary>
    private void ShowPage(int? page)
    {
        for (int i = 0; i < lstContentTab.Count; i++)
            lstContentTab[i].Active = i == page;
    }

    /// <summary>The bag's stacks, then those of the main inventory.</summary>
    private IEnumerable<InventoryItemData> CarriedStacks() =>
        [.. player.Inventory.BagData?.items.Values.AsEnumerable() ?? [], .. player.InventoryData.items.Values];

    /// <summary>
    /// Materials come from the main inventory alone, while the other tabs include the bag. Stacks
    /// without item data are left out.
    /// </summary>
    private List<InventoryItemData> StacksOf(Tab_Type tab)
    {
        var source = tab == Tab_Type.Material ? player.InventoryData.items.Values : CarriedStacks();
        return [.. source.Where(stack => stack.GetItem() is { } item && IsListedUnder(tab, item))];
    }

    /// <summary>
    /// Blueprints are recognised by their flag and materials by type, so a blueprint of type Basic
    /// is listed under both tabs.
    /// </summary>
    private bool IsListedUnder(Tab_Type tab, ItemData item) =>
        tab switch
        {
            Tab_Type.Equipment => IsWearable(item) && !IsWorn(item),
            Tab_Type.Material => item.type == ItemType.Basic,
            Tab_Type.Blueprint => item.is_blueprint,
            _ => item.type == ItemType.Special,
        };

    /// <summary>
    /// With 12 slots and 9 stacks, nothing is spawned, 9 slots are filled and 3 hidden; with 15
    /// stacks, 3 more are spawned first. The first loop ensures that Zip never runs out of slots
    /// before stacks.
    /// </summary>
    private void GenerateListItem(List<InventoryItemData> stacks, bool showCounts)
    {
        while (lstSlotItem.Count < stacks.Count)
        {
            var slot = slotTemplate.Spawn(rtContainer.Owner).Require<ItemSlot>();
            slot.onClick = OnClickItem;
            lstSlotItem.Add(slot);
        }

        var save = PlayerData.Current;
        foreach (var (slot, stack) in lstSlotItem.Zip(stacks))
        {
            // A count of 0 is passed when counts are not wanted, whatever the stack holds.
            slot.SetSlot(stack.GetItem(), showCounts ? stack.quantity : 0);
            // Read before the next line removes the status, otherwise the slot would never show
            // its new mark.
            slot.SetStatusNewItem(save.GetStatusNewItem(stack.item_id));
            save.RemoveStatusNewItem(stack.item_id);
        }
        foreach (var spare in lstSlotItem.Skip(stacks.Count))
            spare.HideNow();
        MarkCurrentSlot(null);
    }

    private void OnClickItem(UISlot clicked)
    {
        TheAudio.PlayBtnSFX();
        if (clicked is not ItemSlot slot || slot.GetItem() is not { } item)
            return;

        check.IfLive?.Unselect();
        // Both fields start on the same slot, but itemSlotSelected moves to a worn cell when one
        // is clicked, while check stays with the list.
        check = itemSlotSelected = slot;
        slot.Select();
        if (IsTutorialItem(item))
            InstructionUI.CloseInstruction(TutorialType.ClickInventorySlot, needDestroy: false, needHideParent: true);

        switch (tab_Type)
        {
            case Tab_Type.Equipment:
                OfferEquip(item);
                break;
            case Tab_Type.Material:
                ShowMaterialDetail(item);
                break;
            case Tab_Type.Blueprint:
                ShowBlueprintDetail(item);
                break;
            case Tab_Type.Special:
                ShowSpecialDetail(item);
                break;
        }
    }

    private IEnumerable<Wait> PointAt(ItemSlot slot)
    {
        // The slots may just have been spawned or shown. Laying out now and waiting for the end of
        // the frame lets them reach their places before the pointer uses them.
        Ui.LayOutNow();
        yield return Wait.EndOfFrame;
        // During the wait the slot may have been destroyed or the view closed.
        if (slot.IsLive && visible)
        {
            _instruction = InstructionUI.ShowInstruction(
                TutorialType.ClickInventorySlot,
                slot.Owner,
                slot,
                rtContainer.Require<UiLayout>(),
                rtContainer
            );
        }
    }
}
