/*
 * Owns a square depth texture and the frame buffer that renders into it. Call Begin, draw the
 * shadow casters, then bind Texture for the passes that look shadows up.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>The depth of the world as the sun sees it. Beyond its edges everything is lit.</summary>
internal sealed class ShadowMap
{
    private readonly Gpu gpu;
    private readonly uint frameBuffer;

    public ShadowMap(Gpu gpu, int size)
    {
        this.gpu = gpu;
        Size = size;
        var gl = gpu.Gl;
        Texture = gpu.NewTexture(TextureSlot.ShadowMap, TextureWrapMode.ClampToBorder);
        gpu.SetPixels<float>(
            size,
            size,
            InternalFormat.DepthComponent32f,
            PixelFormat.DepthComponent,
            PixelType.Float,
            []
        );
        // A lookup yields the outcome of comparing a reference depth with the stored one, not the
        // depth itself.
        gpu.SetTexture(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        // 1 is the farthest depth, so under OpenGL's default less-or-equal comparison a lookup
        // beyond the edges passes.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);

        frameBuffer = gpu.NewFrameBuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture);
        // There is no colour attachment, and OpenGL 3.3 counts the frame buffer as incomplete if a
        // colour buffer is still selected.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }
    public uint Texture { get; }

    public void Begin()
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gpu.Gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
