/*
 * Opens each kind of notice directly through its own class, takes its picture and dismisses it
 * before the next, all in one game on the first island. A notice left open would spoil the
 * pictures after it, so the order of shows, clicks and waits matters.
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
            tour.Stop($"card-{card.Replace('_', '-')}");
            // The loop shows one card at a time, so each must be closed before the next is asked
            // for.
            pilot.Click("Got it");
        }

        UnlockContentPopup.Get()!.ShowPopup(ContentUnlockType.Expedition, needShowTutor: true);
        pilot.Wait(1.2f);
        tour.Stop("announcement-feature");
        pilot.Click("Continue").Wait(0.6f);
        tour.Stop("pointer-voyages");
        InstructionUI.CloseInstruction(TutorialType.Expedition);

        FlashQuest.Get()!.PickQuest();
        pilot.Wait(0.4f);
        tour.Stop("flash-quest");
        // Clicks at the very corner of the window, away from the middle, to get from the quest to
        // its badge.
        pilot.ClickAt(Vector2.One).Wait(0.4f);
        tour.Stop("flash-quest-badge");

        UnlockPopup.Get()!.ShowThankYou(true);
        tour.Stop("thank-you");
        pilot.Click("Sail on");

        BlackPanel.Get()!.ShowText("Some time later…", showIcon: true, instant: true);
        tour.Stop("black-panel");
    }
}
