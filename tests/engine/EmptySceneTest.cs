namespace Tundrel.Engine.Tests;

/// <summary>An empty running scene on a manual clock. A test fails on any log entry that it has not taken.</summary>
public abstract class EmptySceneTest : IDisposable
{
    private readonly TestApp run = new();

    protected App App => run.App;
    protected List<LogEntry> Logged => run.Logged;

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// The least that one of three runs of an action allocates: steady allocation shows in every run, while the
    /// runtime's own one-off work (compiling a method anew on a busy machine) shows in one at most.
    /// </summary>
    protected static long BytesAllocatedBy(Action action)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    /// <summary>Runs frames of one physics step each.</summary>
    protected void Step(int steps = 1) => run.Frames(steps);
}
