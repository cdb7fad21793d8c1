/*
 * Plays the whole story on the first island, closing and restarting the game at every new
 * completion, cutscene and talk. `QuestPlayer` plays on while the pilot's lookout watches the
 * save; something new makes it throw, which ends the attempt, and the loop restarts the game and
 * tries again. The walk to the sawyer checks the fog separately.
 */
namespace Tundrel.Game.Tests;

public sealed class StoryWalkthroughTests
{
    private static IEnumerable<QuestDialogueData> Story =>
        QuestDialogueData.GetAll().Where(each => each.questData.Count > 0);

    [Fact]
    public void The_fog_leaves_no_way_onto_the_bluff()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);

        Assert.Throws<PilotException>(() => pilot.WalkTo(FirstIslandPlaces.Sawyer, within: 2));

        pilot.Do(Unlock.Area(PimsErrands.Bluff)).Wait(2.5f).WalkTo(FirstIslandPlaces.Sawyer, within: 2);
    }

    /// <param name="delay">Seconds into each completion: its first frame, the bounce, the fold, and what it unlocks.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    [InlineData(1.4f)]
    [InlineData(2.6f)]
    public void The_story_can_be_finished_when_the_game_is_closed_in_every_completion_talk_and_cutscene(float delay)
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Intro = true });
        // Starts with null and the empty id, so that having nothing recorded does not count as
        // something new.
        HashSet<string?> closedIn = [null, ""];

        while (!TryToFinish())
            pilot.Wait(delay).QuitAndStartAgain();

        Assert.All(Story, dialogue => Assert.True(QuestJournal.IsDone(dialogue), dialogue.id));
        // Guards the test itself: a sub-quest whose completion never interrupted the game would
        // not have been tested.
        Assert.All(Story.SelectMany(dialogue => dialogue.questData), quest => Assert.Contains(quest.id, closedIn));

        bool TryToFinish()
        {
            // Set anew for each attempt, because the catch clears it to let the delay and the
            // restart run undisturbed.
            pilot.Lookout = CloseAtSomethingNew;
            try
            {
                new QuestPlayer(pilot).Play();
                return true;
            }
            catch (OperationCanceledException)
            {
                (pilot.Lookout, pilot.Reflex) = (null, null);
                return false;
            }
        }

        void CloseAtSomethingNew()
        {
            // `||` stops at the first new id, so one interruption records one id. Known ids no
            // longer throw, so the attempts come to an end.
            var save = PlayerData.Current;
            if (
                closedIn.Add(save.GetLastDoneSubQuestId())
                || closedIn.Add(save.current_playing_cutscene)
                || closedIn.Add(Pilot.IsTalking ? DialogueNPCPanel.Get?.dataQuest?.id : null)
            )
                throw new OperationCanceledException();
        }
    }
}
