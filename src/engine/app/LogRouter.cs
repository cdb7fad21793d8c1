/*
 * Passes each entry to the sink on the writing thread, then delivers it to the listeners directly
 * or, from another thread, queues it until DeliverQueued runs.
 */
using System.Collections.Concurrent;

namespace Tundrel.Engine;

/// <summary>Hands log entries to the host at once, and to the game's listeners on the main thread.</summary>
internal sealed class LogRouter(Action<LogEntry> sink)
{
    private readonly ConcurrentQueue<LogEntry> fromWorkers = new();
    /// <summary>
    /// The thread that constructs the router counts as the main one.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private bool delivering;

    public Action<LogEntry>? Listeners { get; set; }

    public void Write(LogEntry entry)
    {
        sink(entry);
        if (Environment.CurrentManagedThreadId == mainThread)
            Deliver(entry);
        else
            fromWorkers.Enqueue(entry);
    }

    public void DeliverQueued()
    {
        while (fromWorkers.TryDequeue(out var entry))
            Deliver(entry);
    }

    private void Deliver(LogEntry entry)
    {
        // An entry written during delivery, even for a listener's own exception, stops here, which
        // prevents endless recursion.
        if (delivering || Listeners is null)
            return;
        delivering = true;
        Log.Guard(Listeners, entry);
        delivering = false;
    }
}
