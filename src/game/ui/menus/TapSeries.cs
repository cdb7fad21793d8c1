namespace Harthcore;

/// <summary>Counts taps that follow each other quickly.</summary>
public struct TapSeries
{
    private int taps;
    private double lastTap;

    /// <summary>Notes a tap and returns the length of the series that it ends.</summary>
    public int Tap(float longestGap)
    {
        taps = Clock.Elapsed - lastTap <= longestGap ? taps + 1 : 1;
        lastTap = Clock.Elapsed;
        return taps;
    }
}
