/*
 * Runs one ad from Play to Close: OnFrame adds up real time and redraws through ShowTime, and on
 * reaching the length it calls Watched and then Close, whereas closing early skips Watched.
 */
namespace Velm.Services;

/// <summary>What a placeholder ad says and shows.</summary>
public sealed record AdTip(string Title, string Text, Picture Picture);

/// <summary>A placeholder ad. It counts down on a modal overlay; its close button and Escape end it sooner.</summary>
public sealed class AdCard : Component
{
    private const float RaysDegreesPerSecond = 14;
    private const float LongestStep = 0.25f; // So that a hitch does not play the ad unseen.

    public List<AdTip> Tips = [];
    public UiText Title = null!;
    public UiText Text = null!;
    public UiImage Illustration = null!;
    public Transform Rays = null!;
    public UiImage Progress = null!;
    public UiText Countdown = null!;
    public UiButton CloseButton = null!;

    public Action? Appeared;
    public Action? Watched;
    public Action? Closed;

    private float length;
    private float watched;
    private LastShown<int> secondsShown;

    public bool IsRewarded { get; private set; }

    /// <summary>
    /// The tip number wraps round, so number 7 among 5 tips shows index 2. Tips must not be empty,
    /// as the remainder by zero throws.
    /// </summary>
    public void Play(int tipNumber, float seconds, bool rewarded)
    {
        (Title.Text, Text.Text, Illustration.Picture) = Tips[tipNumber % Tips.Count];
        (length, IsRewarded) = (seconds, rewarded);
        ShowTime();
    }

    public void Close()
    {
        // Keeps Closed to one call when two causes coincide, such as the close button and the end
        // of the countdown.
        if (Owner.IsDoomed)
            return;
        Owner.Destroy();
        Closed?.Invoke();
    }

    protected override void OnFirstFrame() => Appeared?.Invoke();

    protected override void OnFrame()
    {
        // Neither time nor Escape counts while the app is not frozen.
        if (!App.Current.IsFrozen)
            return;

        watched += MathF.Min(Clock.RealDelta, LongestStep);
        ShowTime();
        if (watched >= length)
            Log.Guard(Watched);
        if (watched >= length || Input.WasPressed(Key.Escape))
            Close();
    }

    private void ShowTime()
    {
        Progress.Fill = Maths.Clamp01(watched / length);
        Rays.LocalRotation = Quaternion.FromEuler(0, 0, watched * RaysDegreesPerSecond);
        // Rounds up, so 2.6 seconds left reads 3, and stops at 1 so that the final frame does not
        // read 0.
        int left = Math.Max(1, (int)MathF.Ceiling(length - watched));
        if (secondsShown.Update(left))
            Countdown.Text = IsRewarded ? $"Reward in {left}" : $"Back to the game in {left}";
    }
}
