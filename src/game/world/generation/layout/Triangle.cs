namespace Harthcore.WorldGen;

/// <summary>A face of the triangulation.</summary>
public sealed class Triangle(Vertex v1, Vertex v2, Vertex v3)
{
    public Vertex v1 = v1;
    public Vertex v2 = v2;
    public Vertex v3 = v3;

    /// <summary>Its first side, once the sides have been made.</summary>
    public HalfEdge halfEdge = null!;

    public void ChangeOrientation() => (v1, v2) = (v2, v1);
}
