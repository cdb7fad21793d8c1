namespace Velm.EventSys;

/// <summary>The stage of a scripted content event. The numbers are stored in saves.</summary>
public enum State_Type
{
    Lock = 0,
    Ready = 1,
    Action = 2,
    After_Action = 3,
    Done = 4,
}
