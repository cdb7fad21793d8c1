/*
 * Tests the random world, from the Voronoi cells that divide the map to the objects spawned in its
 * zones. The geometry tests call Voronoi directly, while the others hand their settings to
 * StartWith, which returns a running game whose generator has made nothing yet. A test then asks
 * for a whole world with GenerateRandomWorld or for single steps, where zones must come before
 * terrain and walls. Voronoi.cells is static and a new run replaces the last one's results, so
 * they are read before the next seed.
 */
using Harthcore.WorldGen;

namespace Tundrel.Game.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Carries nothing but a UniqueID, so counting those under a zone counts its pebbles.
    /// </summary>
    private static readonly Template Pebble = new("Pebble", root => root.Add<UniqueID>());

    [Fact]
    public void Over_thousands_of_seeds_the_cells_tile_the_square() =>
        Assert.Empty(
            Enumerable
                .Range(-1500, 3000)
                .Select(seed =>
                {
                    // Leaves its result in the static Voronoi.cells, so the area is summed here,
                    // before the next seed overwrites it. The square runs from -60 to 60, an area
                    // of 14400; gaps lower the sum, overlaps raise it, and a cell with its corners
                    // in reverse order counts as negative.
                    Voronoi.Generate(60, 24, new RandomSource(seed));
                    return (Seed: seed, Area: Voronoi.cells.Sum(cell => AreaOf(cell.borderCoordinates)));
                })
                .Where(map => MathF.Abs(map.Area - 120 * 120) > 8)
                .ToList()
        );

    [Fact]
    public void Over_hundreds_of_seeds_the_landing_has_dry_land_to_roam()
    {
        using var pilot = StartWith(WildIsland.Generator(), out var generator);
        var random = new RandomSource(5);

        // Sets the seed directly and runs the zone step alone, since this test needs no terrain or
        // spawned objects.
        for (generator.seed = -150; generator.seed < 150; generator.seed++)
        {
            generator.GenerateZones();
            var zones = generator.zones;
            // If each zone had corners of its own, the two numbers would be equal. In a grid of 16
            // squares, for example, 64 corners shrink to 25 when shared.
            Assert.True(
                generator.points.Length < zones.Sum(zone => zone.points.Length) * 0.7f,
                "Corners are not shared."
            );
            Assert.Same(Biomes.Meadow, generator.FindStartingZone()!.data);

            var landing = WildLand.LandingOf(generator);
            // Has to happen before the WildLand below is made, so that its dry region takes in the
            // lakes turned to meadow.
            WildLand.LakesInTheWay(generator, landing).ForEach(lake => lake.data = Biomes.Meadow);
            var dry = new WildLand(generator, landing).Dry;
            var roamed = Roam(dry, landing + WildIslandPlaces.Start.XZ);
            // Roamed places lie on a grid of two units, so each stands for 4 square units and 250
            // of them for about 1000.
            Assert.True(roamed.Count > 250, $"Seed {generator.seed} leaves {roamed.Count} steps of land.");
            Assert.All(
                Shapes.Circle(11, 12),
                rim => Assert.True(dry.Contains(landing + rim.XZ), $"Seed {generator.seed}")
            );

            // What looks dry has a floor, and no unseen water.
            for (int probe = 0; probe < 40; probe++)
            {
                // Roamed places after the start lie more than 1 unit inside the dry region, so a
                // shift of up to 0.4 must still be on land.
                var place = (random.Pick(roamed) + random.InsideUnitCircle * 0.4f).AtHeight(0);
                // In a Voronoi division a place belongs to the cell with the nearest centre, so
                // this finds the zone underfoot.
                var nearest = zones.MinBy(zone => zone.Transform.Position.DistanceTo(place))!;
                Assert.False(nearest.data.is_water, $"Seed {generator.seed} at {place}");
                Assert.InRange(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)), 0, WildIsland.MapSize);
            }
        }
    }

    [Fact]
    public void A_seed_gives_the_same_registered_uids_and_leaves_the_shared_source_alone()
    {
        using var pilot = StartWith(Small(new() { density = 10, spawns = [new(Pebble, 1)] }), out var generator);

        // The tuple is filled from left to right, so the draw from the shared source comes
        // straight after Generate(7).
        var (first, nextDraw) = (Generate(7), RandomSource.Shared.Value);
        Assert.NotEqual(first, Generate(8));
        Assert.Equal(first, Generate(7));

        // The last run was again seed 7. Had the generator reseeded the shared source, this draw
        // would repeat the one noted after the first run.
        Assert.NotEqual(nextDraw, RandomSource.Shared.Value);
        Assert.Equal(7, PlayerData.Current.world_seed);
        Assert.NotEmpty(first);
        // Looks up ids noted in the first run among the objects of the third, which works because
        // the same seed gave the same ids and places.
        Assert.All(first, each => Assert.Equal(each.Place, UniqueID.GetByID(each.Uid)!.Transform.Position));

        List<(string Uid, Vector3 Place)> Generate(int seed)
        {
            generator.GenerateRandomWorld(seed);
            return generator
                .world!.FindAllInChildren<UniqueID>()
                .ConvertAll(id => (id.unique_id, id.Transform.Position));
        }
    }

    /// <summary>
    /// The numbers are the least and greatest distance from a zone's sides. With edge_dist at 3,
    /// AvoidEdge keeps at least 3 away and NearEdge stays between 1 and 3; 99 is more than a map 40
    /// units wide can reach, so it sets no upper limit.
    /// </summary>
    [Theory]
    [InlineData(WorldGenObjectType.Default, 1, 99)]
    [InlineData(WorldGenObjectType.AvoidEdge, 3, 99)]
    [InlineData(WorldGenObjectType.NearEdge, 1, 3)]
    public void Objects_keep_their_distance_from_the_sides_and_from_each_other(
        WorldGenObjectType type,
        float least,
        float most
    )
    {
        var marked = new Template(
            "Marked",
            root =>
                root.Add(
                    new WorldGenObject
                    {
                        type = type,
                        edge_dist = 3,
                        size_group = 1.5f,
                    }
                )
        );
        using var pilot = StartWith(Small(new() { spawns = [new(marked, 1)] }), out var generator);
        generator.GenerateRandomWorld(3);

        Assert.NotEmpty(Stage.FindAll<WorldGenObject>());
        foreach (var zone in generator.zones)
        {
            var places = zone.FindAllInChildren<WorldGenObject>().ConvertAll(each => each.Transform.Position);
            // Pairs each corner with the next and the last with the first: A, B, C gives AB, BC,
            // CA.
            var sides = zone.points.Zip([.. zone.points[1..], zone.points[0]]).ToList();
            foreach (var place in places)
            {
                Assert.InRange(
                    sides.Min(side => WorldGenTool.GetEdgeDist(place, side.First.Position, side.Second.Position)),
                    least,
                    most
                );
                // The one match is the place itself, at distance 0; any other object must be more
                // than 3 away, twice the size_group set above.
                Assert.Single(places, other => other.DistanceTo(place) <= 3);
            }
        }
    }

    [Fact]
    public void A_group_ends_one_over_its_target()
    {
        using var pilot = StartWith(
            Small(
                new()
                {
                    density = 30,
                    variance = 140,
                    spawns = [new(Pebble, 1)],
                }
            ),
            out var generator
        );
        // A zone of area 400, for example, has a target of 400 * 30 / 1400 = 8.57, rounded to 9,
        // and so ends with 10 pebbles. The high variance must not move that count.
        generator.GenerateRandomWorld(3);

        Assert.All(
            generator.zones,
            zone =>
                Assert.Equal(
                    MathF.Round(WorldGenTool.AreaSizePolygon(zone.points) * 30 / 1400) + 1,
                    zone.FindAllInChildren<UniqueID>().Count
                )
        );
    }

    [Fact]
    public void A_grid_of_water_is_built_step_by_step_and_cleared_again()
    {
        var water = new BiomeData
        {
            id = "pond",
            probability = 1,
            elevation = -1,
            is_water = true,
        };
        using var pilot = StartWith(new() { biomes = [water], seed = 4 }, out var generator);
        // Without zones, asking for walls must do nothing rather than fail.
        generator.GenerateWalls();
        Assert.Empty(generator.walls);

        generator.GenerateZones();
        generator.GenerateAllTerrain();
        generator.GenerateWalls();

        // Four by four square zones share five by five corners.
        Assert.Equal((16, 25), (generator.zones.Length, generator.points.Length));
        Assert.Contains(generator.points, corner => MathF.Abs(corner.Position.X) > generator.map_size);
        // Centred on 210 and 20 thick, the wall has its inner face at 200. Its length of 440 is
        // the 400 of the map plus 20 at both ends, which closes the corners where the shorter
        // walls meet it.
        Assert.Equal(Bounds.Around(new(210, 0, 0), new(20, 20, 440)), generator.walls[0].Require<Collider>().Bounds);
        Assert.Equal(Bounds.Around(new(0, 0, -210), new(400, 20, 20)), generator.walls[3].Require<Collider>().Bounds);
        Physics.Cast(
            new Ray(generator.zones[0].FindZoneCenter() + Vector3.Up * 20, Vector3.Down),
            30,
            1 << Layer.Water,
            out var body
        );
        Assert.Equal(4, body.Point.Y, 0.01f);

        generator.ClearTerrain();
        // The zones outlive the clearing; their terrain and the walls go.
        Assert.DoesNotContain(generator.zones, zone => zone.IsTerrainGenerated());
        Assert.Null(Stage.FindNamed("wall"));
    }

    [Fact]
    public void Without_a_weighted_biome_nothing_is_generated()
    {
        // A new BiomeData has no probability set, so there is nothing to choose from. The error is
        // expected, and AllowError keeps it from failing the test.
        using var pilot = StartWith(new() { biomes = [new BiomeData()] }, out var generator).AllowError("no biome");

        generator.GenerateRandomWorld(3);

        Assert.Contains(pilot.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal((false, 0), (generator.AreZonesGenerated(), PlayerData.Current.world_seed));
    }

    /// <summary>
    /// The fixed segment runs from (0, 0) to (4, 0). The rows cross it at (1, 0), merely touch it
    /// there with an end, pass beyond its end at X 5, and run parallel to it.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(1, 0, 1, 1, false)]
    [InlineData(5, -1, 5, 1, false)]
    [InlineData(0, 1, 4, 1, false)]
    public void Segments_cross_only_between_their_ends(float x1, float z1, float x2, float z2, bool crosses) =>
        Assert.Equal(crosses, Voronoi.AreLinesIntersecting(Vector2.Zero, new(4, 0), new(x1, z1), new(x2, z2), true));

    /// <summary>
    /// Sides along the axes give slopes of zero or infinity, which a formula dividing by slopes
    /// would trip over. The right angle is at (1, 1), so the centre is the middle of the longest
    /// side, from (1, 3) to (5, 1).
    /// </summary>
    [Fact]
    public void A_triangle_with_sides_along_the_axes_has_a_circumcentre() =>
        Assert.Equal(new Vector2(3, 2), Voronoi.CalculateCircleCenter(new(1, 3), new(1, 1), new(5, 1)));

    /// <summary>Negative for corners that run anticlockwise.</summary>
    private static float AreaOf(List<Vector3> corners) =>
        corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Count]).Y).Sum() / 2;

    /// <summary>
    /// With a single biome, each zone gets the spawn group under test.
    /// </summary>
    private static WorldGenerator Small(BiomeSpawnData group) =>
        new()
        {
            USING_NBZONE = true,
            map_size = 20,
            nb_zones = 4,
            biomes =
            [
                new BiomeData
                {
                    id = "plain",
                    probability = 1,
                    spawns = [group],
                },
            ],
        };

    private static Pilot StartWith(WorldGenerator settings, out WorldGenerator generator)
    {
        // Must be set before the component is added, or the scene could generate a world of its
        // own at the start; the assertion below guards this.
        settings.mode = WorldGeneratorMode.Editor;
        var pilot = Pilot.StartOnClearing(() => new SceneObject("Generator").Add(settings));
        generator = WorldGenerator.Get()!;
        Assert.False(generator.AreZonesGenerated());
        return pilot;
    }

    /// <summary>The places that steps of two units reach from a start, keeping clear of the waterline.</summary>
    private static List<Vector2> Roam(Region dry, Vector2 start)
    {
        // Rounding the start keeps coordinates whole, so places reached by different routes are
        // exactly equal and the set recognises them.
        List<Vector2> reached = [Vector2.Round(start)];
        HashSet<Vector2> tried = [.. reached];
        Vector2[] steps = [new(2, 0), new(-2, 0), new(0, 2), new(0, -2)];
        // Searches outwards while the list grows, which an index allows and a foreach would not.
        // The new places are gathered into a list of their own before AddRange, and tried also
        // remembers rejected ones, so no place is tested twice. The start itself is taken
        // unchecked.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([
                .. steps.Select(step => reached[i] + step).Where(next => tried.Add(next) && dry.DistanceTo(next) < -1),
            ]);
        return reached;
    }
}
