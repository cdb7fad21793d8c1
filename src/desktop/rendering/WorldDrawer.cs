/*
 * Renders one camera into a RenderTarget. Draw fills the shared draw list, uploads the frame's
 * uniforms, renders the shadow map if there is a sun eye, then draws opaque things and after them
 * blended ones. The order matters: the list feeds every later step, the shadow map must be
 * finished before it is sampled, and blended surfaces need what is behind them already drawn. The
 * mesh, water and quad drawers are passed in, while the shadow map and shaders belong to this
 * level of quality.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws what a camera sees at one level of quality: the shadow map, then each pass of its draw list.</summary>
internal sealed class WorldDrawer(
    Gpu gpu,
    QualitySettings quality,
    MeshDrawer meshes,
    WaterDrawer water,
    QuadDrawer quads
)
{
    private readonly GL gl = gpu.Gl;
    private readonly DrawList list = new();
    private readonly ShadowMap shadowMap = new(gpu, quality.ShadowMapSize);
    private readonly ShaderProgram shadow = new(gpu, "mesh", "DEPTH_ONLY");
    private readonly ShaderProgram solid = new(gpu, "mesh", quality.SoftShadows ? ["SOFT_SHADOWS"] : []);
    private readonly ShaderProgram patterned = new(gpu, "mesh", "EFFECTS");
    private readonly ShaderProgram sky = new(gpu, "sky");
    private readonly Geometry noVertices = new(gpu);
    private readonly uint uniforms = gpu.Gl.GenBuffer();

    public void Draw(Camera camera, RenderTarget target)
    {
        list.Fill(camera, shadowMap.Size);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            [new FrameUniforms(list, shadowMap.Size)],
            BufferUsageARB.StreamDraw
        );
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // The blended pass of the previous camera ends with depth writes off, and clearing obeys
        // that mask: without this line neither the shadow map nor the depth buffer would be
        // cleared.
        gl.DepthMask(true);

        if (list.SunEye is not null)
            DrawShadows();
        gpu.Bind(TextureSlot.ShadowMap, shadowMap.Texture);
        // Only a screen camera may be drawn smaller, since its picture is stretched over the
        // window afterwards. A live view is resolved without scaling and keeps its full size.
        var size = camera.Target is null ? quality.Capped(camera.PixelSize) : camera.PixelSize;
        target.Begin((int)size.X, (int)size.Y, QualitySettings.Samples);
        DrawOpaque(camera);
        DrawBlended(camera);
    }

    private void DrawShadows()
    {
        shadowMap.Begin();
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths slightly away from the sun, so that lit surfaces do not shadow
        // themselves through rounding.
        gl.PolygonOffset(1.5f, 2);
        meshes.Draw(list.Shadows, shadow);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawOpaque(Camera camera)
    {
        var background = camera.Background ?? Color.From(new Vector4(list.Light.Sky, 1));
        background *= background.A;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.Draw(list.Solid, solid);
        meshes.Draw(list.Patterned, patterned);
    }

    private void DrawBlended(Camera camera)
    {
        gl.Enable(EnableCap.Blend);
        for (int i = 0; i < list.Waters.Count; i++)
            water.Draw(list.Waters[i], list.Eye);
        if (!camera.Orthographic && camera.Background is null && !SeesOnlySea())
            DrawSky();

        // Shells write only depth. The translucent meshes that follow are tested against it but
        // write none, so a shell hides what lies behind it without showing a colour itself.
        gl.ColorMask(false, false, false, false);
        meshes.Draw(list.Shells, patterned);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        meshes.Draw(list.Translucent, patterned);
        // Lets quads be seen from both sides. Culling and depth writes stay off on return, and the
        // next Draw turns them on again.
        gl.Disable(EnableCap.CullFace);
        quads.Draw(list.Quads);
    }

    /// <summary>
    /// Looks at the first water only, and only if it is boundless. When both far corners at y = 1
    /// lie below its surface the horizon is out of view, and the sky need not be drawn.
    /// </summary>
    private bool SeesOnlySea() =>
        list.Waters is [{ Size.X: >= Water.Boundless } sea, ..]
        && list.Eye.PointAt(new(-1, 1), list.Eye.Far).Y < sea.Transform.Position.Y
        && list.Eye.PointAt(new(1, 1), list.Eye.Far).Y < sea.Transform.Position.Y;

    private void DrawSky()
    {
        sky.Use();
        // The core profile draws nothing without a bound vertex array, even when no attribute is
        // read.
        noVertices.Bind();
        gpu.DrawOneTriangle();
    }
}
