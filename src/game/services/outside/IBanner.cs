namespace Velm.Services;

/// <summary>What a banner reports that the game only notes.</summary>
public enum BannerNews
{
    Loaded,
    Impression,
    Opened,
    Closed,
}

/// <summary>A strip of advertising, which appears once it has loaded.</summary>
public interface IBanner
{
    event Action<BannerNews>? Reported;
    event Action<string>? FailedToLoad;
    event Action? Clicked;

    /// <summary>Raised with the value and its currency code.</summary>
    event Action<long, string>? Paid;

    void Load();

    void Show();

    void Hide();
}
