/*
 * Sorts the device into a quality level when the first instance is created, and sets the lighting
 * quality to match. That instance survives scene loads, and a later one destroys itself before
 * touching any setting. IsLowQuality reports the stored level to other code.
 */
namespace Harthcore;

/// <summary>How much a device can draw.</summary>
public enum QualityDevice
{
    None = 0,
    Low = 1,
    Balance = 2,
    High = 3,
}

/// <summary>Chooses the quality of the picture, once for the whole run, by the device's memory.</summary>
public sealed class GameOptimize : Component
{
    private const float LongestFrame = 0.045f;

    private static GameOptimize? instance;

    private QualityDevice qualityDevice = QualityDevice.Low;

    public static GameOptimize? Get => instance.IfLive;

    public bool IsLowQuality => qualityDevice == QualityDevice.Low;

    protected override void OnCreated()
    {
        if (Get is not null)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Stage.KeepAcrossLoads(Owner);

        // The arms are tried in order and either memory figure can lower the level: a mobile
        // device with 8000 System and 3000 Graphics passes the first arm and lands on Balance.
        // Anything not mobile gets High whatever its memory.
        if (TheGame.IsMobile())
            Clock.MaxDelta = LongestFrame;
        (qualityDevice, Lighting.Quality) = (TheGame.IsMobile(), App.Current.Host.Memory) switch
        {
            (true, { System: < 6000 } or { Graphics: < 2000 }) => (QualityDevice.Low, Quality.Low),
            (true, { System: < 8000 } or { Graphics: < 4000 }) => (QualityDevice.Balance, Quality.Balanced),
            _ => (QualityDevice.High, Quality.High),
        };
    }
}
