/*
 * Calls up each notice directly through its own popup, without playing up to it, and clears it
 * before the next. Tutorial cards come from their table, so a new card gets a stop of its own.
 * Announce holds the timing that the unlock announcements share.
 */
namespace Tundrel.Playtest;

/// <summary>The cards, announcements and small boxes that tell the player something.</summary>
public sealed class NoticesLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene);
        foreach (string card in TutorialCards.All.Keys)
        {
            TutorialPopup.Get()!.ShowPopup(card);
            // Underscores in a key turn into hyphens: a key "a_b" would stop as card-a-b.
            tour.Stop($"card-{card.Replace('_', '-')}");
            pilot.Click("Got it");
        }

        var announcer = UnlockPopup.Get()!;
        Announce(tour, "sawyer", () => announcer.ShowUnlock(Workers.Sawyer, unlockLevel: CharacterLevel.Two));
        Announce(tour, "weaver", () => announcer.ShowUnlock(Workers.Weaver));
        Announce(tour, "upgrade", () => announcer.ShowUnlock(Stations.Workbench, ConstructionUpgradeLevel.two));

        Announce(tour, "feature", () => UnlockContentPopup.Get()!.ShowPopup(ContentUnlockType.Expedition, true));
        tour.Stop("pointer-voyages");
        // The feature's announcement leaves a pointer behind, which is taken away here before the
        // quest is shown.
        InstructionUI.CloseInstruction(TutorialType.Expedition);

        FlashQuest.Get()!.PickQuest();
        pilot.Wait(0.4f);
        tour.Stop("flash-quest");
        // A click in the corner of the window, away from the quest, folds it into its badge.
        pilot.ClickAt(Vector2.One).Wait(0.4f);
        tour.Stop("flash-quest-badge");

        announcer.ShowThankYou(true);
        tour.Stop("thank-you");
        pilot.Click("Sail on");

        BlackPanel.Get()!.ShowText("Some time later…", showIcon: true, instant: true);
        tour.Stop("black-panel");
    }

    /// <summary>
    /// Takes the popup as an action so that it opens here, just before the wait of 1.2 seconds. The
    /// 0.6 seconds after Continue let it go before the caller shows another.
    /// </summary>
    private static void Announce(Tour tour, string name, Action show)
    {
        show();
        tour.Pilot.Wait(1.2f);
        tour.Stop($"announcement-{name}");
        tour.Pilot.Click("Continue").Wait(0.6f);
    }
}
