namespace Tundrel.Engine;

/// <summary>Loads scenes, and searches all that are loaded. Searches walk every object: keep them off per-frame paths.</summary>
public static class Stage
{
    /// <summary>Raised with a scene's name once its objects have been created.</summary>
    public static event Action<string> Loaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    /// <summary>The name of the main scene, which an added scene does not change.</summary>
    public static string ActiveName => Scenes.Loaded.Count > 0 ? Scenes.Loaded[0].Name : "";

    /// <summary>The top-level objects of every loaded scene, and those that survive loads.</summary>
    public static IEnumerable<SceneObject> Roots =>
        Scenes.Loaded.Prepend(Scenes.Lasting).SelectMany(scene => scene.TopLevel);

    private static SceneSet Scenes => App.Current.Scenes;

    public static bool Exists(string name) => SceneSet.RecipeOf(name) is not null;

    public static bool IsLoaded(string name) => Scenes.Loaded.Any(scene => scene.Name == name);

    /// <summary>Stops all loaded scenes at once, and replaces them at the end of this frame.</summary>
    public static void Load(string name) => Scenes.Request(name);

    /// <summary>Adds a scene on top of the loaded ones at the end of this frame.</summary>
    public static void LoadAdditive(string name) => Scenes.Request(name, additive: true);

    /// <summary>Prepares a scene over several frames and then replaces the loaded ones. None for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name) => Scenes.Request(name, spreadOverFrames: true);

    /// <summary>Removes an added scene, with all that it was built of, at the end of this frame.</summary>
    public static void Unload(string name) => Scenes.RequestUnload(name);

    public static void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.MoveToScene(Scenes.Lasting);

    /// <summary>The oldest component of a type.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.Active))
            root.CollectInChildren(found, includeInactive);
        found.Sort((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));
        return found;
    }

    public static SceneObject? FindNamed(string name) =>
        ActiveObjects(Roots).FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects(Roots).FirstOrDefault(found => found.Tag == tag);

    private static IEnumerable<SceneObject> ActiveObjects(IEnumerable<SceneObject> level) =>
        level.Where(found => found.Active).SelectMany(found => ActiveObjects(found.Children).Prepend(found));
}
