namespace Tundrel.Content;

/// <summary>The whole game, ready for an app to run.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneRecipe> Scenes { get; } =
    [.. Catalog.Of<SceneRecipe>().Select(entry => entry.Value)];

    /// <summary>The names of the scenes that a start can open, by way of the loading screen.</summary>
    public static IEnumerable<string> StartScenes => Scenes.Select(recipe => recipe.Name).Where(MainLoading.CanOpen);

    /// <summary>The files that the game writes in its data folder, beside its lock, log and compiler profile.</summary>
    public static IReadOnlyList<string> DataFiles { get; } =
    [
        PlayerData.DefaultSaveFile,
        Preferences.FileName,
        LocalConsent.FileName,
        LocalRemoteConfig.FileName,
        LocalTelemetry.EventFile,
        LocalTelemetry.CrashFile,
    ];

    /// <param name="scene">A scene to go to in place of the one where the player left off.</param>
    public static AppContent Create(string? scene = null) =>
        new()
        {
            Launch = () => Launch(scene),
            Scenes = Scenes,
            Definitions = [.. Catalog.Of<Definition>().Select(entry => entry.Value)],
            Layers = Layer.ByName,
            Sounds = Sounds.ByPath,
        };

    private static string Launch(string? scene)
    {
        MainLoading.TargetOverride = scene;
        return scene is null && !PlayerData.HasLastSave() ? OpeningScene.Scene.Name : SceneName.MainLoading;
    }
}
