namespace Tundrel.Engine;

/// <summary>
/// A seedable source of random numbers (SplitMix64). The algorithm is fixed: generated worlds in saves depend on it.
/// </summary>
public sealed class RandomSource(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The source for the rules.</summary>
    public static RandomSource Shared => App.Current.SharedRandom;

    /// <summary>The source for looks and sounds, so that an effect never changes what happens.</summary>
    public static RandomSource Cosmetic => App.Current.CosmeticRandom;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>From <paramref name="from"/> up to, but without, <paramref name="to"/>; `from` when they are equal.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return (int)(from + Math.Sign(span) * (long)(((Next() >> 32) * (ulong)Math.Abs(span)) >> 32));
    }

    /// <summary>Both ends are included, and may come in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
