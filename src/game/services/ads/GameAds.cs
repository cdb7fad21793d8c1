namespace Velm.Controller;

/// <summary>Owns the five ad placements, starts the ad network once, and keeps the interstitials' clock.</summary>
public sealed partial class GameAds : ProcessWide<GameAds>
{
    /// <summary>Gathers consent before the network is started.</summary>
    public bool _checkConsent;

    /// <summary>With this off, only rewarded ads are loaded, and only when an offer asks.</summary>
    public bool _adEnable = true;

    /// <summary>Keeps a rewarded ad loaded from the start.</summary>
    public bool _alwayLoadReward;
    public bool _canShowAds = true;

    /// <summary>The hold on periodic interstitials. It is not counted down: it lasts until it is cleared.</summary>
    public float _timeWait;

    public string _adOpenId = "placeholder-app-open";
    public string _adBannerId = "placeholder-banner";
    public string _adInterId = "placeholder-interstitial";
    public string _adRewardId = "placeholder-rewarded";
    public string _adInterOpenId = "placeholder-start-up";
    public string _adNativeBannerId = "";

    public bool enable_banner_ads = true;
    public bool enable_open_ads = true;
    public bool enable_inter_open_ads = true;

    private bool _initialize;
    private bool _initializing;
    private bool has_no_ads;
    private float _timeSinceStartup; // Frame time only, so a minimised spell does not count.
    private IBanner? _bannerView;

    public bool Initialize => _initialize;

    private static IAdNetwork Network => OutsideServices.Ads;

    protected override void OnFrame()
    {
        _timeSinceStartup += Clock.Delta;
        PaceInterstitials();
    }

    public void Init()
    {
        if (_checkConsent)
            RequestConsent();
        else
            InitAd();
    }

    public void RequestConsent() => Run(Pellam.ConsentGatherer.DOGatherConsent(ConsentSuccess(), OnConsentCallback));

    public IEnumerable<Wait> ConsentSuccess()
    {
        InitAd();
        yield return Wait.NextFrame;
    }

    public void OnConsentCallback(bool value)
    {
        if (value)
            InitAd();
    }

    public void InitAd()
    {
        if (_initialize || _initializing)
            return;
        _initializing = true;
        Network.Initialize(() =>
        {
            LoadAllAds();
            _initialize = true;
        });
    }

    public void LoadAllAds()
    {
        if (!_adEnable)
            return;
        LoadAppOpenAd();
        if (_alwayLoadReward)
            LoadRewardAd();
        ShowBanner();
        LoadInterstitialOpenAd();
    }

    public void SetCanShow(bool canShow, bool resetTimeWait)
    {
        _canShowAds = canShow;
        if (resetTimeWait)
            _timeWait = 0;
    }

    public bool GetCanShow() => _canShowAds;

    public void SetTimeWait(float time) => _timeWait = time;

    public float GetTimeWait() => _timeWait;

    public void SetNoAds() => has_no_ads = true;

    public void ShowBanner()
    {
        if (!_adEnable || !enable_banner_ads)
            return;
        if (_bannerView is null)
            LoadBanner();
        else
            _bannerView.Show();
    }

    public void HideBanner() => _bannerView?.Hide();

    private static void Discard(ref IFullScreenAd? ad)
    {
        ad?.Destroy();
        ad = null;
    }

    private void LoadBanner()
    {
        _bannerView = Network.CreateBanner(_adBannerId);
        _bannerView.Reported += news => Log.Info($"Banner view: {news}.");
        _bannerView.FailedToLoad += error => Log.Warning($"Banner view failed to load: {error}");
        _bannerView.Paid += (value, currency) => Log.Info($"Banner view paid {value} {currency}.");
        _bannerView.Clicked += ResetTimeInterAd;
        _bannerView.Load();
    }
}
