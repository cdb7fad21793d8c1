namespace Harthcore;

/// <summary>Names the active scene and loads scenes by name, without a fade and without touching the save state.</summary>
public static class SceneNav
{
    private static int? leavingFrame;

    /// <summary>True for the rest of the frame in which the scene's replacement was asked for.</summary>
    public static bool IsLeaving => leavingFrame == Clock.FrameCount;

    public static string GetCurrentScene() => Stage.ActiveName;

    public static bool DoSceneExist(string? scene) => !string.IsNullOrEmpty(scene) && Stage.Exists(scene);

    public static void GoTo(string scene, bool isAdditive = false)
    {
        if (isAdditive)
        {
            Stage.LoadAdditive(scene);
            return;
        }
        Stage.Load(scene);
        if (DoSceneExist(scene))
            leavingFrame = Clock.FrameCount;
    }

    public static void RestartLevel() => GoTo(GetCurrentScene());
}
