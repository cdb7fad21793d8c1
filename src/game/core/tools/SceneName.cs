namespace Harthcore;

/// <summary>The scenes that the rules know by name.</summary>
public static class SceneName
{
    public const string MainLoading = "MainLoading";
    public const string Prologue = "Prologue";
    public const string FirstIsland = "K5_Island 1";
    public const string SecondIsland = "K5_Island 2";
    public const string WorldMap = "WorldMap";
}
