namespace Harthcore.WorldGen;

/// <summary>One side of a triangle, directed towards the vertex <see cref="v"/>.</summary>
public sealed class HalfEdge(Vertex v, Triangle t)
{
    public Vertex v = v;
    public Triangle t = t;
    public HalfEdge nextEdge = null!;
    public HalfEdge prevEdge = null!;

    /// <summary>The same side in the neighbouring triangle; none on the border.</summary>
    public HalfEdge? oppositeEdge;

    internal void Link(HalfEdge next, HalfEdge previous, Vertex vertex, Triangle triangle) =>
        (nextEdge, prevEdge, v, t) = (next, previous, vertex, triangle);
}
