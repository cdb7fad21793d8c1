using Velm.ShipBattle;

namespace Harthcore;

/// <summary>The base of the trigger volumes that deal damage while a swing has them switched on.</summary>
public class ActiveAttackCollider : Component
{
    /// <summary>What has been hit since any hit collider, of any owner, was last switched on.</summary>
    public static readonly List<SceneObject> cur_target = [];

    protected override void OnEnabled() => cur_target.Clear();

    public static float CaculateDamage(float attack_damage, float armor) =>
        attack_damage + armor == 0f ? 0f : attack_damage * attack_damage / (attack_damage + armor);

    protected static void DealingDamageToPlayer(Character? dealer)
    {
        if (!dealer.IsLive || dealer.IsDead() || !dealer.attack_player.IsLive)
            return;

        var combat = dealer.attack_player.Combat;
        combat.TakeDamage((int)CaculateDamage(dealer.attack_damage, combat.GetArmor()), dealer);
    }

    protected static void DealingDamageToPlayerShip(int damage, Ship ship) => ship.TakeDamage(damage);

    protected static void DealingDamageToNonPlayer(Destructible target)
    {
        if (PlayerCharacter.Get() is { } player)
            target.TakeDamage(player, (int)CaculateDamage(player.Combat.GetAttackDamage(target), target.armor));
    }
}
