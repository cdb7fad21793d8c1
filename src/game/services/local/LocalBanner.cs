/*
 * Creates its strip in the reply to the first Load and reports a load and an impression for each
 * Load, while Show and Hide switch that strip and do nothing until it exists.
 */
namespace Velm.Services;

/// <summary>Stands in for a banner: a strip that always loads, leads nowhere and never pays.</summary>
public sealed class LocalBanner : IBanner
{
    private SceneObject? strip;

    public event Action<BannerNews>? Reported;
    public event Action? Clicked;

    public event Action<string>? FailedToLoad
    {
        // Nothing here raises this event, so its listeners need not be kept.
        add { }
        remove { }
    }

    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public void Load() =>
        LocalReply.NextFrame(() =>
        {
            strip ??= CreateStrip();
            Reported?.Invoke(BannerNews.Loaded);
            Reported?.Invoke(BannerNews.Impression);
        });

    public void Show() => strip?.Active = true;

    public void Hide() => strip?.Active = false;

    private SceneObject CreateStrip()
    {
        var created = StandInScreens.Open(StandInScreens.Get().Banner);
        created.RequireInChildren<UiButton>().Clicked.Add(() => Clicked?.Invoke());
        return created;
    }
}
