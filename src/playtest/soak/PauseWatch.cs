namespace Tundrel.Playtest;

/// <summary>Fails when the game stays paused, other than by Escape, with nothing on screen to close.</summary>
internal sealed class PauseWatch
{
    private const float LongestWithoutAWayOut = 3;

    private float stuckSeconds;

    // That tutorial is answered on the chart itself, not by a button.
    private static bool IsPointingAtAnIsland =>
        InstructionUI.GetInstructionUI(TutorialType.ClickIsland2) is { Running: true, Pointer: not null };

    public void Check()
    {
        bool isHeld = GameTime.IsPaused && Pilot.Ad is null && TheUI.Get()?.pause_key_label is not { Active: true };
        stuckSeconds =
            isHeld && !IsPointingAtAnIsland && !Stage.FindAll<UiButton>().Exists(IsAWayOut)
                ? stuckSeconds + Pilot.FrameSeconds
                : 0;
        if (stuckSeconds > LongestWithoutAWayOut)
            throw new PilotException("The game is paused with nothing on screen to close.");
    }

    private static bool IsAWayOut(UiButton button) =>
        button.IsUsable
        && button.FindInParents<PlayerUI>() is null
        && button.Rect.Canvas is { InWorld: false }
        && Pilot.CanPress(button.Owner);
}
