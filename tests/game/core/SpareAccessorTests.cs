/*
 * Calls operations of the game state, inventories, identifiers, camera, physics and routines
 * directly and checks their results. One Pilot per test starts the game on the clearing, because
 * most of these calls work on the current PlayerData or on components found in the running scene.
 * xUnit creates a new instance of the class for each test, so changes to State are made in a game
 * started for that test alone, and Dispose ends it.
 */
using Velm.EventSys;
using static Harthcore.ConstructionUpgradeLevel;

namespace Tundrel.Game.Tests;

/// <summary>The operations of the core that no scene reaches.</summary>
public sealed class SpareAccessorTests : IDisposable
{
    private readonly Pilot pilot = Pilot.StartOnClearing();

    /// <summary>
    /// Read through PlayerData.Current on each use, so it follows the game if the data is replaced.
    /// </summary>
    private static PlayerData State => PlayerData.Current;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void Flags_and_counters_survive_a_restart_each_in_its_own_place()
    {
        // The flags get different values, some true and some false, so a member saved under the
        // place of another would show up in the checks after the read.
        State.SetAllPreTool(true);
        State.SetFreeTools(true);
        State.SetTakeTool(false);
        State.BuySlot();
        State.SetRewardSlot(2, time: 60);
        State.SetCurrentShipSaveData(new() { id = Ships.Raft.id });
        State.SetFlashQuest(new() { id = "errand" });
        State.SetEventState("storm", State_Type.Ready);
        // SetEventState has to come first, since it creates the entry that is looked up here. The
        // step takes the event from Ready to Action, which is the value expected from the file.
        State.event_contents["storm"].SetNextState();
        State.RentVehicle(true);
        TheGame.Get()!.Save("copy");

        // Reads the file into a separate object, so the checks see what was written and not the
        // live state.
        var read = SaveTool.LoadFile("copy.tundrel")!;

        Assert.True(read.CheckAllPreTool() && read.IsFreeToGet() && read.CheckRentVehicle());
        Assert.False(read.CheckGetTool() || read.IsUnlockGetTools() || read.IsWorldGenerated());
        // Compares member by member, because the object from the file is another instance. One
        // BuySlot gives boughtSlot 1.
        Assert.Equivalent(new SlotCraftAmount { boughtSlot = 1, rewardSlot = 2 }, read.slotCraftAmount);
        Assert.Equal((Ships.Raft.id, "errand"), (read.GetCurrentShipSaveData()!.id, read.GetFlashQuest()));
        Assert.Equal(State_Type.Action, read.event_contents["storm"].current_state);
    }

    [Fact]
    public void World_records_can_be_changed_and_taken_back()
    {
        var hut = State.AddConstruction("hut", "here", Vector3.Zero, Quaternion.Identity, 0, 1);
        State.SetLevelConstruction(hut.uid, two);
        // An unknown uid is ignored: nothing is thrown and the hut keeps its own level.
        State.SetLevelConstruction("nothing", three);
        Assert.Equal(two, hut.level);

        State.RemoveObject("tree");
        State.ClearRemovedObject("tree");
        State.AddSlotableBuildData("slot", "hut", "here", 0, null);
        State.RemoveConstructionFromSlot("slot");
        Assert.False(State.IsObjectRemoved("tree"));
        Assert.Null(State.GetSlotableBuild("slot"));
        Assert.Null(State.GetWorldRegrowth("tree"));

        // The crab is listed under both spawners, and the lookup by entity answers with the first.
        // An empty id finds none.
        State.UpdateSpawner("first", ["crab"]);
        State.UpdateSpawner("second", ["gull", "crab"]);
        Assert.Equal(("first", null), (State.GetSpawnerByEntityId("crab"), State.GetSpawnerByEntityId("")));
        Assert.Equal(["gull", "crab"], State.GetDataFromSpawner("second"));
    }

    [Fact]
    public void Views_of_quests_levels_and_pockets_are_copies()
    {
        State.AddCurrentDialogueQuest("group", "talk");
        State.AddCurrentSubQuest("fetch", new() { ["wood"] = 1 });
        // Both calls change what the getters returned. The quest stays and the wood stays at 1, so
        // the copy has to include the inner map of each sub-quest and not just the outer one.
        State.GetAllDialogueCurrent().Clear();
        State.GetAllSubQuestCurrent()["fetch"]["wood"] = 9;
        Assert.Equal(("talk", 1), (State.GetCurrentDialogQuest("group"), State.GetCurrentDoSubQuest("fetch")["wood"]));

        // The levels are stored as one, two, three, and only three is not done. The getter leaves
        // that one out and returns the rest from the highest down: two, one.
        State.ConstructionUpgradeDatas["kiln"] =
        [
            .. new[] { one, two, three }.Select(level => new ConstructionUpgradeData(
                "kiln",
                level,
                true,
                null,
                true,
                new() { IsUpgradeDone = level != three }
            )),
        ];
        Assert.Equal([two, one], State.GetAllCompletedDatas("kiln").Select(record => record.Level));

        var pockets = InventoryData.Get(InventoryType.Inventory, 1);
        // The items fill slots 0, 1 and 2 in this order. Without equipment the axe in slot 0 drops
        // out, and the view keeps the keys 1 and 2 instead of numbering afresh. An id that no item
        // is known by stays in the view.
        foreach (var id in new[] { Tools.Axe.id, "unknown", Materials.Wood.id })
            pockets.AddItem(id, 1, 0, id);
        var view = InventoryData.GetAllItemExcept(InventoryType.Inventory, 1, ItemType.Equipment);
        Assert.Equal([1, 2], view.items.Keys);
        // The filter took nothing from the pockets themselves, which still hold three items.
        Assert.Equal((3, false), (pockets.items.Count, State.HasEquipInventory(1)));
    }

    [Fact]
    public void Statistics_read_as_texts_and_mend_their_own_missing_maps()
    {
        // Only one counter per text is set, so its position is visible: rock is second of four,
        // stick third of three, furnace first of two. A walk of 2.5 reads as "2", without its
        // fraction. The map set to null must not stop the totals from being counted.
        StateTrackingData counts = new()
        {
            count_gather_rock = 2,
            count_craft_stick = 3,
            count_build_furnace = 1,
            time_walk = 2.5f,
            total_collect_quest = null,
        };
        counts.AddTotalCollect("wood", 4);

        Assert.Equal(
            ["0-2-0-0", "0-0-3", "1-0", "2"],
            [counts.GetGatherData(), counts.GetCraftData(), counts.GetBuildData(), counts.GetTimeWalkData()]
        );
        Assert.Equal(4, counts.GetTotalItemCollect("wood"));
        Assert.Equal(TheGame.Get()!.GetTimestamp() - 24, State.GetTotalTime(), 0.001f);
    }

    [Fact]
    public void A_level_raises_the_experience_to_its_own_and_an_unlock_can_be_undone()
    {
        var player = new PlayerCharacterData(1);
        player.SetXP("lumber", 1);
        // The experience is 1 before this call; reaching level 2 lifts it to the xp_required of
        // that level.
        player.SetLevel("lumber", 2);
        player.UnlockID("plank", false);
        player.RemoveUnlockedID("plank");

        Assert.Equal(LevelData.GetLevel("lumber", 2)!.xp_required, player.GetXP("lumber"));
        Assert.False(player.IsIDUnlocked("plank"));
    }

    [Fact]
    public void An_object_can_forget_all_its_values_and_an_authored_uid_is_not_registered()
    {
        var id = new SceneObject("Thing").Add(new UniqueID { uid_prefix = "thing_" });
        // Gives the object an id made of the prefix and 11 to 16 letters or digits, but does not
        // enter it in the registry that HasID asks.
        id.GenerateUIDEditor();
        id.SetCustomInt("hp", 3);
        id.SetCustomString("item", "wood");

        id.RemoveAllSubUIDs();

        Assert.Matches("^thing_[A-Za-z0-9]{11,16}$", id.unique_id);
        Assert.False(UniqueID.HasID(id.unique_id) || id.HasCustomInt("hp") || id.HasCustomString("item"));
    }

    [Fact]
    public void The_camera_records_a_shake_and_an_offset_without_moving_the_view()
    {
        var camera = TheCamera.Get()!;
        pilot.Wait(1);
        // Taken after a second of play, as the place from which the view may not move by more than
        // a hundredth.
        var seat = camera.GetCam().Transform.Position;

        camera.Shake(2, 0.5f);
        camera.SetOffset(Vector3.One);
        pilot.Wait(0.2f);

        Assert.True(camera.GetCam().Transform.Position.DistanceTo(seat) < 0.01f);
        Assert.Equal((pilot.Player.Transform.Rotation, false), (camera.GetTargetRotation(), camera.IsLocked()));
    }

    [Fact]
    public void The_layers_below_a_point_include_the_ground()
    {
        var layers = PhysicsTool.DetectGroundLayers(new Vector3(5, 1, 5), 2);

        // The second argument is a bit mask, so a layer number has to be shifted into its bit
        // first.
        Assert.True(PhysicsTool.IsAnyLayerInLayerMask(layers, 1 << 9));
        Assert.False(PhysicsTool.IsAnyLayerInLayerMask(layers, 1 << Layer.Player));
    }

    [Fact]
    public void A_hosted_routine_ends_when_it_is_stopped_or_its_host_is_replaced()
    {
        var finished = 0;
        var host = GameCoroutine.Get()!;
        // Three routines are started and one finishes. This one is stopped at once, the second
        // loses its host to the newer one, and the third runs to its end on that newer host.
        host.SetStopCoroutine(host.GetCoroutine(Finish()));
        // Stopping null has to be accepted without an error.
        host.SetStopCoroutine(null);
        pilot.Wait(0.2f);
        host.GetCoroutine(Finish());
        new SceneObject("Newer host").Add<GameCoroutine>().GetCoroutine(Finish());
        pilot.Wait(0.2f);

        Assert.Equal(1, finished);

        // The count goes up only when the routine is resumed after 0.1 seconds, so one that was
        // ended before then leaves no trace. The waits of 0.2 seconds give a live one time to
        // finish.
        IEnumerable<Wait> Finish()
        {
            yield return Wait.Seconds(0.1f);
            finished++;
        }
    }
}
