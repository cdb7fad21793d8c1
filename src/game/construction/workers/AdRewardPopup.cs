namespace Harthcore;

/// <summary>An offer in the world that plays its rewarded ad by itself once the player has stood near it for a moment.</summary>
public abstract class AdRewardPopup : Component
{
    public SceneObject popup = null!; // The idle view.
    public SceneObject loadingPopup = null!; // The view with the filling ring.
    public SceneObject noAdsPopup = null!;
    public UiButton? btnReward;
    public UiImage loadImg = null!;
    public float timeLoad = 2; // Seconds in which the ring fills.
    public UiImage adsSprite = null!; // The badge, which tells whether the reward is owned.
    public SceneObject? AdsIcon;
    public Picture? undoneAds;
    public Picture? doneAds;
    public float min_distance = 2;
    public float refresh_timer = 0.2f; // Seconds between looks for the player.

    private bool _isShow;
    private bool in_range; // Stays set after the ad, so that the player must step away before the next one.
    private float _timeCount;
    private float timer;

    /// <summary>What the analytics know the offer by.</summary>
    protected abstract string OfferId { get; }

    protected abstract bool IsOwned { get; }

    protected virtual bool ShowsIdleView => true;

    protected override void OnFirstFrame()
    {
        ChangeAdsSprite(IsOwned);
        CheckButtonReward();
    }

    protected override void OnFrame()
    {
        CheckButtonReward();
        if (_isShow && RewardedOffer.IsReady)
            FillRing();
        if (PlayerCharacter.Get(0) is not { } player)
            return;

        if (!in_range && (timer += Clock.Delta) > refresh_timer)
        {
            timer = 0;
            ShowPanel(player);
        }
        else if (in_range && player.DistanceTo(Transform.Position) > min_distance)
        {
            in_range = false;
            HidePanel();
        }
    }

    public void OnClickReward()
    {
        if (!RewardedOffer.HasAds)
            return;
        RewardedOffer.Offer(OfferId, SendReward);
        HidePanel();
    }

    public void HidePanel()
    {
        _isShow = false;
        _timeCount = 0;
        CheckButtonReward();
    }

    public void ChangeAdsSprite(bool value)
    {
        adsSprite.Picture = value ? doneAds : undoneAds;
        AdsIcon.SetShown(!value);
    }

    public abstract void SendReward();

    private void CheckButtonReward()
    {
        if (RewardedOffer.HasAds)
            btnReward?.Interactable = RewardedOffer.IsReady;
        popup.SetShown(!_isShow && ShowsIdleView);
        loadingPopup.SetShown(_isShow && RewardedOffer.IsReady);
        noAdsPopup.SetShown(_isShow && !RewardedOffer.IsReady);
    }

    private void ShowPanel(PlayerCharacter player)
    {
        if (IsOwned || player.Combat.is_in_combat || player.DistanceTo(Transform.Position) >= min_distance)
            return;

        in_range = true;
        _isShow = true;
        _timeCount = 0;
        loadImg.Fill = 0;
        RewardedOffer.Prepare();
    }

    private void FillRing()
    {
        if (_timeCount >= timeLoad)
        {
            OnClickReward();
            return;
        }
        _timeCount += Clock.Delta;
        loadImg.Fill = Fraction.Of(_timeCount, timeLoad);
    }
}
