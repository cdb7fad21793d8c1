namespace Velm.Controller;

/// <summary>The steps that every offer of a reward for an ad shares. Without an ads controller no ad is ready or plays.</summary>
public static class RewardedOffer
{
    public static bool HasAds => GameAds.Get() is not null;

    public static bool IsReady => GameAds.Get()?.RewardAdAvaiable() == true;

    /// <summary>For an offer that opens: asks for an ad unless one is ready.</summary>
    public static void Prepare()
    {
        if (GameAds.Get() is not { } ads || ads.RewardAdAvaiable())
            return;
        ads.RewardAdClearAction();
        ads.LoadRewardAd();
    }

    /// <summary>Enables the button and shows the first look while an ad is ready, and shows the second otherwise.</summary>
    public static void ShowReadiness(UiButton? button, SceneObject? ready, SceneObject? notReady)
    {
        bool isReady = IsReady;
        button?.Interactable = isReady;
        ready?.Active = isReady;
        notReady?.Active = !isReady;
    }

    /// <summary>Plays the ad, and grants the reward if it is earned.</summary>
    public static void Offer(string offerId, Action grant) =>
        Watch(
            offerId,
            earned =>
            {
                if (earned)
                    grant();
            }
        );

    /// <summary>Plays the ad, and reports both the request and an earned reward under the offer's id.</summary>
    /// <param name="onComplete">Told whether the reward was earned; never told when the ad is closed early.</param>
    public static void Watch(string? offerId, Action<bool> onComplete)
    {
        if (GameAds.Get() is not { } ads)
            return;
        GameSave.SendRewardAds(offerId);
        ads.ShowRewardAd(earned =>
        {
            if (earned)
                GameSave.SendRewardDone(offerId);
            onComplete(earned);
        });
    }
}
