/*
 * Draws a queue of textured quads: every vertex goes to the card in one upload, then each batch
 * draws its own range of indices with its own picture. A picture is uploaded the first time a
 * batch needs it and kept in a GpuCache. Draw sets the depth test for each batch but neither
 * blending, culling nor depth writes, so the caller must have those in place.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws sprites, particles and trails.</summary>
internal sealed class QuadDrawer
{
    private readonly Gpu gpu;
    private readonly ShaderProgram shader;
    private readonly Geometry quads;
    private readonly GpuCache<Picture, uint> pictures;

    public QuadDrawer(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu, "quad");
        quads = new Geometry(gpu, 4, 2, 4);
        pictures = new(gpu, Upload, gpu.Gl.DeleteTexture);
    }

    public void Draw(QuadQueue queue)
    {
        if (queue.Batches.IsEmpty)
            return;
        shader.Use();
        quads.FillWithQuads(queue.Vertices);
        foreach (var batch in queue.Batches)
        {
            gpu.Switch(EnableCap.DepthTest, !batch.OnTop);
            gpu.Bind(TextureSlot.Picture, pictures[batch.Picture]);
            gpu.DrawTriangles(batch.QuadCount * 6, batch.FirstQuad * 6);
        }
    }

    private uint Upload(Picture picture)
    {
        var bitmap = picture.Bitmap;
        // Premultiplied to suit the renderer's blending. A texel with alpha 0 becomes black, so
        // filtering and mipmaps bleed no hidden colour into the edges.
        uint[] premultiplied = [.. bitmap.Pixels.Select(Color.Unpack).Select(color => (color * color.A).Packed)];
        uint texture = gpu.NewTexture(TextureSlot.Picture);
        gpu.SetPixels<uint>(bitmap.Width, bitmap.Height, premultiplied);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        gpu.SetTexture(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        return texture;
    }
}
