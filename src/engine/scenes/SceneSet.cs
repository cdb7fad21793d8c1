namespace Tundrel.Engine;

/// <summary>The loaded scenes, and the loads and unloads that wait for the end of the frame.</summary>
internal sealed class SceneSet
{
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Queue<string> unloads = new();
    private Scene? changing;

    public SceneSet() => Lasting.Start();

    /// <summary>Holds the objects that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting", 0);

    /// <summary>The main scene first, then the added ones.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public Action<string>? SceneLoaded { get; set; }

    /// <summary>
    /// Where a new top-level object goes: into the scene being built or torn down, else the main one, which runs on
    /// under an added scene and must not lose what it makes meanwhile.
    /// </summary>
    public Scene Receiving => changing ?? (loaded.Count > 0 ? loaded[0] : Lasting);

    public static SceneRecipe? RecipeOf(string name) =>
        App.Current.Content.Scenes.FirstOrDefault(recipe => recipe.Name == name);

    public SceneLoad? Request(string name, bool additive = false, bool spreadOverFrames = false)
    {
        if (RecipeOf(name) is not { } recipe)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }
        if (!additive)
            loads.Clear();
        loads.Add(new SceneLoad(recipe, additive, spreadOverFrames));
        // A scene that is replaced at the end of this frame must not act for the rest of it on what has already moved
        // on, such as a game started or loaded in its place. One prepared over frames runs on meanwhile.
        if (!additive && !spreadOverFrames)
            StopLoaded();
        return loads[^1];
    }

    public void RequestUnload(string name) => unloads.Enqueue(name);

    public void LoadNow(string name)
    {
        Request(name);
        RunLoads();
    }

    public void RunLoads()
    {
        while (unloads.TryDequeue(out var name))
            UnloadAdded(name);
        // A creation hook may ask for yet another scene; its own scene must then never get a frame.
        while (loads.Count > 0 && loads[0] is var load && load.Advance())
        {
            loads.RemoveAt(0);
            Perform(load);
        }
    }

    public void UnloadEverything()
    {
        UnloadAll();
        Unload(Lasting);
    }

    private void Perform(SceneLoad load)
    {
        if (!load.Additive)
        {
            UnloadAll();
            App.Current.Scenery.ResetLighting();
        }
        var scene = new Scene(load.Recipe.Name, loaded.Count);
        loaded.Add(scene);
        changing = scene;
        Log.Guard(load.Recipe.Build);
        scene.Start();
        changing = null;
        load.IsDone = true;
        if (SceneLoaded is { } listeners)
            Log.Guard(listeners, scene.Name);
    }

    private void UnloadAdded(string name)
    {
        if (loaded.FindLast(scene => scene.Depth > 0 && scene.Name == name) is { } added)
            Unload(added);
    }

    private void StopLoaded()
    {
        foreach (var scene in loaded)
            scene.Stop();
    }

    private void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
    }

    private void Unload(Scene scene)
    {
        changing = scene;
        scene.TearDown();
        changing = null;
        loaded.Remove(scene);
    }
}
