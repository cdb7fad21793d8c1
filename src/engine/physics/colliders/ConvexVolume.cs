namespace Tundrel.Engine;

/// <summary>A collider without hollows: the kind that a moving body or a trigger is made of.</summary>
public abstract class ConvexVolume : Collider
{
    // However thin a volume is, motion is not divided more finely than for this thickness.
    private const float LeastThickness = 0.1f;

    [NotCopied]
    private ConvexPiece piece;

    internal ref readonly ConvexPiece Piece => ref piece;

    /// <summary>The width at the narrowest, which limits how far the volume may move between two tests.</summary>
    internal float Thickness { get; private set; }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        Settle();
        return piece.ClosestPoint(point);
    }

    internal override void CollectPieces(Bounds region, List<ConvexPiece> found) => found.Add(piece);

    internal override bool Cast(
        Vector3 origin,
        Vector3 direction,
        float reach,
        out float distance,
        out Vector3 normal
    ) => piece.Cast(origin, direction, out distance, out normal) && distance <= reach;

    private protected static float Least(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    internal override Bounds Place()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var center = Transform.ToWorld(Center);
        piece = scale == Vector3.Zero ? ConvexPiece.Sphere(center, 0) : Place(center, scale);
        Thickness = MathF.Max(LeastThickness, MeasureThickness(scale));
        return piece.MeasureBounds();
    }

    private protected abstract ConvexPiece Place(Vector3 center, Vector3 scale);

    private protected virtual float MeasureThickness(Vector3 scale) => 2 * piece.Radius;
}
