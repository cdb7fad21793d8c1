/*
 * Plays the station window as a player meets it: opening and closing, ordering, cancelling, level
 * tabs, ingredient rows and the choice made for a pinned quest. A test takes a pilot from Start,
 * erects a station, then moves, clicks and waits through the pilot's chained calls, and its using
 * declaration disposes of the pilot at the end. Results are read from the panel, the save and the
 * inventory. Some steps click on the screen, while others call the panel's handlers directly and
 * so do not depend on a button being enabled.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

public sealed class ActionPanelTests
{
    [Fact]
    public void A_station_opens_for_a_player_who_stops_and_shows_its_card_only_the_first_time()
    {
        using var pilot = Start();
        var station = pilot.Erect(Stations.Workbench);
        // The first visit's pause and card depend on this record of finished popups being empty.
        Save.tutorialpopup_done.Clear();

        // The click lies 8 units away on the other side of the bench, so the hero walks past
        // without stopping. The wait has to run out its 3 seconds with neither a pause nor a
        // window.
        pilot.PutPlayerAt(Bench + new Vector3(-4, 0, -1.5f)).Click(Bench + new Vector3(4, 0, -1.5f));
        Assert.False(pilot.TryWaitUntil(() => GameTime.IsPaused || Pilot.StationPanel is not null, 3));

        pilot.StandAt(station).WaitUntil(() => GameTime.IsPaused, 1).Click("Got it").Wait(0.2f);
        Assert.Equal(8, Pilot.StationPanel!.rectScrollChooseContent!.Children.Count);
        pilot.PutPlayerAt(Away);
        Assert.Null(Pilot.StationPanel);
        // No card is clicked away on this visit, yet the window still has to open within a second.
        pilot.PutAt(Bench).WaitUntil(() => Pilot.StationPanel is not null, 1);
    }

    [Fact]
    public void A_player_who_walks_off_behind_the_open_window_closes_it_first()
    {
        using var pilot = Start();
        var station = pilot.Erect(Stations.Workbench);
        var panel = pilot.OpenStation(Stations.Workbench);
        var start = pilot.Player.Transform.Position;
        float? walkedWhenClosed = null;
        // The ??= keeps the distance of the first hide, so a later hide, when the hero is further
        // off, cannot overwrite it.
        panel.onHide += () => walkedWhenClosed ??= pilot.DistanceTo(start);

        pilot.WalkTo(station.Transform.Position + new Vector3(7, 0, -2));

        // Comparing a null with 0.2 gives false, so the test also fails if the window did not
        // close at all.
        Assert.True(walkedWhenClosed < 0.2f, $"The window closed {walkedWhenClosed} from where the hero stood.");
    }

    [Fact]
    public void Nothing_can_be_ordered_unpaid_empty_or_at_a_full_station()
    {
        using var pilot = Start();
        var station = pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.two);
        // Two planks take 4 of the 7 wood, so a unit costs 2. The 3 wood left pay for one more
        // unit, which is why the slider's maximum is 1.
        var panel = pilot.Give(Materials.Wood, 7).Order(Materials.Plank, 2).Pick(Materials.Plank);
        var slider = panel.current_item!.slider!;
        Assert.Equal((3, 1, 2), (pilot.Count(Materials.Wood), slider.Max, Save.trackingData.count_craft_plank));

        panel.OnClickCraft();
        Assert.Equal(1, station.GetSlotBusyAmount());

        // The slider is asked for 3 units, and taking 2 wood away behind the panel leaves 1, too
        // little for even one unit. The click must therefore check what is held now.
        slider.Value = 3;
        pilot.Player.Inventory.UseItem(Materials.Wood, 2);
        panel.OnClickCraft();
        Assert.Equal(1, station.GetSlotBusyAmount());

        // The 1 wood left plus 3 makes 4, and this order takes 2 and fills the second slot of the
        // level two bench. The next click could be paid for with the remaining 2 wood, so only the
        // lack of a slot can refuse it.
        pilot.Give(Materials.Wood, 3).Order(Materials.Plank).Wait(0.2f);
        slider.Value = 1;
        panel.OnClickCraft();
        Assert.Equal((2, 2), (station.GetSlotBusyAmount(), pilot.Count(Materials.Wood)));
    }

    [Fact]
    public void Cancelling_throws_back_the_cost_of_what_is_not_finished()
    {
        using var pilot = Start();
        var station = pilot.Erect(Stations.Workbench);
        // All 8 wood go into 4 planks, and the wait ends once the first is finished.
        pilot.Give(Materials.Wood, 8).Order(Materials.Plank, 4).WaitUntil(() => Store.CraftedLst.Count > 0);

        pilot.Click(station.RequireInChildren<ActionProgress>().cancelBtn!).Wait(2);

        // One plank is kept and three are cancelled, so 3 times 2 wood comes back. The event
        // carries the same split as "plank-1&3".
        Assert.Equal((6, 1), (pilot.Count(Materials.Wood), Store.GetCraftedItemAmount("plank")));
        Assert.Empty(Save.GetProgressingSlotById(station.GetUID())!);
        Assert.Contains("plank-1&3", Assert.Single(pilot.Events("Cancel_craft")));
    }

    [Fact]
    public void The_next_station_shows_only_its_own_production_slots_and_levels()
    {
        using var pilot = Start();
        pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.three);
        pilot.Erect(Stations.Furnace);
        var panel = pilot.Pick(Materials.Hullboard);
        Assert.Equal(3, panel.ProgressRows.Count);

        // The same panel object is read for both stations, so rows, tabs or a selection left over
        // from the three-slot workbench would show up at the furnace.
        pilot.PutAt(Forge).OpenStation(Stations.Furnace);
        pilot.Wait(0.5f).Click(panel.lstMaterialLevelCraft[1]).Wait(0.2f);

        Assert.Single(panel.uiSlotCraftProgressHolder!.Children, cell => cell.Active);
        Assert.True(Pilot.Reads(panel.content));
        Assert.Equal(Materials.Iron, panel.current_item!.itemData);
    }

    [Fact]
    public void A_new_level_unlocks_its_tab_once_even_if_the_player_walks_off_meanwhile()
    {
        using var pilot = Start();
        pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.two);
        var record = Record(Stations.Workbench, ConstructionUpgradeLevel.two)!;
        // Marks the level's unlock animation as not yet played, so the next visit has to play it.
        record.IsPlayUpgradeAnimUI = false;

        // Leaves while blockContact is still active, which cuts the unlock short. The flag must
        // nevertheless be set by the next pick, and the visit after that must open without the
        // block.
        pilot.PutAt(Bench).WaitUntil(() => Pilot.StationPanel?.blockContact?.Active == true).PutPlayerAt(Away).Wait(2);
        pilot.Pick(Materials.Beam);
        Assert.True(record.IsPlayUpgradeAnimUI);

        pilot.PutPlayerAt(Away).Wait(0.5f).PutAt(Bench).WaitUntil(() => Pilot.StationPanel is not null);
        Assert.False(Pilot.StationPanel!.blockContact!.Active);
    }

    [Fact]
    public void Gear_is_ordered_singly_again_and_again_but_not_while_it_is_held()
    {
        using var pilot = Start();
        pilot.Erect(Stations.Anvil);
        pilot
            .Give(Tools.IronAxe.craft_items, times: 3)
            .PutAt(Smithy)
            .Order(Tools.IronAxe)
            .Order(Tools.IronPickaxe)
            .CollectGoods();

        // The finished axe is now in the inventory, so the button stays disabled although
        // max_craft is still 1.
        var panel = pilot.CloseCards().Pick(Tools.IronAxe);

        Assert.Equal((1, 1, 1), (pilot.Count(Tools.IronAxe), pilot.Count(Tools.IronPickaxe), panel.max_craft));
        Assert.False(panel.btnCraft!.Interactable);
    }

    [Fact]
    public void The_tracking_button_shows_a_source_or_says_that_there_is_none()
    {
        var tree = new Vector3(-18, 0, -8);
        using var pilot = Start(() => Resources.Tree.Place("tree", tree));
        pilot.Erect(Stations.Workbench);
        var panel = pilot.Pick(Materials.Rope);

        // Rope's first ingredient has no source in this scene, so the click must leave the window
        // open. The wood for a plank does have one, the tree placed above, and tracking it closes
        // the window and brings the tree into view.
        pilot.Click(panel.lstItemRequire[0].btnTracking!);
        Assert.True(panel.IsOpen);

        // Held over several refreshes of the rows, as a slow hand would.
        var button = pilot.Pick(Materials.Plank).lstItemRequire[0].btnTracking!;
        pilot
            .PressAt(Pilot.OnScreen(button.Owner))
            .Wait(0.35f)
            .Release()
            .WaitUntil(() => Pilot.IsInWindow(Pilot.OnScreen(tree)), 4);
        Assert.False(panel.IsOpen);
    }

    /// <summary>
    /// Each row gives the quest's type, goal and count, then the expected entry and units. With 4
    /// planks in hand, a quest to collect 10 leaves 6 to make, while one for 3 is already met, so
    /// the choice falls on the stick with 0 units.
    /// </summary>
    [Theory]
    [InlineData(Quest_Type.Collect, "plank", 10, "plank", 6)]
    [InlineData(Quest_Type.Collect, "plank", 3, "stick", 0)]
    [InlineData(Quest_Type.Craft, "beam", 9, "beam", 6)]
    [InlineData(Quest_Type.Craft, "hullboard", 5, "plank", 1)]
    [InlineData(Quest_Type.Build, "station_loom", 1, "plank", 1)]
    [InlineData(Quest_Type.UpgradeConstruction, "station_workbench", 1, "beam", 4)]
    public void The_pinned_quest_picks_the_entry_and_the_quantity(
        Quest_Type type,
        string goal,
        int count,
        string pick,
        int units
    )
    {
        using var pilot = Start();
        pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.two);
        pilot.Give(Materials.Wood, 20).Give(Materials.Plank, 4);
        // The quest data is set by hand on the disabled component, and this has to happen before
        // OpenStation, since the entry and quantity are checked as the window opens.
        PinnedQuestPanel.Get!.Enabled = false;
        PinnedQuestPanel.Get.questData = new()
        {
            quest_type = type,
            id_item_quest = goal,
            lst_item = [goal],
            lst_require = [count],
            upgrade_level = ConstructionUpgradeLevel.three,
        };

        var panel = pilot.OpenStation(Stations.Workbench);

        Assert.Equal((pick, units), (panel.current_item!.itemData!.id, panel.current_multi));
    }

    [Fact]
    public void The_steppers_move_by_one_unit_however_often_the_entry_was_picked()
    {
        using var pilot = Start();
        pilot.Erect(Stations.Workbench);
        pilot.Give(Materials.Wood, 5).Pick(Materials.Plank);
        pilot.Pick(Materials.Stick);
        var panel = pilot.Pick(Materials.Plank);
        var view = panel.current_item!;

        // With 2 wood a plank, 5 wood allow 2 units, so the increase button must be disabled at 2.
        // Click handlers added again by the second pick of the plank would make the step down land
        // on 0 instead of 1.
        pilot.Click(view.btnIncrease!).Click(view.btnIncrease!);
        Assert.Equal((2, false), (panel.current_multi, view.btnIncrease!.Interactable));
        pilot.Click(view.btnDecrease!);
        Assert.Equal((1, $"{Materials.Plank.craft_quantity}"), (panel.current_multi, view.craftCount!.Text));
        Assert.Equal(Stations.Workbench.id, panel.GetCurrentItemId());
    }

    [Fact]
    public void A_list_of_several_entries_has_a_strip_of_icons_and_selects_the_entry_that_it_rests_on()
    {
        using var pilot = Start();
        // This panel is put together by hand from a cost card, and it borrows the entry prefab of
        // the craft selector. The snap list has to be in place before ShowPanel fills it.
        var panel = SlotWidgets.CostCard(new SceneObject("Catalogue"), ConstructActionType.Build);
        panel.chooseToggleScrollSnap = panel.SnapList(Place.AcrossBottom(0, 104));
        panel.rectScrollChooseContent = panel.chooseToggleScrollSnap.Content.Owner;
        panel.prefabCraftChoose = ConstructActionSelector.OfFirstPlayer(ConstructActionType.Craft)!.prefabCraftChoose;
        pilot.Frame();

        panel.ShowPanel(Groups.Workbench, null, null);
        pilot.Wait(0.4f);
        var listed = panel.lstItemMenu.ConvertAll(entry => entry.itemData!);
        Assert.Equal(listed, panel.lstItemChooseToggle.Select(choice => choice.data));

        // Coming to rest on the second entry must select it and refill the ingredient rows, and
        // switching on the first entry's toggle must select that one again.
        panel.scrollSnap!.CenterOn(1);
        Assert.Equal(listed[1].craft_items.Keys, panel.lstItemRequire.Select(row => row.GetCraftData));
        panel.lstItemMenu[0].btnClick!.IsOn = true;
        var first = panel.lstItemMenu[0];
        Assert.Same(first, panel.current_item);

        first.requireItemsContain.Active = false;
        panel.ShowRequireItems();
        panel.OnChangeScaleInput("0.5");
        Assert.Equal((true, 0.5f), (first.requireItemsContain.Active, panel.Transform.LocalScale.X));

        (first.spriteHighlight, first.spriteNormal) = (Glyphs.Axe, Glyphs.Sword);
        // The image is added before SetHighlight, because the highlight sprite is expected to
        // appear on it.
        var backing = first.Owner.Add<UiImage>();
        first.SetHighlight();
        first.RebuildUI();
        Assert.Same(Glyphs.Axe, backing.Picture);
    }

    [Fact]
    public void A_trigger_can_open_its_panel_after_a_delay_for_a_player_who_is_elsewhere()
    {
        using var pilot = Start();
        var trigger = pilot.Erect(Stations.Workbench).Require<TriggerAutoConstruct>();
        pilot.PutPlayerAt(Away).Wait(0.5f);

        // The player stays away throughout, so only the coroutine can open the window. It must do
        // so between 0.9 and 1.1 seconds after the start.
        GameCoroutine.Get()!.GetCoroutine(trigger.DelayShow(1));
        pilot.Wait(0.9f);
        Assert.Null(Pilot.StationPanel);
        pilot.WaitUntil(() => Pilot.StationPanel is not null, 0.2f);
    }
}
