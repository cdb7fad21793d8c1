namespace Tundrel.Content;

/// <summary>An area of the ground with a cover of its own, in two tones that blend in broad patches.</summary>
public sealed record Cover(Region Region, Color Tone, Color OtherTone)
{
    /// <summary>The colour of a narrow band just inside the edge, if there is one.</summary>
    public Color? Border { get; init; }
}

/// <summary>Raised ground with cliffs round it.</summary>
public sealed record Terrace(Region Region, float Height)
{
    /// <summary>A way up: within this region the top slopes down from the head to the foot.</summary>
    public (Region Region, Vector2 Foot, Vector2 Head)? Ramp { get; init; }

    /// <summary>The height of the ground that the terrace stands on, where its ramp ends.</summary>
    public float Base { get; init; }

    internal Region Extent => Ramp is { } ramp ? Region + ramp.Region : Region;

    internal float HeightAt(Vector2 place)
    {
        if (Ramp is not var (region, foot, head))
            return Height;
        var along = Vector2.Dot(place - foot, head - foot) / (head - foot).LengthSquared();
        return Maths.Lerp(
            Maths.Lerp(Base - 0.05f, Height, along),
            Height,
            Maths.SmoothStep(0.8f, 3, region.DistanceTo(place))
        );
    }
}

/// <summary>An island's ground: level at height 0, with a beach that slopes into the sea along its coast.</summary>
public sealed record GroundPlan
{
    public const float SeaLevel = -0.35f;

    private const float BeachWidth = 2.6f;

    /// <summary>The part of the map that holds the island and its shallows.</summary>
    public required Rect Area { get; init; }

    /// <summary>Its edge is the waterline.</summary>
    public required Region Land { get; init; }

    /// <summary>Laid on the sand in order, each over the ones before.</summary>
    public IReadOnlyList<Cover> Covers { get; init; } = [];

    /// <summary>Lower ones first.</summary>
    public IReadOnlyList<Terrace> Terraces { get; init; } = [];

    public float WaterLevel { get; init; } = SeaLevel;

    /// <summary>The side of the facets that the ground is drawn with.</summary>
    public float TileSize { get; init; } = 0.9f;

    public Color Sand { get; init; } = Hues.Sand;
    public Color WetSand { get; init; } = Hues.WetSand;
    public Color CliffFoot { get; init; } = Color.Hex(0x9c8468);
    public Color CliffTop { get; init; } = Color.Hex(0xd8bf98);

    public float HeightAt(Vector2 place) =>
        Terraces.LastOrDefault(terrace => terrace.Extent.Contains(place)) is { } top
            ? MathF.Max(top.HeightAt(place), BaseHeightAt(place))
            : BaseHeightAt(place);

    /// <summary>The point on the ground at a place on the map.</summary>
    public Vector3 At(float x, float z) => new(x, HeightAt(new Vector2(x, z)), z);

    internal float BaseHeightAt(Vector2 place)
    {
        var seaward = MathF.Max(0, 1 + Land.DistanceTo(place) / BeachWidth);
        return WaterLevel * seaward * seaward;
    }
}
