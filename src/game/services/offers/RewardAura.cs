namespace Velm.Popup;

/// <summary>The sign over a spent aura. While the player stays, it fills a bar and then plays the ad that refills it.</summary>
public sealed class RewardAura : UIPanel
{
    private static readonly List<RewardAura> selector_list = [];

    public UiButton? btnReward;

    /// <summary>Seconds until the ad plays by itself.</summary>
    public float timeLoad = 2;
    public UiImage loadImg = null!;

    /// <summary>The id by which the aura's trigger finds this panel.</summary>
    public UniqueID? uniqueID;

    /// <summary>The look while the offer does not run.</summary>
    public SceneObject popup = null!;
    public SceneObject loadingPopup = null!;
    public SceneObject noAdsPopup = null!;
    public BonusAura aura = null!;

    private BonusAura? selected_aura;
    private float _timeCount;
    private bool _isShow;

    public static RewardAura? GetPanel(string? id) =>
        selector_list.Find(panel => panel.uniqueID is { } own && own.unique_id == id);

    // The base panel's hooks are left out: this one neither fades nor joins the popup chain.
    protected override void OnCreated() => selector_list.Add(this);

    protected override void OnDestroyed() => selector_list.Remove(this);

    protected override void OnFirstFrame() => popup.Active = true;

    protected override void OnFrame()
    {
        Refresh();
        if (!_isShow || !RewardedOffer.IsReady)
            return;

        if (_timeCount < timeLoad)
        {
            _timeCount += Clock.Delta;
            loadImg.Fill = Maths.Clamp01(_timeCount / timeLoad);
            return;
        }
        loadImg.Fill = 1;
        _timeCount = 0;
        OnClickReward();
    }

    public void ShowPanel(BonusAura? bonusAura)
    {
        if (!bonusAura.IsLive)
            return;
        selected_aura = bonusAura;
        if (!bonusAura.CanGetReward())
            return;

        _timeCount = 0;
        Refresh();
        _isShow = true;
        RewardedOffer.Prepare();
    }

    public void HidePanel()
    {
        _isShow = false;
        _timeCount = 0;
        popup.Active = true;
        noAdsPopup.Active = false;
        loadingPopup.Active = false;
    }

    public void OnClickReward()
    {
        if (selected_aura.IfLive is not { } spent || GameAds.Get() is not { } ads)
            return;
        ads.ShowRewardAd(earned =>
        {
            if (earned)
                spent.OnAdsRestore();
        });
        HidePanel();
    }

    private void Refresh()
    {
        bool ready = RewardedOffer.IsReady;
        btnReward?.Interactable = ready;
        popup.Active = !_isShow && aura.CanGetReward();
        loadingPopup.Active = _isShow && ready;
        noAdsPopup.Active = _isShow && !ready;
    }
}
