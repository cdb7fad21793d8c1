using SDL;
using static SDL.SDL3;

namespace Tundrel.Desktop;

/// <summary>The native window and its renderer. It draws whichever app is current, so it can outlive one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tundrel";
    private static readonly WindowSize UsualSize = new(1280, 720);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Silk.NET.OpenGL.GL gl;
    private readonly Renderer renderer;

    /// <param name="size">By default, a size that suits the display's density.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size = null)
    {
        SDL_SetAppMetadata(Title, null, "tundrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(
                $"Tundrel needs a display to open its window on, and found none ({SDL_GetError()})."
            );

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) =
            size ?? UsualSize.Scaled(MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())));
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new StartupException(
                $"Tundrel needs OpenGL 3.3, which the graphics driver does not offer ({reason})."
            );
        }

        SDL_GL_SetSwapInterval(1);
        SetIcon(WindowIcon.Paint());
        gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl);
    }

    /// <summary>In pixels, and never less than one each way. An app's display size must be set to this.</summary>
    public Vector2 DrawableSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Of the last frame, shadows and UI included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>The name of the graphics driver's renderer.</summary>
    public string Driver => renderer.Driver;

    public DeviceMemory Memory => renderer.MemoryWith(SDL_GetSystemRAM());

    /// <summary>Draws the current app and shows the result.</summary>
    public void Draw()
    {
        renderer.Draw();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the current app without showing it, and returns when the last pixel is done: for timing.</summary>
    public void DrawUnseen()
    {
        renderer.Draw();
        gl.Finish();
    }

    /// <summary>Draws the current app, shows it, and gives the picture.</summary>
    public Bitmap Capture()
    {
        renderer.Draw();
        var picture = renderer.ReadBack((int)DrawableSize.X, (int)DrawableSize.Y);
        SDL_GL_SwapWindow(window);
        SDL_PumpEvents();
        return picture;
    }

    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(window, size.Width, size.Height);
        SDL_SyncWindow(window);

        // Some drivers resize their buffers only at the next swap.
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the window system's points, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, DrawableSize.Y - y * density);
    }

    private void SetIcon(Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * sizeof(uint)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
