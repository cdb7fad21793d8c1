namespace Tundrel.Engine;

/// <summary>What counts as ground, the same for moving bodies and for paths.</summary>
internal static class Footing
{
    /// <summary>The upward part of the normal of the steepest ground, which slopes by 46 degrees.</summary>
    public const float LeastUprightness = 0.695f;

    /// <summary>The highest edge that a body steps onto, as a share of its radius.</summary>
    public const float StepShare = 0.8f;

    public static bool IsGround(Vector3 normal) => normal.Y >= LeastUprightness;
}
