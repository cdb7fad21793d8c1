/*
 * Takes build slots through their ways of being paid: unit by unit while the player stands there,
 * by button, and by hand. A slot has to be unlocked before it accepts anything, so tests call
 * UnlockSlot first, then give the cost and put the player on the spot. Giving the cost twice shows
 * an overcharge, since exactly one cost must be left. The last tests call the slot and panel
 * handlers directly, without paying.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

public sealed class SlotTests
{
    private static readonly Vector3 Plot = new(0, 0, -10);

    [Fact]
    public void A_slot_takes_one_unit_at_a_time_once_unlocked_and_keeps_them_over_a_restart()
    {
        using var pilot = Start();
        // The slot is still locked, so half a second on the spot must cost nothing.
        pilot.Give(Materials.Stone, 2).PutAt(Bench).Wait(0.5f);
        Assert.Equal(2, pilot.Count(Materials.Stone));

        // Stopping just after the first unit has gone shows that the second follows separately and
        // not in the same moment.
        pilot.UnlockSlot(Stations.Workbench).WaitUntil(() => pilot.Count(Materials.Stone) < 2).Wait(0.05f);
        Assert.Equal(1, pilot.Count(Materials.Stone));
        pilot.Wait(0.3f).QuitAndStartAgain();

        var slot = Pilot.SlotOf(Stations.Workbench);
        Assert.Equal(2, slot.GetCountCurrentPaidItem(Materials.Stone));
        // With 2 of 3 stone paid, the card must ask for 1 more stone and all 6 wood after the
        // restart.
        Assert.Equal(
            [" <color=#ff6582>6</color>", " <color=#ff6582>1</color>"],
            slot.uiPanel!.lstItemRequire.Select(row => row.txtItem!.Text)
        );
    }

    [Fact]
    public void A_click_on_the_rim_of_a_cost_card_walks_the_hero_to_what_lies_behind()
    {
        using var pilot = Start();
        pilot.PutAt(Bench).UnlockSlot(Stations.Workbench).Wait(0.5f);
        var card = Pilot.SlotOf(Stations.Workbench).uiPanel!.Require<UiRect>().ScreenArea;

        // Aims 3 percent of the card's height above its lower edge, inside its rectangle. The
        // click must still reach the ground and set the hero walking.
        pilot.ClickAt(new Vector2(card.Center.X, card.Min.Y + card.Height * 0.03f)).Wait(0.1f);
        Assert.True(pilot.Player.IsAutoMove());
    }

    [Fact]
    public void A_paid_slot_without_an_animation_builds_for_nothing_more_and_frees_the_player()
    {
        using var pilot = Start(() => BuildSlots.OnLand(Stations.Beacon, "beacon", Plot));
        pilot.UnlockSlot(Stations.Beacon).Give(Pilot.CostOf(Stations.Beacon), times: 2).PutAt(Plot);

        // The player must become busy first, as the later check that he is free would otherwise
        // pass without the build having held him.
        pilot
            .WaitUntil(pilot.Player.IsBusy)
            .WaitUntil(() => Pilot.Standing(Stations.Beacon) is not null, 1.1f)
            .Wait(0.3f);

        Assert.False(pilot.Player.IsBusy());
        Assert.Equal(3, pilot.Count(Materials.Brick));
        Assert.Null(SlotInteractAction.GetSlotByID(Stations.Beacon.id));
    }

    [Fact]
    public void Pressing_the_build_button_of_a_paid_slot_starts_it_only_once()
    {
        using var pilot = Start();
        var slot = Pilot.SlotOf(Stations.Workbench);
        pilot
            .UnlockSlot(Stations.Workbench)
            .Give(Pilot.CostOf(Stations.Workbench))
            .PutAt(Bench)
            .WaitUntil(slot.CanBuild);

        // A paid slot also starts without the button, so the click competes with that start. After
        // 2 seconds about 13 of the 15 must remain, and the build must be counted once.
        pilot.Click(slot.uiPanel!.btnBuild!).Wait(2);

        Assert.InRange(TimeLeft(Stations.Workbench), 12.7f, 13.1f);
        Assert.Equal(1, Save.trackingData.count_build_workbench);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_build_button_takes_the_cost_once(bool quitAtOnce)
    {
        using var pilot = Start(() => BuildSlots.ByButton(Stations.Flagpole, "flag", Plot));
        var button = pilot
            .UnlockSlot(Stations.Flagpole)
            .PutAt(Plot)
            .Wait(0.4f)
            .Nearest<SlotInteractAction>()
            .uiPanel!.btnBuild!;
        Assert.False(button.Interactable);

        // The quitting case restarts right after the click, when the cost may be taken but the
        // construction not yet standing. Both cases must end with one flagpole and one cost of 2
        // planks left.
        pilot.Give(Pilot.CostOf(Stations.Flagpole), times: 2).Wait(0.2f).Click(button);
        (quitAtOnce ? pilot.QuitAndStartAgain() : pilot).Wait(1).WaitUntilFree();

        Assert.Single(Construction.GetAllOf(Stations.Flagpole));
        Assert.Equal(2, pilot.Count(Materials.Plank));
    }

    [Fact]
    public void A_build_by_hand_waits_for_the_whole_cost_and_takes_it_at_the_end()
    {
        using var pilot = Start(() => BuildSlots.ByHand(Stations.Hammock, "hammock", Plot));
        // Wood alone is only part of the cost, so the work must not begin.
        pilot.UnlockSlot(Stations.Hammock).Give(Materials.Wood, 4).PutAt(Plot).Wait(1);
        Assert.False(pilot.Player.Crafting.IsCrafting());

        pilot.PutPlayerAt(Away).Give(Materials.Fiber, 4).PutAt(Plot).WaitUntil(pilot.Player.Crafting.IsCrafting, 1);
        // Work has begun but the wood is still held, so leaving at this point would not have cost
        // anything yet.
        Assert.Equal(4, pilot.Count(Materials.Wood));
        pilot.Wait(2.5f).QuitAndStartAgain();

        Assert.Equal(0, pilot.Count(Materials.Wood));
        Assert.InRange(Assert.Single(Construction.GetAllOf(Stations.Hammock)).DistanceTo(Plot), 0, 0.1f);
    }

    [Fact]
    public void A_slot_without_first_level_requirements_complains_and_takes_nothing()
    {
        // Has craft_items but no requirements for the first level. The slot must log the error and
        // not fall back on craft_items, or the wood would be gone.
        var broken = new ConstructionUpgradeableData { id = "broken", craft_items = { [Materials.Wood] = 1 } };
        // Permits the expected error message, which the test then looks for in the log.
        using var pilot = Start().AllowError("no requirements");
        BuildSlots.OnLand(broken, "broken", Plot);

        pilot.UnlockSlot(broken).Give(Materials.Wood).PutAt(Plot).Wait(1.5f);

        Assert.True(pilot.HasLogged("no requirements"));
        Assert.Equal(1, pilot.Count(Materials.Wood));
    }

    [Fact]
    public void The_panel_can_settle_a_construction_on_its_slot_and_remove_the_slot()
    {
        using var pilot = Start();
        var slot = Pilot.SlotOf(Stations.Workbench);
        // A value set by hand, so that finding it in the construction's save data shows that it
        // came from this slot.
        slot.spawn_pos = 2;
        pilot.UnlockSlot(Stations.Workbench);
        var built = Construction.Create(Stations.Workbench, Bench);

        slot.uiPanel!.OnConstrucBuildDone(built.Require<Buildable>());

        Assert.Equal(2, built.SaveData!.spawn_pos);
        Assert.True(Save.IsObjectRemoved("bench"));
    }

    [Fact]
    public void A_deck_slot_stays_to_show_an_upgrade_that_the_panel_starts()
    {
        const ConstructionUpgradeLevel Two = ConstructionUpgradeLevel.two;
        using var pilot = Pilot.StartOn(FirstIsland.Scene).GiveShip(Ships.Raft).PutAboard();
        var station = pilot.Erect(Stations.Workbench);
        Assert.Equal(DockedShips.DeckUid, Save.GetConstructed(station.GetUID())!.parent_id);
        Save.UnlockConstruction(Stations.Workbench.id, Two);
        var record = Record(Stations.Workbench, Two)!;

        // A tab opens only once its upgrade has started, so the flag is lent for the click.
        var panel = pilot.OpenStation(Stations.Workbench);
        record.IsUpgrade = true;
        panel.OnClickTabLv(1);
        // The flag is taken back before the upgrade button is pressed, so the start of the upgrade
        // has to come from OnClickUpgrade.
        record.IsUpgrade = false;
        panel.upgradeBtn = panel.Button(Place.Square(80), "Upgrade").Calls(panel.OnClickUpgrade);
        panel.SetUpgradeBtnInteract();
        Assert.False(panel.upgradeBtn.Interactable);
        // Enters the ids of all required items directly in the record, without touching the
        // inventory. The button reads them only when SetUpgradeBtnInteract is called again.
        record.AddedItems!.AddRange(Stations.Workbench.RequireItems[Two].Keys.Select(item => item.id));
        panel.SetUpgradeBtnInteract();

        pilot.Click(panel.upgradeBtn).WaitUntil(() => record.IsCompleted).Wait(2);

        // The upgrade must reach the existing station, giving it a second slot and the new model
        // part, and the popup must announce it.
        Assert.Equal(2, station.CurrentSlotsAmount);
        Assert.NotNull(station.Require<Buildable>().model!.FindChild("Blade"));
        Assert.True(UnlockPopup.Get()!.upgradeConstruction!.IsOpen);
    }

    [Fact]
    public void A_slots_trigger_can_be_switched_off_only_once_its_construction_stands()
    {
        using var pilot = Start();
        var slot = Pilot.SlotOf(Stations.Workbench);
        slot.DisableSlotTrigger();
        // Nothing stands here yet, so the call must leave the trigger on. Once the slot has been
        // told of its construction, the same call switches it off.
        Assert.True(slot.sphereCollider!.Enabled);

        slot.OnConstrucBuildDone(Construction.Create(Stations.Workbench, Bench).Require<Buildable>());
        slot.DisableSlotTrigger();

        Assert.False(slot.sphereCollider.Enabled);
    }
}
