namespace Velm.EventSys;

public enum Trigger_Type
{
    /// <summary>The player enters a place.</summary>
    Collider = 0,

    /// <summary>Another event completes its ready state.</summary>
    Action_On = 1,

    /// <summary>Another event completes its action state.</summary>
    Action_Off = 2,

    /// <summary>A second passes after a change of state.</summary>
    Auto_Next = 3,
}

/// <summary>Something that a state waits for; the id names the place or the other event.</summary>
public sealed record TriggerContentData(Trigger_Type trigger_Type, string id_trigger);
