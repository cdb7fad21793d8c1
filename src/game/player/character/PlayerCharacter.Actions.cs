/*
 * Holds the player's busy, sleeping and fishing states and the routines that time them.
 * TriggerBusy is the base: it sets the flag, waits in a routine, clears the flag and calls back.
 * TriggerProgressBusy adds a circle and the right to cancel. FishItem chains a short cast through
 * TriggerBusy into a second routine, which takes over action_routine. The remaining methods are
 * one-shot requests for facing, animation, position and bubbles.
 */
namespace Harthcore;

// Being busy, sleeping, fishing, and the gestures that other code asks of the player.
public sealed partial class PlayerCharacter
{
    private const float ShortestShownAction = 0.1f;
    private const float FishingCastSeconds = 0.4f;
    private const float FishingTickSeconds = 0.02f;
    private const float MinimumFacingDistance = 0.01f;

    private bool is_busy;
    private bool can_cancel_action;
    private Routine? action_routine;
    private SceneObject? action_progress;
    private bool is_sleep;
    private ActionSleep? sleep_target;
    private bool is_fishing;

    public bool IsBusy() => is_busy;

    public bool IsSleeping() => is_sleep;

    public bool IsFishing() => is_fishing;

    public ActionSleep? GetSleepTarget() => sleep_target;

    /// <summary>Holds the player for a time, then calls back. Ignored while the player is already busy.</summary>
    public void TriggerBusy(float duration, Action? callback = null)
    {
        if (is_busy)
            return;

        SetBusy(true);
        action_routine = Run(RunBusyRoutine(duration, callback));
    }

    /// <summary>Like <see cref="TriggerBusy"/>, but with a progress circle, and moving or clicking cancels it.</summary>
    public void TriggerProgressBusy(float duration, Action? callback = null)
    {
        // TriggerBusy makes the same check, but without this one a circle would appear for an
        // action that is then refused.
        if (is_busy)
            return;

        if (action_ui)
            action_progress = ShowProgress(duration)?.Owner;
        TriggerBusy(duration, callback);
        // This must come after TriggerBusy, whose call to SetBusy clears the flag.
        can_cancel_action = true;
        StopMove();
    }

    /// <summary>Holds or frees the player with no timer. A timed action that ends later frees it too.</summary>
    public void SetBusy(bool flag)
    {
        is_busy = flag;
        can_cancel_action = false;
    }

    public void CancelBusy()
    {
        // Only actions started by TriggerProgressBusy pass this check; a plain TriggerBusy, such
        // as the fishing cast, runs to its end.
        if (!can_cancel_action || !is_busy)
            return;

        // Stopping the routine also means that its callback never runs.
        action_routine?.Stop();
        action_progress?.Destroy();
        is_fishing = false;
        is_busy = false;
    }

    public void Sleep(ActionSleep target)
    {
        if (is_sleep || !IsMovementEnabled())
            return;

        sleep_target = target;
        // Pending walk and attack orders are dropped so that they do not carry on during sleep.
        auto_move_attack = null;
        auto_move = false;
        is_sleep = true;
        TheGame.Get()?.speed_multiplier = target.sleep_speed_mult;
    }

    public void StopSleep()
    {
        if (!is_sleep)
            return;

        sleep_target = null;
        is_sleep = false;
        // The speed goes back to 1, not to whatever it was before the sleep.
        TheGame.Get()?.speed_multiplier = 1f;
    }

    public void FishItem(ItemProvider? source, int quantity, float duration)
    {
        if (!source.IsLive || !source.HasItem())
            return;

        is_fishing = true;
        FaceTorward(source.Transform.Position);
        // The callback runs once the cast has cleared the busy flag, so the player is not busy
        // during the longer wait and is_fishing alone marks it.
        TriggerBusy(FishingCastSeconds, () => action_routine = Run(FishRoutine(source, quantity, duration)));
    }

    public void FaceTorward(Vector3 pos)
    {
        // Height is ignored, and a point within 0.01 keeps the old facing, since so short a vector
        // gives no usable direction.
        var toward = (pos - Transform.Position).Flat;
        if (toward.Length() > MinimumFacingDistance)
            facing = toward.Normalized;
    }

    public void FaceFront()
    {
        if (TheCamera.Get() is { } camera)
            FaceTorward(Transform.Position + camera.GetFacingFront());
    }

    public void TriggerAnim(string anim, Vector3 face_at, float duration = 0f)
    {
        FaceTorward(face_at);
        onTriggerAnim?.Invoke(anim, duration);
    }

    public void TriggerCancelAnimation() => Animation.SetAnimTrigger("CancelAnimation");

    public void SetPositionTo(Vector3 pos)
    {
        StopMove();
        Transform.Position = pos;
    }

    public void SpawnBubble(Picture? icon)
    {
        // An existing child blocks a new bubble, so one shows at a time and a second request is
        // dropped, not queued.
        if (bubble_noti_pos.Owner.Children.Count == 0)
            bubble_noti.Spawn(bubble_noti_pos.Owner).Find<BubbleNoti>()?.Init(icon);
    }

    public void DestroyBubble()
    {
        var bubbles = bubble_noti_pos.Owner.Children;
        for (int i = 0; i < bubbles.Count; i++)
            bubbles[i].Destroy();
    }

    public void PlayRateStoreEffect() => godRayEffect.Play();

    public bool CheckPlayRateStoreEffectPlaying() => godRayEffect.IsPlaying;

    /// <summary>Shows a circle over the player that fills and removes itself, unless it would only flicker.</summary>
    internal ActionProgress? ShowProgress(float duration)
    {
        if (duration <= ShortestShownAction || AssetData.Get().action_progress is not { } template)
            return null;

        var progress = template.Spawn(Owner).Require<ActionProgress>();
        progress.duration = duration;
        return progress;
    }

    private IEnumerable<Wait> RunBusyRoutine(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration);
        // The flag falls before the callback so that the callback can start another timed action,
        // which TriggerBusy would otherwise refuse.
        is_busy = false;
        callback?.Invoke();
    }

    private IEnumerable<Wait> FishRoutine(ItemProvider source, int quantity, float duration)
    {
        is_fishing = true;
        for (float waited = 0f; is_fishing && waited < duration; waited += FishingTickSeconds)
        {
            yield return Wait.Seconds(FishingTickSeconds);
            // Moving during any tick clears the flag, which ends the loop and forfeits the catch.
            // A duration of 1 second takes about 50 ticks.
            is_fishing &= !IsMoving();
        }

        // The source is checked again because it may have been destroyed during the wait.
        // RemoveItem is called once, whatever the quantity gained.
        if (is_fishing && source.IsLive)
        {
            source.RemoveItem();
            source.GainItem(this, quantity);
        }
        is_fishing = false;
    }
}
