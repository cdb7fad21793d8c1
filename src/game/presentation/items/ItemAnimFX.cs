namespace Harthcore;

/// <summary>An effect on a held item, which runs while the player plays one animation.</summary>
public sealed class ItemAnimFX : Component
{
    /// <summary>The animation's trigger.</summary>
    public string anim = "";

    /// <summary>Its trail emits meanwhile; without one, the object is active meanwhile.</summary>
    public SceneObject fx = null!;

    private Trail? trail;

    [NotCopied]
    private PlayerCharacter? holder;

    [NotCopied]
    private Routine? currentCoroutine;

    protected override void OnCreated() => trail = fx.Find<Trail>();

    // An item that was put away and is taken out again listens again.
    protected override void OnEnabled() => Listen();

    protected override void OnFirstFrame()
    {
        holder = Find<EquipItem>()?.GetCharacter();
        Listen();
    }

    protected override void OnDisabled()
    {
        holder?.onTriggerAnim -= OnAnim;
        holder?.Combat.onCancelAnimation -= CancelAnim;
        CancelAnim();
    }

    public void OnAnim(string trigger, float duration)
    {
        if (trigger != anim)
            return;
        currentCoroutine?.Stop();
        currentCoroutine = Run(RunFX(duration));
    }

    public void CancelAnim() => Switch(false);

    private IEnumerable<Wait> RunFX(float duration)
    {
        Switch(true);
        yield return Wait.Seconds(duration);
        Switch(false);
    }

    private void Listen()
    {
        holder?.onTriggerAnim += OnAnim;
        holder?.Combat.onCancelAnimation += CancelAnim;
    }

    private void Switch(bool on)
    {
        if (trail is not null)
            trail.Emitting = on;
        else
            fx.IfLive?.Active = on;
    }
}
