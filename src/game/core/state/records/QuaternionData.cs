/*
 * Stores a rotation as four plain floats, which implicit conversions copy unchanged in both
 * directions, so it can be assigned to and from a Quaternion without a cast.
 */
namespace Harthcore;

/// <summary>A saved rotation.</summary>
[Serializable]
public struct QuaternionData(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(QuaternionData saved) => new(saved.x, saved.y, saved.z, saved.w);

    public static implicit operator QuaternionData(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}
