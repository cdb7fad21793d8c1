/*
 * Supplies the box piece and its narrowest width, which ConvexVolume asks for whenever it places
 * the shape.
 */
namespace Tundrel.Engine;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxVolume : ConvexVolume
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// The piece takes half sizes: Size 2 at scale 3 gives 3.
    /// </summary>
    private protected override ConvexPiece Place(Vector3 center, Vector3 scale) =>
        ConvexPiece.Box(center, Size * scale / 2, Transform.Rotation);

    private protected override float MeasureThickness(Vector3 scale) => Least(Vector3.Abs(Size) * scale);
}
