namespace Velm.Data;

public sealed partial class QuestDialogueData
{
    /// <summary>The giver that has claimed this dialogue, when it is in the scene.</summary>
    public TriggerAutoTalkNPC? Giver => UniqueID.GetByID(npcTrigger).IfLive?.FindInChildren<TriggerAutoTalkNPC>();

    /// <summary>The routine of one unlock action. It always waits, if only for the next frame.</summary>
    public static IEnumerable<Wait> UnlockAction(QuestUnlockContent unlock)
    {
        yield return Wait.Seconds(unlock.wait_time);
        UnlockActions.Perform(unlock);
    }

    /// <summary>Has the giver offer this dialogue, when it is in the scene.</summary>
    public void Offer() => Giver?.SetQuestDialogue(this);

    /// <summary>Starts the actions that are bound to the beginning or the end of a sub-quest.</summary>
    public void UnlockContent(string sub_id, Unlock_Type type)
    {
        if (questUnlockContents.Count == 0)
            return;

        foreach (var unlock in questUnlockContents)
        {
            if (unlock.sub_id_to_unlock == sub_id && unlock.unlock_type == type)
                GameCoroutine.Get()?.GetCoroutine(UnlockAction(unlock));
        }
        if (type == Unlock_Type.Finish && sub_id == StoryId.FinalQuest)
            UnlockPopup.Get()?.ShowThankYou(true);
    }
}
