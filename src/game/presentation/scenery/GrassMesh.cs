/*
 * Lays vertices out row by row, starting half the width and height before the object's origin, and
 * joins them into two triangles per cell. GrassPatch puts the result on the MeshView.
 */
namespace Harthcore;

/// <summary>A rectangle of grass.</summary>
public sealed class GrassMesh : GrassPatch
{
    public float width = 1;
    public float height = 1;

    public override Mesh CreateMesh()
    {
        if (width < LeastMeasure || height < LeastMeasure || spacing < LeastMeasure)
            return new Mesh([], []);

        var (columns, rows) = (Maths.RoundToInt(width / spacing), Maths.RoundToInt(height / spacing));
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            // A row holds columns + 1 vertices, so above is the same column one row on. Width 2,
            // height 1 and spacing 1 give 6 vertices and 4 triangles.
            var (here, above) = (vertices.Count, vertices.Count + columns + 1);
            vertices.Add(Vertex(column * spacing - width / 2, row * spacing - height / 2));
            if (row < rows && column < columns)
                indices.AddRange(here, above + 1, here + 1, here, above, above + 1);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
