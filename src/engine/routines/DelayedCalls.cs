namespace Tundrel.Engine;

/// <summary>Method calls that wait for their time, kept in due order.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];
    private long added;

    public void Add(Component owner, float seconds, Action method)
    {
        var due = App.Current.Time.Elapsed + Math.Max(seconds, 0);
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > due)
            index--;
        calls.Insert(index, new Call(owner, method, due, added++));
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    /// <summary>Cancels an owner's calls of one method, or all of them.</summary>
    public void Cancel(Component owner, Action? method)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls.RemoveAt(i);
        }
    }

    public void FireDue()
    {
        // A call that asks for itself again without delay waits for the next frame.
        var firstNewcomer = added;
        while (calls is [var call, ..] && call.Due <= App.Current.Time.Elapsed && call.Number < firstNewcomer)
        {
            calls.RemoveAt(0);
            if (call.Owner.IsLive && call.Owner.Owner.Scene is not { IsLeaving: true })
                Log.Guard(call.Method);
        }
    }

    private readonly record struct Call(Component Owner, Action Method, double Due, long Number);
}
