namespace Tundrel.Playtest;

/// <summary>The machine that a pilot plays on.</summary>
public sealed record PilotOptions
{
    public IDataFolder Data { get; init; } = new MemoryFolder();
    public Vector2 Size { get; init; } = new(1280, 720);
    public DeviceMemory Memory { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Meets the consent notice and the ads as shipped. Otherwise consent is given, and no ad comes unasked.</summary>
    public bool FirstLaunch { get; init; }

    /// <summary>Sits through the cutscene of the first visit to the first island, as a first launch also does.</summary>
    public bool Intro { get; init; }

    /// <summary>Dialogues that take the place of the game's own.</summary>
    public IReadOnlyList<QuestDialogueData>? Story { get; init; }

    /// <summary>Scenes that a test or a bench has made for itself.</summary>
    public IReadOnlyList<SceneRecipe> ExtraScenes { get; init; } = [];
}
