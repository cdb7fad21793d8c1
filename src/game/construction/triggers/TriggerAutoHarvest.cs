/*
 * Starts a wait on entry that lasts 0.3 seconds and then until the player stops moving, after
 * which the player is sent to loot the plant and the device vibrates. Leaving the volume stops the
 * wait.
 */
namespace Harthcore;

/// <summary>Makes a player who stops beside a plant harvest it, once for each visit.</summary>
public sealed class TriggerAutoHarvest : TriggerAction
{
    private const float WaitSeconds = 0.3f;
    private const int Vibration = 100; // Milliseconds.

    protected override void OnTriggerPlayerEnter()
    {
        base.OnTriggerPlayerEnter();
        if (selectable.IsLive)
            StartWait(OnStartInteractSelectable());
    }

    protected override void OnTriggerPlayerExit()
    {
        base.OnTriggerPlayerExit();
        StopWait();
    }

    private IEnumerable<Wait> OnStartInteractSelectable()
    {
        yield return Wait.Seconds(WaitSeconds);
        while (IsPlayerInside && IsPlayerUnderWay)
            yield return Wait.NextFrame;
        // The loop also ends when the player leaves, and the plant may have vanished during the
        // wait.
        if (!IsPlayerInside || !selectable.IsLive)
            yield break;

        PlayerCharacter.GetFirst()?.AutoLootSelectable(selectable);
        Vibrator.Vibrate(Vibration);
    }
}
