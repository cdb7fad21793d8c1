namespace Harthcore;

/// <summary>The keys of the stored preferences.</summary>
public static class PlayerPrefsKey
{
    /// <summary>The scene that the loading scene opens next.</summary>
    public const string CURRENT_SCENE = "CurrentScene";

    /// <summary>1 once the first island's opening cutscene has ended.</summary>
    public const string ISLAND1_FIRST = "Island1_First";
    public const string LAST_SAVE = "last_save_tundrel";

    /// <summary>Where an expedition returns to.</summary>
    public const string LAST_VISITED_ISLAND = "last_visited_island";

    /// <summary>Where a sea battle returns to.</summary>
    public const string NEAREST_ISLAND_MOVE = "nearest_island_move";
}
