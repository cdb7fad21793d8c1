namespace Tundrel.Engine;

/// <summary>
/// A behaviour on a scene object. It overrides the hooks that it needs, and costs nothing for the others.
/// </summary>
public abstract partial class Component : SceneNode
{
    private static long made;

    private bool enabled = true;
    private bool created;
    private bool started;
    private bool dismantled;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>Switched off, a component loses its frame and physics-step hooks, and nothing else.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool Running { get; private set; }

    internal ComponentTraits Traits { get; }

    internal long CreationOrder { get; } = ++made;

    /// <summary>The component's place in each per-frame list, counted from 1; 0 while it is not listed.</summary>
    internal HookPlaces Places;

    private protected override SceneObject Origin => Owner;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => App.Current.Reaper.Add(this, 0);

    public void RemoveNow()
    {
        Enabled = false;
        Dismantle();
        Owner.Forget(this);
    }

    /// <summary>Starts a routine, whose first step runs inside the call. It dies when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => App.Current.Routines.StopAll(this);

    /// <summary>
    /// Calls a method after a delay, also on an inactive object, but not in a scene that is being replaced. The call
    /// dies with the component.
    /// </summary>
    public void CallLater(float seconds, Action method) => App.Current.Calls.Add(this, seconds, method);

    public bool IsCallPending(Action method) => App.Current.Calls.IsPending(this, method);

    public void CancelCall(Action method) => App.Current.Calls.Cancel(this, method);

    public void CancelCalls() => App.Current.Calls.Cancel(this, null);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs the hooks that bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!created && !dismantled && Owner.ActiveInScene)
        {
            created = true;
            App.Current.Hooks.AddAppListener(this);
            Notify(Hook.Created);
        }

        var shouldRun = enabled && !dismantled && Owner.ActiveInScene;
        if (shouldRun == Running)
            return;
        Running = shouldRun;
        if (!shouldRun)
            App.Current.Hooks.Unlist(this);
        else if (started)
            App.Current.Hooks.List(this);
        else
            App.Current.Hooks.AwaitFirstFrame(this);
        Notify(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    /// <summary>Runs the first-frame hook if it is due.</summary>
    internal void EnsureStarted()
    {
        if (started || !Running || Owner.IsDoomed)
            return;
        started = true;
        App.Current.Hooks.List(this);
        Notify(Hook.FirstFrame);
    }

    internal void Dismantle()
    {
        if (dismantled)
            return;
        dismantled = true;
        Refresh();
        Notify(Hook.Destroyed);
        IsDestroyed = true;
    }
}
