using Velm.EventSys;

namespace Tundrel.Content;

/// <summary>Writes content events: little optional scenes that nothing in the story depends on.</summary>
public static class Happening
{
    /// <summary>An event that starts in the first of its states.</summary>
    public static EventContentSO Of(string id, params StateContentSO[] states) =>
        new()
        {
            id = id,
            first_State = states[0].state_type,
            stateContentSOs = [.. states],
        };

    /// <param name="place">The id of a <see cref="StoryProps.Tripwire"/>.</param>
    public static TriggerContentData Entering(string place) => new(Trigger_Type.Collider, place);

    public static TriggerContentData EndOf(EventContentSO other) => new(Trigger_Type.Action_Off, other.id);

    public static StateContentSO On(
        this State_Type state,
        TriggerContentData trigger,
        params RunActionData[] actions
    ) =>
        new()
        {
            id = state.ToString(),
            state_type = state,
            eventDatas = [trigger],
            actionDatas = [.. actions],
        };

    public static StateContentSO Leaves(this StateContentSO state, ItemData item, int count)
    {
        state.doneActions.Add(new(Done_Type.Drop_Item, item.id, count));
        return state;
    }

    public static RunActionData Talk(QuestDialogueData dialogue) => new(Content_Action.Dialogue, dialogue.id);

    public static RunActionData Show(string uid, bool shown = true) => new(Content_Action.NPC_Appear, uid, shown);
}
