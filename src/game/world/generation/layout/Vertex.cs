namespace Harthcore.WorldGen;

/// <summary>A corner of the triangulation.</summary>
public sealed class Vertex(Vector3 position)
{
    public readonly Vector3 position = position;

    public Vector2 GetPos2D_XZ() => position.XZ;
}
