/*
 * Records progress of dialogue quests, sub-quests, timed side quests, craft amounts and scripted
 * events in the saved state. A running quest sits in a "current" dictionary: dialogue quests by
 * group, the others by quest id with one counter per target id. Game code adds a quest, feeds it
 * item ids and quantities, then calls the matching done method, which takes the entry out.
 * Finished dialogues are kept per group, while for sub-quests just the last finished id is kept,
 * among the custom strings.
 */
using System.Diagnostics.CodeAnalysis;
using Velm.EventSys;

namespace Harthcore;

public sealed partial class PlayerData
{
    public void AddCurrentDialogueQuest(string group, string id) => dialogue_quest_current[group] = id;

    /// <summary>
    /// Works once per started quest: removing the group's entry is the condition for recording the
    /// dialogue, so a second call, or one for a group with nothing running, adds nothing. The id
    /// recorded is the argument, which is not compared with the running one.
    /// </summary>
    public void UpdateDoneDialogueQuest(string group, string id_dialog)
    {
        if (dialogue_quest_current.Remove(group))
            dialogue_quest_done.GetOrCreate(group).Add(id_dialog);
    }

    public bool IsDialogueQuestDone(string group, string id_dialog) =>
        dialogue_quest_done.GetValueOrDefault(group)?.Contains(id_dialog) ?? false;

    public string GetCurrentDialogQuest(string group) => dialogue_quest_current.GetValueOrDefault(group) ?? "";

    /// <summary>
    /// Returns a copy, so a caller may add or finish quests while walking the result.
    /// </summary>
    public Dictionary<string, string> GetAllDialogueCurrent() => new(dialogue_quest_current);

    /// <summary>
    /// Stores the caller's dictionary itself, not a copy, so later counting shows up in it too.
    /// Adding a running id again replaces its counters.
    /// </summary>
    public void AddCurrentSubQuest(string id_sub, Dictionary<string, int> lstItem) =>
        sub_quest_current[id_sub] = lstItem;

    /// <summary>Counts toward every running sub-quest that asks for the id.</summary>
    public void UpdateCountCurrentSubQuest(string item_id, int quantity)
    {
        foreach (var counters in sub_quest_current.Values)
        {
            // The keys of a quest's counters define what it asks for; an id without a key must be
            // skipped, or the quest would gain a target.
            if (counters.ContainsKey(item_id))
                counters.Increase(item_id, quantity);
        }
    }

    public void UpdateDoneSubQuest(string id_sub)
    {
        if (sub_quest_current.Remove(id_sub))
            SetLastDoneSubQuest(id_sub);
    }

    public void SetLastDoneSubQuest(string id) => SetCustomString(DataSaveId.LAST_DONE_SUBQUEST, id);

    public string GetLastDoneSubQuestId() => GetCustomString(DataSaveId.LAST_DONE_SUBQUEST);

    /// <summary>
    /// A running quest yields its live counters, but an unknown id yields a new empty dictionary
    /// that is not stored, so writes to that one are lost.
    /// </summary>
    public Dictionary<string, int> GetCurrentDoSubQuest(string id_sub) =>
        sub_quest_current.GetValueOrDefault(id_sub) ?? [];

    /// <summary>
    /// Copies both levels, so changes to the result do not reach the saved counters.
    /// </summary>
    public Dictionary<string, Dictionary<string, int>> GetAllSubQuestCurrent() =>
        sub_quest_current.ToDictionary(quest => quest.Key, quest => new Dictionary<string, int>(quest.Value));

    /// <summary>True until the save has recorded a finished sub-quest.</summary>
    public bool IsOldVersion() => GetLastDoneSubQuestId() == "" && !string.IsNullOrEmpty(version);

    public void AddCurrentFlashQuest(string id_sub, Dictionary<string, int> lstItem) =>
        flash_quest_current[id_sub] = lstItem;

    /// <summary>Counts toward every running timed side quest that asks for the id.</summary>
    public void UpdateCountCurrentFlashQuest(string item_id, int quantity)
    {
        foreach (var counters in flash_quest_current.Values)
        {
            if (!counters.ContainsKey(item_id))
                continue;
            // The new count goes on to the live flash quest, once for each running entry that asks
            // for the id.
            int count = counters.Increase(item_id, quantity);
            FlashQuest.Get()?.SetCountDoQuest(count);
        }
    }

    public void UpdateDoneFlashQuest(string id_sub) => flash_quest_current.Remove(id_sub);

    public Dictionary<string, int>? GetCurrentDoFlashQuest(string id_sub) =>
        flash_quest_current.GetValueOrDefault(id_sub);

    /// <summary>
    /// Null clears the running quest's id.
    /// </summary>
    public void SetFlashQuest(FlashQuestContentData? dt) => flash = dt?.id;

    public string? GetFlashQuest() => flash;

    /// <summary>
    /// Replaces the whole pin; a null or empty dialog_id therefore unpins, as IsHasPinnedQuest then
    /// answers false.
    /// </summary>
    public void SetPinnedQuest(string? dialog_id, string? group, string? sub_id) =>
        questPinned = new()
        {
            dialog_id = dialog_id,
            group_id = group,
            sub_quest_id = sub_id,
        };

    [MemberNotNullWhen(true, nameof(questPinned))]
    public bool IsHasPinnedQuest() => questPinned is { dialog_id.Length: > 0 };

    public void AddCraftAmount(string id, int amount) => craftQuestAmount.Increase(id, amount);

    /// <summary>
    /// Writes 0 and keeps the key rather than removing it.
    /// </summary>
    public void ResetCraftAmount(string id) => craftQuestAmount[id] = 0;

    public void ResetAllCraftAmount()
    {
        // Walks a snapshot because the loop body writes to the same dictionary.
        foreach (var (id, amount) in craftQuestAmount.ToArray())
        {
            if (amount > 0)
                ResetCraftAmount(id);
        }
    }

    public int GetCraftAmount(string id) => craftQuestAmount.GetValueOrDefault(id);

    public void SetEventState(string id, State_Type cur_state) =>
        GetOrCreateEvent(id, cur_state).current_state = cur_state;

    /// <summary>
    /// For an event that already has a record, only the trigger is marked; the record's
    /// current_state is not set here.
    /// </summary>
    public void SetEventTriggerDone(string event_id, string trigger_id, State_Type cur_state) =>
        GetOrCreateEvent(event_id, cur_state).SetTriggerDone(trigger_id, cur_state);

    /// <summary>The number of the event's triggers that have fired in that state.</summary>
    public int CheckEventStateDone(string event_id, State_Type cur_state) =>
        event_contents.GetValueOrDefault(event_id)?.CountTriggerDone(cur_state) ?? 0;

    /// <summary>
    /// The state is used only to build a missing record; an existing one comes back unchanged.
    /// </summary>
    private EventContentData GetOrCreateEvent(string id, State_Type state) =>
        event_contents.TryGetValue(id, out var content) ? content : event_contents[id] = new(id, state);
}
