/*
 * Builds a closed solid by fanning triangles from the outline's centre for the top and bottom,
 * then adding two triangles per side. The faces of the lids must all come before those of the
 * sides, because one index splits the mesh into its two submeshes.
 */
namespace Harthcore.WorldGen;

/// <summary>Upright solids on a convex outline.</summary>
internal static class Prism
{
    /// <summary>The first submesh is the top and the bottom, the second the sides.</summary>
    /// <param name="outline">Clockwise from above.</param>
    public static Mesh On(Vector2[] outline, float bottom, float top)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        // The mean of the corners lies inside a convex outline, which the fan relies on.
        var center = outline.Aggregate(Vector2.Add) / outline.Length;
        (Vector2 From, Vector2 To)[] sides = [.. outline.Zip([.. outline[1..], outline[0]])];

        foreach (var (from, to) in sides)
        {
            AddFace(center.AtHeight(top), from.AtHeight(top), to.AtHeight(top));
            // The corners run the other way round than on top, so this face points down.
            AddFace(center.AtHeight(bottom), to.AtHeight(bottom), from.AtHeight(bottom));
        }
        // Six indices per side so far: a square has 24 here, and its submeshes are 0..24 and
        // 24..48.
        int lids = indices.Count;
        foreach (var (from, to) in sides)
        {
            AddFace(from.AtHeight(top), from.AtHeight(bottom), to.AtHeight(bottom));
            AddFace(from.AtHeight(top), to.AtHeight(bottom), to.AtHeight(top));
        }
        return new Mesh([.. vertices], [.. indices], [0..lids, lids..]);

        void AddFace(params ReadOnlySpan<Vector3> corners)
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
            foreach (var corner in corners)
            {
                // Corners are not shared between faces, so each triangle keeps its own flat normal
                // and the edges stay sharp.
                indices.Add(vertices.Count);
                vertices.Add(new MeshVertex(corner, normal, Color.White.Packed));
            }
        }
    }
}
