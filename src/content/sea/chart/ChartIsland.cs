namespace Tundrel.Content;

/// <summary>An island as the sea chart and the list of islands show it.</summary>
/// <param name="Harbour">The cell at which the ship lies. The island is drawn above it.</param>
public sealed record ChartIsland(string Id, string Title, string Scene, HexCell Harbour, Picture Miniature)
{
    /// <summary>How far above the harbour the middle of the picture lies: further for a tall island.</summary>
    public float Rise { get; init; } = 1.7f;

    public static IReadOnlyList<ChartIsland> All { get; } =
    [
        new("island1", "Driftwood Cay", SceneName.FirstIsland, new(-3, -1), Miniatures.Of(Miniatures.Cay)),
        new(
            IslandWorldTile.TutorialId,
            "Cinder Isle",
            SceneName.SecondIsland,
            new(2, -2),
            Miniatures.Of(Miniatures.Cinder)
        )
        {
            Rise = 2.25f,
        },
        new("wilds", "The Wilds", WildIsland.Name, new(0, 2), Miniatures.Of(Miniatures.Wilds)) { Rise = 2.05f },
    ];
}
