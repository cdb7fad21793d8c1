namespace Tundrel.Engine;

/// <summary>A collider with round ends that lies along its object's up axis.</summary>
public sealed class CapsuleVolume : ConvexVolume
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override ConvexPiece Place(Vector3 center, Vector3 scale)
    {
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        var halfAxis = Transform.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
        return ConvexPiece.Capsule(center - halfAxis, center + halfAxis, radius);
    }
}
