/*
 * Play clears the screen one obstacle at a time until the hero is free, sails to the island where
 * the story stands, and lets a QuestPlayer go on until enough sub-quests have been tackled.
 * StepTowardPlay does one thing for what it sees and the loop then looks again, since closing one
 * panel may uncover another. A game that cannot be brought back to play, or a story that stops
 * early, ends in a PilotException.
 */
namespace Tundrel.Playtest;

/// <summary>Takes the story up from wherever random play has left the game, by pointer and keys and without a restart.</summary>
internal static class Comeback
{
    private const int MostSteps = 120;

    /// <summary>
    /// In order of preference: WayOut takes the first of these that can be used.
    /// </summary>
    private static readonly string[] WaysOut = ["Resume", "Sail on", "Cancel", "Back"];

    /// <summary>Gives the ids of the sub-quests that were finished, which are fewer only at the story's end.</summary>
    public static List<string> Play(Pilot pilot, int subQuests)
    {
        for (int steps = 0; StepTowardPlay(pilot.Wait(1)); steps++)
        {
            // Turns a screen that never clears into a failure that names what covers the middle of
            // it.
            if (steps == MostSteps)
                throw new PilotException($"Play does not go on, behind {Ui.TopHitAt(Display.Size / 2)}.");
        }

        var player = new QuestPlayer(pilot);
        pilot.SailTo(IslandOfTheStory);
        List<string> tackled = [];
        player.Tackling += quest => tackled.Add(quest.id);
        player.PlayWhile(_ => tackled.Count < subQuests);
        // Too few sub-quests are accepted only when the story has run out.
        if (tackled.Count < subQuests && !IsStoryOver)
            throw new PilotException("The story asks for nothing more, short of its end.");
        // With no sub-quest to play, a walk still shows that the hero can be moved.
        if (tackled.Count == 0)
            pilot.WalkTo(SecondIslandPlaces.Square, within: 2);
        return tackled;
    }

    /// <summary>
    /// The conditional binds more loosely than the ||, so either a finished dialogue with an Island
    /// quest or standing on the second island already is enough to choose it.
    /// </summary>
    private static SceneRecipe IslandOfTheStory =>
        QuestDialogueData
            .GetAll()
            .Where(QuestJournal.IsDone)
            .SelectMany(dialogue => dialogue.questData)
            .Any(quest => quest.quest_type == Quest_Type.Island)
        || Stage.ActiveName == SecondIsland.Scene.Name
            ? SecondIsland.Scene
            : FirstIsland.Scene;

    /// <summary>
    /// Dialogues without quests at the tail are passed over: the last one that has any decides.
    /// </summary>
    private static bool IsStoryOver =>
        QuestJournal.IsDone(QuestDialogueData.GetAll().Last(each => each.questData.Count > 0));

    /// <summary>False once the hero stands on an island with nothing in the way.</summary>
    private static bool StepTowardPlay(Pilot pilot)
    {
        // The first match wins, so the order is a priority: an ad goes before the pause, both
        // before any button, and the two panels are looked at only when nothing else applies.
        if (Pilot.Ad is not null)
            pilot.WatchAd();
        else if (TheUI.Get()?.pause_key_label is { Active: true })
            pilot.Press(Key.Escape);
        else if (WayOut() is { } button)
            pilot.ClickAt(Pilot.OnScreen(button.Owner));
        else if (Interruptions.IsPlayHeld)
            Interruptions.Answer(pilot);
        else if (Stage.ActiveName == SceneName.Prologue)
            pilot.PlayPrologue();
        else if (Stage.Find<BaseExpeditionSceneManager>() is not null)
            pilot.PlayExpedition();
        else if (PlayerCharacter.GetFirst() is null || WorldMapTileManager.Get is not null)
            Interruptions.Answer(pilot);
        else if (InventoryPanel.Get(0) is { visible: true })
            pilot.Click("Use");
        else if (CraftPanel.Get(0) is { visible: true })
            pilot.Click("Craft");
        else
            return false;
        return true;
    }

    /// <summary>
    /// A button that is missing or unusable does not hide a later one in the list. An object named
    /// Close is the last resort, and only if it can be pressed.
    /// </summary>
    private static UiButton? WayOut() =>
        WaysOut.Select(Pilot.ButtonSaying).FirstOrDefault(button => button is { IsUsable: true })
        ?? Stage.FindAll<UiButton>().Find(button => button.Owner.Name == "Close" && Pilot.CanPress(button.Owner));
}
