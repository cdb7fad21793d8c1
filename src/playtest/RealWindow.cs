using SDL;
using Tundrel.Desktop;

namespace Tundrel.Playtest;

/// <summary>The real window, for the commands that look through it. It opens when first needed and is shared.</summary>
public static class RealWindow
{
    private static GameWindow? window;

    /// <summary>The window, made as large as the running app's display.</summary>
    public static GameWindow Open()
    {
        var size = new WindowSize((int)Display.Size.X, (int)Display.Size.Y);
        window ??= new GameWindow(size);
        if (window.DrawableSize != Display.Size)
            window.Resize(size);
        return window;
    }

    /// <summary>Draws the running app and writes the picture as a PNG.</summary>
    public static unsafe void Photograph(string path)
    {
        var picture = Open().Capture();
        fixed (uint* pixels = picture.Pixels)
        {
            var surface = SDL3.SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888,
                (nint)pixels,
                picture.Width * sizeof(uint)
            );
            bool saved = SDL3.SDL_SavePNG(surface, path);
            SDL3.SDL_DestroySurface(surface);
            if (!saved)
                throw new IOException($"\"{path}\" could not be written: {SDL3.SDL_GetError()}");
        }
        Console.WriteLine(path);
    }
}
