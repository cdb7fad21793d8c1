/*
 * Brings a loaded interstitial up by two routes, a check about once a second in OnFrame and a
 * callback when a load succeeds, and leaves it to GameAds to refuse one that is not yet due.
 */
namespace Harthcore;

/// <summary>Puts a due interstitial on screen, outside combat and cutscenes.</summary>
public sealed class ShowAds : ProcessWide<ShowAds>
{
    private const float HookUpDelay = 0.2f;
    private const float CheckSeconds = 1;

    private float update_timer;

    protected override void OnFirstFrame() => CallLater(HookUpDelay, OnInitialized);

    protected override void OnFrame()
    {
        update_timer += Clock.Delta;
        if (update_timer < CheckSeconds)
            return;
        update_timer = 0;

        if (GameAds.Get() is not { } ads || !ads.CheckShowInterstitialAd())
            return;
        if (PlayerCharacter.GetFirst()?.Combat is { is_in_combat: true } || Cutscene.isPlaying)
            return;
        if (ads._timeWait > Clock.Delta)
            return;
        ads.ShowInterstitialAd();
        ads._timeWait = 0;
    }

    /// <summary>
    /// Replaces any earlier listener, and is tried once: if there is no controller by then, only
    /// the check in OnFrame remains.
    /// </summary>
    private void OnInitialized() => GameAds.Get()?.onLoadInterDone = ShowInterAds;

    private void ShowInterAds()
    {
        if (Cutscene.isPlaying)
            return;
        update_timer = 0;
        GameAds.Get()?.ShowInterstitialAd();
    }
}
