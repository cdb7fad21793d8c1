/*
 * Stores a position as three plain floats, which implicit conversions copy unchanged to and from a
 * Vector3 without a cast.
 */
namespace Harthcore;

/// <summary>A saved position.</summary>
[Serializable]
public struct Vector3Data(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(Vector3Data saved) => new(saved.x, saved.y, saved.z);

    public static implicit operator Vector3Data(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
