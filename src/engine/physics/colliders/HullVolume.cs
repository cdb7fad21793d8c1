/*
 * Turns a mesh into a convex piece in two stages: distinct positions and faces are worked out once
 * in local space, then each placement carries them into reused world arrays. The returned piece
 * refers to those arrays, so the next placement overwrites what an earlier piece holds. A new mesh
 * drops all four caches together, as the faces are indices into the points.
 */
namespace Tundrel.Engine;

/// <summary>A collider shaped like a skin stretched over a mesh: any hollows are filled.</summary>
public sealed class HullVolume : ConvexVolume
{
    [NotCopied]
    private Vector3[]? localPoints;

    [NotCopied]
    private Vector3[]? worldPoints;

    [NotCopied]
    private (int A, int B, int C)[]? faces;

    [NotCopied]
    private Plane[]? worldFaces;

    public Mesh? Mesh
    {
        get;
        set
        {
            (localPoints, worldPoints, faces, worldFaces) = (null, null, null, null);
            Change(ref field, value);
        }
    }

    private protected override ConvexPiece Place(Vector3 center, Vector3 scale)
    {
        if (localPoints is null)
        {
            localPoints = Mesh is null ? [] : [.. Mesh.Vertices.Select(vertex => vertex.Position).Distinct()];
            faces = Mesh is null ? null : HullFaces.Of(Mesh, localPoints);
        }
        // Without points the mean of a hull would divide by zero.
        if (localPoints.Length == 0)
            return ConvexPiece.Sphere(center, 0);

        worldPoints ??= new Vector3[localPoints.Length];
        var toWorld = Transform.WorldMatrix;
        // TransformNormal leaves out the matrix's translation, because center already holds the
        // position.
        for (var i = 0; i < localPoints.Length; i++)
            worldPoints[i] = center + Vector3.TransformNormal(localPoints[i], toWorld);
        var hull = ConvexPiece.Hull(worldPoints);
        if (faces is null)
            return hull;
        worldFaces ??= new Plane[faces.Length];
        HullFaces.Place(faces, worldPoints, hull.Center, worldFaces);
        return hull with { Faces = worldFaces };
    }

    private protected override float MeasureThickness(Vector3 scale) => Least((Mesh?.Bounds.Size ?? default) * scale);
}
