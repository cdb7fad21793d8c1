namespace Harthcore.WorldGen;

/// <summary>A piece of a cell's border.</summary>
public readonly record struct VoronoiEdge(Vector3 v1, Vector3 v2);

/// <summary>The part of the map that belongs to one site.</summary>
public sealed class VoronoiCell(Vector3 sitePos)
{
    public readonly Vector3 sitePos = sitePos;
    public readonly List<VoronoiEdge> edges = [];

    /// <summary>Random, and only for telling cells apart in a picture.</summary>
    public Color color;

    /// <summary>Clockwise from above.</summary>
    public List<Vector3> borderCoordinates = [];
}
