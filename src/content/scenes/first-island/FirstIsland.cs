/*
 * Puts the first island together by calling its builders in turn, from the ground to the shared
 * island parts and the hero.
 */
namespace Tundrel.Content;

/// <summary>The tropical island where the captain washes up.</summary>
public static class FirstIsland
{
    /// <summary>
    /// Build is only handed over here and runs when the recipe calls it, while the list of
    /// preparations is gathered at once, ground before dressing.
    /// </summary>
    public static readonly SceneRecipe Scene = new(SceneName.FirstIsland, Build)
    {
        Preparations = [.. FirstIslandGround.Ground.Preparations, FirstIslandGround.Dressing.Prepare],
    };

    private static void Build()
    {
        FirstIslandGround.Ground.Build(Harbour.Opening(FirstIslandPlaces.Dock));
        FirstIslandGround.Dressing.Build();
        FirstIslandScenery.Build();
        FirstIslandAmbience.Build();
        FirstIslandResources.Build();
        FirstIslandOffers.Build();
        FirstIslandCreatures.Build();
        FirstIslandStations.Build();
        Harbour.Build("is1", FirstIslandPlaces.Dock, buildsRaft: true);
        FirstIslandStory.Build();
        Passages.Arrival(FirstIslandPlaces.Landing, Vector3.Left);
        Island.Build(new IslandSetup(FirstIslandPlaces.Start));
    }
}
