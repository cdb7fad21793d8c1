using System.Runtime.CompilerServices;

namespace Tundrel.Engine;

/// <summary>
/// The faces of a mesh that is closed and convex, which bound its hull exactly, so that a ray can be cast at them
/// directly. A mesh of any other shape has none.
/// </summary>
internal static class HullFaces
{
    private static readonly ConditionalWeakTable<Mesh, Found> Known = [];

    /// <summary>Each face as three indices into the mesh's distinct positions, in their order of first use.</summary>
    private sealed record Found((int A, int B, int C)[]? Faces);

    /// <param name="points">The mesh's distinct positions, in their order of first use.</param>
    public static (int A, int B, int C)[]? Of(Mesh mesh, Vector3[] points) =>
        Known.GetValue(mesh, _ => new Found(Find(mesh, points))).Faces;

    /// <summary>The planes of the faces, facing out, for the points where the hull now stands.</summary>
    public static void Place((int A, int B, int C)[] faces, Vector3[] points, Vector3 inside, Plane[] planes)
    {
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = faces[i];
            var plane = Plane.CreateFromVertices(points[a], points[b], points[c]);
            planes[i] = Plane.DotCoordinate(plane, inside) > 0 ? new Plane(-plane.Normal, -plane.D) : plane;
        }
    }

    private static (int A, int B, int C)[]? Find(Mesh mesh, Vector3[] points)
    {
        Dictionary<Vector3, int> indexOf = [];
        for (var i = 0; i < points.Length; i++)
            indexOf[points[i]] = i;

        List<(int A, int B, int C)> triangles = [];
        Dictionary<(int, int), int> edges = [];
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                indexOf[mesh.Vertices[mesh.Indices[i]].Position],
                indexOf[mesh.Vertices[mesh.Indices[i + 1]].Position],
                indexOf[mesh.Vertices[mesh.Indices[i + 2]].Position]
            );
            if (a == b || b == c || c == a)
                continue;
            triangles.Add((a, b, c));
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                var edge = (Math.Min(from, to), Math.Max(from, to));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        // Each edge of a closed surface joins exactly two triangles.
        if (triangles.Count < 4 || edges.Values.Any(count => count != 2))
            return null;

        var mean = points.Aggregate(Vector3.Add) / points.Length;
        var tolerance = 1e-4f * (1 + mesh.Bounds.Size.Length());
        List<(int A, int B, int C)> faces = [];
        List<Plane> planes = [];
        foreach (var triangle in triangles)
        {
            var plane = Plane.CreateFromVertices(points[triangle.A], points[triangle.B], points[triangle.C]);
            if (!float.IsFinite(plane.D))
                return null;
            if (Plane.DotCoordinate(plane, mean) > 0)
                plane = new Plane(-plane.Normal, -plane.D);
            if (Plane.DotCoordinate(plane, mean) > -tolerance)
                return null; // Flat.
            foreach (var point in points)
            {
                if (Plane.DotCoordinate(plane, point) > tolerance)
                    return null; // Hollow.
            }
            // A convex hull has one face for each way out, which may be cut into several triangles.
            if (planes.Exists(known => Vector3.Dot(known.Normal, plane.Normal) > 1 - 1e-6f))
                continue;
            faces.Add(triangle);
            planes.Add(plane);
        }
        return [.. faces];
    }
}
