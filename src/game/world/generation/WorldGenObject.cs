namespace Harthcore.WorldGen;

/// <summary>Where in its zone a scattered object may stand.</summary>
public enum WorldGenObjectType
{
    Default = 0,
    AvoidEdge = 10,
    NearEdge = 12,
}

/// <summary>The room that a template needs when it is scattered.</summary>
public sealed class WorldGenObject : Component
{
    /// <summary>The radius kept free of every other scattered object.</summary>
    public float size = 1;

    /// <summary>The radius kept free of its own group.</summary>
    public float size_group = 1;
    public WorldGenObjectType type;

    /// <summary>The distance from the zone's sides that its type means.</summary>
    public float edge_dist;
}
