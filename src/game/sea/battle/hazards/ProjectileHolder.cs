namespace Velm.ShipBattle;

/// <summary>The root of a shot. It lasts its time, whatever becomes of the projectiles below it.</summary>
public sealed class ProjectileHolder : Component
{
    public float duration = 10;

    private float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > duration)
            Owner.Destroy();
    }
}
