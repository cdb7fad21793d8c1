/*
 * An attack is a routine of wind-up, strikes and wind-out, started through Begin with or without a
 * target. The state shared by both kinds is attack_timer, held far below zero until the strikes
 * are done, and is_attacking, which lasts until the wind-out ends. A targeted strike shoots or
 * reports a hit, while an untargeted one shoots or picks the nearest target and damages it
 * directly. CancelAttack can cut a run short at any wait, so it has to do the cleaning up that the
 * run no longer reaches.
 */
namespace Harthcore;

// An attack from its start to its end. Melee damage to a target is dealt by the weapon's hit colliders, not here.
public sealed partial class PlayerCharacterCombat
{
    private const float TimerWhileStriking = -10f; // Keeps the cooldown from passing during an attack.
    private const float StartDelay = 0.05f;
    private const float UntargetedRange = 10f;
    private const float AimDistance = 10f;

    private float attack_timer;
    private bool is_attacking;
    private Routine? attack_routine;

    /// <summary>Raised as an attack starts, with its target, if any, and whether it is ranged.</summary>
    public event Action<Destructible?, bool>? onAttack;
    public event Action<Destructible>? onAttackHit;
    public event Action? onCancelAnimation;

    private bool IsCooledDown => attack_timer > GetAttackCooldown();
    /// <summary>
    /// Null when the camera cannot turn freely, in which case shots follow the player's own facing.
    /// </summary>
    private static TheCamera? FreeCamera => TheCamera.Get() is { } camera && camera.IsFreeRotation() ? camera : null;

    /// <summary>Whether the player is attacking or a wild animal is attacking it.</summary>
    public bool IsAttacking() => is_attacking || IsAttackerHasAttack();

    /// <summary>
    /// Hover is called even when the cooldown or a busy player makes DoAttack refuse.
    /// </summary>
    public void Attack(Destructible target)
    {
        DoAttack(target);
        Hover(target);
    }

    public void Attack() => DoAttackNoTarget();

    public void DoAttack(Destructible target)
    {
        if (IsCooledDown)
            DoFirstAttack(target);
    }

    /// <summary>Opens on a new target without waiting for the cooldown.</summary>
    public void FirstAttack(Destructible target)
    {
        fx?.ResetEffect();
        DoFirstAttack(target);
        Hover(target);
    }

    /// <summary>
    /// The cooldown is not tested here, which is what lets FirstAttack skip it. An enemy needs a
    /// weapon model because AttackCollider passes an enemy by when there is none.
    /// </summary>
    public void DoFirstAttack(Destructible target)
    {
        if (!character.IsBusy() && (target.target_team != AttackTeam.Enemy || HasWeaponModel))
            Begin(AttackRun(target));
    }

    public void DoAttackNoTarget()
    {
        if (!character.IsBusy() && IsCooledDown)
            Begin(AttackRunNoTarget());
    }

    /// <summary>
    /// The effects, colliders and finishing animation are reset even when no attack is running; the
    /// rest applies only to an attack of the player's own.
    /// </summary>
    public void CancelAttack()
    {
        fx?.ResetEffect();
        attacker.ClearColliders();
        attacker.SetFinishAnim(1);
        if (!is_attacking)
            return;

        character.TriggerCancelAnimation();
        onCancelAnimation?.Invoke();
        // Zero replaces the negative hold, so a cancelled attack still costs a full cooldown.
        attack_timer = 0f;
        is_attacking = false;
        // The untargeted run makes the player busy and, once stopped, never reaches its own
        // release. Without this the player would stay busy.
        character.SetBusy(false);
        character.StopAutoMove();
        attack_routine?.Stop();
    }

    public void PlayAttackSound() => RandomSound.Play("player_attack", attack_sound, 1f);

    public Vector3 GetProjectileSpawnPos() =>
        Weapon is { } weapon && character.Inventory.GetEquipAttachment(weapon.equip_slot, weapon.equip_side) is { } hand
            ? hand.Transform.Position
            : Transform.Position + Vector3.Up;

    /// <summary>The direction from the player to the point that the camera looks at, some distance ahead of it.</summary>
    public Vector3 GetAimDir(float distance) =>
        TheCamera.Get() is { } camera
            ? (camera.Transform.Position + camera.GetFacingDir() * distance - character.GetColliderCenter()).Normalized
            : Transform.Forward;

    /// <summary>
    /// Expects the caller to have made its checks. The state is set before the run starts, so
    /// nothing the run raises finds the player idle or cooled down.
    /// </summary>
    private void Begin(IEnumerable<Wait> run)
    {
        attack_timer = TimerWhileStriking;
        is_attacking = true;
        attack_routine = Run(run);
    }

    private IEnumerable<Wait> AttackRun(Destructible target)
    {
        yield return Wait.Seconds(StartDelay);

        // Decided once for the whole attack, so that listeners and strikes agree on its kind.
        bool ranged = CanWeaponAttackRanged(target);
        onAttack?.Invoke(target, ranged);
        if (WeaponModel is { } model)
            RandomSound.Play("weapon", model.sound_fx, 0.8f);
        SetOutCombatTimer();
        // The target may have been destroyed during the wait, so it is tested again before its
        // position is read.
        if (target.IsLive)
            character.FaceTorward(target.Transform.Position);
        yield return Wait.Seconds(GetAttackWindup());

        // Charged once per attack, whatever the number of strikes, and only after the wind-up, so
        // an attack cancelled before this point costs no durability.
        WearWeapon();
        float interval = GetAttackStikesInterval(target);
        for (int strikes = GetAttackStrikes(target); strikes > 0; strikes--)
        {
            DoAttackStrike(target, ranged);
            yield return Wait.Seconds(interval);
        }

        // The cooldown starts before the wind-out, so the two overlap. The wind-out grows with the
        // weapon's strikes: 0.3 seconds at three strikes makes 0.9.
        attack_timer = 0f;
        yield return Wait.Seconds(GetAttackWindout() * GetAttackStrikes());

        is_attacking = false;
        if (attack_type == PlayerAttackBehavior.ClickToHit)
            character.StopAutoMove();
    }

    private IEnumerable<Wait> AttackRunNoTarget()
    {
        // Holds the player busy for the whole run, so both ways out, the end of the run and
        // CancelAttack, must release it.
        character.SetBusy(true);
        if (FreeCamera is not null)
            character.FaceFront();
        onAttack?.Invoke(null, true);
        yield return Wait.Seconds(GetAttackWindup());

        WearWeapon();
        float interval = GetAttackStikesInterval();
        for (int strikes = GetAttackStrikes(); strikes > 0; strikes--)
        {
            DoAttackStrikeNoTarget();
            yield return Wait.Seconds(interval);
        }

        attack_timer = 0f;
        yield return Wait.Seconds(GetAttackWindout());

        character.SetBusy(false);
        is_attacking = false;
    }

    private void WearWeapon() => character.Inventory.UpdateAllEquippedItemsDurability(weapon: true, -1f);

    private void DoAttackStrike(Destructible target, bool ranged)
    {
        if (ranged && target.IsLive && Weapon is not null)
        {
            // Ammunition may run out between strikes. A ranged strike that can no longer be made
            // is dropped rather than turned into a melee blow.
            if (CanWeaponAttackRanged(target))
                Shoot((target.GetCenter() - GetProjectileSpawnPos()).Normalized);
        }
        else if (IsAttackTargetInRange(target))
        {
            onAttackHit?.Invoke(target);
        }
    }

    private void DoAttackStrikeNoTarget()
    {
        if (HasRangedWeapon())
        {
            var projectile = Shoot((FreeCamera?.GetFacingDir() ?? Transform.Forward).Normalized);
            // The shot leaves from the hand, not the camera, so it is also given the direction to
            // the point the camera looks at.
            if (FreeCamera is not null)
                projectile?.SetInitialCurve(GetAimDir(AimDistance), AimDistance);
            return;
        }

        // No hit collider takes part here: the damage is handed over directly, without the armour
        // formula that ActiveAttackCollider applies.
        var target = Destructible.GetNearestAutoAttack(character, character.GetInteractCenter(), UntargetedRange);
        if (IsAttackTargetInRange(target))
        {
            target.TakeDamage(character, GetAttackDamage(target));
            onAttackHit?.Invoke(target);
        }
    }

    /// <summary>
    /// Returns null, with nothing spent, if the weapon, its ammunition or the projectile template
    /// is missing. Otherwise one unit is used per shot and the damages add up: a bow of 10 with an
    /// arrow of 5 deals 15.
    /// </summary>
    private Projectile? Shoot(Vector3 direction)
    {
        if (Weapon is not { } weapon || Ammunition is not { projectile_prefab: { } template } ammunition)
            return null;

        var projectile = template.Spawn(GetProjectileSpawnPos(), Quaternion.Facing(direction)).Require<Projectile>();
        projectile.player_shooter = character;
        projectile.dir = direction;
        projectile.damage = weapon.damage + ammunition.damage;
        character.Inventory.UseItem(ammunition, 1);
        return projectile;
    }
}
