namespace Tundrel.Content;

/// <summary>The whole game, ready for an app to run.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneRecipe> Scenes { get; } =
    [.. Catalog.Of<SceneRecipe>().Select(entry => entry.Value)];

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
