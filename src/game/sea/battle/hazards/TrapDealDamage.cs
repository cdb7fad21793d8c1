using Velm.ShipBattle;

namespace Harthcore;

/// <summary>A trigger that damages a ship each time it enters.</summary>
public sealed class TrapDealDamage : Component
{
    public List<ShipType> canBeTriggerByType = [];
    public int damage;

    protected override void OnTriggerEntered(Collider other) => Ship.Of(other, canBeTriggerByType)?.TakeDamage(damage);
}
