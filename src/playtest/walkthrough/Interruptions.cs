namespace Tundrel.Playtest;

/// <summary>What a patient player does about whatever takes over the screen.</summary>
public static class Interruptions
{
    private const float LongestHold = 60; // Seconds.

    /// <summary>The buttons that get on with the game, the most wanted first.</summary>
    private static readonly string[] Answers = ["Claim", "Continue", "Got it", "Not now", "No thanks"];

    public static bool IsPlayHeld =>
        Pilot.IsTalking
        || Cutscene.isPlaying
        || GameTime.IsPaused
        || Pilot.Ad is not null
        || AllPopupCtrl.AllPopups.Exists(popup => popup is UIPopup { IsOpen: true } or QuestPanelUI { visible: true })
        || PlayerCharacter.GetFirst()?.IsDead() == true
        || PremiumToolFullPopup.Get() is { IsOpen: true };

    /// <summary>Reads, watches and answers until play goes on.</summary>
    public static void SeeTo(Pilot pilot)
    {
        for (float waited = 0; IsPlayHeld; waited += 0.25f)
        {
            if (waited > LongestHold)
                throw new PilotException("The game is held, and nothing on the screen lets it go on.");
            Answer(pilot.Wait(0.25f));
        }
    }

    /// <summary>Presses a tutorial's pointer. The chart is followed to its goal; the other panels only get a glance.</summary>
    private static void Follow(Pilot pilot, SceneObject pointer)
    {
        var tutorials = pointer.FindInParents<InstructionUI>()?.TutorialLst ?? [];
        pilot.ClickAt(Pilot.OnScreen(pointer));
        if (tutorials.ContainsKey(TutorialType.ShowShipManagerUI))
            pilot.Wait(1).CloseShipManager();
        else if (tutorials.ContainsKey(TutorialType.Expedition))
            pilot.Wait(1).Click(ExpeditionUI.Get!.Owner.FindChild("Close")!);
        else if (tutorials.ContainsKey(TutorialType.ClickBtnWorldMap))
            pilot.Wait(1).SailTo(SecondIsland.Scene);
    }

    /// <summary>Takes one step toward getting on, if the screen offers one.</summary>
    public static void Answer(Pilot pilot)
    {
        if (Pilot.Ad is not null)
            pilot.CloseAd();
        else if (Stage.Find<InstructionUI>()?.Pointer is { } pointer)
            Follow(pilot, pointer);
        else if (
            Answers.Select(Pilot.ButtonSaying).FirstOrDefault(button => button is { IsUsable: true }) is { } answer
        )
            pilot.Click(answer);
        else if (Pilot.IsTalking)
            pilot.HearOut();
        else if (Stage.Find<QuestPanelUI>() is { } sideQuest)
            pilot.Click(sideQuest.Owner.FindChild("Close")!);
        else if (Stage.Find<InventoryView>() is { } bag && bag.IsVisible())
            pilot.CloseInventory();
    }
}
