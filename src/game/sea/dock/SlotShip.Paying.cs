/*
 * Takes the cost of a ship's part from a nearby player unit by unit, then lets a part be chosen
 * and built. SetupCost restores or starts the tally of paid units, and SetupPaidCostUI draws a row
 * for each item from it, so they run in that order. CheckPlayerInRange then pays, refreshes the
 * rows and, once the cost is met, calls ShowListPart, which leads to InitTimeBuild.
 */
using Velm.UI;

namespace Harthcore;

// Taking a part's cost unit by unit, and offering the parts that it buys.
public sealed partial class SlotShip
{
    /// <summary>
    /// Shared by all lookups that find no cost, so the result of GetPartCost must only be read.
    /// </summary>
    private static readonly Dictionary<ItemData, int> NoCost = [];

    public SceneObject costPanel = null!;
    public ItemCraftMenuView container = null!; // Holds the cost rows.
    public Template itemViewPrefab = null!;
    public UiRect selectPartPanel = null!; // Its children are the parts to choose from.
    public Template slotPartPrefab = null!;

    private readonly List<ItemCraftInfoView> list_item_view = [];

    public Dictionary<ItemData, int> GetPartCost() =>
        ship_data?.part_cost.GetValueOrDefault(current_build_part)?.GetValueOrDefault(part_level) ?? NoCost;

    public bool IsItemEnough(ItemData item) => IsPaid(GetPartCost(), item);

    public bool CanBuild() => IsPaid(GetPartCost());

    /// <summary>
    /// One call pays at most one unit of one item, so a cost of 3 takes three calls.
    /// </summary>
    public override void CheckPlayerInRange()
    {
        if (State == SlotShipState.None || !IsPlayerNear || NextToPay(GetPartCost()) is not { } item)
            return;

        ShowPayment(item);
        PayCost(item, 1);
        RefreshPanel();
        if (CanBuild())
            ShowListPart();
    }

    public void PayCost(ItemData item, int amount)
    {
        if (!GetPartCost().ContainsKey(item))
            return;
        TakeFromPlayer(item, amount);
        Save.SetSlotShipCurrentCost(current_paid_cost);
    }

    private void SetupCost()
    {
        if (ship_data is null)
            return;
        // Open saves the part before it calls SetupCost, so None here means that no build is
        // pending.
        if (Save.GetSlotShipCurrentBuildPart() == ShipPartType.None)
        {
            State = SlotShipState.None;
            return;
        }

        // GetPartCost looks the cost up by this field, so it must be set before a new tally is
        // made.
        current_build_part = Save.GetSlotShipCurrentBuildPart();
        // The save state holds this same map.
        current_paid_cost = Save.GetSlotShipCurrentCost() is { Count: > 0 } saved
            ? saved
            : GetPartCost().Keys.ToDictionary(item => item.id, _ => 0);
        Save.SetSlotShipCurrentCost(current_paid_cost);
    }

    private void SetupPaidCostUI()
    {
        ResetPaidCostUI();
        // Time left means that the countdown has already begun, so no cost is asked for and the
        // panel stays hidden.
        if (SavedTimeLeft > 0)
            return;

        costPanel.Active = true;
        foreach (var (item, units) in GetPartCost())
        {
            var row = itemViewPrefab.Spawn(container.requireItemsContain).Require<ItemCraftInfoView>();
            row.SetItemRequire(item, GetCountCurrentPaidItem(item), units, IsItemEnough(item));
            list_item_view.Add(row);
        }
    }

    private void ResetPaidCostUI()
    {
        container.requireItemsContain.DestroyChildren();
        list_item_view.Clear();
        costPanel.Active = false;
    }

    private void RefreshPanel()
    {
        foreach (var row in list_item_view)
        {
            if (row.GetCraftData is ItemData item)
                row.SetItemRequire(item, GetCountCurrentPaidItem(item), row.Require, IsItemEnough(item));
        }
    }

    private void ShowListPart()
    {
        var parts = ShipPartData.GetAllPartsByType(ship_data?.id, current_build_part, part_level);
        if (parts.Count == 1)
            InitTimeBuild(parts[0]);
        if (parts.Count <= 1)
            return;

        var panel = selectPartPanel.Owner;
        panel.Active = true;
        // Views are reused: with 3 children and 2 parts none is spawned, and the third is hidden
        // below.
        while (panel.Children.Count < parts.Count)
            slotPartPrefab.Spawn(panel);
        for (int i = 0; i < panel.Children.Count; i++)
        {
            panel.Children[i].Active = i < parts.Count;
            if (i < parts.Count)
                panel.Children[i].Require<SlotPartView>().SetPart(parts[i], InitTimeBuild);
        }
    }
}
