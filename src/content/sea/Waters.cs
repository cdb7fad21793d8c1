/*
 * Rings a stretch of sea with rocks and builds it as scene objects. The constructor spaces rocks
 * along the reef's sides and adds the given ones. Build makes bodies and models from that list,
 * and the shore map measures its distances from the same list, so sight, collision and shore
 * agree. Banks turns the middle line of a channel into corners that the constructor can take.
 */
namespace Tundrel.Content;

/// <summary>A stretch of sea within a closed reef, and the rocks that stand in it.</summary>
public sealed class Waters
{
    private const float RockSpacing = 10;
    private const float ShoreMargin = 24;
    private const float ShipRadius = 3;

    private readonly Vector3[] edge;
    private readonly (float X, float Z, float Radius)[] rocks;
    private readonly Bounds bounds;
    private readonly Lazy<ShoreMap> shore;

    /// <param name="edge">The corners of the reef, in order.</param>
    public Waters(IEnumerable<Vector3> edge, params (float X, float Z, float Radius)[] within)
    {
        // Comes first because Sides reads this field. One corner at least is needed: edge[0]
        // closes the loop and starts the bounds.
        this.edge = [.. edge];
        rocks = [.. Sides.SelectMany(RocksAlong), .. within];
        bounds = this
            .edge.Aggregate(new Bounds(this.edge[0], this.edge[0]), (all, corner) => all.Including(corner))
            .Grown(ShoreMargin);
        // The map is sampled on the first reading of Shore, which Preparations can bring forward.
        shore = new(() => new ShoreMap(bounds.Min.XZ, bounds.Size.XZ, DistanceToRocks, samplesPerUnit: 1.2f));
    }

    public ShoreMap Shore => shore.Value;

    /// <summary>The slow work, for a loading screen to do.</summary>
    public Action[] Preparations => [() => _ = Shore];

    private IEnumerable<(Vector3 From, Vector3 To)> Sides => edge.Zip([.. edge.Skip(1), edge[0]]);

    /// <summary>The edge of a channel along a line.</summary>
    public static IEnumerable<Vector3> Banks(Vector3[] line, float halfWidth) =>
        [.. Bank(line, halfWidth), .. Bank([.. line.Reverse()], halfWidth)];

    public void Build(SeaMood mood)
    {
        var reef = new SceneObject("Reef");
        foreach (var (from, to) in Sides)
        {
            // Two units longer than the side, so that walls overlap at the corners.
            var wall = reef.Child("Wall").At((from + to) / 2 + Vector3.Down * 2).Solid(3, 10, from.DistanceTo(to) + 2);
            wall.Transform.LocalRotation = Quaternion.Facing(to - from);
        }
        foreach (var (index, (x, z, radius)) in rocks.Index())
        {
            // The body is sunk by 2 and its model raised by 2, which puts the model back at sea
            // level. Model and turn follow from the index, so reordering the rocks changes their
            // looks.
            var rock = reef.Child("Rock").At(x, -2, z).Solid(radius, 10);
            rock.Child(
                    "Model",
                    mood.Palmy && index % 3 == 0
                        ? SeaModels.Islet
                        : SeaModels.Stacks[index * 7 / 2 % SeaModels.Stacks.Length]
                )
                .At(0, 2, 0)
                .Turned(y: index * 77)
                .Scaled(radius / SeaModels.RockRadius);
        }
        reef.Child("Fairway")
            .OnLayer(Layer.Water)
            .At(bounds.Center with { Y = -0.5f })
            .With(
                new BoxVolume { Size = bounds.Size with { Y = 1 }, IsTrigger = true },
                new NavigationArea(),
                new NavigationWalker { Radius = ShipRadius, Height = 2 * ShipRadius }
            );
    }

    /// <summary>
    /// Offsets each point square to the line through its neighbours; an end point uses itself for
    /// the missing one. A line from z 0 to 10 with offset 5 gives x 5, and its reverse x -5, so
    /// Banks runs round in a loop.
    /// </summary>
    private static IEnumerable<Vector3> Bank(Vector3[] line, float offset) =>
        line.Select(
            (point, i) =>
                point
                + Vector3
                    .Cross(Vector3.Up, line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)])
                    .Normalized * offset
        );

    private static IEnumerable<(float X, float Z, float Radius)> RocksAlong((Vector3 From, Vector3 To) side)
    {
        // A side of 43 gets 4 rocks, at 0, 10.75, 21.5 and 32.25. The far corner is left to the
        // next side, which starts there.
        var count = Math.Max(1, Maths.RoundToInt(side.From.DistanceTo(side.To) / RockSpacing));
        return Enumerable
            .Range(0, count)
            .Select(i => side.From.LerpTo(side.To, (float)i / count))
            .Select(point =>
                (point.X + Noise.At(point, 1), point.Z + Noise.At(point, 2), 4.4f + 1.3f * Noise.At(point))
            );
    }

    private float DistanceToRocks(Vector2 place)
    {
        var nearest = ShoreMargin;
        foreach (var (x, z, radius) in rocks)
        {
            // Comparing squares saves a root for rocks that are too far. With nearest 24, a rock
            // of radius 4 at distance 10 makes it 6; one of radius 5 at 12 is then skipped, as 144
            // is not below 11 squared. Inside a rock the result is negative.
            var (across, along, reach) = (place.X - x, place.Y - z, nearest + radius);
            if (across * across + along * along < reach * reach)
                nearest = MathF.Sqrt(across * across + along * along) - radius;
        }
        return nearest;
    }
}
