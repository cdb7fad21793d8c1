namespace Tundrel.Content;

/// <summary>An island's ground and the sea round it. Its meshes are made once and serve every visit.</summary>
public sealed class Ground
{
    /// <summary>Of an unseen wall: more than a jump from the top of anything that stands near.</summary>
    private const float ShortestWall = 0.4f;
    private const float ShoreWallThickness = 0.8f;
    private const float CliffWallThickness = 0.2f;

    private readonly Lazy<Mesh[]> chunks;
    private readonly Lazy<Mesh> solid;
    private readonly Lazy<ShoreMap> shore;
    private readonly Lazy<List<(Vector2 From, Vector2 To)>> wadingLimit;
    private readonly Lazy<List<(Vector2 From, Vector2 To)>> brinks;

    public Ground(GroundPlan plan)
    {
        Plan = plan;
        var meshes = new GroundMeshes(plan);
        chunks = new(meshes.Chunks);
        solid = new(meshes.Solid);
        wadingLimit = new(meshes.WadingLimit);
        brinks = new(meshes.Brinks);
        shore = new(() => new ShoreMap(plan.Area.Min, plan.Area.Size, plan.Land.DistanceTo));
    }

    public GroundPlan Plan { get; }

    /// <summary>The slow work, for a loading screen to spread over its frames.</summary>
    public Action[] Preparations => [.. Looks, () => _ = solid.Value];

    /// <summary>
    /// The part of it that <see cref="BuildOverFloor"/> and <see cref="Show"/> need, in steps that may run at once.
    /// </summary>
    public Action[] Looks =>
        [() => _ = chunks.Value, () => _ = shore.Value, () => _ = (wadingLimit.Value, brinks.Value)];

    /// <inheritdoc cref="GroundPlan.At"/>
    public Vector3 At(float x, float z) => Plan.At(x, z);

    /// <summary>Lays the ground in the scene, and gives its sea.</summary>
    /// <param name="openings">Where the shore may be left on foot, as along a jetty.</param>
    public Water Build(Region? openings = null)
    {
        var ground = new SceneObject("Ground").OnLayer(Layer.Floor).With(new TerrainVolume { Mesh = solid.Value });
        Show(ground);
        return LaySea(ground, openings);
    }

    /// <summary>
    /// The same where there is a level floor to walk on already. What is walked on comes first, and what is seen of
    /// the ground only with <see cref="Show"/>, so that paths can be surveyed while its meshes are being made.
    /// </summary>
    public (SceneObject Ground, Water Sea) BuildOverFloor(SceneObject parent)
    {
        var ground = new SceneObject("Ground", parent);
        return (ground, LaySea(ground, null));
    }

    /// <summary>Gives the ground that <see cref="BuildOverFloor"/> laid its looks.</summary>
    public void Show(SceneObject ground)
    {
        foreach (var chunk in chunks.Value)
        {
            var view = ground
                .Child("Chunk")
                .Add(new MeshView { Mesh = chunk, CastsShadow = chunk.Bounds.Max.Y > 0.1f });
            if (view.CastsShadow)
                view.Material = Placing.Occluding;
        }
    }

    private Water LaySea(SceneObject ground, Region? openings)
    {
        var sea = new SceneObject("Sea", ground.Parent).OnLayer(Layer.Water);
        foreach (var (from, to) in wadingLimit.Value)
            AddShoreWall(sea, from, to, openings);
        foreach (var (from, to) in brinks.Value)
        {
            Walls.Add(sea, to, from, CliffWallThickness);
            if (to.X > from.X)
                AddOccluder(ground, from, to);
        }
        return sea.Child("Surface").At(0, Plan.WaterLevel, 0).Add(new Water { Shore = shore.Value });
    }

    /// <summary>Marks a stretch of cliff that faces away from the camera.</summary>
    private void AddOccluder(SceneObject ground, Vector2 from, Vector2 to)
    {
        var inland = (from + to) / 2 - Vector2.UnitY * 0.6f;
        ground
            .Child("Occluder")
            .OnLayer(Layer.Occluder)
            .At(inland.AtHeight(Plan.HeightAt(inland) - 0.5f))
            .Add(new BoxVolume { Size = new Vector3(to.X - from.X, 1, 0.8f), IsTrigger = true });
    }

    /// <summary>Halves a piece that reaches into an opening, until what is left of it fits closely.</summary>
    private static void AddShoreWall(SceneObject sea, Vector2 from, Vector2 to, Region? openings)
    {
        var middle = (from + to) / 2;
        if (openings is null || !(openings.Contains(from) || openings.Contains(middle) || openings.Contains(to)))
        {
            Walls.Add(sea, from, to, ShoreWallThickness);
        }
        else if (from.DistanceTo(to) > ShortestWall)
        {
            AddShoreWall(sea, from, middle, openings);
            AddShoreWall(sea, middle, to, openings);
        }
    }
}
