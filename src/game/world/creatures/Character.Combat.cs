/*
 * Takes an attacker from chase to strike and back. Attack sets the body following its victim, and
 * UpdateAttack waits until the cooldown is over and the victim within reach, then starts an
 * attack. CarryOutAttack strikes once after the wind-up and resumes the chase when the duration is
 * over. One attack_timer measures both the pause between attacks and the progress within one, so
 * it is zeroed at each end.
 */
namespace Harthcore;

// The chase and the attack cycle. Melee damage comes from hit colliders that the attack animation switches on.
public sealed partial class Character
{
    private const float AimHeight = 1.5f;

    public bool attack_enabled = true;
    public CharacterAttackData? attack_data;
    public int attack_damage = 10;
    public float attack_range = 1f;
    public float attack_cooldown = 3f; // Seconds from the end of one attack to the start of the next.
    public float attack_windup = 0.5f; // Seconds from the start of an attack to its strike.
    public float attack_duration = 1f;
    public Sound? attack_audio;
    public Template? projectile_prefab;
    public Transform? projectile_spawn;

    public Action? onAttack;

    public PlayerCharacter? attack_player;
    public bool is_attacking; // In mid-attack, as opposed to chasing.

    private Destructible? attack_target;
    private float attack_timer;
    private bool attack_hit;

    public void Attack(PlayerCharacter? player)
    {
        if (!attack_enabled || !player.IsLive || player.IsDead())
            return;
        // Must come before the assignment, because following clears both attack targets. This also
        // makes a new victim replace the old one.
        Follow(player.Owner);
        attack_player = player;
    }

    public void Attack(Destructible? victim)
    {
        if (!attack_enabled || !victim.IsLive || victim == destruct || !victim.CanBeAttacked())
            return;
        Follow(victim.Owner);
        attack_target = victim;
    }

    public void StartAttackStrike()
    {
        // Allows one strike in the attack that begins here.
        attack_hit = false;
        is_moving = false;
        is_attacking = true;
        attack_timer = 0f;
        onAttack?.Invoke();
    }

    public void DoAttackStrike()
    {
        // Set before the early return, so that a melee attack, which fires nothing, also counts as
        // struck and is not tried again each frame.
        attack_hit = true;
        if (projectile_prefab is null || !target.IsLive)
            return;
        var from = GetProjectileSpawnPos();
        var aim = target.Transform.Position + Vector3.Up * AimHeight;
        Projectile.Fire(projectile_prefab, from, aim, destruct, attack_damage).SetDistance(from.DistanceTo(aim));
    }

    /// <summary>Takes on the values of the attack that the animation of this index shows.</summary>
    public void SetAttack(int anim_index)
    {
        // An unknown index is logged and an empty entry passed over; in both cases the previous
        // values stay in force.
        if (attack_data is null || !attack_data.attackDatas.TryGetValue(anim_index, out var attack))
        {
            Log.Error($"{Owner.Name} has no attack data for animation {anim_index}.");
            return;
        }
        if (attack is null)
            return;
        attack_damage = attack.attack_damage;
        attack_windup = attack.attack_windup;
        attack_duration = attack.attack_duration;
        attack_audio = attack.attack_audio;
    }

    public bool HasAttackTarget() => attack_enabled && HasTarget() && GetAttackTarget() is not null;

    public SceneObject? GetAttackTarget() => attack_player.IfLive?.Owner ?? attack_target.IfLive?.Owner;

    /// <summary>
    /// A destructible adds its own size: a range of 1 and a hit_range of 0.5 give 1.5. A player
    /// adds nothing.
    /// </summary>
    public float GetAttackTargetHitRange() => attack_range + (attack_target.IfLive?.hit_range ?? 0f);

    /// <summary>Whether the target is within reach.</summary>
    public bool IsAttacking() =>
        HasAttackTarget() && this.DistanceTo(target!.Transform.Position) < GetAttackTargetHitRange();

    public PlayerCharacter? player() => attack_player;

    public Vector3 GetProjectileSpawnPos() =>
        projectile_spawn?.Position ?? Transform.Position + Vector3.Up * Projectile.DefaultLaunchHeight;

    private void UpdateAttack()
    {
        if (!HasAttackTarget())
        {
            // Without a victim the body may be on a plain move or follow, so only an attack
            // already begun is called off.
            if (is_attacking)
                Stop();
            return;
        }

        var targetPos = target!.Transform.Position;
        if (!is_attacking)
        {
            if (!is_moving && this.DistanceTo(targetPos) > GetAttackTargetHitRange())
                ResumeChase();
            if (attack_timer > attack_cooldown && IsAttacking())
                StartAttackStrike();
        }
        // Tested afresh, so an attack started just above is carried out from this very update.
        if (is_attacking)
            CarryOutAttack(targetPos);

        // Checked last, so that a victim killed by this update's strike is let go at once.
        if (attack_target is { dead: true } || attack_player.IfLive?.IsDead() == true)
            Stop();
    }

    private void CarryOutAttack(Vector3 targetPos)
    {
        move_target = move_target_avoid = Transform.Position;
        FaceTorward(targetPos);
        // The wind-up must be shorter than the duration, or the attack ends without a strike. With
        // 0.5, 1 and a cooldown of 3, strikes come at least 4 seconds apart.
        if (!attack_hit && attack_timer > attack_windup)
            DoAttackStrike();
        if (attack_timer <= attack_duration)
            return;

        is_attacking = false;
        is_moving = true;
        attack_timer = 0f;
        ResumeChase();
    }

    private void ResumeChase()
    {
        // At most one of the two calls takes effect, as a missing victim is ignored. It renews the
        // follow order and with it the path.
        Attack(attack_target);
        Attack(attack_player);
    }
}
