/*
 * Walks one hero round the first island's offers, sharing the session through tour.Pilot. Each
 * method starts by moving the hero or opening its popup, and waits at its end so that the next
 * finds the game running. Revive comes last, as it kills the hero.
 */
namespace Tundrel.Playtest;

/// <summary>Everything that the first island offers for an ad, the rate prompt and the debug panel.</summary>
public sealed class OffersLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        tour.StartOn(FirstIsland.Scene);
        Well(tour);
        Mine(tour);
        GoldenTools(tour);
        Rating(tour);
        Debug(tour);
        Revive(tour);
    }

    /// <summary>
    /// The first spot is about 3.2 from the well and shows the offer; the second, about 1.8 away,
    /// is near enough to set it loading. No button is clicked: the ad comes from standing there,
    /// and StopAtAd waits for it and watches it to the end.
    /// </summary>
    private static void Well(Tour tour)
    {
        var pilot = tour.Pilot.PutPlayerAt(FirstIslandPlaces.Well + new Vector3(3, 0, -1));
        tour.Stop("offer-well");
        pilot.PutPlayerAt(FirstIslandPlaces.Well + new Vector3(1.7f, 0, -0.6f)).Wait(1);
        tour.Stop("offer-well-loading");
        ServicesLeg.StopAtAd(tour, "ad-rewarded");
        pilot.Wait(1);
        tour.Stop("offer-well-lit");
    }

    /// <summary>
    /// Unlike the well, this offer waits for a click. The stop comes 0.85 seconds after the ad,
    /// while the payment shows, and the last wait lets it finish.
    /// </summary>
    private static void Mine(Tour tour)
    {
        var pilot = tour.Pilot.PutPlayerAt(FirstIslandPlaces.Mine + new Vector3(-1.6f, 0, -0.8f));
        tour.Stop("offer-mine");
        pilot.Click("Watch ad").WatchAd().Wait(0.85f);
        tour.Stop("offer-mine-paid");
        pilot.Wait(3);
    }

    private static void GoldenTools(Tour tour)
    {
        var pilot = tour.Pilot.PutPlayerAt(FirstIslandPlaces.PremiumTool + new Vector3(-1.5f, 0, 0));
        tour.Stop("offer-tool");
        pilot.Click("Watch ad").WatchAd().Wait(2);
        tour.Stop("offer-tool-taken");

        PremiumToolFullPopup.Get()!.ShowPopup();
        pilot.Wait(1.2f);
        tour.Stop("offer-set");
        // The popup is shown a second time after the flag is set, so that it opens in its free
        // form, with Claim in place of an ad.
        PlayerData.Current.is_get_free = true;
        PremiumToolFullPopup.Get()!.ShowPopup();
        pilot.Frame();
        tour.Stop("offer-set-free");
        pilot.Click("Claim").Wait(3.2f);
        tour.Stop("offer-set-shown-off");
        pilot.Wait(2);
    }

    private static void Rating(Tour tour)
    {
        RateStoreManager.Get()!.ShowPopupRateStore();
        // A star is chosen before Rate is clicked, and the frame before it lets the prompt appear.
        tour.Pilot.Frame().Click(Stage.FindNamed("Star 4")!);
        tour.Stop("rate-prompt");
        tour.Pilot.Click("Rate").Wait(1.3f);
        tour.Stop("rate-reward");
        tour.Pilot.WaitUntilFree();
    }

    /// <summary>
    /// The debug button is reached from the pause menu, so the panel is closed first and then the
    /// game resumed, or Revive would begin while paused.
    /// </summary>
    private static void Debug(Tour tour)
    {
        var cheats = CheatCode.Get()!;
        tour.Pilot.Pause().Wait(0.5f);
        tour.Stop("debug-button");
        tour.Pilot.Click(cheats.cheatBtn!).Click(cheats.toggleSpeed!).Click(cheats.toggleCraftSpeed!);
        tour.Stop("debug-panel");
        tour.Pilot.Click(cheats.cheatPanel!.FindChild("Close")!).Click("Resume").Wait(0.5f);
    }

    private static void Revive(Tour tour)
    {
        tour.Pilot.Player.Kill();
        // The two waits put the stops 3.5 and 7.5 seconds after the death, which catches the offer
        // early and late. The click on Revive has to come while it still stands.
        tour.Pilot.Wait(3.5f);
        tour.Stop("offer-revive");
        tour.Pilot.Wait(4);
        tour.Stop("offer-revive-late");
        tour.Pilot.Click("Revive").WatchAd().Wait(3.5f);
        tour.Stop("offer-revived");
    }
}
