namespace Harthcore;

/// <summary>The way of every haptic effect to the device, shut while the player has haptics off.</summary>
public static class Vibrator
{
    private static IVibrationMotor vibrator => OutsideServices.Motor;

    /// <summary>The desktop stands in for the phone.</summary>
    public static bool IsAndroid() => true;

    public static bool HasVibrator() => vibrator.Exists;

    public static void Vibrate()
    {
        if (PlayerData.IsHaptic)
            vibrator.Buzz();
    }

    public static void Vibrate(long milliseconds)
    {
        if (PlayerData.IsHaptic && HasVibrator())
            vibrator.Run(milliseconds);
        else
            Vibrate();
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (PlayerData.IsHaptic && HasVibrator())
            vibrator.Run(pattern, repeat);
        else
            Vibrate();
    }

    public static void Cancel() => vibrator.Cancel();
}
