/*
 * Assembles the scene when the recipe calls Build. The ground comes first, with the dock's opening
 * cut into it and its sea recoloured; dressing, sounds, scenery, creatures, stations and story
 * follow, and the passages, the arrival and the island's own setup close the order. Preparations
 * runs the ground's steps ahead of Dressing.Prepare.
 */
namespace Tundrel.Content;

/// <summary>The volcanic island, which the story opens area by area.</summary>
public static class SecondIsland
{
    public static readonly SceneRecipe Scene = new(SceneName.SecondIsland, Build)
    {
        Preparations = [.. SecondIslandGround.Ground.Preparations, SecondIslandGround.Dressing.Prepare],
    };

    private static void Build()
    {
        var sea = SecondIslandGround.Ground.Build(Harbour.Opening(SecondIslandPlaces.Dock));
        (sea.Shallow, sea.Deep) = (Color.Hex(0x6fe0cc), Color.Hex(0x1c7cb4));
        SecondIslandGround.Dressing.Build();
        SecondIslandAmbience.Build();
        SecondIslandScenery.Build();
        SecondIslandResources.Build();
        SecondIslandCreatures.Build();
        SecondIslandStations.Build();
        Harbour.Build("is2", SecondIslandPlaces.Dock, buildsRaft: false);
        SecondIslandStory.Build();
        Passages.Place(SecondIslandPlaces.WayToTheWilds, WildIsland.Name, Vector3.Back * 3);
        Passages.Arrival(SecondIslandPlaces.Start, Vector3.Left);
        Island.Build(new IslandSetup(SecondIslandPlaces.Start));
    }
}
