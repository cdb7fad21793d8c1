namespace Tundrel.Engine;

/// <summary>A half line. Its direction has length 1, or 0 when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether a plane lies ahead, and how far.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var slope = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(slope) < 1e-6f ? 0 : Vector3.Dot(pointOnPlane - Origin, normal) / slope;
        return distance > 0;
    }
}
