/*
 * Turns cross-sections, each a ring of points, into triangles. Skin joins neighbouring sections
 * with quads, and Solid also covers both ends by ear clipping. Both finish in Outward, which drops
 * empty triangles and settles the winding, so sections may run either way round. They must match
 * point for point, since quads pair corners by index.
 */
namespace Tundrel.Content;

/// <summary>The geometry behind the primitives: skinning cross-sections and closing their ends.</summary>
internal static class Lofts
{
    public static Face[] Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => [new(a, b, c), new(a, c, d)];

    public static Shape Skin(Vector3[][] sections) => Outward([.. Sides(sections)]);

    /// <summary>
    /// Fill keeps the outline's order, which at the first end runs along the side quads' edges
    /// instead of against them, hence the flip there.
    /// </summary>
    public static Shape Solid(Vector3[][] sections) =>
        Outward([.. Sides(sections), .. Fill(sections[0]).Select(face => face.Flipped), .. Fill(sections[^1])]);

    /// <summary>An outline moved inwards, whichever way round it runs.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inward = Maths.Sign(AreaNormal([.. outline.Select(point => new Vector3(point, 0))]).Z);
        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (
                        outline[(i + outline.Length - 1) % outline.Length],
                        outline[(i + 1) % outline.Length]
                    );
                    var along = ((point - before).Normalized + (after - point).Normalized).Normalized;
                    // The shift follows the corner's bisector: with a distance of 0.1, the corner
                    // (1, 0) of a unit square moves to about (0.93, 0.07).
                    return point + new Vector2(-along.Y, along.X) * inward * distance;
                }
            ),
        ];
    }

    private static IEnumerable<Face> Sides(Vector3[][] sections) =>
        sections
            .Zip(sections.Skip(1))
            .SelectMany(pair =>
                pair.First.SelectMany(
                    (_, i) =>
                    {
                        var next = (i + 1) % pair.First.Length;
                        return Quad(pair.First[i], pair.First[next], pair.Second[next], pair.Second[i]);
                    }
                )
            );

    // A solid that is inside out has a negative volume.
    private static Shape Outward(Face[] faces)
    {
        var volume = faces.Sum(face => Vector3.Dot(face.A.Position, Vector3.Cross(face.B.Position, face.C.Position)));
        return new Shape(faces.Where(face => face.HasArea).Select(face => volume < 0 ? face.Flipped : face));
    }

    private static Vector3 AreaNormal(List<Vector3> outline) =>
        outline
            .Select((point, i) => Vector3.Cross(point - outline[0], outline[(i + 1) % outline.Count] - outline[0]))
            .Aggregate(Vector3.Add);

    /// <summary>Covers an outline, concave or not, by clipping its ears.</summary>
    private static IEnumerable<Face> Fill(Vector3[] outline)
    {
        // Repeated points would make empty ears. A cone's tip shrinks to one point here and gets
        // no faces.
        var left = outline.Distinct().ToList();
        var normal = AreaNormal(left);
        while (left.Count >= 3)
        {
            // Without an ear, as when the remaining points lie in line, this yields 0; a point
            // still goes, so the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return new Face(Point(ear - 1), Point(ear), Point(ear + 1));
            left.RemoveAt(ear);
        }

        Vector3 Point(int index) => left[(index + left.Count) % left.Count];

        bool TurnsInward(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), normal) > 0;

        bool IsEar(int index)
        {
            var (a, b, c) = (Point(index - 1), Point(index), Point(index + 1));
            // An ear is a convex corner whose triangle holds no other point strictly inside.
            return TurnsInward(a, b, c)
                && !left.Except([a, b, c])
                    .Any(other => TurnsInward(a, b, other) && TurnsInward(b, c, other) && TurnsInward(c, a, other));
        }
    }
}
