namespace Tundrel.Engine;

/// <summary>A collider shaped like a skin stretched over a mesh: any hollows are filled.</summary>
public sealed class HullVolume : ConvexVolume
{
    [NotCopied]
    private Vector3[]? localPoints;

    [NotCopied]
    private Vector3[]? worldPoints;

    public Mesh? Mesh
    {
        get;
        set
        {
            localPoints = worldPoints = null;
            Change(ref field, value);
        }
    }

    private protected override ConvexPiece Place(Vector3 center, Vector3 scale)
    {
        localPoints ??= Mesh is null ? [] : [.. Mesh.Vertices.Select(vertex => vertex.Position).Distinct()];
        if (localPoints.Length == 0)
            return ConvexPiece.Sphere(center, 0);

        worldPoints ??= new Vector3[localPoints.Length];
        var toWorld = Transform.WorldMatrix;
        for (var i = 0; i < localPoints.Length; i++)
            worldPoints[i] = center + Vector3.TransformNormal(localPoints[i], toWorld);
        return ConvexPiece.Hull(worldPoints);
    }

    private protected override float MeasureThickness(Vector3 scale) => Least((Mesh?.Bounds.Size ?? default) * scale);
}
