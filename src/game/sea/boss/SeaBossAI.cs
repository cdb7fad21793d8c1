/*
 * Runs the boss as a behaviour tree over a blackboard. A service refreshes the player's position,
 * distance and health at the physics rate, and the tree chooses by that distance. Within reach the
 * boss turns to the ship and lets attackZone count towards the next tentacles; out of reach it
 * waits and then resets that count.
 */
using Velm.ShipBattle;
using static Tundrel.Engine.Behaviour;

namespace Harthcore;

/// <summary>The sea boss's mind: while the player is within reach, it turns to the ship and raises tentacles round it.</summary>
public sealed class SeaBossAI : BehaviourTree
{
    /// <summary>
    /// The share of the remaining angle turned per second: a step of 0.02 seconds covers 2 * 0.02,
    /// or 4 percent of it.
    /// </summary>
    private const float TurnRate = 2;
    private const float NearestFaced = 0.1f;

    /// <summary>The reach within which it attacks.</summary>
    public float mid_distance_A = 100;

    /// <summary>Seconds out of reach after which the wait for the next tentacles starts over.</summary>
    public float out_combat = 5;
    public SetupRandomAttackZone attackZone = null!;
    public BossAttackManager bossData = null!;

    private bool attacking;

    public SetupRandomAttackZone AttackZone() => attackZone;

    public void SetAttacking(bool value) => attacking = value;

    public bool GetAttacking() => attacking;

    public void SpawnSkill()
    {
        // Each call adds only one frame's time to the zone's cooldown, so tentacles rise after
        // many calls, not at each.
        if (PlayerShip.Get() is { } player)
            attackZone.SpawnWeapon(player.Transform);
    }

    /// <summary>
    /// Only the cooldown goes back to zero; tentacles that are up stay and still count towards
    /// max_wep.
    /// </summary>
    public void OutCombat() => attackZone.ResetAll();

    protected override Behaviour BuildTree()
    {
        bossData.SetUpRandomPool();
        return Service(
            Clock.PhysicsStep,
            UpdateBlackboard,
            Selector(
                While(
                    () => Blackboard.GetFloat(ShipAiKey.PlayerDistance) <= mid_distance_A,
                    Sequence(Do(TargetPlayer), Do(SpawnSkill))
                ),
                Sequence(Pause(out_combat), Do(OutCombat))
            )
        );
    }

    private void UpdateBlackboard()
    {
        // Without a player ship the last values stay on the blackboard.
        if (PlayerShip.Get() is not { } player)
            return;
        var position = player.Transform.LocalPosition;
        Blackboard.Set(ShipAiKey.PlayerDirection, player.Transform.Forward);
        Blackboard.Set(ShipAiKey.PlayerPos, position);
        Blackboard.Set(ShipAiKey.PlayerDistance, Transform.ToLocal(position).Length());
        Blackboard.Set(ShipAiKey.PlayerHealth, player.GetHealth());
    }

    private void TargetPlayer()
    {
        if (PlayerShip.Get() is not { } player)
            return;
        var toPlayer = (player.Transform.Position - Transform.Position).Flat;
        // A ship almost straight above or below gives no usable direction, so the boss keeps its
        // heading.
        if (toPlayer.Length() > NearestFaced)
            Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.Facing(toPlayer), TurnRate * Clock.Delta);
    }
}
