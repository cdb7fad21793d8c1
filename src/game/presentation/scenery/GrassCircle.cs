/*
 * Builds one centre vertex and then spokes of vertices running outwards, joined to their
 * neighbours by triangles. GrassPatch calls CreateMesh on creation, and measures that are too
 * small give an empty mesh.
 */
namespace Harthcore;

/// <summary>A disc of grass, in rings and spokes.</summary>
public sealed class GrassCircle : GrassPatch
{
    public float radius = 1;

    /// <summary>The number of sectors.</summary>
    public int precision = 10;

    public override Mesh CreateMesh()
    {
        if (precision < 1 || radius < LeastMeasure || spacing < LeastMeasure)
            return new Mesh([], []);

        int rings = Math.Max(1, Maths.RoundToInt(radius / spacing));
        List<MeshVertex> vertices = [Vertex(0, 0)];
        List<int> indices = [];
        // The last spoke repeats the first one's positions, so the final sector has a neighbour to
        // index. Radius 3, spacing 1 and precision 10 give 3 rings and 1 + 11 * 3 = 34 vertices.
        for (int spoke = 0; spoke <= precision; spoke++)
        {
            var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / precision);
            for (int ring = 1; ring <= rings; ring++)
            {
                // Taken before the vertex is added, so here is its own index and beside is the
                // same ring on the next spoke.
                var (here, beside) = (vertices.Count, vertices.Count + rings);
                vertices.Add(Vertex(cos * radius * ring / rings, sin * radius * ring / rings));
                if (spoke == precision)
                    continue;
                if (ring == 1)
                    indices.AddRange(0, beside, here);
                if (ring < rings)
                    indices.AddRange(here, beside, here + 1, beside, beside + 1, here + 1);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
