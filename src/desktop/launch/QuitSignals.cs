using System.Runtime.InteropServices;

namespace Tundrel.Desktop;

/// <summary>
/// Turns Ctrl+C, a closed terminal and a request to terminate into an orderly quit, and ends the game a few seconds
/// later if that quit has not ended it by then.
/// </summary>
internal sealed partial class QuitSignals : IDisposable
{
    // Many times what the frame under way and the quit save take, and short of the ten seconds that many senders wait
    // before they kill.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TellingTime = TimeSpan.FromSeconds(1);

    private readonly PosixSignalRegistration[] registrations;
    private readonly TimeSpan grace;
    private readonly Action<int> end;
    private bool received;

    public QuitSignals()
        : this(Grace, OperatingSystem.IsWindows() ? Environment.Exit : ExitAtOnce) { }

    /// <param name="end">Ends the process with the exit code given.</param>
    public QuitSignals(TimeSpan grace, Action<int> end)
    {
        this.grace = grace;
        this.end = end;
        // Numbered as on Linux and macOS.
        (PosixSignal Name, int Number)[] signals =
        [
            (PosixSignal.SIGINT, 2),
            (PosixSignal.SIGTERM, 15),
            (PosixSignal.SIGHUP, 1),
        ];
        registrations =
        [
            .. signals.Select(signal =>
                PosixSignalRegistration.Create(signal.Name, context => Receive(context, signal))
            ),
        ];
    }

    public bool Received => Volatile.Read(ref received);

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context, (PosixSignal Name, int Number) signal)
    {
        context.Cancel = true;
        if (!Interlocked.Exchange(ref received, true))
            new Thread(() => EndLate(signal)) { IsBackground = true, Name = "Quit deadline" }.Start();
    }

    // The loop may be held by a wait that never ends, and then it never sees the flag.
    private void EndLate((PosixSignal Name, int Number) signal)
    {
        Thread.Sleep(grace);
        var line =
            $"Tundrel did not stop within {grace.TotalSeconds:0.#} seconds of {signal.Name}, so it ends now; the last save stands.";
        // Said apart, for the loop may be held in a write to the same full pipe.
        var telling = new Thread(() => Tell(line)) { IsBackground = true };
        telling.Start();
        telling.Join(TellingTime);
        // The exit code with which a shell reports an end by that signal.
        end(128 + signal.Number);
    }

    private static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed terminal takes no more lines.
        }
    }

    // Nothing that an orderly exit runs gets the chance to wait on what holds the loop. Windows, which has no such
    // call, takes the runtime's own exit.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);
}
