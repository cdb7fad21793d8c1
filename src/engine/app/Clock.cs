namespace Tundrel.Engine;

/// <summary>Frame time, real time and the wall clock. All spans are in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of this frame, or of the step inside a physics step.</summary>
    public static float Delta => App.Current.Time.Delta;

    /// <summary>The length of this frame before <see cref="MaxDelta"/> capped it.</summary>
    public static float RealDelta => App.Current.Time.RealDelta;

    /// <summary>The sum of all frame times since launch.</summary>
    public static float Elapsed => (float)App.Current.Time.Elapsed;

    /// <summary>Time since launch, long frames and minimised spells included.</summary>
    public static float RealTime => (float)App.Current.Time.RealTime;

    public static int FrameCount => App.Current.Time.FrameCount;

    public static DateTime UtcNow => App.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime Now => App.Current.Host.WallClock.GetUtcNow().LocalDateTime;

    /// <summary>A longer frame counts as this long, so the game slows down rather than leaps.</summary>
    public static float MaxDelta
    {
        get => App.Current.Time.MaxDelta;
        set => App.Current.Time.MaxDelta = value;
    }

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate
    {
        get => App.Current.Time.TargetFrameRate;
        set => App.Current.Time.TargetFrameRate = Math.Clamp(value, 1, FrameTimer.MaxFrameRate);
    }
}
