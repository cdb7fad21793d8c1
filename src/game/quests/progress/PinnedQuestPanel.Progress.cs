/*
 * Moves the story on by testing the save against the goals of the current sub-quests.
 * CheckAllDialogueQuest chooses the path: test what is under way, start the first dialogue of a
 * new save, or repair a story that has finished dialogues but nothing current. A met goal goes
 * through Complete, which records it, runs the unlocks, makes the next sub-quest current and moves
 * the pin. A dialogue with no sub-quest left is finished in the journal.
 */
namespace Velm.Gameplay;

public sealed partial class PinnedQuestPanel
{
    // Where an early save rejoins the story, counted from the end of its last dialogue's sub-quests.
    private const int OldSaveResumesAt = 6;
    private const int OldSaveLastDoneAt = 3;

    private readonly List<(QuestDialogueData Dialogue, QuestContentData Quest)> running = [];

    /// <summary>Starts the actions of the sub-quest that follows, or closes the dialogue when none does.</summary>
    public static void UnlockContentByNextSubquest(QuestContentData sub_quest, Unlock_Type unlock_type)
    {
        if (QuestDialogueData.GetQuestDialogueBySubId(sub_quest.id) is not { } dialogue)
            return;
        if (dialogue.GetNextContentById(sub_quest.id) is { } follower)
            dialogue.UnlockContent(follower.id, unlock_type);
        else
            QuestJournal.Finish(dialogue);
    }

    private void CheckAllDialogueQuest()
    {
        if (isCompletingQuest)
            return;

        // The order matters: RepairStory reads the last finished dialogue, so it may run only once
        // the history is known not to be empty.
        if (Save.dialogue_quest_current.Count > 0)
            TestCurrentQuests();
        else if (Save.dialogue_quest_done.Count == 0)
            StartFirstQuest();
        else if (Save.sub_quest_current.Count == 0)
            RepairStory();
    }

    private void StartFirstQuest()
    {
        if (QuestDialogueData.Get(Save.current_scene + StoryId.FirstDialogueSuffix) is { } first)
            StartAt(first, first.questData[0]);
    }

    /// <summary>With nothing left to do, picks the story up where the last finished dialogue left it.</summary>
    private void RepairStory()
    {
        if (QuestDialogueData.Get(Save.dialogue_quest_done.Values.Last().LastOrDefault()) is not { } last)
            return;

        if (!Save.IsOldVersion())
        {
            ResumeStalled(last);
        }
        else if (last.id == StoryId.ShipyardDialogue)
        {
            // In a dialogue of ten sub-quests, the one at index 7 is recorded as last done and
            // play resumes at index 4.
            Save.SetLastDoneSubQuest(last.questData[^OldSaveLastDoneAt].id);
            Save.ResetAllCraftAmount();
            StartAt(last, last.questData[^OldSaveResumesAt]);
        }
    }

    private void ResumeStalled(QuestDialogueData dialogue)
    {
        string lastDone = Save.GetLastDoneSubQuestId();
        // FindIndex gives -1 for an id that is not in this dialogue, so next becomes 0 and the
        // dialogue starts from its first sub-quest. After the last of four, next is 4, nothing is
        // left to start, and the Finish unlocks of that sub-quest are run again instead.
        int next = dialogue.questData.FindIndex(quest => quest.id == lastDone) + 1;
        if (next < dialogue.questData.Count)
            StartAt(dialogue, dialogue.questData[next]);
        else
            dialogue.UnlockContent(lastDone, Unlock_Type.Finish);
    }

    private void StartAt(QuestDialogueData dialogue, QuestContentData quest)
    {
        QuestJournal.Enter(dialogue, quest);
        SetupPinnedQuest(quest);
    }

    // Listed first, so that what a completion makes current waits for a later check.
    private void TestCurrentQuests()
    {
        running.Clear();
        foreach (string id in Save.dialogue_quest_current.Values)
        {
            if (QuestDialogueData.Get(id) is not { } dialogue)
                continue;
            foreach (var quest in dialogue.questData)
            {
                // One dialogue can add several sub-quests, as each current one is tested on its
                // own.
                if (QuestJournal.IsCurrent(quest))
                    running.Add((dialogue, quest));
            }
        }

        foreach (var (dialogue, quest) in running)
        {
            if (QuestGoals.IsMet(quest))
                Complete(dialogue, quest);
        }
    }

    private void Complete(QuestDialogueData dialogue, QuestContentData quest)
    {
        if (quest.quest_type == Quest_Type.Build)
            requireItemGroup?.Active = false;
        else if (quest.quest_type == Quest_Type.Island)
            PlayerUI.GetFirst()?.SetNavigateBtnWorldMap(false);

        Save.UpdateDoneSubQuest(quest.id);
        Save.trackingData.ResetTotalCollect();
        QuestReports.SubQuestDone(dialogue, quest);
        // Finish unlocks belong to the sub-quest just done and run before the Begin unlocks of the
        // one that follows.
        dialogue.UnlockContent(quest.id, Unlock_Type.Finish);
        if (quest.id == StoryId.PlanksQuest)
            QuestReports.PlanksCrafted();

        UnlockContentByNextSubquest(quest, Unlock_Type.Begin);
        SetNextSubQuest(dialogue, quest);
        // Only the sub-quest shown in this panel gets the completion display; others finish
        // without it.
        if (quest == questData)
            GameCoroutine.Get()?.GetCoroutine(ShowCompleteQuest());
    }

    private static void SetNextSubQuest(QuestDialogueData dialogue, QuestContentData finished)
    {
        var follower = dialogue.GetNextContentById(finished.id);
        if (follower is not null)
            QuestJournal.MakeCurrent(follower);
        // The pin moves only if it was on the finished sub-quest, so a pin elsewhere stays put. At
        // the end of a dialogue it passes to the first sub-quest still current.
        if (QuestJournal.Pinned == finished)
            QuestJournal.RecordPin(follower ?? QuestJournal.FirstCurrent());
    }
}
