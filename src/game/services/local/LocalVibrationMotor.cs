namespace Velm.Services;

/// <summary>Stands in for a phone's vibrator. A desktop has nothing to shake, so it only remembers the last request.</summary>
public sealed class LocalVibrationMotor : IVibrationMotor
{
    private const int BuzzMilliseconds = 500;

    public bool Exists => true;

    /// <summary>Milliseconds; 0 when nothing was asked for or the request was cancelled.</summary>
    public long LastRequest { get; private set; }

    public void Run(long milliseconds) => LastRequest = milliseconds;

    public void Run(long[] pattern, int repeat) => Run(pattern.Sum());

    public void Buzz() => Run(BuzzMilliseconds);

    public void Cancel() => LastRequest = 0;
}
