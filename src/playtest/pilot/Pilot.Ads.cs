namespace Tundrel.Playtest;

public sealed partial class Pilot
{
    private const float LongerThanAnyPlay = 1_000_000;

    /// <summary>The ad on screen, if there is one.</summary>
    public static AdCard? Ad => App.Current.IsFrozen ? Stage.Find<AdCard>() : null;

    public Pilot WaitForAd(float atMost = 10) => WaitUntil(() => Ad is not null, atMost, "an ad");

    /// <summary>Waits for an ad and sits through it, up to the first frame of play after it.</summary>
    public Pilot WatchAd() => WaitForAd().WaitUntil(() => Ad is null, what: "the ad to end").Frame();

    /// <summary>Waits for an ad and closes it at once, which forfeits a reward.</summary>
    public Pilot CloseAd() => WaitForAd().Click(Ad!.CloseButton).Frame();

    /// <summary>Minimises the window and brings it back.</summary>
    public Pilot LookAway(float seconds = 1)
    {
        App.SetMinimised(true);
        Wait(seconds).App.SetMinimised(false);
        return Frame();
    }

    // A test's own settings are left alone.
    private void SettleIn()
    {
        if (!Data.Exists(LocalConsent.FileName))
            LocalConsent.Record(Data);
        if (!Data.Exists(LocalRemoteConfig.FileName))
            LocalRemoteConfig.Write(Data, unaskedAds: false, LongerThanAnyPlay);
    }
}
