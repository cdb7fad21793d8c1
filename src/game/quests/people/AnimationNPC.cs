namespace Velm.Gameplay;

/// <summary>Turns what a person is doing into animator parameters. An empty name is skipped.</summary>
public sealed class AnimationNPC : Component
{
    public string anim_idle = "idle";
    public string anim_work = "work";
    public string anim_walk = "walk";

    /// <summary>A flag, unlike the triggers above: set while the person wants attention.</summary>
    public string anim_noti = "wave_hand";
    public Animator animatorNPC = null!;

    private string? current_trigger;

    public void SetAnimIdle()
    {
        Fire(anim_idle);
        SetNotice(false);
    }

    public void SetAnimWork() => Fire(anim_work);

    public void SetAnimWalk() => Fire(anim_walk);

    public void SetAnimNoti() => SetNotice(true);

    private void Fire(string trigger)
    {
        if (trigger == "" || trigger == current_trigger)
            return;
        current_trigger = trigger;
        animatorNPC.SetTrigger(trigger);
    }

    private void SetNotice(bool on)
    {
        if (anim_noti != "")
            animatorNPC.SetBool(anim_noti, on);
    }
}
