/*
 * Exercises the shipyard's slot: paying with carried materials, the countdown, mounting parts,
 * replacing the raft with the cutter and repairing damage. A job is first set on the Yard, by
 * SetBuildPart or EnableBuildShip, or arises from damage; its price can then be read with
 * GetPartCost, paid and waited for. Results are read from the saved ship and from the ship in the
 * scene. The time left is kept in the save, so it can be followed across a restart.
 */
using static Tundrel.Game.Tests.Quay;

namespace Tundrel.Game.Tests;

public sealed class ShipyardTests
{
    private static SlotShip Yard => Pilot.Shipyard;

    /// <summary>
    /// Reads 0 when no countdown runs, both before a part has been chosen and after it has been
    /// mounted.
    /// </summary>
    private static float TimeLeft => Save.GetCustomFloat(SlotShipTimer.SaveKey);

    [Fact]
    public void Within_five_metres_one_unit_flies_in_at_each_check_and_stays_paid()
    {
        using var pilot = Start(Ships.Cutter).Give(Materials.Rope, 9);
        // A slot without a job has an empty price rather than none, so callers may loop over it.
        Assert.Empty(new SlotShip().GetPartCost());
        Yard.SetBuildPart(Ships.Cutter.id, ShipPartType.Sail, 0);

        // 3.6 along both axes is 3.6 × 1.414, about 5.09 away and just out of reach; 3.4 along
        // both is about 4.81 and within it.
        pilot.PutPlayerAt(Yard.GetCenter + new Vector3(-3.6f, 0, -3.6f)).Wait(0.5f);
        Assert.Equal(9, pilot.Count(Materials.Rope));

        pilot.Player.SetPositionTo(Yard.GetCenter + new Vector3(-3.4f, 0, -3.4f));
        pilot.Wait(0.3f);
        // Two or three units in 0.3 s means the checks come roughly a tenth of a second apart.
        Assert.InRange(Yard.GetCountCurrentPaidItem(Materials.Rope), 2, 3);

        pilot.Wait(1).QuitAndStartAgain();
        // Payment stops at 4, though another second of checks could have taken all 9. Paid and
        // carried still add up to 9, so the restart neither lost nor returned a unit.
        Assert.Equal((4, 5), (Yard.GetCountCurrentPaidItem(Materials.Rope), pilot.Count(Materials.Rope)));
        Assert.False(Yard.CanBuild());
    }

    [Fact]
    public void A_chosen_part_counts_down_across_a_restart_and_is_mounted()
    {
        using var pilot = Start(Ships.Cutter);
        // The sail given with the cutter is taken off the record first, so that the mount is free
        // to be built on.
        SavedShip.built_ship_parts.Remove(ShipPartType.Sail);
        Yard.SetBuildPart(Ships.Cutter.id, ShipPartType.Sail, 0);
        pilot.Give(Yard.GetPartCost()).PayShipyard().QuitAndStartAgain();
        // Paying alone starts nothing: the countdown waits until a part is chosen, even across a
        // restart.
        Assert.Equal(0, TimeLeft);

        // The offers are collected after the restart, and the wanted one is recognised by its
        // picture.
        var offers = Yard.selectPartPanel.FindAllInChildren<SlotPartView>();
        pilot.Click(offers.Single(offer => offer.icon.Picture == ShipParts.SunSail.icon).chooseBtn).Wait(4);
        pilot.QuitAndStartAgain(secondsAway: 600);
        // Ten minutes away take nothing off the countdown, unlike a station's upgrade, which goes
        // on while the game is closed.
        Assert.InRange(TimeLeft, 6, 8);
        Assert.True(Pilot.Reads(BaseTimer.ConvertTime(TimeLeft)));
        Assert.False(Yard.costPanel.Active);

        // Six to eight seconds are left and the wait is two, so the part can be mounted in time
        // only if the click takes off the rest.
        pilot.Click(Yard.build_timer!.reduceTimeBtn).Wait(2);

        Assert.Equal(ShipParts.SunSail.id, SavedShip.built_ship_parts[ShipPartType.Sail]);
        // A single child on the mount shows that the part was not added twice.
        Assert.Single(Pilot.DockedShip.pos_ship_parts[ShipPartType.Sail].Owner.Children);
        pilot.QuitAndStartAgain();
        Assert.Equal((SlotShipState.None, 1, 0f), (Yard.State, SavedShip.current_build_stage, TimeLeft));
    }

    [Fact]
    public void With_more_than_thirty_left_the_speed_up_takes_a_whole_ad()
    {
        using var pilot = Start(Ships.Raft);
        Yard.EnableBuildShip(Ships.Cutter.id);
        var button = Yard.build_timer!.reduceTimeBtn;

        // An ad closed early earns nothing, so the countdown keeps more than thirty seconds.
        pilot.Give(Yard.GetPartCost()).PayShipyard().Click(button).CloseAd();
        Assert.True(TimeLeft > 30);

        // Within 0.2 s of the whole ad the cutter is the saved ship: the reward ends the countdown
        // outright instead of shortening it.
        pilot.Wait(1.5f).Click(button).WatchAd().Wait(0.2f);
        Assert.Equal(Ships.Cutter.id, SavedShip.id);
    }

    [Fact]
    public void The_cutter_takes_over_the_rafts_stations_orders_crew_and_captain()
    {
        using var pilot = Start(Ships.Raft);
        SavedShip.joined_NPCs.Add(StoryId.Sawyer);
        // The id is remembered so that the workbench can be recognised after the change of ships
        // as the same object, not a new one like it.
        string bench = pilot.Erect(Stations.Workbench).GetUID();
        Yard.EnableBuildShip(Ships.Cutter.id);
        // The order is placed with less than three seconds left, so that it is still being worked
        // on when the cutter replaces the raft.
        pilot.Give(Yard.GetPartCost()).PayShipyard().PutAboard().WaitUntil(() => TimeLeft < 3, 40);
        Pilot.Standing(Stations.Workbench)!.Require<ConstructCrafting>().PutItem(Materials.Plank, 4);

        pilot.WaitUntil(() => SavedShip.id == Ships.Cutter.id).Wait(3);

        var station = Assert.Single(Construction.GetAllOf(Stations.Workbench));
        Assert.Same(station.Owner, UniqueID.GetByID(bench));
        Assert.True(station.Owner.ActiveInScene);
        // The captain's height must match the station's within 0.1, which puts him on the new deck
        // and not in the water.
        Assert.Equal(station.Transform.Position.Y, pilot.Player.GetPosition().Y, 0.1f);
        // The raft's parts are not carried over: the cutter starts with its hull alone, at stage 0
        // and with its own full health.
        Assert.Equal([ShipPartType.Hull], SavedShip.built_ship_parts.Keys);
        Assert.Equal((0, Ships.Cutter.health), (SavedShip.current_build_stage, SavedShip.health));
        Assert.Equal([StoryId.Sawyer], SavedShip.joined_NPCs);
        // Each of the four planks ordered yields craft_quantity pieces, so the full product shows
        // that no part of the order was lost or repeated.
        Assert.Equal(4 * Materials.Plank.craft_quantity, pilot.CollectGoods().Count(Materials.Plank));
    }

    [Fact]
    public void The_quest_player_builds_the_cutter_part_by_part_and_upgrades_its_workbench()
    {
        string ship = Ships.Cutter.id;
        var two = ConstructionUpgradeLevel.two;
        // Each quest unlocks its own job when it begins, so the hull comes before the parts that
        // are mounted on it, and the workbench's upgrade comes last.
        var story = Script
            .Scene("refit", Cast.Tobb.Says("To work."))
            .Asks([
                Quest.BuildShip("hull", "", ship).Begins(Unlock.ShipSlot(ship)),
                .. new[] { ShipPartType.Rail, ShipPartType.Sail, ShipPartType.FigureHead }.Select(part =>
                    Quest.BuildPart($"{part}", "", ship, part).Begins(Unlock.ShipPart(ship, part))
                ),
                Quest.Upgrade("bench", "", Stations.Workbench, two).Begins(Unlock.Level(Stations.Workbench, two)),
            ]);
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Story = [story] }).GiveShip(Ships.Raft);
        pilot.Erect(Stations.Workbench);
        pilot.Give(Materials.Hullboard, 3).Give(Materials.Beam, 3).Give(Materials.Iron, 3);
        pilot.Give(Materials.LeatherStrap, 2).CloseCards();
        PlayerUI.GetFirst()!.shipManagementBtn!.Active = true;

        QuestJournal.Accept(story);
        new QuestPlayer(pilot).Play();

        Assert.True(QuestJournal.IsDone(story));
        Assert.True(Save.IsCurrentShipFullyBuilt());
        // The hull is stage 0, and rail, sail and figurehead add one each, which makes 3.
        Assert.Equal(3, SavedShip.current_build_stage);
    }

    /// <summary>
    /// Out of 100, a health of 80 has lost exactly a fifth and counts as damaged; 81 does not. The
    /// restart is what makes the game look at the health set here.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(81, false)]
    public void A_ship_that_has_lost_a_fifth_of_its_health_must_be_repaired_before_it_sails(int health, bool damaged)
    {
        using var pilot = Start().ReadyToSail(SecondIsland.Scene);
        SavedShip.health = health;

        pilot.QuitAndStartAgain();
        Assert.Equal(damaged, Pilot.Reads("She's taking water"));
        Assert.Equal(damaged, Pilot.DockedShip.damagedObjs.Active);
        if (damaged)
        {
            pilot.CloseCards().Click("Map").Wait(0.5f);
            Assert.Null(WorldMapTileManager.Get);
            // The price of the repair comes from the same GetPartCost as that of a part, without a
            // job being set by the test.
            pilot.Give(Yard.GetPartCost()).BuildShipPart().QuitAndStartAgain();
        }

        // Both cases end at full health: 80 through the paid repair, 81 through the restart alone.
        Assert.Equal((100, SlotShipState.None), (SavedShip.health, Yard.State));
        Assert.True(Pilot.DockedShip.model.Active);
        pilot.OpenChart();
    }

    [Fact]
    public void Fixing_holds_the_player_until_the_camera_is_reset_and_resetting_keeps_the_parts()
    {
        using var pilot = Start(Ships.Raft);
        Yard.EnableBuildShip(Ships.Cutter.id);

        // The slot is already back to None while the player is still held; it is ResetBuildCam
        // that lets him go, not the end of the work.
        Yard.FixShip();
        Assert.True(pilot.Wait(3).Player.IsBusy());
        Assert.Equal(SlotShipState.None, Yard.State);
        Yard.ResetBuildCam();
        Assert.False(pilot.Wait(2).Player.IsBusy());

        Yard.Reset();
        // Reset takes the ship out of the scene but keeps its record: the id is the cutter's, the
        // stage is -1, one below a finished hull, and both parts are still listed.
        Assert.Null(ShipController.Get);
        Assert.Equal(
            (Ships.Cutter.id, -1, 2),
            (SavedShip.id, SavedShip.current_build_stage, SavedShip.built_ship_parts.Count)
        );
    }

    [Fact]
    public void Every_ship_docks_at_both_islands_and_every_mount_can_be_built()
    {
        using var pilot = Start();

        Assert.All(
            ShipData.shipDatas,
            ship =>
            {
                Assert.Equal([SceneName.FirstIsland, SceneName.SecondIsland], ship.docking_offset.Keys);
                Assert.Equal(ship.health, SceneShipData.Get(ship.id)!.battleAttribute.health);
                Assert.All(
                    ship.part_cost.Keys,
                    mount => Assert.NotEmpty(ShipPartData.GetAllPartsByType(ship.id, mount, 0))
                );
                // The same mounts must appear in both tables, so a mount with a price but no build
                // time fails here.
                Assert.Equal(ship.part_cost.Keys, ship.build_time.Keys);
            }
        );
    }

    /// <summary>
    /// Fractions are dropped, not rounded: 59.9 reads 00:59. Minutes do not turn into hours, so
    /// 6000 / 60 reads 100:00, and a time below zero reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(605, "10:05")]
    [InlineData(6000, "100:00")]
    [InlineData(-1, "00:00")]
    public void Time_reads_in_minutes_and_seconds(float time, string text) =>
        Assert.Equal(text, BaseTimer.ConvertTime(time));
}
