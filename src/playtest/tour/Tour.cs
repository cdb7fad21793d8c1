namespace Tundrel.Playtest;

/// <summary>What a leg of the tour plays with. The command takes a picture at each stop, and a test checks its layout.</summary>
public sealed class Tour(Vector2 size, Action<string, Pilot> atStop) : IDisposable
{
    private Pilot? pilot;

    public Pilot Pilot => pilot ?? throw new InvalidOperationException("The leg has not started the game.");

    private PilotOptions Options => new() { Size = size };

    /// <inheritdoc cref="Pilot.Start"/>
    public Pilot Start() => pilot = Pilot.Start(Options);

    /// <summary>Launches the game on a data folder, in place of any game that the leg started before.</summary>
    public Pilot Start(IDataFolder data)
    {
        pilot?.Dispose();
        return pilot = Pilot.Start(Options with { Data = data });
    }

    /// <summary>Launches the game into a scene on a data folder, in place of any game that the leg started before.</summary>
    public Pilot StartOn(SceneRecipe scene, IDataFolder data)
    {
        pilot?.Dispose();
        return pilot = Pilot.StartOn(scene, Options with { Data = data });
    }

    /// <summary>Launches the game as it is shipped, with its consent notice and its ads.</summary>
    public Pilot StartFirstLaunch() => pilot = Pilot.Start(Options with { FirstLaunch = true });

    /// <inheritdoc cref="Pilot.StartOn"/>
    public Pilot StartOn(SceneRecipe scene) => pilot = Pilot.StartOn(scene, Options);

    /// <summary>Launches on a save, into the scene that it was left in.</summary>
    public Pilot StartFrom(IDataFolder data, SceneRecipe scene) =>
        pilot = Pilot.Start(Options with { Data = data }).WaitFor(scene);

    /// <summary>Starts on the first island with its opening cutscene.</summary>
    public Pilot StartAshore() => pilot = Pilot.StartOn(FirstIsland.Scene, Options with { Intro = true });

    /// <inheritdoc cref="Pilot.StartOnClearing"/>
    public Pilot StartOnClearing(Action? furnish = null, bool wild = false) =>
        pilot = Pilot.StartOnClearing((Action)Glade.Build + furnish, wild, Options);

    /// <inheritdoc cref="Pilot.StartAtSea"/>
    public Pilot StartAtSea(ExpeditionData expedition, ShipData ship)
    {
        pilot?.Dispose();
        return pilot = Pilot.StartAtSea(expedition, ship, Options);
    }

    /// <summary>Shows what is in the window now, under a name such as "island-beach".</summary>
    public void Stop(string name) => atStop(name, Pilot);

    public void Dispose() => pilot?.Dispose();
}
