using System.Diagnostics;

namespace Tundrel.Playtest;

/// <summary>Ways of measuring that hold up on a noisy machine.</summary>
public static class Measures
{
    private const double WarmUpSeconds = 0.7; // Long enough for the runtime to optimise what is hot.

    /// <summary>The median time of some work, in milliseconds.</summary>
    public static double Milliseconds(Action work, int repeats = 300)
    {
        WarmUp(work);
        return Median([.. Enumerable.Range(0, repeats).Select(_ => TimeOnce(work))]);
    }

    /// <summary>The median time of one piece of work over another's. They take turns, so both meet the same noise.</summary>
    public static double Ratio(Action work, Action yardstick, int repeats = 200)
    {
        WarmUp(work);
        WarmUp(yardstick);
        var pairs = Enumerable
            .Range(0, repeats)
            .Select(_ => (Work: TimeOnce(work), Yardstick: TimeOnce(yardstick)))
            .ToArray();
        return Median([.. pairs.Select(pair => pair.Work)]) / Median([.. pairs.Select(pair => pair.Yardstick)]);
    }

    /// <summary>The mean number of bytes that some work allocates.</summary>
    public static double Bytes(Action work, int repeats = 600)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < repeats; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)repeats;
    }

    public static double TimeOnce(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void WarmUp(Action work)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < WarmUpSeconds; )
            work();
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
