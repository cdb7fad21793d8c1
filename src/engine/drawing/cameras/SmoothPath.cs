/*
 * Measures a spline once, when built, as a table of running lengths over short chords. PointAt
 * turns a fraction into a distance, finds the two samples around it in that table and goes between
 * them in proportion, so equal fractions cover nearly equal lengths however unevenly the points
 * are spaced. DirectionAt compares two such points.
 */
namespace Tundrel.Engine;

/// <summary>A smooth curve through points, travelled at an even speed by a fraction from 0 to 1.</summary>
public sealed class SmoothPath
{
    private const int SamplesPerSpan = 16;
    private const float TangentStep = 0.002f;

    private readonly Vector3[] points;
    private readonly float[] lengthUpTo;

    public SmoothPath(params ReadOnlySpan<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        // Copied, since the lengths measured below hold only for these points.
        this.points = [.. points];
        lengthUpTo = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < lengthUpTo.Length; i++)
            lengthUpTo[i] = lengthUpTo[i - 1] + AtSample(i - 1).DistanceTo(AtSample(i));
    }

    public float Length => lengthUpTo[^1];

    public Vector3 PointAt(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * Length;
        int found = Array.BinarySearch(lengthUpTo, distance);
        if (found >= 0)
            return AtSample(found);
        // A miss yields the complement of the index of the first longer entry. The table starts at
        // 0 and ends at Length, so there is an entry on both sides.
        int before = ~found - 1;
        return AtSample(before + (distance - lengthUpTo[before]) / (lengthUpTo[before + 1] - lengthUpTo[before]));
    }

    public Vector3 DirectionAt(float fraction)
    {
        fraction = Maths.Clamp01(fraction);
        // PointAt clamps both fractions, so at either end the step is one-sided.
        return (PointAt(fraction + TangentStep) - PointAt(fraction - TangentStep)).Normalized;
    }

    /// <summary>A share of the way from one point to the next, on a spline whose end points are doubled.</summary>
    public static Vector3 CatmullRom(IReadOnlyList<Vector3> points, int span, float t)
    {
        var a = points[Math.Max(span - 1, 0)];
        var b = points[span];
        var c = points[span + 1];
        var d = points[Math.Min(span + 2, points.Count - 1)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 AtSample(float sample)
    {
        // The last sample closes the last span in place of opening another: with 3 points, sample
        // 32 gives span 1 and a share of 1.
        int span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        return CatmullRom(points, span, sample / SamplesPerSpan - span);
    }
}
