namespace Harthcore;

/// <summary>The pursuer of a chase. Each ramming damages the player's ship and sends it spinning ahead.</summary>
public sealed class ExpeditionChaser : Component
{
    public float pushForce = 5;
    public int damage = 5;

    protected override void OnCollided(Contact contact)
    {
        if (contact.Collider.Owner.Tag != TagName.Player || PlayerShip.Get() is not { } player)
            return;
        player.Movement?.PushShip(Transform.Forward, pushForce);
        player.TakeDamage(damage);
    }
}
