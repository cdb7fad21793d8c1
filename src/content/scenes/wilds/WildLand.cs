using Harthcore.WorldGen;

namespace Tundrel.Content;

/// <summary>
/// The lie of a generated island. Its zones are straight-edged cells of a square; this rounds them into a coast with
/// bays, lakes, woods and knolls, and leads a creek from the landing to the sea. All that is dry lies on dry zones.
/// </summary>
public sealed class WildLand
{
    /// <summary>The camp and its beach, which are dry whatever the zones were.</summary>
    private const float CampRadius = 19;
    private const float FarthestLanding = 32;
    private const float CoastRounding = 30;
    private const float Step = 1; // Between the samples of a region.

    private readonly BiomeZone[] zones;
    private readonly int seed;

    public WildLand(WorldGenerator generator, Vector2 landing)
    {
        (zones, seed, Landing) = (generator.zones, generator.seed, landing);
        var random = new RandomSource(seed);

        Coast = new Region(RoundedSquare).Wavy(5.5f, 17, seed).Wavy(1.3f, 5.5f, seed + 1).Sampled(Area, Step);
        Dry = (Coast - Lakes() + Near(0, 1, CampRadius) - Creek(random)).Sampled(Area, Step);
        Green = (Dry.Grown(-2.9f).Wavy(1.1f, 8, seed + 2) - Near(0, -11.5f, 3.6f))
            .Wavy(0.4f, 2.4f, 2)
            .Sampled(Area, Step);
        Camp = Near(0, 1, 13.5f) + Near(0, -7, 11);
        Woods = (Spread(Biomes.Forest) - Camp).Sampled(Area, Step);
        Scree = (Spread(Biomes.Rocky) - Camp.Grown(2)).Sampled(Area, Step);
        Trails = (Trail(random, -1) + Trail(random, 1)).Wavy(0.25f, 1.3f, 5).Sampled(Area, Step);
        KnollSpots =
        [
            .. zones
                .Where(zone => zone.data == Biomes.Rocky)
                .Select(zone => zone.FindZoneCenter().XZ)
                .Where(HasRoomForKnoll),
        ];
        Knolls = new Region(ToNearestKnoll).Wavy(1, 3.2f, seed + 3).Sampled(Area, Step);
        Open = Dry.Grown(-2.8f) - Camp - Trails.Grown(0.7f) - Knolls.Grown(1.4f);
    }

    /// <summary>The square of the zones, and the shallows round it.</summary>
    public static Rect Area { get; } =
        new Rect(new Vector2(-WildIsland.MapSize), new Vector2(WildIsland.MapSize)).Grown(9);

    public Vector2 Landing { get; }

    /// <summary>The island with its lakes and its creek filled in.</summary>
    public Region Coast { get; }
    public Region Dry { get; }

    /// <summary>The land behind the beaches.</summary>
    public Region Green { get; }
    public Region Camp { get; }
    public Region Woods { get; }
    public Region Scree { get; }
    public Region Trails { get; }
    public Region Knolls { get; }
    public Vector2[] KnollSpots { get; }

    /// <summary>Where a scattered object may stay.</summary>
    public Region Open { get; }

    /// <summary>The middle of the starting zone, unless the camp would then not fit on the map.</summary>
    public static Vector2 LandingOf(WorldGenerator generator) =>
        generator.FindStartingZone()!.FindZoneCenter().XZ.NoLongerThan(FarthestLanding);

    public static List<BiomeZone> LakesInTheWay(WorldGenerator generator, Vector2 landing) =>
        [
            .. generator.zones.Where(zone =>
                zone.data.is_water && Cell(zone).DistanceTo(landing + Vector2.UnitY) < CampRadius + 1
            ),
        ];

    /// <summary>A circle about a place of the landing.</summary>
    public Region Near(float x, float z, float radius) => Region.Circle(Landing.X + x, Landing.Y + z, radius);

    private static Region Cell(BiomeZone zone) => Region.Polygon([.. zone.points.Select(corner => corner.Position.XZ)]);

    // Far enough inside the map that no cape reaches its walls.
    private static float RoundedSquare(Vector2 place)
    {
        var beyond = Vector2.Abs(place) - new Vector2(WildIsland.MapSize - 7 - CoastRounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CoastRounding;
    }

    /// <summary>The water zones, each with bays added all round, so that no straight side shows.</summary>
    private Region Lakes()
    {
        Region[] cells = [.. zones.Where(zone => zone.data.is_water).Select(Cell)];
        var inner = Territory(Biomes.Lake);
        return new Region(place =>
            cells.Aggregate(
                inner.DistanceTo(place) is < 0 and var depth ? depth : Area.Width,
                (least, cell) => MathF.Min(least, cell.DistanceTo(place))
            )
        )
            .Grown(3.3f)
            .Wavy(2.3f, 7, seed + 4)
            .Wavy(0.6f, 3, seed + 5);
    }

    private Region Creek(RandomSource random)
    {
        List<(float X, float Z)> course = [(Landing.X, Landing.Y - 18)];
        while (course[^1].Z > Area.Min.Y)
            course.Add((course[^1].X + random.Range(-7f, 7f), course[^1].Z - 13));
        return Near(0, -17.6f, 6) + Region.Path(8, [.. course]).Wavy(1.2f, 5, seed + 6);
    }

    /// <summary>A trail from the camp's gate, which winds away to one side as far as the sea.</summary>
    private Region Trail(RandomSource random, int side)
    {
        var (place, bearing) = (Landing + new Vector2(0, 13), side * random.Range(25f, 85f));
        List<(float X, float Z)> course = [(Landing.X, Landing.Y + 4), (Landing.X, Landing.Y + 9), (place.X, place.Y)];
        while (Area.Contains(place))
        {
            float heading = bearing + random.Range(-32f, 32f);
            place += (Quaternion.FromEuler(0, heading, 0) * Vector3.Forward).XZ * 8;
            course.Add((place.X, place.Y));
        }
        return Region.Path(2, [.. course]) - (Camp.Grown(1) - Near(0, 10, 7));
    }

    /// <summary>The places that are nearer to a site of a biome than to any other.</summary>
    private Region Territory(BiomeData biome)
    {
        (Vector2 Site, bool IsOwn)[] sites =
        [
            .. zones.Select(zone => (zone.Transform.Position.XZ, zone.data == biome)),
        ];
        return new Region(place =>
        {
            var (own, other) = (Area.Width, Area.Width);
            foreach (var (site, isOwn) in sites)
            {
                ref float nearest = ref isOwn ? ref own : ref other;
                nearest = MathF.Min(nearest, site.DistanceTo(place));
            }
            return (own - other) / 2;
        });
    }

    private Region Spread(BiomeData biome) => Territory(biome).Wavy(2.6f, 7, seed + 7).Wavy(0.7f, 2.4f, seed + 8);

    private bool HasRoomForKnoll(Vector2 place) =>
        Dry.DistanceTo(place) < -9.5f && Camp.DistanceTo(place) > 7 && Trails.DistanceTo(place) > 6;

    private float ToNearestKnoll(Vector2 place) =>
        KnollSpots.Aggregate(Area.Width, (least, spot) => MathF.Min(least, spot.DistanceTo(place) - 4.2f));
}
