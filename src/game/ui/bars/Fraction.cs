namespace Harthcore;

/// <summary>How full a bar is.</summary>
public static class Fraction
{
    /// <summary>The part's share of the whole, from 0 to 1; a whole of nothing is empty.</summary>
    public static float Of(float part, float whole) => whole > 0f ? Maths.Clamp01(part / whole) : 0f;
}
