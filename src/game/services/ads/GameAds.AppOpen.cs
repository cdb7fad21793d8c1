/*
 * Loads one app-open ad ahead of time and shows it when the player returns. Closing it, or failing
 * to show it, loads the next one and then reports through EndAppOpen. A return shows nothing if it
 * follows another ad, comes too early in the session or finds the loaded ad expired.
 */
namespace Velm.Controller;

// The ad that greets a player who comes back to the app.
public sealed partial class GameAds
{
    private const float AppOpenLifeHours = 4;
    private const float AppOpenQuietSeconds = 30;
    private const float AppOpenDelay = 0.2f;

    /// <summary>Spares the player this ad on the first return after another one.</summary>
    public bool isSkipOpenAdAfterIntersAd = true;

    /// <summary>Told true just before the ad appears, and false when it has gone.</summary>
    public Action<bool>? onAppOpenShowHide;

    private IFullScreenAd? _appOpenAd;
    private DateTime _expireTimeAppOpen;
    private Action<bool>? onAppOpenCallback;
    private bool _appOpenLoaded;
    private bool _justShowInterAd;

    /// <summary>
    /// The expiry is set on loading: an ad loaded at 10:00 counts as available until just before
    /// 14:00.
    /// </summary>
    public bool IsOpenAdAvailable => _appOpenAd is { CanShow: true } && Clock.Now < _expireTimeAppOpen;
    /// <summary>
    /// True once a load has ended, even in failure, so it does not promise that there is an ad to
    /// show.
    /// </summary>
    public bool IsOpenAdLoaded => _appOpenLoaded;

    private bool AppOpenAllowed => !has_no_ads && enable_open_ads;

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            return;
        // Uses up the flag, so the next return can show an ad again.
        if (isSkipOpenAdAfterIntersAd && _justShowInterAd)
            _justShowInterAd = false;
        else if (IsOpenAdAvailable && _timeSinceStartup > AppOpenQuietSeconds)
            ShowAppOpenAd(null);
    }

    public void LoadAppOpenAd(Action? onLoadDone = null)
    {
        // The old ad goes first, even when these ads are switched off and no new one is loaded.
        Discard(ref _appOpenAd);
        if (AppOpenAllowed)
            Network.Load(AdKind.AppOpen, _adOpenId, ad => OnAppOpenLoaded(ad, onLoadDone), OnAppOpenLoadFailed);
    }

    /// <param name="callback">Told whether the ad was shown, unless these ads are switched off.</param>
    public void ShowAppOpenAd(Action<bool>? callback)
    {
        if (!AppOpenAllowed)
            return;
        onAppOpenCallback = callback;
        if (_appOpenAd is { CanShow: true })
        {
            onAppOpenShowHide?.Invoke(true);
            // Listeners have heard true by now, 0.2 seconds before the ad covers the screen.
            CallLater(AppOpenDelay, DelayShowOpenAds);
        }
        else
        {
            EndAppOpen(shown: false);
        }
    }

    private void DelayShowOpenAds()
    {
        // Checked again, because the ad may have been discarded or become unusable during the
        // delay.
        if (_appOpenAd is { CanShow: true })
            _appOpenAd.Show();
        else
            EndAppOpen(shown: false);
    }

    private void OnAppOpenLoaded(IFullScreenAd ad, Action? onLoadDone)
    {
        _expireTimeAppOpen = Clock.Now.AddHours(AppOpenLifeHours);
        _appOpenAd = ad;
        ad.Closed += () =>
        {
            LoadAppOpenAd();
            EndAppOpen(shown: true);
        };
        ad.FailedToShow += error =>
        {
            Log.Warning($"App-open ad failed to show: {error}");
            LoadAppOpenAd();
            EndAppOpen(shown: false);
        };
        _appOpenLoaded = true;
        onLoadDone?.Invoke();
    }

    private void OnAppOpenLoadFailed(string error)
    {
        Log.Warning($"App-open ad failed to load: {error}");
        // A failure also counts as finished, but onLoadDone is not called.
        _appOpenLoaded = true;
    }

    /// <summary>
    /// Also ends attempts that never began, so listeners can be told false without a true before
    /// it.
    /// </summary>
    private void EndAppOpen(bool shown)
    {
        onAppOpenCallback?.Invoke(shown);
        onAppOpenShowHide?.Invoke(false);
    }
}
