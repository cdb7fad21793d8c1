namespace Tundrel.Engine;

/// <summary>A round collider; it grows with the largest of its object's scales.</summary>
public sealed class SphereVolume : ConvexVolume
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override ConvexPiece Place(Vector3 center, Vector3 scale) =>
        ConvexPiece.Sphere(center, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
