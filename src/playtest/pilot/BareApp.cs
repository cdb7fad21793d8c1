namespace Tundrel.Playtest;

/// <summary>The engine with one scene and none of the game, for benches and contact sheets.</summary>
public static class BareApp
{
    public static App Start(Action buildScene)
    {
        var app = new App(
            new AppContent { Launch = () => "Bare", Scenes = [new("Bare", buildScene)] },
            new AppHost { Data = new MemoryFolder(), LogSink = entry => Console.Error.WriteLine(entry) }
        );
        app.Start();
        return app;
    }
}
