/*
 * Turns the seed into zones. GenerateZones clears the old world, has Voronoi fill its static cell
 * list, then makes one BiomeZone per usable cell with a biome, a seed of its own and corner
 * transforms. A single RandomSource runs through the layout, the biomes, the zone seeds and the
 * starting pick, so adding, removing or moving a draw changes the world that a saved seed gives.
 */
namespace Harthcore.WorldGen;

public sealed partial class WorldGenerator
{
    private const int LeastCorners = 3;

    public void GenerateZones()
    {
        // Clearing comes before the biome check, so a failed run leaves no zones and
        // GenerateRandomWorld stops there.
        ClearWorld();
        if (biomes.LastOrDefault(biome => biome.probability > 0) is not { } fallback)
        {
            Log.Error("The world cannot be generated: no biome has a weight above 0.");
            return;
        }

        var random = new RandomSource(seed);
        if (USING_NBZONE)
            Voronoi.Generate(map_size, nb_zones, random);
        else
            Voronoi.GenerateRectangle(map_size, col_grid, row_grid, random);

        world = new SceneObject("World");
        OrderedDictionary<Vector3, Transform> points_link = [];
        List<BiomeZone> made = [];
        // Clipping leaves a cell outside the map with an empty border; with fewer than three
        // corners there is no area to fill.
        foreach (var cell in Voronoi.cells.Where(cell => cell.borderCoordinates.Count >= LeastCorners))
        {
            var zone = AddZone(cell.sitePos);
            Assign(zone, GetRandomBiome(random) ?? fallback);
            zone.seed = DrawSeed(random);
            zone.points = [.. cell.borderCoordinates.Select(corner => AddEdgePoint(points_link, corner))];
            made.Add(zone);
        }
        (zones, points) = ([.. made], [.. points_link.Values]);
        FixStartingZone(random);
    }

    /// <summary>The zone whose site is nearest to the first player or, without one, to the origin.</summary>
    public BiomeZone? FindStartingZone() =>
        zones.ToList().Nearest(PlayerCharacter.GetFirst()?.Transform.Position ?? Vector3.Zero, Proximity.OpenRange);

    private static void Assign(BiomeZone zone, BiomeData biome) => (zone.data, zone.Owner.Name) = (biome, biome.id);

    private BiomeData? GetRandomBiome(RandomSource random) =>
        WorldGenTool.DrawIndex(biomes, biome => biome.probability, random) is { } index ? biomes[index] : null;

    private BiomeZone AddZone(Vector3 center)
    {
        var zone = new SceneObject("zone", world);
        zone.Transform.Position = center;
        return zone.Add(new BiomeZone { iterations = iterations });
    }

    private Transform AddEdgePoint(OrderedDictionary<Vector3, Transform> points_link, Vector3 pos)
    {
        // Neighbouring cells have equal corner positions, so they share one transform and moving
        // it moves the border of both.
        if (points_link.TryGetValue(pos, out var known))
            return known;
        var corner = new SceneObject("edge", Owner).Transform;
        corner.Position = pos;
        return points_link[pos] = corner;
    }

    /// <summary>
    /// Runs after zones is filled, because FindStartingZone searches that array. The nearest zone
    /// is reassigned only if its biome is not a starting one; with no starting biome nothing
    /// changes.
    /// </summary>
    private void FixStartingZone(RandomSource random)
    {
        var starting = Array.FindAll(biomes, biome => biome.starting_zone);
        if (starting.Length == 0)
            return;
        var picked = random.Pick(starting);
        if (FindStartingZone() is { data.starting_zone: false } zone)
            Assign(zone, picked);
    }
}
