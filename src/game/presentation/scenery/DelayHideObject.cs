namespace Velm.VFX;

/// <summary>Switches its object off some time after it was switched on.</summary>
public sealed class DelayHideObject : Component
{
    /// <summary>In seconds.</summary>
    public float time_delay = 5;
    public bool destroy_obj;

    private float timer;

    protected override void OnEnabled() => timer = 0;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= time_delay)
            return;
        Owner.Active = false;
        if (destroy_obj)
            Owner.Destroy();
    }
}
