namespace Tundrel.Engine;

/// <summary>A value at a time in seconds, written as a tuple: (time, x, y, z), (time, vector) or (time, number).</summary>
public readonly record struct ClipKey(float Time, Vector3 Value)
{
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));
}
