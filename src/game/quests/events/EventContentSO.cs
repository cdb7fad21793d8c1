namespace Velm.EventSys;

/// <summary>A scripted event: a few states, each left when all its triggers have fired.</summary>
public sealed class EventContentSO : IdData
{
    /// <summary>Says what the event is about; the rules do not read it.</summary>
    public Content_Action content_Type;

    /// <summary>The state in a save that has no record of the event.</summary>
    public State_Type first_State;
    public List<StateContentSO> stateContentSOs = [];

    /// <summary>Written during play.</summary>
    public State_Type CurrentState { get; set; }

    public StateContentSO? GetDataCurrentState() =>
        stateContentSOs.FirstWith(CurrentState, static state => state.state_type);

    public State_Type ChangeNextState() => ++CurrentState;
}
