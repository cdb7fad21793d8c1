/*
 * Paces the recurring interstitial and shows a separate one at start-up. PaceInterstitials adds up
 * frame time and, about once a second by default, lets CheckLoadInterAd decide whether the clock
 * is close enough to its end to request an ad. The loaded ad is held until ShowInterstitialAd is
 * called with the clock due. Closing it, or failing to show it, leads to EndInterstitial, which
 * restarts the clock and frees the way for the next load. The start-up ad has its own fields and
 * callbacks, and shows itself as soon as it loads.
 */
namespace Velm.Controller;

// The paced interstitial with its clock, and the one that is shown at start-up.
public sealed partial class GameAds
{
    private const int MaxLoadErrors = 5;
    private const string InterstitialNotReady = "Interstitial ad is not ready yet.";

    /// <summary>Seconds between two looks at whether a load is due.</summary>
    public float time_refresh = 1;

    /// <summary>Seconds between interstitials.</summary>
    public float time_inter_ad = 60;

    /// <summary>How many seconds before an interstitial is due its load starts.</summary>
    public float time_reload_inter_ad = 15;

    public Action? onLoadInterDone;

    private IFullScreenAd? _interstitialAd;
    private float time_count_refesh;
    private float time_count_inter_ad;
    private float time_count_wait;
    private bool inter_ads_loading;
    private bool inter_ads_waiting_show;
    private int count_load_error;

    private IFullScreenAd? _interstitialOpenAd;
    private bool _interstitialOpenLoaded;
    private bool _interstitialOpenShowed;

    public bool IsInterstitialOpenShowed => _interstitialOpenShowed || !enable_inter_open_ads;
    /// <summary>
    /// Also true after a failed load: it tells that the wait is over, not that there is an ad to
    /// show.
    /// </summary>
    public bool IsInterstitialOpenLoaded => _interstitialOpenLoaded;
    public bool IsInterstitialOpenAvaiable => _interstitialOpenAd is { CanShow: true } && !_interstitialOpenShowed;

    /// <summary>
    /// Seconds since the clock last started, plus what was carried over: started at 100 with 20
    /// carried, it reads 50 at 130.
    /// </summary>
    private float InterstitialClock => _timeSinceStartup - (time_count_inter_ad - time_count_wait);
    private bool InterstitialIsDue => InterstitialClock >= time_inter_ad;

    public bool CheckShowInterstitialAd() => InterstitialIsDue && _interstitialAd is { CanShow: true };

    public bool ConditionShowInterAd() => !has_no_ads && InterstitialIsDue;

    public void ShowInterstitialAd()
    {
        if (!_adEnable || !ConditionShowInterAd())
            return;
        if (_interstitialAd is not { CanShow: true })
        {
            Log.Warning(InterstitialNotReady);
            return;
        }
        _justShowInterAd = true;
        _interstitialAd.Show();
        GameTelemetry.SendEvent("load_inter_success");
    }

    public void CheckLoadInterAd()
    {
        bool busy = inter_ads_loading || inter_ads_waiting_show;
        // With the defaults a load may start from 45 seconds (60 - 15). A loaded ad that still
        // waits to be shown counts as busy, so it is not thrown away for a new one.
        if (InterstitialClock < time_inter_ad - time_reload_inter_ad || has_no_ads || !_adEnable || busy)
            return;
        Discard(ref _interstitialAd);
        inter_ads_loading = true;
        Network.Load(AdKind.Interstitial, _adInterId, OnInterstitialLoaded, OnInterstitialLoadFailed);
    }

    /// <summary>Starts the clock from nothing the first time, and afterwards carries on what it has counted.</summary>
    public void StartCountInterAd(bool is_first_time)
    {
        // The clock has to be read before its origin moves on the next line, or the time counted
        // since the last start would be lost.
        time_count_wait = is_first_time ? 0 : InterstitialClock;
        time_count_inter_ad = _timeSinceStartup;
    }

    public void ResetTimeInterAd()
    {
        count_load_error = 0;
        StartCountInterAd(is_first_time: true);
    }

    private void PaceInterstitials()
    {
        time_count_refesh += Clock.Delta;
        if (time_count_refesh < time_refresh)
            return;
        time_count_refesh = 0;
        CheckLoadInterAd();
    }

    private void OnInterstitialLoaded(IFullScreenAd ad)
    {
        _interstitialAd = ad;
        inter_ads_waiting_show = true;
        // The listeners go on before onLoadInterDone runs, because that callback may show the ad
        // at once when the load ends after the due time.
        ad.Closed += EndInterstitial;
        ad.FailedToShow += error =>
        {
            Log.Warning($"Interstitial ad failed to show: {error}");
            EndInterstitial();
        };
        inter_ads_loading = false;
        onLoadInterDone?.Invoke();
        GameTelemetry.SendEvent("load_inter_success");
    }

    private void OnInterstitialLoadFailed(string error)
    {
        Log.Warning($"Interstitial ad failed to load: {error}");
        GameTelemetry.SendEvent("load_inter_error");
        // Up to the fourth failure the clock stands, so the next look tries again. The fifth since
        // the last reset restarts the clock, which by default puts the next try 45 seconds off.
        if (++count_load_error >= MaxLoadErrors)
            ResetTimeInterAd();
        inter_ads_loading = false;
    }

    private void EndInterstitial()
    {
        ResetTimeInterAd();
        inter_ads_waiting_show = false;
        Discard(ref _interstitialAd);
    }

    private void LoadInterstitialOpenAd()
    {
        if (!enable_inter_open_ads)
            return;
        Discard(ref _interstitialOpenAd);
        if (!has_no_ads)
            Network.Load(AdKind.Interstitial, _adInterOpenId, OnStartUpAdLoaded, OnStartUpAdLoadFailed);
    }

    private void OnStartUpAdLoaded(IFullScreenAd ad)
    {
        _interstitialOpenAd = ad;
        _interstitialOpenLoaded = true;
        // The setting is checked again because it may have been switched off while the load was
        // under way.
        if (!enable_inter_open_ads || !ad.CanShow)
        {
            Log.Warning(InterstitialNotReady);
            return;
        }
        _interstitialOpenShowed = true;
        ad.Show();
    }

    private void OnStartUpAdLoadFailed(string error)
    {
        Log.Warning($"Start-up ad failed to load: {error}");
        _interstitialOpenLoaded = true;
    }
}
