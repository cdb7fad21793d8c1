namespace Tundrel.Engine;

/// <summary>How to author a scene. The objects that <paramref name="Build"/> makes wake together when it returns.</summary>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>Slow work that building would otherwise do. A background load runs one step a frame.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
