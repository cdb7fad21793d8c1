using Pellam;
using Velm.Controller.AdsHelper;

namespace Tundrel.Content;

/// <summary>The objects that give a scene its ads, its analytics and its autosave.</summary>
public static class ServiceObjects
{
    private const int FadeOrder = 900;

    /// <summary>For a scene that a launch can start in. The first of each outlives every scene.</summary>
    public static void AddForLaunch()
    {
        new SceneObject("Quality").Add<GameOptimize>();
        new SceneObject("Dispatcher").Add<MainThreadDispatcher>();
        new SceneObject("Ads").Add(new GameAds { _alwayLoadReward = true, _checkConsent = true });
        new SceneObject("Interstitials").Add<ShowAds>();
        new SceneObject("Consent").Add<ConsentGatherer>();
        new SceneObject("Telemetry").With(new GameTelemetry(), new GameAttribution());
    }

    public static void AddForIsland()
    {
        AddForPlay();
        new SceneObject("Rating").Add(
            new RateStoreManager { rewards = [Materials.Doubloon, Materials.Rope, Foods.Juice] }
        );
    }

    /// <summary>For every scene that is played, except one that is added to another.</summary>
    public static void AddForPlay()
    {
        var fade = Widgets.ScreenCanvas("Fade before an ad", FadeOrder).With(canvas => canvas.AboveScenes = true);
        fade.Backdrop();
        new SceneObject("Autosave").With(new GameSave(), new GameAdsHelper { objFade = fade.Hidden().Owner });
    }
}
