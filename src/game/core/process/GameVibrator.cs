/*
 * Passes vibration requests on to the motor. Whether one exists is asked once, in OnFirstFrame;
 * until then has_vibrator is false and requests do nothing. Get returns the component created
 * last, while it lives.
 */
namespace Harthcore;

/// <summary>Short and long vibrations, when the player has haptics on.</summary>
public sealed class GameVibrator : Component
{
    private const int ShortMilliseconds = 100;
    private const int LongMilliseconds = 300;

    private static GameVibrator? instance;

    private bool has_vibrator;

    public static GameVibrator? Get() => instance.IfLive;

    /// <summary>The desktop stands in for the phone.</summary>
    public static bool IsAndroid() => true;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        has_vibrator = OutsideServices.Motor.Exists;
        Log.Warning(has_vibrator ? "Device have a vibrator." : "Device does not have a vibrator.");
    }

    public void VibrateShort() => Vibrate(ShortMilliseconds);

    public void VibrateLong() => Vibrate(LongMilliseconds);

    public void Vibrate(long milliseconds)
    {
        if (has_vibrator && PlayerData.IsHaptic)
            OutsideServices.Motor.Run(milliseconds);
    }

    /// <summary>
    /// Doesn't look at the haptics setting, so a vibration can still be stopped after the player
    /// has turned haptics off.
    /// </summary>
    public void Cancel()
    {
        if (has_vibrator)
            OutsideServices.Motor.Cancel();
    }
}
