/*
 * Draws a mesh queue batch by batch with instanced calls. Each Draw first uploads the instance
 * data of the whole queue into one buffer, and each batch then reads from its own first instance.
 * A batch with a part uses geometry from a cache filled by Upload; one without uses the merged
 * geometry, refilled from the queue.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws a queue of meshes with whatever shader and state are set.</summary>
internal sealed class MeshDrawer
{
    private static readonly VertexField[] VertexFields = [3, 3, VertexField.Color, 2];
    /// <summary>
    /// Component counts in the order the instance data holds them, 25 numbers in all. They take the
    /// attribute slots after the vertex fields, so a change to either list must be matched in the
    /// shader inputs.
    /// </summary>
    private static readonly VertexField[] InstanceFields = [4, 4, 4, 4, 4, 4, 1];

    private readonly Gpu gpu;
    private readonly GpuCache<MeshPart, Geometry> parts;
    private readonly Geometry merged;
    private readonly uint instanceBuffer;

    public MeshDrawer(Gpu gpu)
    {
        this.gpu = gpu;
        parts = new(gpu, Upload, geometry => geometry.Dispose());
        merged = new Geometry(gpu, VertexFields);
        instanceBuffer = gpu.Gl.GenBuffer();
    }

    public void Draw(MeshQueue queue, ShaderProgram shader)
    {
        if (queue.Batches.IsEmpty)
            return;
        shader.Use();
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Instances, BufferUsageARB.StreamDraw);
        if (!queue.MergedIndices.IsEmpty)
            merged.Fill(queue.MergedVertices, queue.MergedIndices, BufferUsageARB.StreamDraw);

        foreach (var batch in queue.Batches)
        {
            var geometry = batch.Part is null ? merged : parts[batch.Part];
            geometry.Bind();
            // Attribute pointers take the buffer bound at the moment they are set, and filling a
            // geometry may have bound another. They are set anew for each batch because the first
            // instance differs.
            gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            geometry.PointAt(VertexFields.Length, InstanceFields, batch.FirstInstance, perInstance: true);
            gpu.DrawTriangles(batch.Part?.Indices.Length ?? queue.MergedIndices.Length, instances: batch.InstanceCount);
        }
    }

    private Geometry Upload(MeshPart part)
    {
        var geometry = new Geometry(gpu, VertexFields);
        geometry.Fill<MeshVertex>(part.Vertices, part.Indices, BufferUsageARB.StaticDraw);
        return geometry;
    }
}
