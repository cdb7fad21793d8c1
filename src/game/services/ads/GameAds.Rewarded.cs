namespace Velm.Controller;

// The ad that offers play in exchange for a reward.
public sealed partial class GameAds
{
    private const float RewardLoadTimeout = 30;

    private IFullScreenAd? _rewardAd;
    private bool _rewardImpression; // The ad now showing has granted its reward.
    private Action<bool>? _rewardAdComplete;
    private bool _rewardAdAvaiable;
    private Action? _rewardAdCancelLoad;

    public bool RewardAdAvaiable() => _rewardAd is { CanShow: true } && _rewardAdAvaiable;

    /// <summary>An ad that loads while a completion is pending shows at once: see <see cref="RewardAdClearAction"/>.</summary>
    public void LoadRewardAd()
    {
        Discard(ref _rewardAd);
        _rewardAdAvaiable = false;
        Network.Load(AdKind.Rewarded, _adRewardId, OnRewardAdLoaded, OnRewardAdLoadFailed);
    }

    public void RewardAdClearAction()
    {
        _rewardAdCancelLoad = null;
        _rewardAdComplete = null;
    }

    /// <param name="onComplete">
    /// Told true when the reward is earned, and false when no ad is ready (inside the call) or the ad fails to show.
    /// It is never told when the player closes the ad early.
    /// </param>
    public void ShowRewardAd(Action<bool>? onComplete)
    {
        _rewardImpression = false;
        if (_rewardAd is { CanShow: true })
        {
            _rewardAdComplete = onComplete;
            Play(_rewardAd, onComplete);
            return;
        }
        _rewardAdComplete = null;
        onComplete?.Invoke(false);
        Log.Warning("Reward ad is not ready yet.");
    }

    /// <param name="_cancelLoadAction">Runs in place of the completion when the load takes too long.</param>
    public void LoadAndShowRewardAd(Action<bool>? onComplete, Action? _cancelLoadAction)
    {
        if (!_initialize)
        {
            onComplete?.Invoke(false);
            return;
        }
        _rewardImpression = false;
        _rewardAdComplete = onComplete;
        _rewardAdCancelLoad = _cancelLoadAction;
        if (_rewardAdAvaiable)
        {
            ShowRewardAd(onComplete);
            return;
        }
        CancelCall(RewardAdCancelLoad);
        CallLater(RewardLoadTimeout, RewardAdCancelLoad);
        LoadRewardAd();
    }

    private void RewardAdCancelLoad()
    {
        if (_rewardAdCancelLoad is null)
            return;
        _rewardAdComplete = null;
        _rewardAdCancelLoad();
    }

    private void Play(IFullScreenAd ad, Action<bool>? onComplete)
    {
        _justShowInterAd = true;
        ad.Show(() =>
        {
            _rewardAdAvaiable = false;
            _rewardImpression = true;
            onComplete?.Invoke(true);
        });
    }

    private void OnRewardAdLoaded(IFullScreenAd ad)
    {
        _rewardAd = ad;
        _rewardAdAvaiable = true;
        ad.Appeared += () => Log.Info("Reward ad recorded an impression.");
        ad.Closed += EndRewardAd;
        ad.FailedToShow += error =>
        {
            Log.Warning($"Reward ad failed to show: {error}");
            _rewardAdComplete?.Invoke(_rewardImpression);
            EndRewardAd();
        };
        if (_rewardAdComplete is null)
            return;
        _rewardAdCancelLoad = null;
        Play(ad, _rewardAdComplete);
    }

    private void OnRewardAdLoadFailed(string error)
    {
        Log.Warning($"Reward ad failed to load: {error}");
        _rewardAdCancelLoad = null;
        _rewardImpression = false;
        _rewardAdComplete?.Invoke(false);
    }

    private void EndRewardAd()
    {
        ResetTimeInterAd();
        RewardAdClearAction();
        if (_alwayLoadReward)
            LoadRewardAd();
    }
}
