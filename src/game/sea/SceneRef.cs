namespace Harthcore;

/// <summary>Refers to a scene by its path.</summary>
public sealed class SceneRef(string scenePath = "")
{
    public string scenePath = scenePath;

    public string ScenePath => scenePath;

    /// <summary>The scene's name: the path without folders and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(scenePath);
}
