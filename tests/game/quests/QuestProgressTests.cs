/*
 * Follows quest progress from one sub-quest to the next: finding dialogues, counting items,
 * completing, moving the pin, repeating lost actions and reporting events. The tests replace the
 * game's story with a small one, in which the dialogue with the id `FirstId` starts by itself,
 * then give items or change the save and wait until the game reacts. `Save`, `QuestJournal` and
 * the pinned panel are shared through static members, so they always refer to the game of the
 * current pilot. The panel trails the save during its animations, which is why the two are often
 * checked separately.
 */
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class QuestProgressTests
{
    private static PinnedQuestPanel Panel => PinnedQuestPanel.Get!;

    [Fact]
    public void Dialogues_are_found_by_group_order_and_sub_quest()
    {
        var chapter = Script.Chapter(
            Group,
            Talk("a", Fetch("a0", Wood), Fetch("a1", Wood)),
            Talk("b", Fetch("b0", Wood))
        );
        // The dialogues are handed over in reverse, so the right answers must come from their
        // order within the group and not from their place in this list.
        using var pilot = Start([chapter[1], chapter[0]]);

        Assert.Same(chapter[0], QuestDialogueData.GetFirstInGroup(Group));
        Assert.Same(chapter[1], QuestDialogueData.GetNextDialogueInGroupById(Group, "a"));
        Assert.Null(QuestDialogueData.GetNextDialogueInGroupById(Group, "b"));
        // "b0" belongs to dialogue "b". Asked through "a", the search for a next sub-quest finds
        // nothing, while the search by id still returns it.
        Assert.Null(chapter[0].GetNextContentById("b0"));
        Assert.Equal("b0", chapter[0].GetQuestContentById("b0")?.id);
        // Neither dialogue has the id `FirstId`, so nothing has started and nothing is pinned.
        Assert.Null(Pilot.Pinned);
    }

    [Fact]
    public void A_finished_sub_quest_fills_bounces_and_folds_and_the_next_unfolds()
    {
        using var pilot = StartOn(null, Quest.Collect("wood", "Chop", Wood, 5), Fetch("stone", Stone));
        pilot.Give(Wood, 3).Wait(0.3f);
        Assert.Equal("3/5", Panel.txtCount!.Text);

        // The last two pieces make 5 of 5. From here the limits follow the animation: the finished
        // look within 1.3 seconds, the swap to "stone" within 0.7 more, and full size 0.55 after
        // that.
        pilot.Give(Wood, 2).WaitUntil(() => Panel.background.Picture == Panel.completeBG, 1.3f);
        Assert.Equal(1, Panel.sliderProgress!.Fraction);
        pilot.WaitUntil(() => Pilot.Pinned?.id == "stone", 0.7f);
        // The swap happens while the panel is folded to almost nothing, so the change of content
        // is not seen.
        Assert.InRange(Panel.Transform.LocalScale.X, 0, 0.1f);
        pilot.Wait(0.55f);
        Assert.Equal(Vector3.One, Panel.Transform.LocalScale);
        Assert.Same(Panel.defaultBG, Panel.background.Picture);
    }

    [Fact]
    public void The_follower_is_saved_in_the_frame_of_completion_and_keeps_what_it_counts_meanwhile()
    {
        var counted = Quest.Collect("stone", "Mine", Stone, 3);
        // With `check_inven` off, the progress is looked for in the sub-quest's own entry in the
        // save, which the last assertion reads.
        counted.Data.check_inven = false;
        using var pilot = StartOn(null, Fetch("wood", Wood), counted);

        pilot.Give(Wood).WaitUntil(() => Save.GetLastDoneSubQuestId() == "wood");
        // The panel still shows "wood" while the save already names "stone". A game closed during
        // the animation thus resumes at the follower.
        Assert.Equal(("wood", "stone"), (Pilot.Pinned?.id, Save.questPinned?.sub_quest_id));

        // The stones arrive before the panel has turned to "stone", and both must still be
        // counted.
        pilot.Give(Stone, 2).WaitForQuest("stone");
        Assert.Equal(2, Save.GetCurrentDoSubQuest("stone")[Stone.id]);
    }

    [Fact]
    public void The_pin_moves_to_another_running_sub_quest_and_is_cleared_after_the_last()
    {
        var side = Script.Chapter("side", Talk("side", Fetch("fiber", Fiber)))[0];
        using var pilot = Start([.. Script.Chapter(Group, Talk(FirstId, Fetch("wood", Wood))), side]);

        // Accepting the side quest pulls the pin to "fiber"; once that is done, the pin goes back
        // to "wood", which has been running all along.
        pilot.Do(Unlock.Accept(side)).WaitForQuest("fiber").Give(Fiber).WaitForQuest("wood");
        pilot.Give(Wood).WaitUntil(() => Panel.IsFullyHidden(), 3);

        Assert.False(Save.IsHasPinnedQuest());
        // The keys are compared in order: the side group was finished first.
        Assert.Equal(["side", Group], Save.dialogue_quest_done.Keys);
    }

    [Fact]
    public void Two_sub_quests_that_pass_in_one_check_leave_no_finished_one_pinned()
    {
        var side = Script.Chapter("side", Talk("side", Fetch("also", Wood), Fetch("next", Stone)))[0];
        using var pilot = Start([.. Script.Chapter(Group, Talk(FirstId, Fetch("wood", Wood))), side]);
        // Makes the side dialogue current by hand, without `Unlock.Accept`, so that "wood" and
        // "also" run side by side and the pin is not called over.
        Save.AddCurrentDialogueQuest("side", "side");
        QuestJournal.MakeCurrent(side.questData[0]);

        // One piece of wood completes "wood" and "also" in the same check. The pin must pass over
        // "also", which is finished too, and settle on "next".
        pilot.Give(Wood).WaitForQuest("next");

        Assert.Equal("next", Save.questPinned?.sub_quest_id);
    }

    [Fact]
    public void A_craft_counts_what_is_held_and_lists_the_ingredients_of_the_whole_order()
    {
        // The first sub-quest asks for a plank so that one is already held when the craft begins.
        using var pilot = StartOn(null, Fetch("first", Plank), Quest.Craft("planks", "Saw", Plank, 3));

        pilot.Give(Plank).WaitForQuest("planks");

        var row = Panel.RequireInChildren<Velm.UI.ItemCraftInfoView>();
        // A plank takes two wood. The row asks for 6, enough for all three planks, while
        // `CraftNeed` is 4, enough for the two that are missing; the held plank gives "1/3".
        Assert.Equal((Wood, 6, 4, "1/3"), (row.GetCraftData, row.Require, Panel.CraftNeed, Panel.txtCount!.Text));
        // Two crafted planks are recorded without being handed out: together with the held one
        // they make 3 and finish the sub-quest.
        Save.AddCraftAmount(Plank.id, 2);
        pilot.WaitUntil(() => Pilot.Pinned is null, 3);
    }

    [Theory]
    [InlineData("stage")]
    [InlineData("ship")]
    [InlineData("part")]
    [InlineData("level")]
    [InlineData("expedition")]
    [InlineData("island")]
    public void A_goal_that_the_save_records_passes_only_once_it_is_recorded(string goal)
    {
        // Pairs each goal with a quest that asks for it and the change that fulfils it. The island
        // case changes the quest instead of the save: it first asks for "elsewhere" and later for
        // the scene that is already active.
        string raft = Ships.Raft.id;
        (Quest Quest, Action<SceneShipSaveData> Reach) test = goal switch
        {
            "stage" => (Quest.RaiseShip(goal, "", raft, 99), ship => ship.current_build_stage = 99),
            "ship" => (Quest.BuildShip(goal, "", Ships.Cutter.id), ship => ship.id = Ships.Cutter.id),
            "part" => (
                Quest.BuildPart(goal, "", raft, ShipPartType.Sail),
                ship => ship.AddShipPart(ShipPartType.Sail, ShipParts.RaftSail.id)
            ),
            "level" => (
                Quest.Upgrade(goal, "", Stations.Workbench, ConstructionUpgradeLevel.two),
                _ => Save.UnlockConstruction(Stations.Workbench.id, ConstructionUpgradeLevel.two, isUpgrade: true)
            ),
            "expedition" => (
                Quest.Expedition(goal, "", "reef"),
                _ => Save.AddExpeditionSaveInfo(new() { id = "reef", isComplete = true })
            ),
            _ => (Quest.SailTo(goal, "", "elsewhere"), _ => Pilot.Pinned!.id_item_quest = Stage.ActiveName),
        };
        using var pilot = StartOn(null, test.Quest);

        // A new ship is at stage -1, which no list of requirements has.
        Save.current_ship = new() { id = raft, current_build_stage = -1 };
        var hull = new SceneObject("Ship");
        hull.Add(new ShipController { model = hull.Child("Whole"), damagedObjs = hull.Child("Wrecked") });
        // Leaves time for a premature pass and clicks the panel while the goal is still open; the
        // sub-quest must remain current through both.
        pilot.Wait(0.5f).Click(Panel);
        Assert.True(QuestJournal.IsCurrent(test.Quest.Data));

        test.Reach(Save.current_ship);
        pilot.WaitUntil(() => Save.GetLastDoneSubQuestId() == goal, 0.5f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void A_ship_stage_outside_the_list_counts_as_its_nearest_end(int stage, int index)
    {
        var ship = new SceneShipData
        {
            stage_build_requirement =
            [
                [],
                [],
            ],
        };

        // `Same` compares references. The two lists are both empty, so a comparison by content
        // could not tell index 0 from index 1.
        Assert.Same(ship.stage_build_requirement[index], ship.GetStageRequirement(stage));
    }

    [Fact]
    public void Sub_quests_whose_targets_are_missing_show_and_guide_without_failing()
    {
        // An item with no recipe or source in the scene; like the other targets below, it leaves
        // nothing to point at.
        var unknown = new ItemData { id = "unknown" };
        Quest[] quests =
        [
            Quest.Craft("craft", "", unknown),
            Quest.Build("build", "", new() { id = StoryId.Raft }),
            Quest.RaiseShip("stage", "", "unknown", 1),
            Quest.BuildPart("part", "", "unknown", ShipPartType.Hull),
            Quest.GoTo("go", "", "unknown").Marked(),
            Quest.Defeat("defeat", "", Creatures.Golem),
        ];
        using var pilot = StartOn(null, quests);

        foreach (var quest in quests)
        {
            // Puts the quest on the panel directly, because none of these is ever completed to
            // bring up the next.
            Panel.SetupPinnedQuest(quest.Data);
            pilot.Wait(0.6f).Click(Panel);
            Assert.Null(pilot.Player.ArrowHint!.Goal);
        }
    }

    [Fact]
    public void A_lost_finish_action_of_the_last_sub_quest_is_repeated_at_the_next_visit()
    {
        // The finish action waits 5 seconds, longer than the panel takes to hide. Quitting at that
        // moment loses the action, so only a repeat after the restart can open the sequel.
        var first = Talk(FirstId, Fetch("wood", Wood).Ends(Unlock.Chapter("sequel").After(5)));
        using var pilot = Start([
            .. Script.Chapter(Group, first),
            .. Script.Chapter("sequel", Talk("more", Fetch("m", Stone))),
        ]);

        pilot.Give(Wood).WaitUntil(() => Panel.IsFullyHidden()).QuitAndStartAgain();
        // The sequel has not opened yet just after the restart, which shows that the action was
        // still pending when the game closed.
        Assert.Equal("", Save.GetCurrentDialogQuest("sequel"));

        pilot.WaitUntil(() => Save.GetCurrentDialogQuest("sequel") == "more", 6);
    }

    [Theory]
    [InlineData("s2", "s3")]
    [InlineData("", "s1")]
    public void A_stalled_save_and_an_early_one_rejoin_their_last_dialogue(string lastDone, string resumed)
    {
        // Obsidian is never given, so whichever sub-quest is resumed stays pinned and can be
        // awaited.
        var quests = Enumerable.Range(0, 7).Select(i => Fetch($"s{i}", Obsidian));
        using var pilot = Start(Script.Chapter(Group, Talk(StoryId.ShipyardDialogue, [.. quests])));
        // Builds a contradictory save: the dialogue is listed as done although its sub-quests are
        // not. The restart has to make it current again and go on after the last one done, for
        // example at "s3" after "s2".
        Save.dialogue_quest_done[Group] = [StoryId.ShipyardDialogue];
        Save.SetLastDoneSubQuest(lastDone);

        pilot.QuitAndStartAgain().WaitForQuest(resumed);

        Assert.Equal(StoryId.ShipyardDialogue, Save.GetCurrentDialogQuest(Group));
    }

    [Fact]
    public void The_final_sub_quest_thanks_the_player()
    {
        var finale = Talk(FirstId, Fetch(StoryId.FinalQuest, Wood).Ends(Unlock.Save()));
        using var pilot = Start(Script.Chapter(Group, finale));

        pilot.Give(Wood).WaitUntil(() => Panel.IsFullyHidden(), 3);

        Assert.True(UnlockPopup.Get()!.thankYouPanel!.ActiveInScene);
    }

    [Fact]
    public void The_start_and_the_end_of_the_planks_are_reported_with_their_place_in_the_story()
    {
        var errand = Script.Chapter(Group, Talk("a", Fetch(StoryId.PlanksQuest, Wood)))[0];
        using var pilot = Start([errand]);
        // A number that nothing else in the test produces, so finding 37 in the event proves it
        // was read from the tracking data.
        Save.trackingData.count_craft_plank = 37;

        pilot.Do(Unlock.Accept(errand)).Give(Wood).WaitUntil(() => QuestJournal.IsDone(errand));

        // `Assert.Single` returns the one event and fails if it was sent twice. The pattern also
        // fixes the order of the parameters.
        Assert.Matches(
            $"Group_id.*{Group}.*current_pos.*current_scene.*time_play_scene.*current_backpack",
            Assert.Single(pilot.Events("Group_quest_start"))
        );
        Assert.Matches(
            "current_scene.*time_play_scene.*current_pos.*gather_mine.*craft_item.*Group_id.*Dialog_id"
                + $".*Subquest_id.*{StoryId.PlanksQuest}.*current_backpack",
            Assert.Single(pilot.Events("Subquest_done"))
        );
        Assert.Matches("Number_plank.*37", Assert.Single(pilot.Events("Plank_stick")));
    }
}
