/*
 * Drives the player's fighting frame by frame. While the game runs and the player lives, OnFrame
 * advances the attack cooldown, cancels an attack the player walks out of, lets FindClosestEnemy
 * pick a target and, if that is in range, hands it to Engage, which turns to it, checks height and
 * sight, and strikes. Two targets are kept apart: attack_target is the present choice,
 * current_target the one that last received a first attack. The public Can and Is methods are
 * queries that change nothing here, while FindClosestExploit overwrites the choice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harthcore;

public enum PlayerAttackBehavior
{
    AutoAttack = 0,
    ClickToHit = 10,
    NoAttack = 20,
}

/// <summary>The player's fighting: whom it attacks and when, the damage it takes, and its death.</summary>
public sealed partial class PlayerCharacterCombat : PlayerPart
{
    private const float SightHeight = 0.6f;
    private const float ExploitRange = 2f;
    private const float FloorProbeLength = 100f;
    /// <summary>
    /// The largest angle, in degrees, between two ground normals that still count as the same
    /// floor.
    /// </summary>
    private const float SameFloorAngle = 45f;

    /// <summary>
    /// Left unset this is AutoAttack, whose value is 0. CanAttack refuses NoAttack alone.
    /// </summary>
    public PlayerAttackBehavior attack_type;
    public int hand_damage = 5;
    public float attack_range = 1.2f; // The reach of bare hands, and the least reach of a weapon.
    public float attack_cooldown = 1f;
    public float attack_windup = 0.7f; // Seconds from the start of an attack to its first strike.
    public float attack_windout = 0.4f;
    public List<Sound> attack_sound = [];
    public GroupData? combat_item; // The group drawn when an enemy comes near.
    public WeaponFX? fx;
    public TriggerAttackCollider attacker = null!;
    public float heightDiff; // Targets this far above or below cannot be attacked.

    /// <summary>
    /// Filled by FindClosest and kept as a field, so that a search on each frame needs no new list.
    /// </summary>
    private readonly List<Collider> nearby = [];
    /// <summary>
    /// Can refer to an object that has since been destroyed, so test IsLive before using it.
    /// </summary>
    private Destructible? attack_target;
    private Destructible? current_target; // The target of the last first attack.

    protected override void OnFrame()
    {
        if (IsPausedOrDead)
            return;

        // The cooldown stands still while the player is busy or the attack clip has not yet set
        // finishAnim, so a long clip delays the next strike.
        if (!character.IsBusy() && attacker.finishAnim)
            attack_timer += Clock.Delta;
        character.StopSleep();
        if (is_attacking && character.IsMoving())
            CancelAttack();

        // The choice comes before the range test, so that Engage gets this frame's target and not
        // the last one's.
        FindClosestEnemy();
        if (!is_attacking && IsAttackTargetInRange(attack_target))
            Engage(attack_target);

        UpdateCombatClock();
        UpdateHealthBar();
        UpdateAttackers();
        if (attack_target is { dead: true })
            attack_target = null;
    }

    public Destructible? AttackTarget() => attack_target.IfLive;

    public float GetHeightDiff() => heightDiff;

    public float HeightDiff(Transform target) => MathF.Abs(Transform.Position.Y - target.Position.Y);

    public bool CanAttack() => attack_type != PlayerAttackBehavior.NoAttack;

    /// <summary>
    /// Without a required item the team decides, and allies are refused. With one, the team is
    /// ignored and holding an item of that group decides. Null gives false, which the attribute
    /// promises to callers.
    /// </summary>
    public bool CanAttack([NotNullWhen(true)] Destructible? target) =>
        CanAttack()
        && target.IsLive
        && target.CanBeAttacked()
        && (target.required_item is null ? target.target_team != AttackTeam.Ally : HoldsToolFor(target));

    /// <summary>Whether a click attacks the target rather than uses it.</summary>
    public bool CanAutoAttack([NotNullWhen(true)] Destructible? target) =>
        CanAttack(target) && (HoldsToolFor(target) || !IsForUsing(target)) && IsFreeToAttack(target);

    /// <summary>
    /// Tests neither whether the target can be attacked nor the tool held, and unlike CanAttack it
    /// needs a target that is not null.
    /// </summary>
    public bool IsTargetValid(Destructible target) => !IsForUsing(target) && IsFreeToAttack(target);

    /// <summary>
    /// The limit itself is out of range: with a reach of 1.2 and a hit_range of 1, a target 2.1
    /// away can be struck and one 2.2 away cannot.
    /// </summary>
    public bool IsAttackTargetInRange([NotNullWhen(true)] Destructible? target) =>
        target.IsLive && GetAttackTargetRange(target) < GetTargetAttackRange(target);

    /// <summary>How near the player must be to strike the target.</summary>
    public float GetTargetAttackRange(Destructible target) => GetAttackRange(target) + target.hit_range;

    /// <summary>How far away the target is now.</summary>
    public float GetAttackTargetRange(Destructible target) =>
        character.GetInteractCenter().DistanceTo(target.Transform.Position);

    public float DistanceToTarget(SceneObject target) => Transform.Position.DistanceTo(target.Transform.Position);

    public bool IsTheSameTarget(Destructible? a, Destructible? b) => a == b;

    /// <summary>True when the line to the enemy is clear of floors.</summary>
    public bool IsBlock(SceneObject enemy)
    {
        // The ray starts 0.6 above the player but takes its direction from the unraised position,
        // so on level ground it runs level above the floor instead of dipping into it.
        var eye = Transform.Position + Vector3.Up * SightHeight;
        var goal = enemy.Transform.Position;
        var sight = new Ray(eye, (goal - Transform.Position).Normalized);
        return !Physics.Cast(sight, eye.DistanceTo(goal), Layers.Mask("Floor"), out _);
    }

    public bool IsEnemyOnSameFloor(SceneObject enemy)
    {
        // Probes straight down from both positions, on every layer, and compares the slopes found:
        // level ground matches a 30 degree ramp but not a 50 degree one. Heights are not compared,
        // and a probe that hits nothing within 100 gives false.
        var position = enemy.Transform.Position;
        return Physics.Cast(new Ray(Transform.Position, Vector3.Down), FloorProbeLength, ~0, out var own)
            && Physics.Cast(new Ray(position, Vector3.Down), FloorProbeLength, ~0, out var theirs)
            && own.Normal.AngleTo(theirs.Normal) <= SameFloorAngle
            && Transform.Forward.AngleTo(position - Transform.Position) < 180f;
    }

    /// <summary>
    /// Height is no limit here. Finding nothing sets the target to null, and FindClosestEnemy may
    /// replace the result on the next frame.
    /// </summary>
    public void FindClosestExploit() =>
        attack_target = FindClosest("Default", ExploitRange, float.PositiveInfinity)?.Find<Destructible>();

    /// <summary>
    /// A target that is no enemy and can be used by a click, so a click should not strike it unless
    /// its tool is held.
    /// </summary>
    private static bool IsForUsing(Destructible target) =>
        target.target_team != AttackTeam.Enemy && target.select.IsLive && target.select.CanAutoInteract();

    private static void Hover(Destructible target)
    {
        if (target.select.IsLive)
            target.select.SetHover(true);
    }

    /// <summary>
    /// False when the target asks for no item, so a true result means that a tool is both needed
    /// and held.
    /// </summary>
    private bool HoldsToolFor(Destructible target) =>
        target.required_item is { } group && character.EquipData.HasItemInGroup(group, 1);

    /// <summary>
    /// Once the character has a chosen target, other targets are refused until that choice is gone.
    /// </summary>
    private bool IsFreeToAttack(Destructible target) =>
        character.GetAutoAttackTarget() is not { } chosen || chosen == target;

    private void FindClosestEnemy()
    {
        if (HasWeaponModel && FindClosest("Enemy", GetAttackRange(), heightDiff) is { } enemy)
        {
            // With a vehicle equipped the weapon is not drawn, but the enemy still becomes the
            // target.
            if (!character.Inventory.HasEquippedItem(EquipSlot.Vehicle))
                character.EquipItemByGroup(combat_item);
            attack_target = enemy.Find<Destructible>();
        }
        else if (!attack_target.IsLive || current_target is not { IsLive: true, target_team: AttackTeam.CantAttack })
        {
            // Reached when no enemy is near, unless attack_target is live and current_target is a
            // live CantAttack one; then the present target is kept. A null answer clears the
            // target.
            attack_target = character.GetAutoAttackTarget();
        }
    }

    private Collider? FindClosest(string layer, float range, float maxHeight)
    {
        Physics.InSphere(Transform.Position, range, Layers.Mask(layer), nearby);
        Collider? closest = null;
        float bound = float.PositiveInfinity;
        foreach (var collider in nearby)
        {
            float distance = DistanceToTarget(collider.Owner);
            // The strict comparison keeps the first of equals: at distances 3, 2 and 2 the second
            // collider wins.
            if (distance < bound && HeightDiff(collider.Transform) <= maxHeight)
                (closest, bound) = (collider, distance);
        }
        return closest;
    }

    private void Engage(Destructible target)
    {
        // Turning and pausing come before the checks, so the player faces a target in range even
        // when height or a floor prevents the strike.
        character.FaceTorward(target.Transform.Position);
        character.PauseAutoMove();
        if (character.IsMoving() || HeightDiff(target.Transform) >= heightDiff || !IsBlock(target.Owner))
            return;

        if (isGetHit)
        {
            RunDownHitLock();
            return;
        }

        // A first attack comes once per change of target, so going from one to another and back
        // gives three. While isGetHitCancelAttack is set current_target stays as it was, and the
        // first attack is still due afterwards.
        if (current_target != target && !isGetHitCancelAttack)
        {
            current_target = target;
            FirstAttack(target);
        }
        if (IsCooledDown)
            Attack(target);
    }
}
