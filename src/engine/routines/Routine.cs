/*
 * Drives an iterator whose yielded waits decide when it moves on. Begin takes the first step at
 * once; Resume and ResumeAtEndOfFrame step again when the current wait is over, and go on through
 * further waits that are already over. An exception from a step or a condition is logged and ends
 * the routine.
 */
namespace Tundrel.Engine;

/// <summary>A sequence of steps with waits between them, run on behalf of a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared with the object's present count, so that switching the object off and on again does
    /// not revive the routine.
    /// </summary>
    private readonly int ownerDeactivations;
    private Wait wait;
    private double due;
    private int waitBegan;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        ownerDeactivations = owner.Owner.Deactivations;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning =>
        !ended && !Owner.IsDestroyed && Owner.Owner.ActiveInScene && Owner.Owner.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    private static double Now => App.Current.Time.Elapsed;

    /// <summary>
    /// An end-of-frame wait is never over here; only ResumeAtEndOfFrame gets past it. The frame
    /// check makes even a delay of 0 last until a later frame.
    /// </summary>
    private bool WaitIsOver =>
        wait switch
        {
            { Condition: { } condition } => condition(),
            { Other: { } other } => !other.IsRunning,
            _ => !wait.IsEndOfFrame && Clock.FrameCount > waitBegan && Now >= due,
        };

    /// <summary>Harmless on a routine that has ended.</summary>
    public void Stop() => ended = true;

    internal void Begin() => Proceed(regardlessOfWait: true);

    internal void Resume() => Proceed(regardlessOfWait: false);

    internal void ResumeAtEndOfFrame()
    {
        if (wait.IsEndOfFrame)
            Proceed(regardlessOfWait: true);
    }

    private void Proceed(bool regardlessOfWait)
    {
        try
        {
            if (IsRunning && regardlessOfWait)
                Step();
            while (IsRunning && WaitIsOver)
                Step();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }
        wait = steps.Current;
        waitBegan = Clock.FrameCount;
        due = Now + wait.Delay;
    }
}
