namespace Harthcore.WorldGen;

/// <summary>One cell of a generated world. It makes its own ground, and scatters its biome's objects over it.</summary>
public sealed partial class BiomeZone : Component
{
    private const float Bottom = -10;
    private const float WaterBodyHeight = 5;

    public BiomeData data = null!;
    public int seed;

    /// <summary>Attempts at placing an object, for each group.</summary>
    public int iterations = 1000;

    /// <summary>Its corners, clockwise from above.</summary>
    public Transform[] points = [];
    public SceneObject? floor;

    public bool IsTerrainGenerated() => floor.IsLive;

    public bool AreObjectsGenerated() => Owner.Children.Count > 1;

    public Vector3 FindZoneCenter() => points.Select(corner => corner.Position).Aggregate(Vector3.Add) / points.Length;

    public void GenerateTerrain()
    {
        if (AreObjectsGenerated())
            return;
        ClearTerrain();
        Owner.Name = data.id;
        data.side_material ??= data.floor_material;

        var mesh = CreateFloorMesh(0);
        floor = new SceneObject("floor", Owner) { Layer = data.is_water ? WorldLayers.Water : WorldLayers.Floor };
        floor.Add(new MeshView { Mesh = mesh, Materials = [data.floor_material, data.side_material] });
        floor.Add(new HullVolume { Mesh = mesh });
        if (data.is_water)
            GenerateWater();
    }

    public void ClearTerrain()
    {
        floor = null;
        ClearBiomeObjects();
    }

    /// <summary>Gives the scattered objects uids that are the same whenever this zone is made.</summary>
    public void GenerateBiomeUID()
    {
        var ids = FindAllInChildren<UniqueID>();
        UniqueID.ClearAll(ids);
        UniqueID.GenerateAll(ids, new RandomSource(seed));
    }

    private void GenerateWater()
    {
        var body = new SceneObject("water-collider", floor) { Layer = WorldLayers.Water };
        body.Add(new HullVolume { Mesh = CreateFloorMesh(WaterBodyHeight) });
        body.Add<WaterFloorDetectContruct>();
    }

    private Mesh CreateFloorMesh(float offset) =>
        Prism.On(
            [.. points.Select(corner => (corner.Position - Transform.Position).XZ)],
            Bottom,
            data.elevation + offset
        );
}
