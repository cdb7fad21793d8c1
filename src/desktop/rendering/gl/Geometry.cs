/*
 * Wraps a vertex array with its vertex and index buffers, and describes the vertex layout through
 * VertexField. The constructor records the layout once; Fill or FillWithQuads then supplies the
 * data and leaves the geometry bound, ready for Gpu.DrawTriangles. To draw it again without new
 * data, call Bind first.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>One field of a vertex: so many floats, or four bytes read as a colour.</summary>
internal readonly record struct VertexField(int Count, bool IsColor = false)
{
    public static VertexField Color => new(4, IsColor: true);

    public int Bytes => IsColor ? Count : Count * sizeof(float);

    /// <summary>
    /// Lets a layout be written as plain numbers: 4, 2, 4 means three float attributes in a record
    /// of 40 bytes, at offsets 0, 16 and 24.
    /// </summary>
    public static implicit operator VertexField(int floats) => new(floats);
}

/// <summary>Vertices and indices on the graphics card, with the layout of the vertices.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// How many quads the index buffer already covers. Quad indices do not depend on the vertices,
    /// so they are rebuilt only when more are needed.
    /// </summary>
    private int indexedQuads;

    public Geometry(Gpu gpu, params ReadOnlySpan<VertexField> fields)
    {
        gl = gpu.Gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        // The vertex array remembers its index buffer, so binding the array is enough later. That
        // is why Bind must come before this.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        PointAt(0, fields, 0, perInstance: false);
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        // Goes first because it binds the vertex array, and so the index buffer that the next call
        // writes to.
        FillVertices(vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Takes this frame's quads, four vertices each; each is drawn with six indices.</summary>
    public void FillWithQuads<T>(ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        FillVertices(vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= indexedQuads)
            return;
        // Covers twice the quads at hand, and at least 1024, so a slowly growing queue does not
        // rebuild each frame: 6000 vertices are 1500 quads, and indices are made for 3000.
        indexedQuads = Math.Max(vertices.Length / 2, 1024);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[indexedQuads * corners.Length];
        // Each quad's two triangles share corners 0 and 2. Index 7 is the second of quad 1: 7 / 6
        // * 4 + corners[1] = 5.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Points attributes of the bound geometry at the bound buffer's records, from the given one on.</summary>
    public void PointAt(int firstAttribute, ReadOnlySpan<VertexField> fields, int firstRecord, bool perInstance)
    {
        int stride = 0;
        foreach (var field in fields)
            stride += field.Bytes;
        int offset = firstRecord * stride;
        uint attribute = (uint)firstAttribute;
        foreach (var field in fields)
        {
            var type = field.IsColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            // Colour bytes are normalised, so 255 reaches the shader as 1. The pointer argument is
            // a byte offset into the bound buffer, not an address.
            gl.VertexAttribPointer(attribute, field.Count, type, field.IsColor, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(attribute++, perInstance ? 1u : 0u);
            offset += field.Bytes;
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void FillVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
