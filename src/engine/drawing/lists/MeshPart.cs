using System.Runtime.CompilerServices;

namespace Tundrel.Engine;

/// <summary>One submesh made ready for drawing: only its own vertices, each of them once.</summary>
public sealed class MeshPart
{
    private static readonly ConditionalWeakTable<Mesh, MeshPart?[]> Made = [];
    private static int madeCount;

    private MeshPart(Mesh mesh, int submesh, bool mirrored)
    {
        Indices = mesh.Indices[mesh.Submeshes[submesh]];
        if (mirrored)
            Array.Reverse(Indices);
        OrderedDictionary<MeshVertex, int> places = [];
        foreach (ref int index in Indices.AsSpan())
        {
            places.TryAdd(mesh.Vertices[index], places.Count);
            index = places[mesh.Vertices[index]];
        }
        Vertices = [.. places.Keys];
        HasAlpha = Vertices.Any(vertex => Color.Unpack(vertex.Color).A < 1);
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }

    internal int Id { get; } = Interlocked.Increment(ref madeCount);
    internal bool HasAlpha { get; }

    /// <summary>A pose that mirrors gets a part with its faces turned round, or it would be drawn inside out.</summary>
    internal static MeshPart Of(Mesh mesh, int submesh, in Matrix4x4 pose)
    {
        bool mirrored = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;
        var parts = Made.GetValue(mesh, static mesh => new MeshPart?[mesh.Submeshes.Length * 2]);
        return parts[submesh * 2 + (mirrored ? 1 : 0)] ??= new MeshPart(mesh, submesh, mirrored);
    }
}
