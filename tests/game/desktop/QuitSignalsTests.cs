using System.Diagnostics;
using Tundrel.Desktop;

namespace Tundrel.Game.Tests;

/// <summary>
/// Real signals sent to this process while the loop that should see them is held. Each is answered here, so the test
/// host goes on; the ending is only recorded.
/// </summary>
public sealed class QuitSignalsTests : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.3);

    // The grace, a second at most to say why, and room for a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly TextWriter stderr = Console.Error;
    private readonly StringWriter told = new();

    public QuitSignalsTests() => Console.SetError(told);

    public void Dispose() => Console.SetError(stderr);

    [Theory]
    [InlineData("HUP", 129)]
    [InlineData("INT", 130)]
    [InlineData("TERM", 143)]
    public void With_the_loop_held_a_signal_ends_the_game_after_the_grace_with_one_line(string signal, int exitCode)
    {
        var (code, after) = EndOfHeldLoop(signal);

        Assert.Equal(exitCode, code);
        Assert.InRange(after, Grace, Patience);
        Assert.Contains(
            $"Tundrel did not stop within 0.3 seconds of SIG{signal}, so it ends now; the last save stands.\n",
            told.ToString()
        );
    }

    [Fact]
    public void A_loop_held_in_a_write_to_stderr_does_not_hold_the_ending()
    {
        (int Code, TimeSpan After) end;
        lock (Console.Error)
            end = EndOfHeldLoop("TERM");

        Assert.Equal(143, end.Code);
        Assert.InRange(end.After, Grace, Patience);
    }

    // Nothing here looks at the flag, as in a loop that waits for something that never comes.
    private static (int Code, TimeSpan After) EndOfHeldLoop(string signal)
    {
        var clock = Stopwatch.StartNew();
        var ending = new TaskCompletionSource<(int, TimeSpan)>();
        using var signals = new QuitSignals(Grace, code => ending.TrySetResult((code, clock.Elapsed)));
        using (var kill = Process.Start("kill", ["-s", signal, $"{Environment.ProcessId}"]))
            kill.WaitForExit();

        // Until the signal is handled, ending the registration would let it end this process.
        Assert.True(SpinWait.SpinUntil(() => signals.Received, Patience), "The signal never arrived.");
        Assert.True(ending.Task.Wait(Patience), "The game was never ended.");
        return ending.Task.Result;
    }
}
