namespace Harthcore;

/// <summary>An island on the world map.</summary>
public sealed class IslandWorldTile : HexTile
{
    /// <summary>The island that the tutorial of the first voyage points at.</summary>
    public const string TutorialId = "island2";

    public string id = "";

    /// <summary>Of two islands equally near, the one of the higher order counts as nearer.</summary>
    public int order;
    public bool isIsland = true;
    public SceneRef scene = new();
}
