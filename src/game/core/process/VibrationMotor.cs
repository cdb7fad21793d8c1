namespace Harthcore;

/// <summary>Stands in for a phone's vibrator. A desktop has nothing to shake, so it only remembers the last request.</summary>
public static class VibrationMotor
{
    public static bool Exists => true;

    /// <summary>Milliseconds; 0 when nothing was asked for or the request was cancelled.</summary>
    public static long LastRequest { get; private set; }

    public static void Run(long milliseconds) => LastRequest = milliseconds;

    public static void Cancel() => LastRequest = 0;
}
