namespace Tundrel.Engine;

/// <summary>A smooth curve through keys that never overshoots them, at rest before the first and after the last.</summary>
internal sealed class KeyCurve
{
    private readonly ClipKey[] keys;
    private readonly Vector3[] slopes;

    public KeyCurve(ClipKey[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
        slopes = new Vector3[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            Vector3 before = Rate(i - 1);
            Vector3 after = Rate(i);
            slopes[i] = new Vector3(Slope(before.X, after.X), Slope(before.Y, after.Y), Slope(before.Z, after.Z));
        }
    }

    public float Start => keys[0].Time;
    public float End => keys[^1].Time;

    public Vector3 At(float time)
    {
        if (time >= End)
            return keys[^1].Value;
        if (time <= Start)
            return keys[0].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (start, from) = keys[next - 1];
        var (end, to) = keys[next];
        float t = (time - start) / (end - start);
        Vector3 bend = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * (end - start));
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend;
    }

    // Two keys at one time make a cut, which has no rate.
    private Vector3 Rate(int i) =>
        keys[i + 1].Time > keys[i].Time
            ? (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time)
            : Vector3.Zero;

    // The harmonic mean, flat at a turning point, is what keeps the curve between its keys.
    private static float Slope(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;
}
