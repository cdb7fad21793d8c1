namespace Velm.Gameplay;

/// <summary>The steps by which groups, dialogues and sub-quests are entered in the save state.</summary>
public static class QuestJournal
{
    /// <summary>The sub-quest that the save has pinned, if the story still has it.</summary>
    public static QuestContentData? Pinned =>
        Save.questPinned is { } pinned
            ? QuestDialogueData.Get(pinned.dialog_id)?.questData.FirstWith(pinned.sub_quest_id, static each => each.id)
            : null;

    public static bool HasPinnedGroup => !string.IsNullOrEmpty(Save.questPinned?.group_id);

    private static PlayerData Save => PlayerData.Current;

    public static bool IsDone(QuestDialogueData dialogue) => Save.IsDialogueQuestDone(dialogue.group_id, dialogue.id);

    public static bool IsCurrent(QuestContentData quest) => Save.sub_quest_current.ContainsKey(quest.id);

    /// <summary>Whether the dialogue has been accepted and is not finished yet.</summary>
    public static bool IsUnderWay(QuestDialogueData dialogue) =>
        Save.questPinned?.dialog_id == dialogue.id || dialogue.questData.Exists(IsCurrent);

    /// <summary>Makes a group's first dialogue its current one, and returns it.</summary>
    public static QuestDialogueData? OpenGroup(string group)
    {
        var first = QuestDialogueData.GetFirstInGroup(group);
        if (first is not null)
            Save.AddCurrentDialogueQuest(group, first.id);
        return first;
    }

    /// <summary>Starts a dialogue's sub-quests from the first, which is pinned.</summary>
    public static void Accept(QuestDialogueData dialogue)
    {
        var first = dialogue.questData[0];
        Enter(dialogue, first);
        PinnedQuestPanel.Get?.SetupPinnedQuest(first);
        dialogue.UnlockContent(first.id, Unlock_Type.Begin);
        QuestReports.GroupStarted(dialogue);
    }

    /// <summary>Records a sub-quest and its dialogue as current, and as pinned.</summary>
    public static void Enter(QuestDialogueData dialogue, QuestContentData quest)
    {
        Save.AddCurrentDialogueQuest(dialogue.group_id, dialogue.id);
        RecordPin(quest);
        MakeCurrent(quest);
    }

    public static void MakeCurrent(QuestContentData quest) => Save.AddCurrentSubQuest(quest.id, quest.NewCounters());

    /// <summary>Writes the pinned record, an empty one for no sub-quest.</summary>
    public static void RecordPin(QuestContentData? quest)
    {
        var dialogue = QuestDialogueData.GetQuestDialogueBySubId(quest?.id);
        Save.SetPinnedQuest(dialogue?.id ?? "", dialogue?.group_id ?? "", quest?.id ?? "");
    }

    public static QuestContentData? FirstCurrent() =>
        Save
            .sub_quest_current.Keys.Select(id => QuestDialogueData.GetQuestDialogueBySubId(id)?.GetQuestContentById(id))
            .FirstOrDefault(quest => quest is not null);

    /// <summary>Records a dialogue as done, and has the next of its group offered.</summary>
    public static void Finish(QuestDialogueData dialogue)
    {
        Save.UpdateDoneDialogueQuest(dialogue.group_id, dialogue.id);
        if (QuestDialogueData.GetNextDialogueInGroupById(dialogue.group_id, dialogue.id) is not { } next)
            return;
        Save.AddCurrentDialogueQuest(next.group_id, next.id);
        next.Offer();
    }
}
