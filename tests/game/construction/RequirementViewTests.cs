/*
 * Checks how a cost is shown and handed in: the text of an ingredient row, the handing in of
 * upgrade items, the plain cost panel and the range check of a slot. Most tests run on a bare
 * clearing and build the widget under test themselves, with Row spawning an ingredient row on its
 * own canvas. The row under test is reused within a test, so its settings carry over from one call
 * to the next.
 */
using Velm.UI;

namespace Tundrel.Game.Tests;

public sealed class RequirementViewTests
{
    private static ItemCraftInfoView Row() =>
        CostRows.Ingredient.Spawn(Widgets.ScreenCanvas("Test", order: 50).Owner).Require<ItemCraftInfoView>();

    [Fact]
    public void A_count_reads_as_its_place_asks()
    {
        using var pilot = Pilot.StartOnClearing();
        var row = Row();
        row.show_title = true;
        // Sets the panel flag before the item, so the text is written with the flag in force.
        string Text(int held, bool inPanel = false, bool special = false)
        {
            row.SetIsInPanelVar(inPanel);
            row.SetItemRequire(Materials.Wood, held, 5, specialTxtShow: special);
            return row.txtItem!.Text;
        }

        // Outside a panel the row shows what is missing, 5 less 3, and nothing once the cost is
        // met. Inside a panel it shows held and required, and the special form puts the held count
        // before a bar.
        Assert.Equal("Wood <color=#ff6582>2</color>", Text(3));
        Assert.Equal("", Text(5));
        Assert.Equal("Wood <color=#44dfa4>5/5</color>", Text(5, inPanel: true));
        Assert.Equal("Wood <color=#ff6582>2|</color> 5", Text(2, special: true));
        // The multiplier applies to the requirement, so 5 becomes 15 and 12 held is still too few.
        row.UpdateCurrentValue(12, multi: 3);
        Assert.Equal("Wood <color=#ff4467>12/15</color>", row.txtItem!.Text);
    }

    [Fact]
    public void An_item_is_handed_in_only_while_it_is_held_and_only_once()
    {
        const ConstructionUpgradeLevel Two = ConstructionUpgradeLevel.two;
        using var pilot = Pilot.StartOnClearing();
        Yard.Save.UnlockConstruction(Stations.Workbench.id, Two);
        var record = Yard.Record(Stations.Workbench, Two)!;
        var row = Row();
        // The row is told that 6 planks are held while the inventory has none, so HandIn must go
        // by the inventory and not by the number shown.
        row.SetItemRequire(Materials.Plank, 6, 6, false, true, Two, record);

        row.HandIn();
        Assert.False(record.CheckItemIsAdd(Materials.Plank));

        pilot.Give(Materials.Plank, 12);
        row.HandIn();
        // A second call must find the item already added, or the other 6 planks would go too.
        row.HandIn();
        Assert.True(record.CheckItemIsAdd(Materials.Plank) && row.checkDoneIcon!.Active);
        Assert.Equal(6, pilot.Count(Materials.Plank));
    }

    [Fact]
    public void The_plain_cost_panel_fills_as_many_slots_as_there_are_items()
    {
        using var pilot = Pilot.StartOnClearing();
        var row = Widgets.ScreenCanvas("Test").Row(Place.Fill());
        var slots = Enumerable
            .Range(0, 3)
            .Select(_ => row.Cell())
            .Select(cell => cell.Back.Owner.Add(new UIItemRequire { icon = cell.Icon, count = cell.Count }))
            .ToList();

        row.AsPanel(new UIRequireItemBuild { slots = slots }).SetRequireItem(Pilot.CostOf(Stations.Workbench));
        pilot.Wait(0.2f);

        // The workbench costs two kinds of item, so the third slot must be inactive.
        Assert.Equal(["6", "3"], slots.Where(slot => slot.Owner.Active).Select(slot => slot.count.Text));
    }

    [Fact]
    public void The_base_range_check_shows_the_panel_to_a_player_who_is_far()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            var root = new SceneObject("Slot").At(0, 0, 8).With(new UniqueID { unique_id = "slot" });
            root.Add(new BareSlot { uiPanel = SlotWidgets.CostCard(root, ConstructActionType.Build) });
        });
        var panel = Stage.Find<BareSlot>()!.uiPanel!;
        pilot.Wait(0.3f);
        Assert.True(panel.IsVisible());

        pilot.PutPlayerAt(new(0, 0, 4)).Wait(0.3f);
        Assert.False(panel.IsVisible());
    }

    /// <summary>
    /// Adds nothing to its base, so the test sees the base class's own range check.
    /// </summary>
    private sealed class BareSlot : SlotableBuild;
}
