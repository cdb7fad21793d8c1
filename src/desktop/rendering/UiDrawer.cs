/*
 * Draws the UI's batches of quads with depth test and culling off and blending on. Each Draw first
 * brings the atlas texture up to date, then uploads all vertices at once, and gives each batch
 * either the atlas or the texture of a live view. An empty list returns early and leaves the atlas
 * changes untaken until a later frame.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws the UI over whatever is in the window, and keeps its atlas up to date on the graphics card.</summary>
internal sealed class UiDrawer(Gpu gpu, GpuCache<Picture, LiveView> liveViews)
{
    private const int BytesPerPixel = 4;

    private readonly ShaderProgram shader = new(gpu, "ui");
    private readonly Geometry quads = new(gpu, 4, 4, 1);
    private readonly uint atlasTexture = gpu.NewTexture(TextureSlot.Picture);
    /// <summary>
    /// The atlas and size the texture was last filled from; a difference in either calls for a full
    /// upload, as the texture's storage may no longer fit.
    /// </summary>
    private (UiAtlas? Atlas, int Size) uploaded;

    public void Draw(UiDrawList list, Vector2 screenSize)
    {
        if (list.Vertices.IsEmpty)
            return;
        Update(list.Atlas);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.Blend);
        shader.Use();
        shader.Set("screen", new Vector4(screenSize, 0, 0));
        quads.FillWithQuads(list.Vertices);
        foreach (var batch in list.Batches)
        {
            gpu.Bind(TextureSlot.Picture, batch.Live is { } live ? liveViews[live].Texture : atlasTexture);
            gpu.DrawTriangles(batch.QuadCount * 6, batch.FirstQuad * 6);
        }
    }

    private void Update(UiAtlas atlas)
    {
        gpu.Bind(TextureSlot.Picture, atlasTexture);
        bool changed = atlas.TakeChanges(out int firstRow, out int rowCount);
        if (uploaded != (atlas, atlas.Size))
        {
            uploaded = (atlas, atlas.Size);
            gpu.SetPixels<byte>(atlas.Size, atlas.Size, atlas.Pixels);
        }
        else if (changed)
        {
            // Skips to the first changed row: row 10 of an atlas 512 wide starts at byte 10 * 512
            // * 4 = 20480. The span runs on to the end, but rowCount limits what is read.
            ReadOnlySpan<byte> rows = atlas.Pixels.AsSpan(firstRow * atlas.Size * BytesPerPixel);
            gpu.Gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                firstRow,
                (uint)atlas.Size,
                (uint)rowCount,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rows
            );
        }
    }
}
