/*
 * Checks quest givers: how they offer dialogues, talk, hand over gifts, and wander between points.
 * Tests place one giver, reached through the shared Giver, and most of them unlock its chapter so
 * that it has something to offer; Offered does both for a giver without points. The pilot then
 * talks to it, or moves the player near and far, and the tests read the giver's state, its
 * animator and the save.
 */
using Velm.NPC.Helper;
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.Tale;

namespace Tundrel.Game.Tests;

public sealed class GiverTests
{
    private static NPCMovementDetect Walker => Giver.npcMovementDetect!;

    [Fact]
    public void A_giver_waves_for_each_dialogue_and_hands_its_gift_over_once()
    {
        // The gift holds two shells and the quest asks for two, so accepting it also completes it
        // and the giver can go on to the second dialogue.
        var gift = Quest.Collect("shells", "", Shell, 2).Begins(Unlock.Gift(Shell, Shell, Tools.Axe));
        using var pilot = Offered(Talk("a", gift), Talk("b", Fetch("wood", Wood)));
        Assert.True(Giver.anim!.animatorNPC.GetBool("wave_hand"));

        pilot.Use(Giver).WaitForTalk();
        // While the talk is on, the giver offers nothing and its trigger has a radius of 1.3.
        Assert.Equal((false, 1.3f), (Giver.IsHasQuest, Giver.Require<SphereVolume>().Radius));
        pilot.HearOut().WaitUntil(() => Giver.IsHasQuest, 6);

        Assert.Equal((2, 1), (pilot.Count(Shell), pilot.Count(Tools.Axe)));
        pilot.QuitAndStartAgain();
        Assert.Equal((true, "b"), (Giver.IsHasQuest, Giver.data?.id));
    }

    [Fact]
    public void Talking_about_a_finished_dialogue_writes_nothing()
    {
        using var pilot = Offered(Talk("a", Fetch("wood", Wood)));
        // The wood finishes the only quest, which empties the pin. The talk after it must add no
        // record of a current dialogue or sub-quest.
        pilot.TalkToGiver().Give(Wood).WaitUntil(() => Pilot.Pinned is null);

        pilot.TalkToGiver();

        Assert.Empty(Save.dialogue_quest_current);
        Assert.Empty(Save.sub_quest_current);
    }

    [Fact]
    public void Talking_about_a_dialogue_under_way_does_not_restart_it_while_another_is_pinned()
    {
        var other = Script.Chapter("other", Talk("other", Fetch("fiber", Fiber)))[0];
        using var pilot = Start(
            [.. Script.Chapter(Group, Talk("a", Fetch("wood", Wood), Fetch("stone", Stone))), other],
            () => PlaceGiver()
        );
        // Leaves "a" halfway, at its stone quest, with the other dialogue accepted and pinned.
        // Restarting "a" would bring "wood" back into the save.
        pilot.Do(Unlock.Chapter(Group)).TalkToGiver().Give(Wood).WaitForQuest("stone").Do(Unlock.Accept(other));

        pilot.TalkToGiver();

        Assert.Equal("fiber", Save.questPinned?.sub_quest_id);
        // Dictionary order is not relied on, so the keys are sorted before the comparison.
        Assert.Equal(["fiber", "stone"], Save.sub_quest_current.Keys.Order());
    }

    [Theory]
    [InlineData(StoryId.SawyerJoinsQuest, "Pim")]
    [InlineData(StoryId.WeaverJoinsQuest, "Wren")]
    [InlineData(StoryId.ExpeditionsQuest, "Voyages")]
    public void Some_first_sub_quests_bring_an_announcement_when_the_talk_closes(string id, string news)
    {
        using var pilot = Offered(Talk("a", Fetch(id, Wood)));

        pilot.TalkToGiver().Wait(1.5f);

        Assert.Contains(Stage.FindAll<UiText>(), label => label.Text.Contains(news));
    }

    [Fact]
    public void An_item_promised_for_the_joining_drops_even_with_no_sawyer_about()
    {
        using var pilot = Offered(Talk("a", Fetch(StoryId.WeaverJoinsQuest, Wood)));
        // Two items are promised in different places. Only the one set on the giver may drop,
        // which is why the stone must be missing at the end.
        Cutscene.SetItemToGive(Stone);
        Giver.SetItemToGiveAfterJoin(Shell);

        pilot.TalkToGiver().Click("Continue").WaitUntil(() => pilot.Holds(Shell), 4);

        Assert.False(pilot.Holds(Stone));
    }

    [Fact]
    public void A_wanderer_works_at_its_work_point_and_wanders_on_after_the_player_has_passed()
    {
        Vector3 bench = new(4, 0, 5);
        // The two work points mirror each other about the origin, so the negated position of one
        // serves as the target for the other.
        using var pilot = Start([], () => PlaceGiver(Givers.WorksAt(bench, 90), Givers.WorksAt(-bench, 90)));
        pilot.WaitUntil(() => Giver.anim!.animatorNPC.StateName == "Work", 10).Wait(3);
        var first = Giver.Transform.Position;
        // The points ask for an angle of 90, which makes the model face along positive X.
        Assert.InRange(Giver.anim!.animatorNPC.Transform.Forward.X, 0.99f, 1.01f);

        // Passing close by interrupts the wanderer, which must still be at its place eight seconds
        // after the player has gone. Only then is it given 12 seconds to reach the other point.
        pilot.PutPlayerAt(first + Vector3.Right).PutPlayerAt(Far).Wait(8);
        Assert.InRange(Giver.DistanceTo(first), 0, 0.3f);

        pilot.WaitUntil(() => Giver.DistanceTo(-first) < 1, 12);
    }

    [Fact]
    public void With_an_offer_a_wanderer_goes_to_its_quest_point_and_stops_for_a_talk_until_left()
    {
        Vector3 post = new(0, 0, 5);
        using var pilot = Start(
            Script.Chapter(Group, Talk("a", Fetch("wood", Wood))),
            () => PlaceGiver(Givers.IdlesAt(new(5, 0, 3), 0), Givers.IdlesAt(new(5, 0, -3), 0), Givers.WaitsAt(post))
        );
        // Having a quest to offer sends the giver to its waiting point instead of the two idle
        // ones, which lie on the far side in X.
        pilot
            .Do(Unlock.Chapter(Group))
            .WaitUntil(() => Giver.DistanceTo(post) < 1 && Walker.state == NPCState.Idle, 20);
        pilot.PutPlayerAt(post + Vector3.Left * 2);

        Giver.WaitForTalk();
        Assert.Equal(WanderBehavior.None, Walker.wander);
        // Wandering stays off as long as the player is near, and leaving without a talk is enough
        // to bring it back.
        pilot.PutPlayerAt(Far);
        Assert.Equal(WanderBehavior.WanderNear, Walker.wander);
    }

    [Fact]
    public void A_wanderer_talked_to_stays_and_turns_to_face_the_player_until_the_talk_closes()
    {
        using var pilot = Start(
            Script.Chapter(Group, Talk("a", Fetch("wood", Wood))),
            () => PlaceGiver(Givers.IdlesAt(new(4, 0, 0), 0), Givers.IdlesAt(new(4, 0, -6), 0))
        );
        pilot.Do(Unlock.Chapter(Group)).PutPlayerAt(new(4, 0, 4));
        var model = Giver.anim!.animatorNPC.Transform;

        pilot.Use(Giver).WaitForTalk();
        var stand = Giver.Transform.Position;
        // Waits two seconds longer than the wander interval, so a giver that had not been held
        // would have set off by now.
        pilot.Wait(Walker.wander_interval + 2);

        // Height is dropped from both directions, so only the turn about the vertical counts. A
        // dot product of 0.95 allows about 18 degrees.
        var toPlayer = (pilot.Player.Transform.Position - model.Position).Flat.Normalized;
        Assert.InRange(Vector3.Dot(model.Forward.Flat.Normalized, toPlayer), 0.95f, 1);
        Assert.InRange(Giver.DistanceTo(stand), 0, 0.2f);
        pilot.HearOut();
        Assert.Equal(WanderBehavior.WanderNear, Walker.wander);
    }

    [Fact]
    public void A_fallen_model_is_put_back_and_the_close_up_aims_between_the_two()
    {
        using var pilot = Start([], () => PlaceGiver());
        var model = Giver.anim!.animatorNPC.Transform;

        model.LocalPosition = Vector3.Down * 11;
        // The model is put back by the running game, not by the next talk, within 1.7 seconds of
        // being dropped 11 units.
        pilot.WaitUntil(() => model.LocalPosition == Vector3.Zero, 1.7f);

        Giver.PlayCamEffect();
        Assert.InRange(TheCamera.Get()!.follow_target!.Transform.DistanceTo(new(2, 1, 0)), 0, 0.2f);
        Assert.False(TheUI.Get()!.Owner.Active);
    }

    [Fact]
    public void A_worker_talked_to_at_his_busy_station_is_at_his_work_when_each_talk_closes()
    {
        using var pilot = Start(
            Script.Chapter(Group, Talk("a", Fetch("wood", Wood))),
            () =>
            {
                // As the crew of the later island are made: one person, one animator, both giver and worker.
                BuildSlots.OnLand(Stations.Workbench, "bench", Yard.Bench);
                var giver = Givers.Place("tobb", Workers.Sawyer, People.Sawyer, Yard.Bench + Vector3.Left * 3, [Group]);
                // Giver and worker share one animator, so a talk takes over the same body that
                // plays the work, and closing it has to give that body back.
                Workers.Employ(giver.Owner.Root, Workers.Sawyer, giver.anim!.animatorNPC);
            }
        );
        // The station is built and filled with 99 planks first, so that it does not run out of
        // work during the two talks.
        pilot.Do(Unlock.Chapter(Group)).Erect(Stations.Workbench).PutItem(Plank, 99);
        var body = Giver.anim!.animatorNPC;
        pilot.WaitUntil(() => body.StateName == "Work", 2);

        // Two rounds show that the return to work holds after a second talk as well as after the
        // first.
        for (int talk = 0; talk < 2; talk++)
        {
            pilot.Use(Giver).HearOut().Wait(0.5f);
            Assert.Equal("Work", body.StateName);
        }
    }

    /// <summary>
    /// The giver is placed while the stage is built and the chapter unlocked afterwards, so the
    /// dialogues are on offer when the test begins.
    /// </summary>
    private static Pilot Offered(params QuestDialogueData[] dialogues) =>
        Start(Script.Chapter(Group, dialogues), () => PlaceGiver()).Do(Unlock.Chapter(Group));
}
