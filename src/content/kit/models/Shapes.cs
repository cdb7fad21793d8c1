namespace Tundrel.Content;

/// <summary>
/// The primitives that models are composed of, all white until painted. Boxes, cylinders, cones and lathes stand
/// on the origin; balls, rings and slabs are centred on it.
/// </summary>
public static class Shapes
{
    public static Shape Many(int count, Func<int, Shape> make) => Many(Enumerable.Range(0, count).Select(make));

    public static Shape Many(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        return bevel <= 0
            ? Loft(Level(0, 0), Level(height, 0))
            : Loft(Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel));

        Vector3[] Level(float y, float inset)
        {
            var (a, b, c, d) = (x - bevel, z - inset, x - inset, z - bevel);
            return
            [
                new(-a, y, b),
                new(a, y, b),
                new(c, y, d),
                new(c, y, -d),
                new(a, y, -b),
                new(-a, y, -b),
                new(-c, y, -d),
                new(-c, y, d),
            ];
        }
    }

    public static Shape Cylinder(float radius, float height, int sides = 8, float bevel = 0) =>
        Lathe(sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height));

    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A profile turned round the y axis: pots, barrels, bottles, hats. It may fold back inside.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([
            .. profile.Select(point => Circle(point.Radius, sides).Select(rim => rim with { Y = point.Y }).ToArray()),
        ]);

    /// <summary>A sphere of even facets: 20 at detail 0, and four times as many with each step.</summary>
    public static Shape Ball(float radius, int detail = 1)
    {
        var (upper, lower) = (
            Circle(2, 5).Select(rim => rim with { Y = 1 }).ToArray(),
            Circle(2, 5, 36).Select(rim => rim with { Y = -1 }).ToArray()
        );
        IEnumerable<Face> faces = Enumerable
            .Range(0, 5)
            .SelectMany<int, Face>(i =>
                [
                    Facet(Vector3.Up, upper[i], upper[(i + 1) % 5]),
                    Facet(upper[i], lower[i], upper[(i + 1) % 5]),
                    Facet(lower[i], lower[(i + 1) % 5], upper[(i + 1) % 5]),
                    Facet(Vector3.Down, lower[(i + 1) % 5], lower[i]),
                ]
            );
        for (var i = 0; i < detail; i++)
            faces = faces.SelectMany(face => Quarters(face.A.Position, face.B.Position, face.C.Position));
        return new Shape(faces).Scaled(radius);

        static Face Facet(Vector3 a, Vector3 b, Vector3 c) => new(a.Normalized, b.Normalized, c.Normalized);

        static Face[] Quarters(Vector3 a, Vector3 b, Vector3 c) =>
            [Facet(a, a + b, a + c), Facet(b, b + c, a + b), Facet(c, a + c, b + c), Facet(a + b, b + c, a + c)];
    }

    /// <summary>A ball with poles, which stays symmetric: heads, eyes, fruit.</summary>
    public static Shape Globe(float radius, int sides = 10) => Arc(radius, sides, -90);

    /// <summary>The upper half of a globe.</summary>
    public static Shape Dome(float radius, int sides = 10) => Arc(radius, sides, 0);

    /// <summary>A lump with a few broad, chipped faces. Each seed gives another.</summary>
    public static Shape Boulder(float radius, int seed = 0)
    {
        var random = new RandomSource(seed);
        var lump = Ball(radius * 1.15f).Jittered(radius * 0.08f, seed);
        for (var cut = 0; cut < 14; cut++)
        {
            var (normal, depth) = (cut == 0 ? Vector3.Up : random.OnUnitSphere, radius * random.Range(0.7f, 0.92f));
            lump = lump.Warped(point => point - normal * MathF.Max(0, Vector3.Dot(point, normal) - depth));
        }
        return lump;
    }

    /// <summary>A ring lying flat.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 12) =>
        Lofts.Skin([
            .. Enumerable
                .Range(0, 7)
                .Select(i => Circle(thickness / 2, 6)[i % 6])
                .Select(rim => Circle(radius + rim.Z, sides).Select(point => point with { Y = rim.X }).ToArray()),
        ]);

    /// <summary>A straight stick between two points, which may thin towards its end.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube([from, to], along => Maths.Lerp(radius, endRadius ?? radius, along), sides);

    /// <summary>A pipe along a path: trunks, tails, horns, ropes. Its radius is a function of the way, from 0 to 1.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var turn = Quaternion.Identity;
        var rings = new Vector3[path.Count][];
        for (var i = 0; i < path.Count; i++)
        {
            // Turning each ring from the last keeps the pipe from twisting.
            turn =
                Quaternion.Between(turn * Vector3.Up, path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)])
                * turn;
            rings[i] = [.. Circle(radius(i / (path.Count - 1f)), sides).Select(rim => path[i] + turn * rim)];
        }
        return Loft(rings);
    }

    /// <summary>An outline in x and y, given a thickness along z: blades, signs, fins. A bevel sharpens its rim.</summary>
    public static Shape Slab(float thickness, float bevel, params (float X, float Y)[] outline)
    {
        var rim = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        var (inner, z) = (Lofts.Inset(rim, bevel), thickness / 2);
        return bevel <= 0
            ? Loft(Level(rim, -z), Level(rim, z))
            : Loft(Level(inner, -z), Level(rim, -z / 4), Level(rim, z / 4), Level(inner, z));

        static Vector3[] Level(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>A two-sided surface through the points of a function of two values from 0 to 1: sails, flags, awnings.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        new Shape(
            Enumerable
                .Range(0, columns * rows)
                .SelectMany(cell =>
                {
                    var (u, v) = ((float)(cell % columns), (float)(cell / columns));
                    var (u0, u1, v0, v1) = (u / columns, (u + 1) / columns, v / rows, (v + 1) / rows);
                    return Lofts.Quad(point(u0, v0), point(u0, v1), point(u1, v1), point(u1, v0));
                })
        ).TwoSided();

    /// <summary>A creased leaf that reaches out along z, rises and then droops.</summary>
    public static Shape Leaf(float length, float width, float rise = 0, float droop = 0, int segments = 4) =>
        Sheet(
            2,
            segments,
            (across, along) =>
            {
                var half = width / 2 * MathF.Sin(MathF.PI * MathF.Pow(along, 0.8f)) * (across * 2 - 1);
                return new Vector3(
                    half,
                    rise * along - droop * along * along - MathF.Abs(half) * 0.45f,
                    length * along
                );
            }
        );

    /// <summary>A closed solid through cross-sections that have equally many points: hulls, roofs, bodies.</summary>
    public static Shape Loft(params Vector3[][] sections) => Lofts.Solid(sections);

    /// <summary>Points round the y axis, clockwise from above, starting on z.</summary>
    public static Vector3[] Circle(float radius, int count, float startDegrees = 0) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Quaternion.FromEuler(0, startDegrees + 360f * i / count, 0) * Vector3.Forward * radius),
        ];

    private static Shape Arc(float radius, int sides, float fromDegrees)
    {
        var steps = Math.Max(2, (int)(sides * (90 - fromDegrees) / 300));
        var angles = Enumerable
            .Range(0, steps + 1)
            .Select(i => Maths.Lerp(fromDegrees, 90, (float)i / steps) * Maths.DegreesToRadians);
        return Lathe(
            sides,
            [.. angles.Select(angle => (radius * MathF.Max(0, MathF.Cos(angle)), radius * MathF.Sin(angle)))]
        );
    }
}
