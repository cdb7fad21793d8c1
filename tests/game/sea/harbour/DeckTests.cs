/*
 * Plays the stations of a ship's deck through a Pilot: building on a deck slot, finding a slot by
 * id, and upgrading a workbench from the ship manager's panel. The upgrade and panel tests begin
 * with ReadyToUpgrade, which leaves a raft with a workbench, its second level unlocked and the
 * materials in hand, so they just hand in and watch. The static properties look the station up
 * again at each read, which lets them be used on both sides of a restart.
 */
using static Tundrel.Game.Tests.Quay;

namespace Tundrel.Game.Tests;

public sealed class DeckTests
{
    private const ConstructionUpgradeLevel Two = ConstructionUpgradeLevel.two;

    private static ConstructionUpgradeableData Bench => Stations.Workbench;

    /// <summary>
    /// Needs a workbench standing somewhere in the scene; without one the lookup fails instead of
    /// giving null.
    /// </summary>
    private static ConstructCrafting Station => Pilot.Standing(Bench)!.Require<ConstructCrafting>();

    /// <summary>
    /// Tells the levels apart by their model: the child is missing while the upgrade still runs and
    /// present once it has finished.
    /// </summary>
    private static bool HasSawBlade => Station.Require<Buildable>().model!.FindChild("Blade") is not null;

    [Fact]
    public void A_station_built_on_deck_is_restored_once_on_either_island_and_its_slot_stays_shut()
    {
        using var pilot = Start(Ships.Raft).PutAboard();
        UnlockActions.Perform(Unlock.DeckSlot(Bench.id));
        // Twice the price is given and one is spent, so the 6 wood counted below is one price left
        // over. A second payment or a second build after a change of scene would show in that
        // count.
        pilot.Give(Pilot.CostOf(Bench), times: 2).BuildOnSlot(Bench).Board();

        foreach (var island in new[] { SecondIsland.Scene, FirstIsland.Scene })
        {
            TheGame.GoToScene(island.Name);
            pilot.WaitFor(island);
            // Unlocking again in each scene must not reopen the slot, which already has its
            // station.
            UnlockActions.Perform(Unlock.DeckSlot(Bench.id));
            pilot.Wait(1);

            Assert.True(Assert.Single(Construction.GetAllOf(Bench)).Owner.IsWithin(Pilot.DockedShip.Owner));
            Assert.False(Pilot.SlotOf(Bench).Owner.Active);
            Assert.Equal(6, pilot.Count(Materials.Wood));
        }
    }

    [Fact]
    public void A_deck_slot_is_found_by_its_id_or_else_as_the_first_without_one()
    {
        using var pilot = Start(Ships.Raft);
        var ship = Pilot.DockedShip;
        var (bench, ballista) = (ship.lstSlotStructure[0], ship.lstSlotStructure[1]);

        Assert.Same(ballista, ship.GetSlotBySlotId(Stations.Ballista.id));
        Assert.Null(ship.GetSlotBySlotId("crow's nest"));

        bench.idSlot = "";
        Assert.Same(bench, ship.GetSlotBySlotId("crow's nest"));
        // An exact match wins over the fallback: the bench's slot stands first in the list, yet
        // the ballista's id still finds the ballista's slot.
        Assert.Same(ballista, ship.GetSlotBySlotId(Stations.Ballista.id));
    }

    [Fact]
    public void An_upgrade_handed_in_at_the_panel_brings_a_new_model_a_second_tab_and_a_second_order()
    {
        using var pilot = ReadyToUpgrade();
        Save.UnlockInstructionPopup(TutorialType.AddRequireItemsUpgrade);
        var entry = pilot.Manage(Bench);
        Assert.True(InstructionUI.HaveInstructionShowing());
        Assert.Equal(("Lv 1", "Lv 2"), (entry.recentLv.Text, entry.upgradeLv.Text));

        // The materials given were those of this one upgrade, so no iron is left after handing in.
        pilot.HandIn(entry).Wait(2);
        Assert.False(pilot.Holds(Materials.Iron));
        Assert.Equal("00:22", entry.timeCount.Text);
        // The click takes ten seconds off, 00:22 to 00:12; the wait of 0.1 s is too short to
        // account for the difference.
        pilot.Click(entry.speedUpBtn!).Wait(0.1f);
        Assert.Equal("00:12", entry.timeCount.Text);

        pilot.WaitUntil(() => entry.needReciep.Active).CloseCards();
        Assert.Equal(("Lv 2", false), (entry.recentLv.Text, entry.arrowIcon.Active));
        // The two orders follow each other without a wait, so two busy slots show that the second
        // one takes work at once.
        pilot.CloseShipManager().Give(Materials.Wood, 12).Order(Materials.Beam, 3).Order(Materials.Plank);

        Assert.True(HasSawBlade);
        Assert.Equal(2, Station.GetSlotBusyAmount());
    }

    [Fact]
    public void A_running_upgrade_is_not_finished_by_a_restart_until_its_time_has_passed()
    {
        using var pilot = ReadyToUpgrade();
        pilot.HandIn(pilot.Manage(Bench)).Wait(2).QuitAndStartAgain();

        Assert.True(Save.HaveUpgradingLevel(Bench.id));
        Assert.True(Pilot.SlotOf(Bench).EffectUpgrading!.Owner.ActiveInScene);
        Assert.False(HasSawBlade);

        // Sixty seconds away outlast the upgrade, which shows 00:22 two seconds after handing in.
        // The restart after this one checks that the new level was saved as well as shown.
        pilot.QuitAndStartAgain(secondsAway: 60).Wait(2).CloseCards();
        Assert.True(HasSawBlade);
        pilot.QuitAndStartAgain();
        Assert.True(HasSawBlade);
        Assert.Equal(2, Station.CurrentSlotsAmount);
    }

    [Fact]
    public void The_upgrade_of_a_busy_station_waits_for_its_orders()
    {
        using var pilot = ReadyToUpgrade();
        // The order goes in before the upgrade is handed in; that is what makes the upgrade wait,
        // with its effect present on the slot but not yet active.
        Station.PutItem(Materials.Plank, 3);
        var entry = pilot.Manage(Bench);

        pilot.HandIn(entry);
        Assert.True(entry.waitCraftDone.Active);
        Assert.False(Pilot.SlotOf(Bench).EffectUpgrading!.Owner.ActiveInScene);

        pilot.WaitUntil(() => !Station.IsBusy).Wait(0.3f);
        Assert.True(entry.upgrade.Active);
        Assert.True(Pilot.SlotOf(Bench).EffectUpgrading!.Owner.ActiveInScene);
    }

    [Fact]
    public void The_panel_leaves_the_ballista_out_and_looks_at_the_chosen_station_until_it_closes()
    {
        using var pilot = ReadyToUpgrade();
        UnlockActions.Perform(Unlock.DeckSlot(Stations.Ballista.id));
        // The ballista gives the panel a second construction to leave out; with the workbench
        // alone, a single entry would prove nothing.
        pilot.Give(Pilot.CostOf(Stations.Ballista)).BuildOnSlot(Stations.Ballista).Board();
        var director = Stage.Find<CameraDirector>()!;

        pilot.ClickAt(Pilot.OnScreen(pilot.Manage(Bench).constructionName.Owner));

        Assert.Single(ShipManagerUI.Get!.contentItemsHolder.Children);
        Assert.Same(Pilot.SlotOf(Bench).shipManagerCam, director.Leader);
        pilot.CloseShipManager();
        Assert.Same(pilot.Player.Transform, director.Leader!.Follow);
    }

    [Fact]
    public void The_ship_button_stays_clear_of_an_open_station_window()
    {
        using var pilot = ReadyToUpgrade();
        pilot.OpenStation(Bench);

        pilot.Manage(Bench);

        Assert.True(ShipManagerUI.Get!.visible);
    }

    /// <summary>
    /// The caller owns the returned pilot and must dispose of it.
    /// </summary>
    private static Pilot ReadyToUpgrade()
    {
        var pilot = Start(Ships.Raft).PutAboard();
        pilot.Erect(Bench);
        PlayerUI.GetFirst()!.shipManagementBtn!.Active = true;
        UnlockActions.Perform(Unlock.Level(Bench, Two));
        return pilot.Give(Bench.RequireItems[Two]).CloseCards();
    }
}
