namespace Tundrel.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Color">As <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Sway">How far the wind moves it, in units.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, float Sway = 0, float Glow = 0);

/// <summary>Triangles with coloured corners, never changed once made. The front of a face is its clockwise side.</summary>
public sealed class Mesh
{
    /// <param name="submeshes">The runs of indices that each take one material; by default all of them are one run.</param>
    public Mesh(MeshVertex[] vertices, int[] indices, Range[]? submeshes = null)
    {
        Vertices = vertices;
        Indices = indices;
        Submeshes = submeshes ?? [0..indices.Length];
        var first = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Bounds = vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }
    public Range[] Submeshes { get; }
    public Bounds Bounds { get; }
}
