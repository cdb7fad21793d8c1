namespace Tundrel.Content;

/// <summary>
/// Coloured triangles on their way to becoming a mesh. Start with one of <see cref="Shapes"/>, place and paint it,
/// and join shapes with `+`. Every operation gives a new shape. Angles are in degrees.
/// </summary>
public sealed class Shape(IEnumerable<Face> faces)
{
    public static readonly Shape None = new([]);

    public Face[] Faces { get; } = [.. faces];

    public Bounds Bounds =>
        Faces.Length == 0
            ? default
            : Corners.Aggregate(
                new Bounds(Faces[0].A.Position, Faces[0].A.Position),
                (bounds, corner) => bounds.Including(corner.Position)
            );

    private IEnumerable<Corner> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C });

    public static Shape operator +(Shape a, Shape b) => new([.. a.Faces, .. b.Faces]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(corner => Moved(corner, offset));

    /// <summary>About the origin: z first, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.FromEuler(x, y, z));

    public Shape Turned(Quaternion turn) => With(corner => Turned(corner, turn));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Mirrored(With(corner => Scaled(corner, scale)), x * y * z);
    }

    /// <summary>The same as scaling evenly, turning about y and moving, in one pass over the corners.</summary>
    public Shape Placed(float scale, float turn, Vector3 offset)
    {
        var (scaling, turning) = (new Vector3(scale), Quaternion.FromEuler(0, turn, 0));
        return Mirrored(With(corner => Moved(Turned(Scaled(corner, scaling), turning), offset)), scale);
    }

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a row that is centred on this one.</summary>
    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Shape Warped(Func<Vector3, Vector3> warp) =>
        With(corner => corner with { Position = warp(corner.Position) });

    /// <summary>Narrows or widens towards the top, which ends up scaled by these factors.</summary>
    public Shape Tapered(float x, float? z = null) =>
        ByHeight(
            (corner, height) =>
                corner with
                {
                    Position = corner.Position * Vector3.One.LerpTo(new Vector3(x, 1, z ?? x), height),
                }
        );

    /// <summary>Curves over, so that the top ends up moved by this much.</summary>
    public Shape Bent(float x = 0, float z = 0) =>
        ByHeight(
            (corner, height) => corner with { Position = corner.Position + new Vector3(x, 0, z) * height * height }
        );

    /// <summary>Nudges every point at random, which makes a shape look grown or hand-hewn.</summary>
    public Shape Jittered(float amount, int seed = 0) => Warped(point => point + Noise.VectorAt(point, seed) * amount);

    /// <summary>Presses all that lies below a height flat against it.</summary>
    public Shape Floored(float y = 0) => Warped(point => point with { Y = MathF.Max(point.Y, y) });

    public Shape Painted(Color color) => With(corner => corner with { Color = color });

    /// <summary>A gradient from the shape's bottom to its top.</summary>
    public Shape Painted(Color bottom, Color top) =>
        ByHeight((corner, height) => corner with { Color = bottom.LerpTo(top, height) });

    /// <summary>Repaints some faces: stripes, moss on top, cut ends.</summary>
    public Shape PaintedWhere(Func<Face, bool> test, Color color) =>
        new(Faces.Select(face => test(face) ? face.With(corner => corner with { Color = color }) : face));

    /// <summary>Makes each facet a little lighter or darker.</summary>
    public Shape Mottled(float amount = 0.05f) =>
        new(
            Faces.Select(face =>
                face.With(corner => corner with { Color = corner.Color * (1 + amount * Noise.At(face.Center)) })
            )
        );

    /// <summary>Lets the wind move the top by this much, and the bottom not at all.</summary>
    public Shape Swaying(float amount) =>
        ByHeight((corner, height) => corner with { Sway = corner.Sway + amount * height * height });

    /// <summary>Lets the wind move each point by an amount of its own.</summary>
    public Shape Swaying(Func<Vector3, float> amount) =>
        With(corner => corner with { Sway = corner.Sway + amount(corner.Position) });

    public Shape Glowing(float amount = 1) => With(corner => corner with { Glow = amount });

    /// <summary>Shades round instead of in facets.</summary>
    public Shape Smooth()
    {
        var normals = Faces
            .SelectMany(
                face => new[] { face.A, face.B, face.C },
                (face, corner) => (Place: Welded(corner), face.Normal)
            )
            .Distinct()
            .GroupBy(entry => entry.Place, entry => entry.Normal)
            .ToDictionary(group => group.Key, group => group.Aggregate(Vector3.Add).Normalized);
        return With(corner => corner with { Normal = normals[Welded(corner)] });

        static Vector3 Welded(Corner corner) => Vector3.Round(corner.Position * 1000) + Vector3.Zero;
    }

    /// <summary>Gives an open surface a back.</summary>
    public Shape TwoSided() =>
        new([.. Faces, .. Faces.Select(face => face.Flipped.With(corner => corner with { Normal = -corner.Normal }))]);

    public Shape With(Func<Corner, Corner> change) => new(Faces.Select(face => face.With(change)));

    public Mesh ToMesh()
    {
        // Room for every corner at once, since growing step by step copies large tables over and over.
        OrderedDictionary<MeshVertex, int> vertices = new(3 * Faces.Length);
        List<int> indices = new(3 * Faces.Length);
        foreach (var face in Faces.Where(face => face.HasArea))
        {
            // Rounding lets the faces of one plane share their corners.
            var flat = Vector3.Round(face.Normal * 512) / 512;
            foreach (var corner in (ReadOnlySpan<Corner>)[face.A, face.B, face.C])
            {
                var normal = corner.Normal == Vector3.Zero ? flat : corner.Normal;
                vertices.TryAdd(
                    new MeshVertex(corner.Position, normal, corner.Color.Packed, corner.Sway, corner.Glow),
                    0,
                    out var index
                );
                indices.Add(index);
            }
        }
        return new Mesh([.. vertices.Keys], [.. indices]);
    }

    private static Corner Moved(Corner corner, Vector3 offset) => corner with { Position = corner.Position + offset };

    private static Corner Turned(Corner corner, Quaternion turn) =>
        corner with
        {
            Position = turn * corner.Position,
            Normal = turn * corner.Normal,
        };

    private static Corner Scaled(Corner corner, Vector3 scale) =>
        corner with
        {
            Position = corner.Position * scale,
            Normal = (corner.Normal / scale).Normalized,
        };

    /// <summary>A scale by a negative volume turns the faces inside out, which this puts right.</summary>
    private static Shape Mirrored(Shape scaled, float volume) =>
        volume < 0 ? new Shape(scaled.Faces.Select(face => face.Flipped)) : scaled;

    private Shape ByHeight(Func<Corner, float, Corner> change)
    {
        var bounds = Bounds;
        return With(corner => change(corner, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, corner.Position.Y)));
    }
}
