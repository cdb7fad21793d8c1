namespace Velm.Services;

/// <summary>The device's vibrator. Durations are in milliseconds.</summary>
public interface IVibrationMotor
{
    bool Exists { get; }

    void Run(long milliseconds);

    /// <param name="repeat">The index from which the pattern starts over, or -1 to play it once.</param>
    void Run(long[] pattern, int repeat);

    /// <summary>The plain vibration of a handheld, which has no duration.</summary>
    void Buzz();

    void Cancel();
}
