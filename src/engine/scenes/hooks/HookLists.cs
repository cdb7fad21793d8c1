/*
 * Keeps components in three groups: those awaiting their first frame, those listed for per-frame
 * hooks, and those that listen for app events. Run starts whatever is waiting, runs one hook's
 * list, then starts what that hook added.
 */
using System.Runtime.CompilerServices;

namespace Tundrel.Engine;

[InlineArray(HookLists.PerFrameHooks)]
internal struct HookPlaces
{
    /// <summary>
    /// One slot for each per-frame hook, holding the component's index in that HookList plus one; 0
    /// means not listed.
    /// </summary>
    private int place;
}

/// <summary>The components that wait for each hook, so that a frame visits only those that have work to do.</summary>
internal sealed class HookLists
{
    public const int PerFrameHooks = 4;

    /// <summary>
    /// Indexed by the hook's number, so the order here must match the first members of Hook.
    /// </summary>
    private readonly HookList[] perFrame =
    [
        new(Hook.PhysicsStep),
        new(Hook.Frame),
        new(Hook.LateFrame),
        new(Hook.Animate),
    ];
    /// <summary>
    /// Arrival breaks ties, because the queue alone promises no order among equals: orders 0, 0 and
    /// -5 leave as third, first, second.
    /// </summary>
    private readonly PriorityQueue<Component, (int Order, long Arrival)> awaitingFirstFrame = new();
    private readonly List<Component> appListeners = [];
    private long arrivals;

    public void AwaitFirstFrame(Component component)
    {
        var traits = component.Traits;
        if (
            traits.Has(Hook.FirstFrame)
            || traits.Has(Hook.PhysicsStep)
            || traits.Has(Hook.Frame)
            || traits.Has(Hook.LateFrame)
            || traits.Has(Hook.Animate)
        )
            awaitingFirstFrame.Enqueue(component, (traits.Order, arrivals++));
    }

    public void StartPending()
    {
        // Components queued while others start are taken in this same loop.
        while (awaitingFirstFrame.TryDequeue(out var component, out _))
            component.EnsureStarted();
    }

    public void List(Component component)
    {
        foreach (var list in perFrame)
            list.Add(component);
    }

    public void Unlist(Component component)
    {
        foreach (var list in perFrame)
            list.Remove(component);
    }

    /// <summary>Runs a per-frame hook. What it makes is started straight after, so nothing is drawn unstarted.</summary>
    public void Run(Hook hook)
    {
        StartPending();
        perFrame[(int)hook].Run();
        StartPending();
    }

    public void AddAppListener(Component component)
    {
        var traits = component.Traits;
        if (!traits.Has(Hook.AppPaused) && !traits.Has(Hook.AppFocused) && !traits.Has(Hook.AppQuit))
            return;
        // Destroyed listeners are dropped only here, when another one joins.
        appListeners.RemoveAll(static listener => listener.IsDestroyed);
        appListeners.Add(component);
    }

    public void Announce(Hook hook, bool flag = false)
    {
        // OrderBy works on a snapshot, so a listener added during the announcement does not
        // disturb the loop and is not told.
        foreach (var listener in appListeners.OrderBy(listener => listener.Traits.Order))
        {
            if (listener.Owner.ActiveInScene)
                listener.Notify(hook, flag);
        }
    }
}
