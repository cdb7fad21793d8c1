/*
 * Plays long stretches of the story through a pilot, from a full playthrough to single landings
 * and announcements, and compares the saved progress with what was seen on the way. Lookout
 * callbacks watch the screen while the pilot acts, because popups and titles are gone again by the
 * time the test asserts. Several tests kill or quit the game and start it again to show that
 * progress comes from the save.
 */
using Xunit.Abstractions;

namespace Tundrel.Game.Tests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void The_game_is_played_from_its_first_launch_to_the_thank_you_panel_by_pointer_and_keys()
    {
        using var pilot = Pilot.Start(new() { FirstLaunch = true });
        List<string> announced = [];
        UIPopup? open = null;
        pilot.Lookout = NoteAnnouncements;

        var game = new Playthrough(pilot).Play();

        output.WriteLine(game.Timetable);
        Assert.Equal(0, game.Defeats);
        // Dialogues without sub-quests are left out, so this demands that each one carrying a
        // quest has been finished.
        Assert.All(
            QuestDialogueData.GetAll().Where(each => each.questData.Count > 0),
            dialogue => Assert.True(QuestJournal.IsDone(dialogue), dialogue.id)
        );
        Assert.Equal(["Tobb", "Your ship", "Voyages", "Tobb", "Wren"], announced);
        Assert.Equal([StoryId.Sawyer, StoryId.Weaver], PlayerData.Current.current_ship!.joined_NPCs);
        Assert.Equal(1, pilot.Player.Crafting.CountTotalCrafted(Tools.Torch));
        Assert.Same(Clothes.CaptainsCoat, pilot.Player.Inventory.GetEquippedItemData(EquipSlot.Body));
        pilot.Click("Sail on").Wait(2).WalkTo(SecondIslandPlaces.Start);

        // Notes a popup only when it differs from the one seen at the last look, so one that stays
        // open for many frames is listed once. After a look with none open, the same popup counts
        // again, which is how "Tobb" can appear twice.
        void NoteAnnouncements()
        {
            var (crew, feature) = (UnlockPopup.Get()?.npcJoinPopup, UnlockContentPopup.Get());
            UIPopup? now =
                crew is { IsOpen: true } ? crew
                : feature is { IsOpen: true } ? feature
                : null;
            if (now is not null && now != open)
                announced.Add(now == crew ? crew.title.Text : feature!.contentUnlock.Text);
            open = now;
        }
    }

    [Theory]
    [InlineData(Shipyard.Woods, -9, -13, -24, -11)]
    [InlineData(Shipyard.Sandbar, -39, 8, -40, 18)]
    [InlineData(OldCinder.Volcano, 8, -1, 8, 11)]
    public void The_fog_closes_each_area_of_the_second_island_until_it_is_lifted(
        string area,
        float x,
        float z,
        float beyondX,
        float beyondZ
    )
    {
        var ground = SecondIslandGround.Ground;
        using var pilot = Pilot.StartOn(SecondIsland.Scene).PutPlayerAt(ground.At(x, z));
        var beyond = ground.At(beyondX, beyondZ);

        // WalkTo throws when the pilot cannot get there, which is how the closed area shows
        // itself. The same walk must succeed once the area is unlocked and 2.5 seconds have
        // passed.
        Assert.Throws<PilotException>(() => pilot.WalkTo(beyond));

        pilot.Do(Unlock.Area(area)).Wait(2.5f).WalkTo(beyond);
    }

    [Fact]
    public void The_first_landing_on_Cinder_Isle_is_shown_once_and_again_after_a_kill_in_the_middle_of_it()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene);
        int titles = 0;
        bool wasTitled = false;
        pilot.Lookout = () =>
        {
            bool titled = BlackPanel.Get()?.text?.Text == "Cinder Isle";
            // Counts the change from untitled to titled, not the frames on which the title is
            // visible.
            titles += titled && !wasTitled ? 1 : 0;
            wasTitled = titled;
        };
        pilot.JumpToQuest(TobbJoins.SetSail).SailTo(SecondIsland.Scene);

        Assert.True(Cutscene.isPlaying);
        Assert.Equal(1, titles);
        Assert.Equal(Ironworks.IntoHarbour, PlayerData.Current.current_playing_cutscene);

        // The saved cutscene name is still set at this point, so the restart plays the landing
        // again and raises the count to 2.
        pilot.KillAndStartAgain().WaitFor(SecondIsland.Scene);
        Assert.True(Cutscene.isPlaying);
        pilot.HearOut().WaitForQuest("G005_q0_S00");
        Assert.Equal(2, titles);
        Assert.Equal("", PlayerData.Current.current_playing_cutscene);
        Assert.False(Ironworks.Arrival.Giver!.IsHasQuest);

        // With the landing seen to its end, sailing away and back must neither play it nor show
        // the title again.
        pilot.SailTo(FirstIsland.Scene).SailTo(SecondIsland.Scene).Wait(2);
        Assert.False(Cutscene.isPlaying);
        Assert.Equal(2, titles);
        Assert.Equal("G005_q0_S00", Pilot.Pinned?.id);
    }

    [Theory]
    [InlineData("G005_q2_S04", StoryId.ExpeditionsQuest, "Voyages")]
    [InlineData(StoryId.ExpeditionsQuest, StoryId.SawyerLevelQuest, "Tobb")]
    [InlineData("G005_q7_S02", StoryId.WeaverJoinsQuest, "Wren")]
    public void The_giver_makes_the_announcement_of_a_cutscene_that_was_missed(string last, string next, string news)
    {
        using var pilot = Pilot.StartOn(SecondIsland.Scene).GiveShip(Ships.Raft).JumpToQuest(last);
        var finished = QuestDialogueData.GetQuestDialogueBySubId(last)!;
        // Builds the save of a player who finished the quest but never saw its cutscene: sub-quest
        // and dialogue are done and nothing is pinned. After the restart the giver has to offer
        // what comes next.
        PlayerData.Current.UpdateDoneSubQuest(last);
        QuestJournal.Finish(finished);
        QuestJournal.RecordPin(null);

        var giver = pilot.QuitAndStartAgain().Nearest<TriggerAutoTalkNPC>(each => each.IsHasQuest);
        pilot.PutPlayerAt(giver.Transform.Position + Vector3.Back * 2.5f).Use(giver).HearOut().Wait(1);

        Assert.Equal(next, Pilot.Pinned?.id);
        // The popup is looked up only when the game is not paused, since the left side is tested
        // first.
        Assert.True(GameTime.IsPaused || UnlockContentPopup.Get()!.IsOpen);
        Assert.True(Pilot.Reads(news));
    }
}
