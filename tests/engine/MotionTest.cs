namespace Tundrel.Engine.Tests;

/// <summary>An empty running scene on a manual clock. A test fails on any log entry that it has not taken.</summary>
public abstract class MotionTest : IDisposable
{
    protected MotionTest()
    {
        App = new App(
            new AppContent { Launch = () => "Empty", Scenes = [new SceneRecipe("Empty", () => { })] },
            new AppHost { Data = new MemoryFolder(), LogSink = Logged.Add }
        );
        App.Start();
        Clock.MaxDelta = 100;
        Thing = new SceneObject("Thing");
    }

    protected App App { get; }
    protected SceneObject Thing { get; }
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        Assert.Empty(Logged);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    /// <summary>Runs one frame of each length.</summary>
    protected void Frames(params ReadOnlySpan<float> seconds)
    {
        foreach (var length in seconds)
            App.Frame(length);
    }

    protected void AssertSteadyFramesAllocateNothing(Action? eachFrame = null)
    {
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var i = 0; i < 300; i++)
            {
                eachFrame?.Invoke();
                App.Frame(1 / 60f);
            }
        }
    }
}
