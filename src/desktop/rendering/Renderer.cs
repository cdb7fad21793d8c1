/*
 * Takes one frame from the draw list to the window. Draw first renders the cameras that have a
 * target picture into that picture's LiveView, because the UI drawn last may show those views. The
 * chosen screen camera goes into a multisampled target that is then stretched over the window. All
 * drawers share one Gpu, whose frame number tells the caches what is still in use. ReadBack
 * belongs after Draw, while the window's buffer still holds the frame.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws the current app's frame: each camera's picture, the topmost screen camera, then the UI.</summary>
internal sealed class Renderer
{
    private const uint WindowBuffer = 0;
    private const string MemoryExtension = "GL_NVX_gpu_memory_info";
    private const GLEnum DedicatedKilobytes = (GLEnum)0x9047;
    /// <summary>
    /// Matched as case-sensitive parts of the driver's name; a match makes MemoryWith report no
    /// device memory.
    /// </summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly Gpu gpu;
    private readonly MeshDrawer meshes;
    private readonly WaterDrawer water;
    private readonly QuadDrawer quads;
    private readonly UiDrawer ui;
    private readonly RenderTarget screen;
    private readonly RenderTarget resolvedScreen;
    private readonly GpuCache<Picture, LiveView> liveViews;
    private readonly Dictionary<Quality, WorldDrawer> worldDrawers = [];

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        meshes = new MeshDrawer(gpu);
        water = new WaterDrawer(gpu);
        quads = new QuadDrawer(gpu);
        screen = new RenderTarget(gpu);
        resolvedScreen = new RenderTarget(gpu);
        liveViews = new(gpu, picture => new LiveView(gpu, picture.Bitmap), view => view.Dispose());
        ui = new UiDrawer(gpu, liveViews);

        var noise = NoisePattern.Paint();
        gpu.NewTexture(TextureSlot.Noise, TextureWrapMode.Repeat);
        gpu.SetPixels<uint>(noise.Width, noise.Height, noise.Pixels);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Sources must come premultiplied: white at half alpha arrives as 0.5 in its colour
        // channels and is added to half of what lies behind it. QuadDrawer.Upload and the
        // background in WorldDrawer multiply by alpha for this reason.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string Driver => gpu.Gl.GetStringS(StringName.Renderer);

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>A card that does not tell its memory is taken to have half the machine's.</summary>
    public DeviceMemory MemoryWith(int system) =>
        new(
            system,
            SoftwareDrivers.Any(Driver.Contains) ? 0
                : gpu.Gl.IsExtensionPresent(MemoryExtension) ? gpu.Gl.GetInteger(DedicatedKilobytes) / 1024
                : system / 2
        );

    public void Draw()
    {
        // Must advance before any cache is read, since entries are stamped with this number and
        // swept by it.
        gpu.Frame++;
        gpu.DrawCalls = 0;
        var world = WorldDrawerFor(Lighting.Quality);
        Camera? topmost = null;
        for (int i = 0; i < DrawList.Cameras.Count; i++)
        {
            var camera = DrawList.Cameras[i];
            if (camera.Target is null)
            {
                // A later screen camera replaces an earlier one, so only the last in the list is
                // drawn.
                topmost = camera;
                continue;
            }
            var view = liveViews[camera.Target];
            world.Draw(camera, view.Target);
            view.Target.ResolveInto(view.FrameBuffer);
        }

        if (topmost is not null)
        {
            world.Draw(topmost, screen);
            screen.StretchInto(WindowBuffer, Display.Size, by: resolvedScreen);
        }
        // Drawing a camera leaves the viewport at that camera's render size and other frame
        // buffers bound, so both are set again for the UI.
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowBuffer);
        gpu.Gl.Viewport(0, 0, (uint)Display.Size.X, (uint)Display.Size.Y);
        // With a screen camera the stretched picture has already covered the window; without one
        // the last contents would show through.
        if (topmost is null)
        {
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ui.Draw(Ui.Draw(), Display.Size);
    }

    /// <summary>Reads the frame that was drawn and is not yet shown.</summary>
    public Bitmap ReadBack(int width, int height)
    {
        uint[] bottomUp = new uint[width * height];
        gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var bitmap = new Bitmap(width, height);
        uint opaque = Color.Black.Packed;
        // OpenGL hands over the bottom row first, so rows are flipped: with a height of 3, row 0
        // is read from row 2. Alpha is forced to full, whatever blending left in the window.
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            bitmap.Pixels[y * width + x] = bottomUp[(height - 1 - y) * width + x] | opaque;
        return bitmap;
    }

    private WorldDrawer WorldDrawerFor(Quality quality)
    {
        if (!worldDrawers.TryGetValue(quality, out var drawer))
            worldDrawers[quality] = drawer = new WorldDrawer(gpu, QualitySettings.Of(quality), meshes, water, quads);
        return drawer;
    }
}
