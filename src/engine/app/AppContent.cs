namespace Tundrel.Engine;

/// <summary>Everything authored that an app runs.</summary>
public sealed record AppContent
{
    /// <summary>Prepares a run and names its first scene.</summary>
    public required Func<string> Launch { get; init; }

    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    /// <summary>In authored order.</summary>
    public IReadOnlyList<Definition> Definitions { get; init; } = [];

    /// <summary>The sounds that the game asks for by path.</summary>
    public IReadOnlyDictionary<string, Sound> Sounds { get; init; } = new Dictionary<string, Sound>();

    public IReadOnlyDictionary<string, int> Layers { get; init; } = new Dictionary<string, int>();
}
