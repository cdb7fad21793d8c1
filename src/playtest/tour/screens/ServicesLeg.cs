/*
 * Prepares the data folder for a launch with no consent given and unasked ads on, then answers the
 * consent notice and meets the ads in turn. The folder must be ready before Launch. StopAtAd,
 * which the offers leg also uses, handles one ad from its coming to its end.
 */
namespace Tundrel.Playtest;

/// <summary>A first launch with every ad switched on: the consent notice, each kind of ad, and the banner.</summary>
public sealed class ServicesLeg : ITourLeg
{
    private const float InterstitialSeconds = 35;

    public void Play(Tour tour)
    {
        var pilot = tour.Start();
        pilot.Data.Delete(LocalConsent.FileName);
        LocalRemoteConfig.Write(pilot.Data, unaskedAds: true, InterstitialSeconds);
        // The app stands frozen while the notice is up, which is the sign that it has come.
        pilot.Launch(FirstIsland.Scene.Name).WaitUntil(() => pilot.App.IsFrozen).Frame();
        tour.Stop("consent");

        pilot.Click("Continue");
        StopAtAd(tour, "ad-start-up");
        pilot.WaitFor(FirstIsland.Scene).Wait(1);
        tour.Stop("ad-banner");

        GameAds.Get()!.SetTimeWait(0);
        StopAtAd(tour, "ad-interstitial");
        pilot.LookAway().LookAway();
        StopAtAd(tour, "ad-app-open");
    }

    /// <summary>
    /// Waits at most 70 seconds, twice the interval written to the config, and stops 1.2 seconds
    /// into the ad. The ad has been watched when this returns, so callers can go on with the game.
    /// </summary>
    internal static void StopAtAd(Tour tour, string name)
    {
        tour.Pilot.WaitForAd(atMost: 2 * InterstitialSeconds).Wait(1.2f);
        tour.Stop(name);
        tour.Pilot.WatchAd();
    }
}
