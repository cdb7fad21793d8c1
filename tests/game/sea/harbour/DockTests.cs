/*
 * Plays the dock and the ship moored at it: paying for the raft, boarding, going ashore, sailing
 * to another island and finding everything again after a restart. Tests start from the Start
 * helper, either with a ship already given or with the raft's materials to pay with, then steer by
 * keys and waits. They compare the saved ship with the one in the scene, which is looked up anew
 * after a restart. The test of water layers needs no ship and runs on a bare clearing.
 */
using static Tundrel.Game.Tests.Quay;

namespace Tundrel.Game.Tests;

public sealed class DockTests
{
    private static ConstructionUpgradeableData Raft => DockedShips.RaftProject;

    [Fact]
    public void The_dock_is_closed_and_takes_nothing_until_the_raft_is_unlocked()
    {
        // The hero carries the raft's full price, so the 6 wood still counted at the end shows
        // that the locked slot took none of it.
        using var pilot = Start().Give(Pilot.CostOf(Raft)).PutPlayerAt(FirstIslandPlaces.Dock + Vector3.Left);

        pilot.Hold(Key.D, 2);

        Assert.Equal(6, pilot.Count(Materials.Wood));
        // He starts west of the dock's point and walks east for two seconds. Ending between 0 and
        // 0.9 beyond it means he got as far as the dock and was stopped there.
        Assert.InRange(pilot.Player.GetPosition().X - FirstIslandPlaces.Dock.X, 0, 0.9f);
    }

    [Fact]
    public void Told_to_build_its_next_stage_the_docked_ship_shudders_once_and_rides_on()
    {
        using var pilot = Start(Ships.Raft);
        var looks = Pilot.DockedShip.FindInChildren<Animator>()!;
        Assert.Equal("Riding", looks.StateName);

        Pilot.DockedShip.BuildNextStage();

        pilot.Wait(0.1f);
        Assert.Equal("Shudder", looks.StateName);
        pilot.Wait(1);
        Assert.Equal("Riding", looks.StateName);
    }

    [Fact]
    public void A_paid_raft_is_built_bound_to_its_record_and_boarded_by_keys()
    {
        using var pilot = Start().Give(Pilot.CostOf(Raft));
        UnlockActions.Perform(Unlock.RaftSlot());

        // Holding one key takes him from the shore onto the deck, with no help from the pilot's
        // own boarding.
        pilot.BuildOnSlot(Raft).PutPlayerAt(FirstIslandPlaces.Dock + Vector3.Left * 2).Hold(Key.D, 3.5f);

        Assert.False(pilot.Holds(Materials.Wood));
        // The ship in the scene must hold the very object that is in the save, not an equal one,
        // or a change to one would not reach the other.
        Assert.Same(SavedShip, Pilot.DockedShip.Data);
        Assert.Equal(2, Pilot.DockedShip.model.FindAllInChildren<MeshView>().Count);
        Assert.True(Save.IsCurrentShipFullyBuilt());
        Assert.True(Pilot.Dock.Owner.Active);
        Assert.True(Pilot.DockedShip.isPlayerOnShip);

        // The half second lets him come to rest, so that the place compared after the restart is a
        // settled one.
        var place = pilot.Wait(0.5f).Player.GetPosition();
        pilot.QuitAndStartAgain();

        Assert.Single(Stage.FindAll<ShipController>());
        Assert.InRange(pilot.Player.GetPosition().DistanceTo(place), 0, 0.1f);
        // Stages count from the hull at 0, so a raft is fully built at 0.
        Assert.Equal(0, SavedShip.current_build_stage);
        pilot.GoAshore();
        Assert.Equal(0, Save.on_board);
        Assert.Null(Pilot.ButtonSaying("Ashore"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raft_is_finished_after_quitting_during_its_countdown_or_at_its_very_end(bool atTheEnd)
    {
        using var pilot = Start().Give(Pilot.CostOf(Raft));
        UnlockActions.Perform(Unlock.RaftSlot());
        pilot.PaySlot(Raft).Wait(2);
        // The record of the countdown disappears before current_ship is set. Waiting for that
        // moment makes the quit fall where the save shows neither a running countdown nor a ship;
        // in the other case the quit comes two seconds into the countdown.
        if (atTheEnd)
            pilot.WaitUntil(() => !Save.HaveUpgradingLevel(Raft.id));
        Assert.Null(Save.current_ship);

        pilot.QuitAndStartAgain().WaitUntil(() => Save.current_ship is not null).WaitUntilFree().Board();

        Assert.Single(Stage.FindAll<ShipController>());
    }

    [Fact]
    public void Using_the_dock_boards_the_cutter_and_builds_no_raft_over_it()
    {
        using var pilot = Start(Ships.Cutter);
        // With the raft's id unlocked while the cutter is moored, using the dock has a chance to
        // build the raft; the id and data checked below show that it did not.
        pilot.Player.SaveData.UnlockID(Raft.id, true);

        pilot.Board().Wait(1);

        Assert.Equal(Ships.Cutter.id, SavedShip.id);
        Assert.Same(DockedShips.CutterProject, Pilot.DockedShip.DataShip());
        Assert.Equal(1, Save.on_board);

        pilot.QuitAndStartAgain().WalkTo(Pilot.DockedShip.teleportOut!.Transform.Position, 0.4f).Wait(1.5f);

        Assert.InRange(pilot.DistanceTo(Pilot.Dock.posBackDock.Position), 0, 0.1f);
        Assert.False(Pilot.DockedShip.isPlayerOnShip);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Nobody_falls_off_the_jetty_or_the_deck_or_wades_out_beside_them(bool cutter, bool secondIsland)
    {
        using var pilot = Start(cutter ? Ships.Cutter : Ships.Raft, (secondIsland ? SecondIsland.Scene : null));
        var foot = secondIsland ? SecondIslandPlaces.Dock : FirstIslandPlaces.Dock;
        var land = (secondIsland ? SecondIslandGround.Ground : FirstIslandGround.Ground).Plan.Land;
        // Places allowed to the hero: up to 1.5 beyond the land and 1.2 beyond the harbour's
        // opening. The deck is allowed separately, through Encloses, because the ship is not part
        // of this area.
        var dry = land.Grown(1.5f) + Harbour.Opening(foot).Grown(1.2f);
        // The checks hang on the pilot's Lookout so that they cover places passed on the way as
        // well as the end of a walk. Beyond the land's margin he must also be above height 0, so
        // being over the jetty's area but down in the water fails.
        pilot.Lookout = () =>
        {
            var place = pilot.Player.GetPosition();
            Assert.True(dry.Contains(place.XZ) || Pilot.DockedShip.Encloses(place), $"The hero is at {place}.");
            Assert.True(land.Grown(1.5f).Contains(place.XZ) || place.Y > 0, $"The hero has fallen to {place}.");
        };

        // These two walks start 2.5 to either side of the dock's point and head east, past the
        // jetty instead of along it.
        foreach (var start in new[] { foot + new Vector3(0, 0, 2.5f), foot - new Vector3(0, 0, 2.5f) })
            pilot.PutPlayerAt(start).Hold(Key.D, 2);
        foreach (var start in new[] { Pilot.Dock.posBackDock, Pilot.DockedShip.posStartInShip })
        {
            pilot.PutPlayerAt(start.Position);
            // Each leg begins with a jump, and the keys turn from one side to the other, so he
            // pushes against edges and corners from the jetty's shore end and from the deck.
            foreach (var key in new[] { Key.W, Key.D, Key.W, Key.D, Key.S, Key.D, Key.S, Key.A })
                pilot.Press(Key.Space).Hold(key, 1.5f);
        }
    }

    [Fact]
    public void The_map_opens_only_aboard_and_the_captain_arrives_on_deck()
    {
        using var pilot = Start().ReadyToSail(SecondIsland.Scene).GoAshore();

        // Ashore the button answers with a single warning and no map.
        pilot.Click("Map").Wait(0.3f);
        Assert.Null(WorldMapTileManager.Get);
        Assert.Single(PlayerUI.GetFirst()!.WarningTextHolder!.Owner.Children);

        pilot.SailTo(SecondIsland.Scene);
        Assert.True(Pilot.DockedShip.isPlayerOnShip);
        pilot.WalkTo(SecondIslandPlaces.Start);
        Assert.Equal(0, Save.on_board);
    }

    [Fact]
    public void The_deck_heals_and_says_so_once()
    {
        using var pilot = Start(Ships.Raft);
        // Emptying the record of popups already shown lets the deck's message appear in this test.
        Save.tutorialpopup_done.Clear();
        var attributes = pilot.Player.Attributes;
        attributes.SetAttribute(AttributeType.Health, 40);

        pilot.PutAboard().WaitUntil(() => Pilot.Reads("Home sweet deck"), 3).CloseCards().Wait(4);

        // From 40, the time aboard must add between 20 and 40. The game still running after four
        // more seconds shows that the message did not come back and pause it.
        Assert.InRange(attributes.GetAttributeValue(AttributeType.Health), 60, 80);
        Assert.False(GameTime.IsPaused);
    }

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, Layer.Water)]
    public void Water_that_detects_constructions_changes_its_layer_at_a_touch(bool detects, int layer)
    {
        using var pilot = Pilot.StartOnClearing();
        var water = new SceneObject("Water").At(5, 0, 0).OnLayer(Layer.Water).Solid(3, 1, 3);
        water.Add(new WaterFloorDetectContruct { isDetect = detects });

        // The hammock is created above the water with a Body, so it falls and touches the water
        // within the wait.
        Construction.Create(Stations.Hammock, new(5, 3, 0)).Owner.Solid(1, 1, 1).Add<Body>();
        pilot.Wait(1.5f);

        Assert.Equal(layer, water.Layer);
    }
}
