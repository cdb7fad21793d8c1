using Harthcore.WorldGen;

namespace Tundrel.Content;

/// <summary>The temperate island of days and nights, where the captain may farm, cook and build freely.</summary>
public static class WildIsland
{
    public const string Name = "Wilds";

    /// <summary>Half the side of the square that holds it.</summary>
    public const float MapSize = 60;

    public static readonly SceneRecipe Scene = new(Name, Build);

    /// <summary>Every save has an island of its own.</summary>
    public static WorldGenerator Generator() =>
        new()
        {
            mode = WorldGeneratorMode.Runtime,
            USING_NBZONE = true,
            map_size = MapSize,
            nb_zones = 24,
            iterations = 400,
            biomes = [Biomes.Meadow, Biomes.Forest, Biomes.Rocky, Biomes.Lake],
            walls_mat = new Material { Color = Color.Clear },
        };

    private static void Build()
    {
        var hero = Island.Build(new IslandSetup(WildIslandPlaces.Start) { Wild = true });
        var landing = WildLanding.Build(hero).Inactive();
        WildIslandCreatures.Build(landing);
        Passages.Arrival(WildIslandPlaces.Start, Vector3.Forward, landing);

        var generator = new SceneObject("Generator").Add(Generator());
        var landfall = generator.Owner.Add(new Landfall { Landing = landing, Hero = hero });
        generator.afterWorldGen.Bind(landfall.Settle);

        Weathers.Build();
        Ambience.Loop("wind", Sounds.Wind, 0.14f);
        ItemEffects.Selected.Spawn();
    }
}
