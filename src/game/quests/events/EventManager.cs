/*
 * Drives each scripted event from trigger to trigger: Fire records a matching trigger in the save,
 * CheckStateDone tests whether the state is complete, and ChangeNextState advances the event and
 * saves its new state. Completing a state can fire triggers of other events at once, so these
 * calls nest. The effects themselves are queued and run in OnLateFrame. LoadData must have filled
 * the dictionary before any trigger can match, and it runs again after a new game or a load.
 */
namespace Velm.EventSys;

/// <summary>Steps the scripted events through their states. The first one made lasts for the whole process.</summary>
public sealed class EventManager : Component
{
    private const float AutoNextDelay = 1;

    private static EventManager? instance;

    public List<EventContentSO> lstEventContentData = [];

    private readonly Dictionary<string, EventContentSO> dictEventData = [];
    private readonly Queue<Action> executionQueue = [];

    public static EventManager? Get => instance.IfLive;

    private static PlayerData Save => PlayerData.Current;

    protected override void OnCreated()
    {
        if (Get is not null)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Stage.KeepAcrossLoads(Owner);
        TheGame.afterNewGame += LoadData;
        TheGame.afterLoad += LoadData;
    }

    protected override void OnFirstFrame()
    {
        // Keeps a duplicate that OnCreated has rejected from loading states into the event data.
        if (instance == this)
            LoadData();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so a duplicate, which returned
        // before subscribing, leaves the surviving manager's handlers in place.
        TheGame.afterNewGame -= LoadData;
        TheGame.afterLoad -= LoadData;
    }

    protected override void OnLateFrame()
    {
        // The lock is reentrant, so an action may call Enqueue on this thread, and what it adds
        // runs in this same loop. Other threads wait in Enqueue until the queue is empty.
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var action))
                action();
        }
    }

    /// <summary>Has an action run late in this frame. Any thread may call it.</summary>
    public void Enqueue(Action action)
    {
        lock (executionQueue)
            executionQueue.Enqueue(action);
    }

    /// <summary>Takes every event's state from the save.</summary>
    public void LoadData()
    {
        foreach (var ev in lstEventContentData)
        {
            // An event without a record goes back to first_State, which clears what an earlier
            // game in this process left in the data. TryAdd lets this run repeatedly and keeps the
            // first event of a repeated id.
            ev.CurrentState = Save.event_contents.GetValueOrDefault(ev.id)?.current_state ?? ev.first_State;
            dictEventData.TryAdd(ev.id, ev);
        }
    }

    /// <summary>Tells the events that the player has entered the place of that id.</summary>
    public void CheckTriggerInteractId(string trigger_id) => Fire(Trigger_Type.Collider, trigger_id);

    private void CheckTriggerActionOn(string trigger_id) => Fire(Trigger_Type.Action_On, trigger_id);

    private void CheckTriggerActionOff(string trigger_id) => Fire(Trigger_Type.Action_Off, trigger_id);

    private void CheckTriggerAutoNext() => Fire(Trigger_Type.Auto_Next, null);

    /// <summary>Fires the current states' triggers of a type: those with the id, or all of them without one.</summary>
    private void Fire(Trigger_Type type, string? id)
    {
        foreach (var ev in dictEventData.Values)
        {
            if (ev.GetDataCurrentState() is not { } state)
                continue;
            foreach (var trigger in state.eventDatas)
            {
                if (trigger.trigger_Type != type || (id is not null && trigger.id_trigger != id))
                    continue;
                // Recorded before the check, which counts the finished triggers from the save.
                Save.SetEventTriggerDone(ev.id, trigger.id_trigger, state.state_type);
                CheckStateDone(ev, state);
            }
        }
    }

    private void CheckStateDone(EventContentSO ev, StateContentSO curState)
    {
        // With two triggers, a count of 1 keeps the event in this state, and a count of 2 lets it
        // go on.
        if (Save.CheckEventStateDone(ev.id, curState.state_type) != curState.eventDatas.Count)
            return;

        if (curState.state_type == State_Type.Ready)
            CheckTriggerActionOn(ev.id);
        else if (curState.state_type == State_Type.Action)
            CheckTriggerActionOff(ev.id);

        // Lock, Ready and Action run their actions; later states do not. As they are queued, they
        // run after ChangeNextState has saved the new state.
        if (curState.state_type <= State_Type.Action)
            curState.actionDatas.ForEach(action => Enqueue(() => EventActions.RunAction(action)));
        ChangeNextState(ev, curState);
    }

    private void ChangeNextState(EventContentSO ev, StateContentSO curState)
    {
        if (curState.state_type == State_Type.Action)
        {
            curState.doneActions.ForEach(action => Enqueue(() => EventActions.RunDoneAction(action)));
            // Goes from Action straight to Done, passing over After_Action.
            ev.CurrentState = State_Type.Done;
        }
        else
        {
            ev.ChangeNextState();
            // One pending call serves all events. If one changes state at 0 seconds and another at
            // 0.6, both get their Auto_Next at about 1 second.
            if (!IsCallPending(CheckTriggerAutoNext))
                CallLater(AutoNextDelay, CheckTriggerAutoNext);
        }
        Save.SetEventState(ev.id, ev.CurrentState);
    }
}
