namespace Velm.ShipBattle;

/// <summary>A shot on a slightly falling path, which hits the first hostile shield or hull that it enters.</summary>
public sealed class Projectile : Component
{
    /// <summary>The sides that it damages.</summary>
    public List<ShipType> damage_affect_entities = [];
    public float speed = 10;

    /// <summary>Seconds after which it removes itself.</summary>
    public float duration = 10;

    /// <summary>How fast its direction bends downwards.</summary>
    public float gravity = 0.2f;
    public Sound? impact_sound;
    public Template? impact_fx;
    public int damage;

    private float timer;
    private Vector3 dir;
    private bool spent; // Its object lasts until the frame ends, and may meet a hull behind a shield meanwhile.

    protected override void OnFirstFrame() => dir = Transform.Forward;

    protected override void OnFrame()
    {
        Transform.Position += dir * speed * Clock.Delta;
        dir += Vector3.Down * gravity * Clock.Delta;
        timer += Clock.Delta;
        if (timer > duration)
            Owner.Destroy();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (spent)
            return;
        if (other.Find<Shield>() is { } shield && damage_affect_entities.Contains(shield.type))
        {
            Strike(shield.Owner);
            shield.TakeDamage(damage);
        }
        else if (Ship.Of(other, damage_affect_entities) is { } ship)
        {
            Strike(ship.Owner);
            ship.TakeDamage(damage);
        }
    }

    public void AddDamageAffectEntity(List<ShipType> entities) => damage_affect_entities = entities;

    private void Strike(SceneObject target)
    {
        spent = true;
        impact_fx?.Spawn(Transform.Position, Transform.Rotation, target);
        TheAudio.Get()?.PlaySFX("projectile-hit", impact_sound);
        Owner.Destroy();
    }
}
