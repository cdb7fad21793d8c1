namespace Harthcore.WorldGen;

/// <summary>A kind of land, or water, that a generated zone can be.</summary>
public sealed class BiomeData : Definition
{
    public string id = "";

    /// <summary>Its weight in the draw.</summary>
    public float probability;

    /// <summary>May be given to the zone in which the player starts.</summary>
    public bool starting_zone;
    public Material floor_material = new();

    /// <summary>By default the floor's.</summary>
    public Material? side_material;

    /// <summary>The height of its ground.</summary>
    public float elevation;
    public bool is_water;

    /// <summary>Scattered in this order, so the earlier groups get the room.</summary>
    public BiomeSpawnData[] spawns = [];
}
