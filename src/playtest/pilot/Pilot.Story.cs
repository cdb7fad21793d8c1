namespace Tundrel.Playtest;

// Conversations and the pinned quest.
public sealed partial class Pilot
{
    /// <summary>Launches on a save of the second island, and closes the thank-you panel that greets a finished story.</summary>
    public static Pilot StartAfterTheStory(IDataFolder data)
    {
        var pilot = Start(new() { Data = data }).WaitFor(SecondIsland.Scene);
        return pilot.TryWaitUntil(() => Playthrough.IsThanked, 5) ? pilot.Click("Sail on").Wait(2) : pilot;
    }

    /// <summary>The sub-quest on the HUD.</summary>
    public static QuestContentData? Pinned => PinnedQuestPanel.Get?.questData;

    public static bool IsTalking => DialogueNPCPanel.Get is { IsTalking: true };

    /// <summary>Waits until a conversation is open and its panel has come in.</summary>
    public Pilot WaitForTalk(float atMost = 30) => WaitUntil(() => IsTalking, atMost, "a conversation").Wait(0.4f);

    public Pilot NextLine() => Click(DialogueNPCPanel.Get!.Owner.FindChild("Continue")!);

    /// <summary>Reads a conversation line by line, until its panel has gone.</summary>
    public Pilot HearOut()
    {
        WaitForTalk();
        while (IsTalking)
            NextLine();
        return WaitUntil(() => DialogueNPCPanel.Get?.IsVisible() != true, 2, "the conversation to close");
    }

    /// <summary>Waits until a sub-quest has unfolded on the HUD.</summary>
    public Pilot WaitForQuest(string id, float atMost = 10) =>
        WaitUntil(() => Pinned?.id == id, atMost, $"the sub-quest {id}").Wait(0.6f);

    /// <summary>A short cut: accepts a sub-quest out of turn, with all before it taken as done.</summary>
    public Pilot JumpToQuest(string id)
    {
        var dialogue = QuestDialogueData.GetQuestDialogueBySubId(id) ?? throw new PilotException($"No sub-quest {id}.");
        var quest = dialogue.GetQuestContentById(id)!;
        foreach (var earlier in QuestDialogueData.GetAll().TakeWhile(each => each != dialogue))
        {
            PlayerData.Current.AddCurrentDialogueQuest(earlier.group_id, earlier.id);
            PlayerData.Current.UpdateDoneDialogueQuest(earlier.group_id, earlier.id);
        }
        PlayerData.Current.sub_quest_current.Clear();
        QuestJournal.Enter(dialogue, quest);
        PinnedQuestPanel.Get!.SetupPinnedQuest(quest);
        return Wait(0.6f);
    }
}
