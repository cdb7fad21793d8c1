namespace Velm.EventSys;

/// <summary>One state of a scripted event.</summary>
public sealed class StateContentSO : SData
{
    public string id = "";
    public State_Type state_type;

    /// <summary>Run when the state completes.</summary>
    public List<RunActionData> actionDatas = [];

    /// <summary>The triggers that complete it.</summary>
    public List<TriggerContentData> eventDatas = [];

    /// <summary>Run after the actions, when this is the state that ends the event.</summary>
    public List<DoneActionData> doneActions = [];
}
