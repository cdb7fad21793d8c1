namespace Harthcore;

/// <summary>The countdown of a ship's part. It keeps its time in the save state, and stands still in other scenes.</summary>
public sealed class SlotShipTimer : BaseTimer
{
    public const string SaveKey = "SlotShipTimer";

    public UiText timeTxt = null!;
    public UiImage slideImg = null!;
    public UiButton reduceTimeBtn = null!;
    public SceneObject? adBadge; // Shown while the speed-up costs an ad.

    private Action? onTimerCompletedAction;
    private CountdownText countdownText;

    protected override void OnCreated() => reduceTimeBtn.Clicked.Add(ReduceTime);

    public void InitializeTimer(float speed, Action callback, float initialTime, float currentTime)
    {
        InitializeTimer(initialTime, speed, currentTime);
        onTimerCompletedAction = callback;
        Owner.Active = true;
        OnTimerUpdated(remainingTime);
        RewardedOffer.Prepare();
    }

    public void ReduceTime() => ReduceTime(remainingTime);

    protected override void OnTimerUpdated(float remaining)
    {
        countdownText.Write(timeTxt, remaining);
        slideImg.Fill = Fraction.Of(remaining, totalTime);
        adBadge.SetShown(!IsSpeedupFree);
        PlayerData.Current.SetCustomFloat(SaveKey, remaining);
    }

    protected override void OnTimerCompleted()
    {
        onTimerCompletedAction?.Invoke();
        PlayerData.Current.RemoveCustomFloat(SaveKey);
        Owner.Active = false;
    }
}
