namespace Velm.Services;

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Appeared;
    event Action? Closed;
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <param name="onReward">Called, before the ad closes, when a rewarded ad has been watched to its end.</param>
    void Show(Action? onReward = null);

    void Destroy();
}
