namespace Harthcore.WorldGen;

/// <summary>A template, and its weight in its group's draw.</summary>
public readonly record struct BiomeSpawn(Template prefab, float probability);

/// <summary>A group of objects that are scattered over a zone together.</summary>
public sealed class BiomeSpawnData : Definition
{
    public string name = "";

    /// <summary>More means more objects, closer together.</summary>
    public float density = 50;

    /// <summary>More means fewer objects, less evenly spread.</summary>
    public float variance = 50;
    public bool random_rotation;

    /// <summary>The share by which an object may be larger or smaller.</summary>
    public float random_scale;
    public BiomeSpawn[] spawns = [];

    /// <summary>The least distance between two of the group.</summary>
    internal float Spacing => (150 - variance) / density;

    public Template? PickRandomPrefab(RandomSource random) =>
        WorldGenTool.DrawIndex(spawns, spawn => spawn.probability, random) is { } index ? spawns[index].prefab : null;

    internal int TargetOn(float area) => Maths.RoundToInt(area * density / (variance * 10));
}
