using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>The OpenGL context, with a count of draw calls. What is made in it goes when the context does.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    public int DrawCalls { get; set; }

    /// <summary>Counts the frames drawn, by which caches tell what has fallen out of use.</summary>
    public int Frame { get; set; }

    public void DrawTriangles(int indexCount, int firstIndex = 0, int instances = 1)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            offset,
            (uint)instances
        );
        DrawCalls++;
    }

    /// <summary>Draws a triangle whose corners the shader makes up.</summary>
    public void DrawOneTriangle()
    {
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly filtered texture without pixels, and leaves it bound.</summary>
    public uint NewTexture(TextureSlot slot, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        uint texture = Gl.GenTexture();
        Bind(slot, texture);
        SetTexture(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        SetTexture(TextureParameterName.TextureWrapS, (int)wrap);
        SetTexture(TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Makes a frame buffer on a texture, and leaves it bound.</summary>
    public uint NewFrameBuffer(FramebufferTarget target, FramebufferAttachment attachment, uint texture)
    {
        uint frameBuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(target, frameBuffer);
        Gl.FramebufferTexture2D(target, attachment, TextureTarget.Texture2D, texture, 0);
        return frameBuffer;
    }

    public void SetTexture(TextureParameterName name, int value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, value);

    /// <summary>Gives the bound texture its RGBA pixels or, for an empty span, only its size.</summary>
    public void SetPixels<T>(int width, int height, ReadOnlySpan<T> pixels)
        where T : unmanaged =>
        SetPixels(width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    public void SetPixels<T>(
        int width,
        int height,
        InternalFormat stored,
        PixelFormat format,
        PixelType type,
        ReadOnlySpan<T> pixels
    )
        where T : unmanaged
    {
        fixed (T* first = pixels)
            Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, first);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}

/// <summary>The texture units. A shader's sampler of the same name, in camel case, reads from each.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Noise,
    Shore,
}
