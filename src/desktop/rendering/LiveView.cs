/*
 * Owns a render target, a texture that starts with the size and pixels of a blank bitmap, and a
 * framebuffer attached to that texture, and frees them together.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>The buffers and the texture behind a picture that a camera draws into.</summary>
internal sealed class LiveView : IDisposable
{
    private readonly GL gl;

    public LiveView(Gpu gpu, Bitmap blank)
    {
        gl = gpu.Gl;
        Target = new RenderTarget(gpu);
        Texture = gpu.NewTexture(TextureSlot.Picture);
        // SetPixels is not told which texture to fill, so it has to follow NewTexture directly.
        gpu.SetPixels<uint>(blank.Width, blank.Height, blank.Pixels);
        FrameBuffer = gpu.NewFrameBuffer(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            Texture
        );
    }

    public RenderTarget Target { get; }
    public uint Texture { get; }
    public uint FrameBuffer { get; }

    public void Dispose()
    {
        Target.Dispose();
        gl.DeleteFramebuffer(FrameBuffer);
        gl.DeleteTexture(Texture);
    }
}
