namespace Tundrel.Engine.Tests;

/// <summary>A running app with scenes of a test's own; the first is loaded.</summary>
public sealed class TestApp : IDisposable
{
    public TestApp(params SceneRecipe[] scenes)
        : this(new MemoryFolder(), scenes) { }

    public TestApp(IDataFolder data, params SceneRecipe[] scenes)
    {
        Probe.Diary.Clear();
        scenes = scenes is [] ? [new("Empty", () => { })] : scenes;
        App = new App(
            new AppContent { Launch = () => scenes[0].Name, Scenes = scenes },
            new AppHost { Data = data, LogSink = Logged.Add }
        );
        App.Start();
    }

    public App App { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Runs frames that each hold exactly one physics step.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Frame(Clock.PhysicsStep);
    }

    public void Dispose() => App.Dispose();
}
