/*
 * Defines the four biomes that WildIsland.Generator hands to the world generator: three kinds of
 * land with things to spawn, and one of water. Growth, Finds and Dens turn weighted lists into
 * spawn groups by way of Group, and Den makes the template of an animal's home. WildLand and
 * Landfall compare or replace a zone's data with these very fields, so zones must go on sharing
 * them and not copies.
 */
using Harthcore.WorldGen;

namespace Tundrel.Content;

/// <summary>The kinds of land in the wilds. Any change here changes the island of every existing save.</summary>
public static class Biomes
{
    private const float RestSeconds = 45;

    /// <summary>
    /// Must stand above Rocky: static fields are set in the order they are written, and Rocky would
    /// otherwise take a null template.
    /// </summary>
    private static readonly Template Crag = new(
        "Crag",
        root =>
            root.Showing(NatureModels.Boulders[1]).Solid(1, 1).With(new UniqueID(), new WorldGenObject { size = 1.7f })
    );

    /// <summary>
    /// The only biome marked as a starting zone, and WildLand.LandingOf counts on finding one. The
    /// four probabilities add up to 10, so as shares meadow has 3.4 / 10 = 34 %. Landfall also
    /// turns lakes too near the camp into this.
    /// </summary>
    public static readonly BiomeData Meadow = new()
    {
        id = "meadow",
        probability = 3.4f,
        starting_zone = true,
        spawns =
        [
            Dens((Den(Creatures.Hare, 2), 3), (Den(Creatures.Boar, 1), 1)),
            Growth("Trees", 16, (Resources.Tree, 5), (Resources.BlossomTree, 2), (Resources.Rock, 2)),
            Growth("Bushes", 19, (Resources.FiberBush, 3), (Resources.BerryBush, 2), (Resources.CottonBush, 2)),
            Finds(Foods.Carrot, Materials.Feather),
        ],
    };

    public static readonly BiomeData Forest = new()
    {
        id = "forest",
        probability = 3.6f,
        spawns =
        [
            Dens((Den(Creatures.Boar, 2), 1)),
            Growth("Pines", 21, (Resources.Pine, 1)),
            Growth("Broadleaves", 19, (Resources.Tree, 5), (Resources.Pine, 2), (Resources.AutumnTree, 1)),
            Growth("Undergrowth", 11, (Resources.BerryBush, 2), (Resources.FiberBush, 1), (Resources.Rock, 1)),
            Finds(Foods.Mushroom, Materials.Stick),
        ],
    };

    /// <summary>
    /// Knolls rise only at the centres of zones of this biome, where WildLand finds room.
    /// </summary>
    public static readonly BiomeData Rocky = new()
    {
        id = "rocky",
        probability = 1.9f,
        spawns =
        [
            Dens((Den(Creatures.Skeleton, 1), 1), (Den(Creatures.Hare, 1), 1)),
            Growth("Rocks", 17, (Resources.Rock, 4), (Resources.CoalRock, 2), (Resources.IronRock, 2)),
            Group("Crags", 11, 50, [new(Crag, 1)], randomScale: 0.35f),
            Growth("Pines", 11, (Resources.Pine, 1), (Resources.FiberBush, 1)),
            Finds(Materials.Stone, Materials.Coal),
        ],
    };

    /// <summary>
    /// WildLand gathers lake cells by is_water but works out their inner territory from this field,
    /// so a second water biome would get only the former.
    /// </summary>
    public static readonly BiomeData Lake = new()
    {
        id = "lake",
        probability = 1.1f,
        elevation = -1,
        is_water = true,
    };

    /// <summary>
    /// Weights count against their sum: the meadow's trees have 5 + 2 + 2 = 9, so Tree takes 5 in
    /// 9. Each kind must have a prefab.
    /// </summary>
    private static BiomeSpawnData Growth(string name, float density, params (Resource Kind, float Weight)[] kinds) =>
        Group(name, density, 50, [.. kinds.Select(each => new BiomeSpawn(each.Kind.Data.prefab!, each.Weight))], 0.14f);

    private static BiomeSpawnData Finds(params ItemData[] items) =>
        Group("Finds", 4, 100, [.. items.Select(item => new BiomeSpawn(item.item_prefab!, 1))]);

    // So sparse that a zone has room for one.
    private static BiomeSpawnData Dens(params (Template Den, float Weight)[] dens) =>
        Group("Dens", 1, 100, [.. dens.Select(each => new BiomeSpawn(each.Den, each.Weight))]);

    private static BiomeSpawnData Group(
        string name,
        float density,
        float variance,
        BiomeSpawn[] spawns,
        float randomScale = 0
    ) =>
        new()
        {
            name = name,
            density = density,
            variance = variance,
            random_rotation = true,
            random_scale = randomScale,
            spawns = spawns,
        };

    /// <summary>
    /// Landfall tells a den by the Spawner on its root and holds it 3 units farther inside the open
    /// land than plants, so the Spawner must stay there.
    /// </summary>
    private static Template Den(CharacterData kind, int count) =>
        new(
            $"{kind.title} den",
            root =>
                root.With(
                    new UniqueID { uid_prefix = $"{kind.id}_den_" },
                    new WorldGenObject
                    {
                        size = 2,
                        type = WorldGenObjectType.AvoidEdge,
                        edge_dist = 4,
                    },
                    new Spawner
                    {
                        spawn_data = [kind],
                        spawn_max = count,
                        spawn_radius = 1.5f,
                        spawn_interval = RestSeconds,
                    }
                )
        );
}
