/*
 * Plays the opening as a player would, then jumps ahead through the quests to Pim, the chests and
 * the fog wall. The helpers share one game and run in that order, each from where the last left
 * it. Talks must be heard out and cards seen to before the player can go on, so these calls stand
 * between the stops.
 */
namespace Tundrel.Playtest;

/// <summary>The first island's story: its cutscenes, conversations, quests, chests and the wall.</summary>
public sealed class StoryLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartAshore().Wait(3);
        tour.Stop("story-washed-ashore");
        pilot.WaitForTalk();
        tour.Stop("story-first-words");
        // The wood comes in two gifts, four here and two below, so that the quest can be pictured
        // both in progress and done.
        pilot.HearOut().WaitForQuest("G001_q0_S00").Give(Materials.Wood, 4).Wait(1.5f);
        tour.Stop("story-first-quest");
        pilot.Click(PinnedQuestPanel.Get!).Wait(1.1f);
        tour.Stop("story-guidance");
        // The panel changes its background when the quest is done, so any picture other than the
        // plain one is the signal.
        pilot.Wait(3).Give(Materials.Wood, 2).WaitUntil(() => PinnedQuestPanel.Get!.background.Picture != Frames.Panel);
        tour.Stop("story-quest-done");
        pilot.WaitForQuest("G001_q0_S01");
        tour.Stop("story-marked-goal");
        pilot.JumpToQuest("G001_q0_S07").Wait(0.5f);
        tour.Stop("story-quest-with-a-cost");

        Pim(tour, pilot);
        Finds(tour, pilot);
        Fog(tour, pilot);
    }

    private static void Pim(Tour tour, Pilot pilot)
    {
        // The quest is set first, so that the cutscene plays at the right point of the story.
        pilot.JumpToQuest("G001_q0_S10");
        Cutscene.PlayCutScene(Shipwrecked.PimArrives);
        pilot.WaitForTalk();
        tour.Stop("story-pim-arrives");
        pilot.HearOut().Wait(0.5f).PutPlayerAt(FirstIslandPlaces.Camp + new Vector3(2, 0, -1)).Wait(2);
        tour.Stop("story-pim-waves");
        // Moves on two lines, so that the picture is taken in the middle of the talk.
        pilot.Use(pilot.Nearest<TriggerAutoTalkNPC>()).WaitForTalk().NextLine().NextLine().Wait(0.6f);
        tour.Stop("story-pim-talks");
        pilot.HearOut().PutPlayerAt(FirstIslandPlaces.Well + Vector3.Right * 2.2f);
        // The side quest's card pauses the game, which shows that it is open. SeeTo deals with it
        // after the picture, and leaves the badge to be seen.
        pilot.WaitUntil(() => GameTime.IsPaused).Wait(0.3f);
        tour.Stop("story-side-quest");
        Interruptions.SeeTo(pilot);
        pilot.Wait(0.5f);
        tour.Stop("story-side-quest-badge");
    }

    private static void Finds(Tour tour, Pilot pilot)
    {
        pilot.PutPlayerAt(FirstIslandPlaces.FreeChest + new Vector3(1.4f, 0, -0.6f)).Wait(0.9f);
        tour.Stop("story-chest-and-tide-ring");
        // The chest's card pauses the game as well, and must be dealt with before walking on.
        pilot.WaitUntil(() => GameTime.IsPaused);
        Interruptions.SeeTo(pilot);
        pilot.Wait(4).PutPlayerAt(FirstIslandPlaces.KeyChest + new Vector3(-1.5f, 0, -0.6f)).Wait(0.5f);
        tour.Stop("story-locked-chest");
    }

    private static void Fog(Tour tour, Pilot pilot)
    {
        // The wall is pictured before the cutscene that lifts it.
        pilot.PutPlayerAt(FirstIslandGround.Ground.At(4, 3.5f));
        tour.Stop("story-fog-wall");
        Cutscene.PlayCutScene(PimsErrands.FogLifts);
        pilot.Wait(2);
        tour.Stop("story-fog-lifts");
        // The cutscene leads into a talk, and waiting for it gives the last picture.
        pilot.WaitForTalk();
        tour.Stop("story-tobb");
    }
}
