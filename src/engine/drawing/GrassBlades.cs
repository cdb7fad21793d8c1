/*
 * Turns a ground mesh into a mesh of grass, which MeshView draws in its place when a material has
 * a blade height. On looks for grass already grown for that mesh and height, and calls Grow only
 * when there is none.
 */
using System.Runtime.CompilerServices;

namespace Tundrel.Engine;

/// <summary>Grows a swaying tuft of blades on each triangle of a flat mesh.</summary>
internal static class GrassBlades
{
    private const int BladesPerTuft = 3;
    /// <summary>
    /// Weak keys let a ground mesh be collected, and its grass with it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Dictionary<float, Mesh>> Grown = [];
    private static readonly uint RootColor = new Color(0.78f, 0.82f, 0.78f).Packed;

    public static Mesh On(Mesh ground, float height)
    {
        var byHeight = Grown.GetOrCreateValue(ground);
        if (!byHeight.TryGetValue(height, out var grass))
            byHeight[height] = grass = Grow(ground, height);
        return grass;
    }

    private static Mesh Grow(Mesh ground, float height)
    {
        // Seeded by the index count, so the same ground grows the same grass each time.
        var random = new RandomSource(ground.Indices.Length);
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (int[] triangle in ground.Indices.Chunk(3))
        {
            var root = ground
                .Vertices[triangle[0]]
                .Position.LerpTo(ground.Vertices[triangle[1]].Position, random.Value);
            // Goes at most 0.6 of the way to the third corner, which keeps the root inside the
            // triangle.
            root = root.LerpTo(ground.Vertices[triangle[2]].Position, random.Value * 0.6f);
            for (int blade = 0; blade < BladesPerTuft; blade++)
            {
                var turn = Quaternion.FromEuler(0, random.Range(0f, 360f), 0);
                var side = turn * Vector3.Right * height * 0.13f;
                // At a height of 0.5 the tip is 0.3 to 0.5 up and leans 0.2 sideways.
                var tip = root + turn * new Vector3(0, random.Range(0.6f, 1f), 0.4f) * height;
                int first = vertices.Count;

                // Lit as the ground is, so that the blades do not sparkle.
                vertices.Add(new MeshVertex(root - side, Vector3.Up, RootColor));
                vertices.Add(new MeshVertex(tip, Vector3.Up, Color.White.Packed, Sway: height * 0.2f));
                vertices.Add(new MeshVertex(root + side, Vector3.Up, RootColor));
                // Both windings, so that a blade shows from either side under back-face culling.
                indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 1);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
