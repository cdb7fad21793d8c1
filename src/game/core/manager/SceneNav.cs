namespace Harthcore;

/// <summary>Names the active scene and loads scenes by name, without a fade and without touching the save state.</summary>
public static class SceneNav
{
    public static string GetCurrentScene() => Stage.ActiveName;

    public static bool DoSceneExist(string? scene) => !string.IsNullOrEmpty(scene) && Stage.Exists(scene);

    public static void GoTo(string scene, bool isAdditive = false)
    {
        if (isAdditive)
            Stage.LoadAdditive(scene);
        else
            Stage.Load(scene);
    }

    /// <summary>Stores the scene as the current one, and opens it by way of the loading screen.</summary>
    public static void GoThroughLoading(string scene)
    {
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, scene);
        GoTo(SceneName.MainLoading);
    }

    public static void RestartLevel() => GoTo(GetCurrentScene());
}
