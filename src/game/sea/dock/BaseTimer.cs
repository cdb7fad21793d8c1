namespace Harthcore;

/// <summary>A countdown that can be cut short: for free near its end, and before that for a rewarded ad.</summary>
public abstract class BaseTimer : Component
{
    private const float FreeTime = 30;
    private const float TimeAfterFreeSpeedup = 0.5f;

    protected float totalTime;
    protected float remainingTime;
    protected float gameSpeed = 1; // Timer units in a second.

    protected bool IsSpeedupFree => remainingTime <= FreeTime;

    public static string ConvertTime(float time) => CountdownText.Format(time);

    protected override void OnFrame() => UpdateTimer();

    /// <param name="currentTime">What is left of an earlier run; 0 starts from the top.</param>
    public void InitializeTimer(float totalTime, float speed, float currentTime)
    {
        this.totalTime = totalTime;
        remainingTime = currentTime > 0 ? currentTime : totalTime;
        gameSpeed = speed;
    }

    public void UpdateTimer()
    {
        remainingTime = Math.Max(0, remainingTime - Clock.Delta * gameSpeed);
        OnTimerUpdated(remainingTime);
        if (remainingTime == 0)
            OnTimerCompleted();
    }

    public void ReduceTime(float time)
    {
        if (IsSpeedupFree)
            remainingTime = TimeAfterFreeSpeedup;
        else
            RewardedOffer.Offer(PlayerData.Current.GetSlotShipCurrentPart()?.id ?? "", () => remainingTime -= time);
        OnTimerUpdated(Math.Max(0, remainingTime));
    }

    protected abstract void OnTimerUpdated(float remaining);

    /// <summary>Must stop the stepping, or the timer completes again in the next frame.</summary>
    protected abstract void OnTimerCompleted();
}
