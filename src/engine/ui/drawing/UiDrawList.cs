using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>A frame's UI as quads, back to front. They are clipped already, so only a change of texture ends a batch.</summary>
public sealed class UiDrawList
{
    public const int VerticesPerQuad = 4;

    private const int MaxClippedCorners = 8;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public UiAtlas Atlas { get; } = new();

    /// <summary>Four to a quad, which is the triangles 0, 1, 2 and 0, 2, 3.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a local rectangle that shows a rectangle of the texture.</summary>
    internal void AddQuad(in UiFrame frame, Rect area, Rect uv, Color color, Picture? live = null)
    {
        if (!area.IsEmpty)
            AddShape(frame, area, uv, color, [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], live);
    }

    /// <summary>Adds a convex part of such a rectangle: three or four corners, as fractions of it.</summary>
    internal void AddShape(
        in UiFrame frame,
        Rect area,
        Rect uv,
        Color color,
        ReadOnlySpan<Vector2> shape,
        Picture? live
    )
    {
        // Each corner is a position in X and Y and a texture coordinate in Z and W, which are cut together.
        Span<Vector4> corners = stackalloc Vector4[MaxClippedCorners];
        var inside = true;
        for (var i = 0; i < shape.Length; i++)
        {
            var position = Vector2.Transform(area.Min + area.Size * shape[i], frame.ToScreen);
            var texel = uv.Min + uv.Size * shape[i];
            corners[i] = new Vector4(position, texel.X, texel.Y);
            inside &= frame.Clip.Contains(position);
        }

        var count = inside ? shape.Length : Clip(corners, shape.Length, frame.Clip);
        var shade = frame.Shade(color);
        for (var i = 1; i + 1 < count; i += 2)
        {
            CountQuad(live);
            foreach (var index in (ReadOnlySpan<int>)[0, i, i + 1, Math.Min(i + 2, count - 1)])
            {
                var corner = corners[index];
                vertices.Add(new UiVertex(corner.AsVector2(), new Vector2(corner.Z, corner.W), shade, frame.Grey));
            }
        }
    }

    private void CountQuad(Picture? live)
    {
        if (batches is [.., var last] && last.Live == live)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new UiBatch(live, vertices.Count / VerticesPerQuad, 1));
    }

    private static int Clip(Span<Vector4> corners, int count, Rect clip)
    {
        Span<Vector4> spare = stackalloc Vector4[MaxClippedCorners];
        count = KeepBeyond(corners[..count], spare, Vector2.UnitX, clip.Min.X);
        count = KeepBeyond(spare[..count], corners, -Vector2.UnitX, -clip.Max.X);
        count = KeepBeyond(corners[..count], spare, Vector2.UnitY, clip.Min.Y);
        return KeepBeyond(spare[..count], corners, -Vector2.UnitY, -clip.Max.Y);
    }

    private static int KeepBeyond(ReadOnlySpan<Vector4> corners, Span<Vector4> kept, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var fromDepth = Vector2.Dot(from.AsVector2(), normal) - limit;
            var toDepth = Vector2.Dot(to.AsVector2(), normal) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
