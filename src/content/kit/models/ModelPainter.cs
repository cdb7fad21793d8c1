/*
 * Rasterizes triangles on the processor, without perspective, into colour and depth buffers that
 * are larger than the picture. Paint moves all corners into view space and lights them, Draw fits
 * them to the buffers, and DrawTriangle keeps the nearest surface at each sample. Develop then
 * adds the outline and averages the samples down to pixels. The buffers belong to one painter,
 * which Paint creates for a single picture.
 */
namespace Tundrel.Content;

/// <summary>Draws meshes into a bitmap without a graphics card: icons, portraits and contact sheets.</summary>
public sealed class ModelPainter
{
    /// <summary>
    /// Develop adds up exactly two by two samples and divides by 4, so this cannot change alone.
    /// </summary>
    private const int Oversampling = 2;
    /// <summary>
    /// The outline's radius as a share of the side. Draw leaves room for it on both sides.
    /// </summary>
    private const float OutlineShare = 0.024f;

    private static readonly Vector3 ToLight = new Vector3(-0.42f, 0.68f, -0.6f).Normalized; // In view space.
    private static readonly Vector4 Lit = new(1.12f, 1.08f, 1f, 1);
    private static readonly Vector4 Shade = new(0.6f, 0.6f, 0.72f, 1);

    private readonly int side;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private ModelPainter(int pixels)
    {
        side = pixels * Oversampling;
        colors = new Vector4[side * side];
        depths = new float[side * side];
        // The largest float marks a sample that nothing has covered; IsCovered relies on it.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>Looks at the front of a model, which faces z, from a little to the side and above.</summary>
    public static Quaternion ThreeQuarterView { get; } = Quaternion.FromEuler(26, 150, 0);

    public static Bitmap Paint(Mesh mesh, int pixels) => Paint([(mesh, Matrix4x4.Identity)], pixels, ThreeQuarterView);

    /// <param name="view">The rotation of the camera.</param>
    /// <param name="frame">What the picture must hold; by default all of the meshes.</param>
    public static Bitmap Paint(
        IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts,
        int pixels,
        Quaternion view,
        Bounds? frame = null
    )
    {
        // The conjugate undoes the camera's rotation, which takes the world into view space.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        // Unrolls the indices, so that every three corners in a row form a triangle. It must be an
        // array, because Draw moves the corners in place.
        var corners = parts
            .SelectMany(part => part.Mesh.Indices.Select(index => Seen(part.Mesh.Vertices[index], part.Pose * toView)))
            .ToArray();
        var painter = new ModelPainter(pixels);
        if (corners.Length > 0)
        {
            // Starts from a real corner, since an empty box would wrongly draw the origin into the
            // bounds.
            var seen = corners.Aggregate(
                new Bounds(corners[0].Position, corners[0].Position),
                (all, corner) => all.Including(corner.Position)
            );
            painter.Draw(corners, frame?.Transformed(toView) ?? seen);
        }
        return painter.Develop();
    }

    private static (Vector3 Position, Vector4 Color) Seen(MeshVertex vertex, Matrix4x4 toView)
    {
        // Light bends past the edge: a surface square to the light's direction still gets 0.4,
        // full light starts at a cosine of about 0.83 and full shade at about -0.56.
        var light = Maths.Clamp01(
            Vector3.Dot(Vector3.TransformNormal(vertex.Normal, toView).Normalized, ToLight) * 0.72f + 0.4f
        );
        var lighting = Vector4.Lerp(Vector4.Lerp(Shade, Lit, light), Vector4.One, vertex.Glow);
        // Alpha stays 1 through the lighting, whose fourth component is 1 throughout, so Develop
        // can count covered samples by it.
        return (Vector3.Transform(vertex.Position, toView), Color.Unpack(vertex.Color).WithAlpha(1).Vector * lighting);
    }

    private void Draw((Vector3 Position, Vector4 Color)[] corners, Bounds frame)
    {
        // For 160 pixels the side is 320 samples and the longer extent gets about 295, leaving 12
        // at each edge for an outline of 7.68.
        var scale = side * (0.97f - 2 * OutlineShare) / MathF.Max(frame.Size.X, frame.Size.Y);
        foreach (ref var corner in corners.AsSpan())
            corner.Position =
                (corner.Position - frame.Center) * new Vector3(scale, -scale, 1) + new Vector3(side / 2f, side / 2f, 0);
        for (var i = 0; i < corners.Length; i += 3)
            DrawTriangle(corners[i], corners[i + 1], corners[i + 2]);
    }

    private void DrawTriangle(
        (Vector3 At, Vector4 Color) a,
        (Vector3 At, Vector4 Color) b,
        (Vector3 At, Vector4 Color) c
    )
    {
        var area = Vector2.Cross(b.At.XY - a.At.XY, c.At.XY - a.At.XY);
        // With y pointing down, clockwise triangles have a positive area. This skips backs and
        // edge-on triangles, and keeps the divisions below from meeting zero.
        if (area <= 0)
            return;
        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(side - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(side - 1, (int)max.X); x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the triangle opposite its corner. For corners (0,
                // 0), (4, 0) and (0, 4), the sample (0.5, 0.5) gets 0.75, 0.125 and 0.125.
                var ofA = Vector2.Cross(b.At.XY - pixel, c.At.XY - pixel) / area;
                var ofB = Vector2.Cross(c.At.XY - pixel, a.At.XY - pixel) / area;
                var ofC = 1 - ofA - ofB;
                var depth = a.At.Z * ofA + b.At.Z * ofB + c.At.Z * ofC;
                // The small tolerance keeps rounding from leaving gaps along shared edges. At
                // equal depth the triangle drawn first stays.
                if (ofA < -1e-4f || ofB < -1e-4f || ofC < -1e-4f || depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                colors[y * side + x] = a.Color * ofA + b.Color * ofB + c.Color * ofC;
            }
        }
    }

    private Bitmap Develop()
    {
        // Comes before the averaging, so that the ink's edge is smoothed too.
        DrawOutline();
        var bitmap = new Bitmap(side / Oversampling, side / Oversampling);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            // In a picture 160 wide, pixel 161 is row 1, column 1, and starts at sample 642: row
            // 2, column 2 of 320.
            var first = (i / bitmap.Width * side + i % bitmap.Width) * Oversampling;
            var sum = colors[first] + colors[first + 1] + colors[first + side] + colors[first + side + 1];
            // Dividing by the summed alpha leaves empty samples out of the colour: three covered
            // of four give their own average at alpha 0.75.
            bitmap.Pixels[i] = (sum.W > 0 ? Color.From(sum / sum.W) : Hues.Ink).WithAlpha(sum.W / 4).Packed;
        }
        return bitmap;
    }

    /// <summary>Stamps a disc of ink behind every pixel on the silhouette's rim.</summary>
    private void DrawOutline()
    {
        var radius = Math.Min(side * OutlineShare, 8);
        var reach = (int)radius;
        for (var y = 1; y < side - 1; y++)
        {
            for (var x = 1; x < side - 1; x++)
            {
                if (
                    !IsCovered(x, y)
                    || (IsCovered(x - 1, y) && IsCovered(x + 1, y) && IsCovered(x, y - 1) && IsCovered(x, y + 1))
                )
                    continue;
                for (var row = Math.Max(0, y - reach); row <= Math.Min(side - 1, y + reach); row++)
                {
                    var half = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
                    for (var column = Math.Max(0, x - half); column <= Math.Min(side - 1, x + half); column++)
                    {
                        // Ink leaves the depths alone, so stamped samples never count as covered
                        // and the rim does not spread during the scan.
                        if (!IsCovered(column, row))
                            colors[row * side + column] = Hues.Ink.Vector;
                    }
                }
            }
        }
    }

    private bool IsCovered(int x, int y) => depths[y * side + x] < float.MaxValue;
}
