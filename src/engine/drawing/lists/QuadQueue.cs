/*
 * Turns sprites, particles and stretches of trails into vertices and groups them into draw calls.
 * A quad given by centre and half extents is rewritten as a bottom and a top edge, and the edge
 * form writes the four corners and extends or opens a batch. Quads are never reordered, so callers
 * must add them in drawing order.
 */
using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>A corner of a sprite, particle or trail. Its colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, float Lit, Vector2 Uv, Vector4 Color);

/// <summary>One draw call: a run of quads of one picture.</summary>
public readonly record struct QuadBatch(Picture Picture, bool OnTop, int FirstQuad, int QuadCount);

/// <summary>Pictured quads in the world, in the order of drawing, four vertices each.</summary>
public sealed class QuadQueue
{
    private readonly GrowingBuffer<QuadVertex> vertices = new();
    private readonly GrowingBuffer<QuadBatch> batches = new();

    public ReadOnlySpan<QuadVertex> Vertices => vertices.Span;
    public ReadOnlySpan<QuadBatch> Batches => batches.Span;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>
    /// Both directions are half extents: a toTop of length 1 makes a quad 2 high.
    /// </summary>
    internal void Add(in QuadStyle style, Vector3 centre, Vector3 toRight, Vector3 toTop, Color color) =>
        Add(style, new QuadEdge(centre - toTop, toRight, color), new QuadEdge(centre + toTop, toRight, color));

    internal void Add(in QuadStyle style, in QuadEdge bottom, in QuadEdge top)
    {
        // Only the last batch can grow, so pictures A, B, A make three calls. Lit and Glow travel
        // in the vertices and do not split a batch. The first quad is counted before the vertices
        // are added: 8 present means quad 2.
        if (
            batches.Count > 0
            && batches.Span[^1] is var last
            && last.Picture == style.Picture
            && last.OnTop == style.OnTop
        )
            batches.Span[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new QuadBatch(style.Picture, style.OnTop, vertices.Count / 4, 1));

        var (min, max) = style.Area;
        var (low, high) = (Premultiplied(bottom.Color, style.Glow), Premultiplied(top.Color, style.Glow));
        var corners = vertices.Extend(4);
        // The corners run bottom left, top left, top right, bottom right. The picture's Y grows
        // downwards, so the bottom edge takes max.Y.
        corners[0] = new QuadVertex(bottom.Middle - bottom.ToRight, style.Lit, new Vector2(min.X, max.Y), low);
        corners[1] = new QuadVertex(top.Middle - top.ToRight, style.Lit, min, high);
        corners[2] = new QuadVertex(top.Middle + top.ToRight, style.Lit, new Vector2(max.X, min.Y), high);
        corners[3] = new QuadVertex(bottom.Middle + bottom.ToRight, style.Lit, max, low);
    }

    /// <summary>
    /// Glow lowers only the alpha: red at alpha 0.5 gives (0.5, 0, 0, 0.5) without glow and (0.5,
    /// 0, 0, 0) at full glow, which adds light and covers nothing.
    /// </summary>
    private static Vector4 Premultiplied(Color color, float glow) => color.WithAlpha(1 - glow).Vector * color.A;
}
