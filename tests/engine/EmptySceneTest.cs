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

    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Runs frames of one physics step each.</summary>
    protected void Step(int steps = 1) => run.Frames(steps);
}
