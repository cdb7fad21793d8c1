namespace Tundrel.Content;

/// <summary>The temperate island of days and nights, where the captain may farm, cook and build freely.</summary>
public static class WildIsland
{
    public const string Name = "Wilds";

    public static readonly SceneRecipe Scene = new(Name, Build)
    {
        Preparations = [.. WildIslandGround.Ground.Preparations, WildIslandGround.Dressing.Prepare],
    };

    private static void Build()
    {
        WildIslandGround.Build();
        var hero = Island.Build(new IslandSetup(WildIslandPlaces.Start) { Wild = true });
        Passages.Arrival(WildIslandPlaces.Start, Vector3.Forward);
        WildLanding.Build(hero);
        WildIslandCreatures.Build();
        Weathers.Build();
        Ambience.Loop("wind", Sounds.Wind, 0.14f);
        ItemEffects.Selected.Spawn();
    }
}
