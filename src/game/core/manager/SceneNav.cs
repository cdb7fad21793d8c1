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

    public static void RestartLevel() => GoTo(GetCurrentScene());
}
