using Velm.EventSys;

namespace Harthcore;

/// <summary>The stage of one scripted content event, and the triggers that have fired in each stage.</summary>
[Serializable]
public sealed class EventContentData(string id, State_Type state)
{
    public string id = id;
    public State_Type current_state = state;
    public Dictionary<State_Type, List<string>>? triggerDone = [];

    public void SetTriggerDone(string trigger_id, State_Type state_Type) =>
        (triggerDone ??= []).GetOrCreate(state_Type).AddOnce(trigger_id);

    public int CountTriggerDone(State_Type state_Type) => triggerDone?.GetValueOrDefault(state_Type)?.Count ?? 0;

    public void SetNextState() => current_state++;
}
