/*
 * Carries out the panel's build and craft buttons on the selected entry, and lets the pinned quest
 * preset the quantity or pick an entry. OnClickBuildOrCraft routes a click by typeAction. Building
 * acts on the selected slot and closes the panel, while crafting pays, hands the order to the
 * station and leaves the panel open for the next one. The craft path depends on max_craft, which
 * is only as fresh as the last GenerateRequireItem.
 */
namespace Velm.Popup;

// What the build and craft buttons do, and how the pinned quest steers the selection.
public sealed partial class ConstructActionSelector
{
    private const float PickDelay = 0.1f; // Leaves a level tab the time to list its entries.

    private static QuestContentData? PinnedQuest => PinnedQuestPanel.Get?.questData;

    public void OnClickBuildOrCraft()
    {
        if (typeAction == ConstructActionType.Build)
            OnClickBuild();
        else if (typeAction == ConstructActionType.Auto_Build)
            OnClickAutoBuild();
        else if (typeAction is ConstructActionType.Craft or ConstructActionType.Craft_Equip)
            OnClickCraft();
        else
            Log.Warning("none type action " + typeAction);
    }

    public void OnClickBuild()
    {
        if (Selected is ConstructionData data && CanCraft(data) && Slot is SlotInteractAction slot)
        {
            if (data.has_anim)
                slot.BuildAnim(data);
            else
                slot.BuildNoAnim(data);
            Count(data, 1);
        }
        // The panel closes even when the checks failed and nothing was built.
        Hide();
    }

    public void OnClickAutoBuild()
    {
        if (Selected is { } data && CanCraft(data) && Slot is { } slot && slot.CanBuild())
        {
            slot.OnActionAutoBuild();
            Count(data, 1);
        }
        Hide();
    }

    public void OnClickCraft()
    {
        // Recomputes max_craft from the inventory as it is now, because CanOrder compares the
        // quantity with it and the stock may have changed since the entry was selected.
        GenerateRequireItem();
        if (CanOrder() && Selected is { } data && character is { } player && _construcCraft is { } station)
        {
            player.Crafting.PayCraftingCostMulti(data, current_multi);
            player.Crafting.DropItemToCraft(data, station.Transform.Position);
            // The station does not check for a free slot itself; CanOrder has done so through
            // IsBusy.
            station.PutItem(data, current_multi);
            Count(data, current_multi);
            if (typeAction == ConstructActionType.Craft_Equip)
                GameSave.SendCraftEquipLog(data.id);
            // A craft quest is credited when the order is placed, in units ordered, not when the
            // goods are finished.
            if (PinnedQuest?.quest_type == Quest_Type.Craft)
                PlayerData.Current.AddCraftAmount(data.id, current_multi);
            PlayFlyEffect(data, station);
        }
        // The cost has just left the inventory, so the rows and max_craft are computed again from
        // what remains.
        current_multi = 0;
        GenerateRequireItem();
        SetCraftBtnInteract(false);
    }

    public void SetCraftBtnInteract(bool value)
    {
        // For an action that orders no goods the call changes nothing.
        if (typeAction.OrdersGoods())
            btnCraft?.Interactable = value;
    }

    public string GetCurrentItemId() => CurrentContruct?.data.id ?? "";

    /// <summary>Presets the quantity to what the pinned quest still lacks of the selected item.</summary>
    public void CheckPinquestRequire()
    {
        if (PinnedQuest is not { } quest || Selected is not ItemData item || character is null)
            return;
        // With 10 required and 4 held this gives 6. It is zero or negative once enough is held,
        // and CanOrder accepts nothing below 1.
        current_multi = QuestNeeds.Required(quest, item) - character.Inventory.CountItem(item);
        RefreshQuantity();
    }

    /// <summary>Opens the tab of, and picks, the first entry that the pinned quest still needs.</summary>
    public void CheckPinQuestToSelectCurrentItem()
    {
        if (PinnedQuest is not { } quest || character?.Inventory is not { } inventory)
            return;

        // A collect quest only searches the entries already listed, without changing the tab.
        // Other quests first name the definition to make, whose level decides the tab.
        if (quest.quest_type == Quest_Type.Collect)
        {
            lstItemChooseToggle
                .Find(entry =>
                    entry.data is ItemData item && QuestNeeds.Required(quest, item) > inventory.CountItem(item)
                )
                ?.SetToggleValue(true);
        }
        else if (QuestNeeds.NextToMake(quest, current_category, inventory) is { } pick)
        {
            ClickTabLv((int)pick.level, forceUpdate: true);
            // The search is inside the delayed call, so it goes through the entries listed by
            // then. If the pick is not among them, nothing is selected.
            CallLater(PickDelay, () => lstItemChooseToggle.Find(entry => entry.data == pick)?.SetToggleValue(true));
        }
    }

    /// <summary>
    /// Only the ids below have a counter; any other id passes without effect. A build counts as 1,
    /// an order as its quantity.
    /// </summary>
    private static void Count(CraftData data, int units)
    {
        var counters = PlayerData.Current.trackingData;
        switch (data.id)
        {
            case "station_furnace":
                counters.count_build_furnace += units;
                break;
            case "station_workbench":
                counters.count_build_workbench += units;
                break;
            case "stick":
                counters.count_craft_stick += units;
                break;
            case "plank":
                counters.count_craft_plank += units;
                break;
            case "iron":
                counters.count_craft_iron += units;
                break;
        }
    }

    /// <summary>
    /// Without a character the comparison with true gives false, so nothing can be built.
    /// </summary>
    private bool CanCraft(CraftData data) => character?.Crafting.CanCraft(data) == true;

    /// <summary>An order needs a free slot and at least one affordable unit; nobody needs a second piece of gear.</summary>
    private bool CanOrder() =>
        _construcCraft is { IsLive: true, IsBusy: false }
        && Selected is ItemData item
        && current_multi >= 1
        && current_multi <= max_craft
        && !(typeAction.OrdersGear() && character?.Inventory.HasItem(item) == true);
}
