/*
 * Draws each water surface with one fixed grid, built once and shared by all of them. The
 * constructor lays out the grid and sends the waves. Draw then finds the point the camera looks
 * at, moves the grid there, and passes the water's extent, colours and shore to the shader as
 * uniforms. Shore distances become textures through a GpuCache on first use. Depth, culling and
 * blending are the caller's to set.
 */
using Silk.NET.OpenGL;

namespace Tundrel.Desktop;

/// <summary>Draws water on a grid that follows the camera: fine where it looks, ever coarser out to the horizon.</summary>
internal sealed class WaterDrawer
{
    private const float FineStep = 1.5f;
    private const int FineRings = 24;
    private const int CoarseRings = 12;
    private const float CoarseGrowth = 1.6f;
    private const float FarthestFocus = 75;

    /// <summary>A perspective camera sees far more of the sea, so its grid is spread this much wider.</summary>
    private const float PerspectiveSpread = 1.4f;

    /// <summary>
    /// Used for water without a shore map, so that the shader has a texture to sample. Being one
    /// shared instance, it takes a single cache entry.
    /// </summary>
    private static readonly ShoreMap OpenSea = new(Vector2.Zero, Vector2.One, _ => 1000);

    private readonly Gpu gpu;
    private readonly ShaderProgram shader;
    private readonly GpuCache<ShoreMap, uint> shores;
    private readonly (Geometry Geometry, int IndexCount) grid;

    public WaterDrawer(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu, "water");
        // Uniforms stay with the program, so the waves are sent just once. This works here because
        // the ShaderProgram constructor leaves its program in use.
        for (int i = 0; i < Water.Waves.Count; i++)
            shader.Set($"waves[{i}]", Water.Waves[i]);
        shores = new(gpu, Upload, gpu.Gl.DeleteTexture);
        grid = Grid([.. Enumerable.Range(0, FineRings + CoarseRings + 1).Select(ReachOf)]);
    }

    public void Draw(Water water, in Eye eye)
    {
        var centre = water.Transform.Position;
        var shore = water.Shore ?? OpenSea;
        var (middle, half) = (new Vector2(centre.X, centre.Z), water.Size / 2);
        var focus = FocusOf(eye, centre);
        float spread = eye.Orthographic ? 1 : PerspectiveSpread;
        float step = FineStep * spread;
        shader.Use();
        shader.Set("seaState", new Vector4(spread, water.Roughness, 0, 0));
        shader.Set("extent", Pair(middle - half, middle + half));
        // The grid moves in whole fine steps, so its fine vertices land on the same points of the
        // sea and the waves do not swim as the camera glides. With a step of 1.5, a focus at 10
        // rounds to 7 steps, or 10.5.
        shader.Set("gridPlace", new Vector4(Vector2.Round(focus / step) * step, centre.Y, water.Swell));
        shader.Set("shoreArea", Pair(shore.Min, Vector2.One / shore.Size));
        shader.Set("shallow", water.Shallow.WithAlpha(water.ShallowsWidth).Vector);
        shader.Set("deep", water.Deep.Vector);
        shader.Set("foamColor", water.Foam.Vector);
        gpu.Bind(TextureSlot.Shore, shores[shore]);

        grid.Geometry.Bind();
        // Clipping is undefined for a shader that writes no clip distance, so this is on for the
        // water's draw alone.
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        gpu.DrawTriangles(grid.IndexCount);
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private static Vector4 Pair(Vector2 first, Vector2 second) => new(first, second.X, second.Y);

    private static Vector2 FocusOf(in Eye eye, Vector3 onSurface)
    {
        var sight = new Ray(eye.Position, eye.Forward);
        bool meets = sight.HitsPlane(onSurface, Vector3.Up, out float distance);
        // A perspective camera looking at or above the horizon has no useful meeting point, so the
        // focus is held 75 along its sight. An orthographic one takes the meeting point however
        // far it is.
        var focus = sight.At(meets && (eye.Orthographic || distance < FarthestFocus) ? distance : FarthestFocus);
        return new Vector2(focus.X, focus.Z);
    }

    /// <summary>
    /// Rings up to 24 are 1.5 apart, reaching 36. Beyond that each gap is 1.6 times the last: ring
    /// 25 lies at 38.4, ring 26 at 42.24 and ring 36 at about 1158.
    /// </summary>
    private static float ReachOf(int ring) =>
        ring <= FineRings ? ring * FineStep : ReachOf(ring - 1) + FineStep * MathF.Pow(CoarseGrowth, ring - FineRings);

    private (Geometry, int) Grid(float[] reaches)
    {
        // Mirrors the reaches but leaves out the first, 0, so the middle line is not doubled: 0,
        // 1.5, 3 becomes -3, -1.5, 0, 1.5, 3.
        float[] lines = [.. reaches[1..].Reverse().Select(reach => -reach), .. reaches];
        List<Vector3> vertices = [];
        List<int> indices = [];
        for (int z = 0; z < lines.Length; z++)
        for (int x = 0; x < lines.Length; x++)
        {
            float reach = MathF.Max(MathF.Abs(lines[x]), MathF.Abs(lines[z]));
            // 1 out to a reach of 36, then falling evenly to 0 at 72; at 54 it is 0.5.
            float fineness = Maths.Clamp01(2 - reach / ReachOf(FineRings));
            int here = vertices.Count;
            vertices.Add(new Vector3(lines[x], lines[z], fineness));
            // Each vertex past the first row and column closes the cell behind it, whose other
            // three corners are already in the list. The order of corners sets the winding, and
            // with it the side that culling keeps.
            if (x > 0 && z > 0)
                indices.AddRange(
                    here,
                    here - lines.Length,
                    here - lines.Length - 1,
                    here,
                    here - lines.Length - 1,
                    here - 1
                );
        }
        var geometry = new Geometry(gpu, 2, 1);
        geometry.Fill<Vector3>([.. vertices], [.. indices], BufferUsageARB.StaticDraw);
        return (geometry, indices.Count);
    }

    private uint Upload(ShoreMap shore)
    {
        uint texture = gpu.NewTexture(TextureSlot.Shore);
        gpu.SetPixels(
            shore.Columns,
            shore.Rows,
            InternalFormat.R32f,
            PixelFormat.Red,
            PixelType.Float,
            shore.Distances
        );
        return texture;
    }
}
