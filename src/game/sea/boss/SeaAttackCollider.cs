using Velm.ShipBattle;

namespace Harthcore;

/// <summary>A tentacle's hit volume, which damages the player's ship once in a strike.</summary>
public sealed class SeaAttackCollider : ActiveAttackCollider
{
    private int damage;

    protected override void OnTriggerEntered(Collider other)
    {
        if (cur_target.Contains(other.Owner) || other.Owner.Tag != TagName.Player || other.Find<Ship>() is not { } ship)
            return;
        DealingDamageToPlayerShip(damage, ship);
        cur_target.Add(other.Owner);
    }

    public int GetDamage() => damage;

    public void SetDamage(int value) => damage = value;
}
