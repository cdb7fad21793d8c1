namespace Harthcore;

/// <summary>Fires about twice a second, a little off the beat, so that many objects spread their checks over frames.</summary>
internal struct SlowTimer
{
    private const float Interval = 0.5f;

    private float elapsed;

    /// <summary>A timer whose first round is up to a second early or late.</summary>
    public static SlowTimer Staggered() => new() { elapsed = Scatter.Within(1f) };

    /// <summary>Adds the frame's time; true when a round is over.</summary>
    public bool Tick(float jitter = 0.1f)
    {
        elapsed += Clock.Delta;
        if (elapsed <= Interval)
            return false;
        elapsed = Scatter.Within(jitter);
        return true;
    }
}
