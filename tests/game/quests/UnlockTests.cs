/*
 * Checks the actions that quests, dialogues and cutscenes trigger, mostly by the record they leave
 * in the save. `Do` performs an action directly and advances one frame; other tests let a dialogue
 * or a screenplay run its list. Several checks depend on exact moments, since actions are queued
 * with delays and not run within the call.
 */
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class UnlockTests
{
    [Fact]
    public void Every_action_runs_in_a_scene_that_lacks_its_target_and_leaves_its_record()
    {
        using var pilot = StartOn(null, Fetch("wood", Wood));

        // Each action gets its own name as id, so a record in the save can be traced to the action
        // that wrote it.
        foreach (var action in Enum.GetValues<Quest_Unlock_Content>())
            pilot.Do(new() { quest_type = action, id_unlock = action.ToString() });

        Assert.True(Save.IsUnlockIsland("Island") && Save.IsNewIsland("Island"));
        Assert.All(
            ["Structure", "Raft", "SlotBuild", "UnlockItem"],
            id => Assert.True(pilot.Player.SaveData.IsIDUnlocked(id))
        );
        // "Floor" runs like the others but must not be stored as an unlocked id.
        Assert.False(pilot.Player.SaveData.IsIDUnlocked("Floor"));
        Assert.True(Save.IsRestrictAreaUnlock("RestrictArea"));
        Assert.True(Save.IsNPCPartnerUnlock("NPC_Partner"));
        Assert.True(Save.IsExpeditionUnlock("UnlockExpedition"));
        Assert.True(Save.is_get_free && Save.unlock_get_tool);
    }

    [Fact]
    public void Actions_wait_each_for_its_own_delay_and_never_run_inside_the_call()
    {
        var dialogue = Talk("d", Fetch("q", Wood).Ends(Unlock.Area("late").After(1), Unlock.Area("soon")));
        using var pilot = Start([]);

        // Both actions belong to the finish, so the begin must leave the areas empty.
        dialogue.UnlockContent("q", Unlock_Type.Begin);
        pilot.Frame();
        // "late" is listed first but waits a second, so "soon" overtakes it in the next frame.
        dialogue.UnlockContent("q", Unlock_Type.Finish);
        Assert.Empty(Save.restrict_areas);
        pilot.Frame();
        Assert.Equal(["soon"], Save.restrict_areas);
        pilot.Wait(1.1f);
        Assert.Equal(["soon", "late"], Save.restrict_areas);
    }

    [Fact]
    public void The_rate_prompt_of_a_sub_quest_is_shown_once()
    {
        using var pilot = StartOn(null, Fetch("wood", Wood).Begins(Unlock.RatePrompt()));
        pilot.Click("Not now").Wait(1);

        // The sub-quest is still unfinished and resumes, but its begin action must not prompt
        // again.
        pilot.QuitAndStartAgain();

        Assert.Null(Pilot.ButtonSaying("Not now"));
    }

    [Fact]
    public void A_cutscene_runs_its_actions_up_to_the_first_without_a_target()
    {
        using var pilot = Start(
            [],
            () => new Screenplay("c").Grant(Unlock.Area("a"), Unlock.Area(""), Unlock.Area("c")).End()
        );

        pilot.Do(Unlock.Play("c")).Wait(0.5f);

        // The second action has no target and ends the list, so "c" is never reached.
        Assert.Equal(["a"], Save.restrict_areas);
    }

    [Fact]
    public void The_sawyers_cutscenes_start_behind_a_black_screen()
    {
        using var pilot = Start([], () => new Screenplay(StoryId.SawyerOnBoard).Hold(1).End());

        pilot.Do(Unlock.Play(StoryId.SawyerOnBoard)).Wait(1.1f);
        // After 1.1 seconds the screen is fully black and the cutscene has yet to start.
        Assert.True(BlackPanel.Get()!.IsFullyVisible() && !Cutscene.isPlaying);

        pilot.WaitUntil(() => Cutscene.isPlaying, 0.2f);
    }

    [Fact]
    public void A_dialogue_can_grant_its_buildings_and_islands_at_once()
    {
        var quest = Fetch("q", Wood).Ends(Unlock.Destination("isle"), Unlock.Building(Stations.Loom), Unlock.Area("a"));
        using var pilot = Start([]);

        DialogueNPCPanel.Get!.ShowPanel(Talk("d", quest));
        DialogueNPCPanel.Get.UnlockEverything();

        // Unlike the island action performed on its own, this grant does not mark the island as
        // new. The area is left out altogether.
        Assert.True(Save.IsUnlockIsland("isle") && !Save.IsNewIsland("isle"));
        Assert.True(pilot.Player.SaveData.IsIDUnlocked(Stations.Loom.id));
        Assert.Empty(Save.restrict_areas);
    }
}
