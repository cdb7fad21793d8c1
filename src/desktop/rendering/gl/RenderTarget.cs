/*
 * Owns a frame buffer with a colour and a depth renderbuffer, which get their storage on the first
 * Begin and again when the size or sample count changes. Call Begin, clear and draw, then copy the
 * colour out with ResolveInto or StretchInto. Renderbuffers cannot be sampled as textures, so a
 * copy is the way to use the picture. Begin itself clears nothing.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Colour and depth buffers, with several samples a pixel for smooth edges, that a camera draws into.</summary>
internal sealed class RenderTarget(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly uint frameBuffer = gpu.Gl.GenFramebuffer();
    private readonly uint color = gpu.Gl.GenRenderbuffer();
    private readonly uint depth = gpu.Gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) shape;

    private Vector2 Size => new(shape.Width, shape.Height);

    public void Begin(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The same shape keeps its storage, so a steady size allocates nothing from frame to
        // frame.
        if (shape == (width, height, samples))
            return;
        // Set before the buffers are attached, because Attach takes size and sample count from it.
        shape = (width, height, samples);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Averages the samples into another frame buffer of the same size; 0 is the window's.</summary>
    public void ResolveInto(uint destination) => CopyInto(destination, Size, BlitFramebufferFilter.Nearest);

    /// <summary>The same for any size. Samples cannot be averaged and stretched at once, so that takes a second target.</summary>
    public void StretchInto(uint destination, Vector2 size, RenderTarget by)
    {
        // At equal size one copy does both jobs and the second target is left alone.
        if (size == Size)
        {
            ResolveInto(destination);
            return;
        }
        by.Begin(shape.Width, shape.Height, samples: 0);
        // The second target has just been given this one's size and no multisampling, so this copy
        // only averages, and the linear one after it only scales.
        ResolveInto(by.frameBuffer);
        by.CopyInto(destination, size, BlitFramebufferFilter.Linear);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(frameBuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void CopyInto(uint destination, Vector2 size, BlitFramebufferFilter filter)
    {
        var (width, height, _) = shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // Copies colour alone; depth stays behind. Afterwards this target is bound for reading and
        // the destination for drawing, so later drawing needs its own binding.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, (int)size.X, (int)size.Y, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>
    /// Works on the frame buffer that is bound, which Begin sees to.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)shape.Samples,
            format,
            (uint)shape.Width,
            (uint)shape.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
