/*
 * Chooses whom the animal reacts to and turns that into an attack or a flight. Threats arrive in
 * three ways: SlowUpdate looks for them, hits report them through ReactToHit, and outside callers
 * force them through Impose. SetThreat stores either a player or another target, never both, and
 * Engage changes the state and gives the character its order. Detection only alerts the animal,
 * whereas hits and imposed targets lead to Engage at once.
 */
namespace Harthcore;

// Noticing threats, reacting to them, and being hurt.
public sealed partial class AnimalWild
{
    private const float StuckPatience = 1f;
    private const float HurtReactionDelay = 2f; // A hit this soon after a change of state causes no new reaction.

    public float detect_range = 5f;
    public float detect_angle = 180f; // The whole width of the view cone.
    public float detect_360_range = 1f; // Within this it notices threats behind it too.

    private PlayerCharacter? player_target;
    private Destructible? attack_target;

    public void AttackTarget(PlayerCharacter? player) => Impose(AnimalState.Attack, player, null);

    /// <summary>
    /// Forced targets bypass the behaviour: even an animal that normally flees attacks here. A null
    /// or dead target is ignored.
    /// </summary>
    public void AttackTarget(Destructible? target) => Impose(AnimalState.Attack, null, target);

    public void EscapeTarget(PlayerCharacter? player) => Impose(AnimalState.Escape, player, null);

    public void EscapeTarget(Destructible? target) => Impose(AnimalState.Escape, null, target);

    /// <summary>What the animal reacts to. A player too far above or below it does not count.</summary>
    public SceneObject? GetTarget()
    {
        // Compares the height difference with the limit held by the player's combat component;
        // without that component height is not considered.
        var outOfReach =
            player_target is not null
            && PlayerCharacter.Get(0)?.character_combat is { } combat
            && combat.HeightDiff(Transform) > combat.heightDiff;
        // A player who is dead or out of reach yields to the other target, which is null while a
        // player is stored, so the animal then has no target.
        return player_target.IsLive && !outOfReach ? player_target.Owner : attack_target.IfLive?.Owner;
    }

    public bool HasAttackBehavior() =>
        behavior is AnimalBehavior.PassiveDefense or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive;

    public bool HasEscapeBehavior() => behavior is AnimalBehavior.Escape or AnimalBehavior.PassiveEscape;

    public bool HasAttackPlayer() => player_target.IsLive && state == AnimalState.Attack;

    /// <summary>
    /// Writes both fields together so that a new threat of one kind clears the old one of the
    /// other.
    /// </summary>
    private void SetThreat(PlayerCharacter? player, Destructible? other) =>
        (player_target, attack_target) = (player, other);

    private void SlowUpdate()
    {
        // The passive behaviours are missing here on purpose of the rule that they react only to
        // hits; None does not look either.
        var watchful = behavior is AnimalBehavior.Escape or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive;
        if (watchful && state is AnimalState.Wander or AnimalState.MoveTo)
        {
            DetectThreat(detect_range);
            // Asks GetTarget instead of trusting the search, as a player at the wrong height can
            // be seen and still not count.
            if (GetTarget() is null)
                return;
            character.Stop();
            ChangeState(AnimalState.Alerted);
        }
        else if (
            state == AnimalState.Attack
            && character.is_stuck
            && !character.IsAttacking()
            && state_timer > StuckPatience
        )
        {
            // Forgets the unreachable target first, because DetectThreat keeps the old one when it
            // finds nothing. If nobody is in view, ReactToThreat then does nothing.
            SetThreat(null, null);
            DetectThreat(detect_range);
            ReactToThreat();
        }
    }

    /// <summary>Takes the nearest threat in view as the target; without one the target stays.</summary>
    private void DetectThreat(float range)
    {
        var pos = Transform.Position;
        if (PlayerCharacter.GetAll().Nearest(pos, range, this, static (each, self) => self.Sees(each)) is { } player)
        {
            SetThreat(player, null);
            // Shrinks the second search to the player's distance, so another threat wins only by
            // being closer. With range 5 and a player at 3, a creature at 4 is passed over and one
            // at 2 becomes the target.
            range = player.DistanceTo(pos);
        }
        if (
            Selectable
                .GetAllActive()
                .Nearest(pos, range, this, static (each, self) => self.Minds(each) && self.Sees(each)) is
            { } other
        )
            SetThreat(null, other.destruct);
    }

    private bool Sees(Component other) => this.Sees(other.Transform.Position, detect_angle, detect_360_range);

    private bool Minds(Selectable other)
    {
        if (other == selectable || other.destruct is not { } stranger)
            return false;
        // Animals that do not attack leave the choice to Fears; those that do attack go by team
        // below.
        if (!HasAttackBehavior())
            return HasEscapeBehavior() && destruct.Fears(other);
        // Allies are fair game; fellow enemies only when they belong to a different group, so a
        // pack does not turn on itself.
        return stranger.target_team == AttackTeam.Ally
            || (stranger.target_team == AttackTeam.Enemy && stranger.target_group != destruct.target_group);
    }

    private void ReactToThreat()
    {
        // Behaviour None falls through both branches below and stays as it is, even with a target.
        if (GetTarget() is null || IsDead())
            return;
        if (HasAttackBehavior())
            Engage(AnimalState.Attack);
        else if (HasEscapeBehavior())
            Engage(AnimalState.Escape);
    }

    private void Impose(AnimalState reaction, PlayerCharacter? player, Destructible? other)
    {
        if (!player.IsLive && !other.IsLive)
            return;
        SetThreat(player, other);
        force_action = true;
        Engage(reaction);
    }

    private void Engage(AnimalState reaction)
    {
        ChangeState(reaction);
        if (reaction == AnimalState.Escape)
        {
            character.Escape(player_target?.Owner ?? attack_target?.Owner);
        }
        else if (player_target.IsLive)
        {
            character.Attack(player_target);
            // Registers the animal with the player's combat; OnDeath takes it off again.
            player_target.character_combat?.AddAttackerToPlayer(this);
        }
        else
        {
            character.Attack(attack_target);
        }
    }

    private void OnDamagedByPlayer(PlayerCharacter player) => ReactToHit(player, null);

    private void OnDamagedBy(Destructible attacker) => ReactToHit(null, attacker);

    private void ReactToHit(PlayerCharacter? player, Destructible? other)
    {
        // A hit 1.5 seconds after a change of state is ignored, target included; from 2 seconds on
        // it can redirect the animal. This keeps a volley of hits from restarting the reaction
        // each time.
        if (IsDead() || state_timer < HurtReactionDelay)
            return;
        SetThreat(player, other);
        ReactToThreat();
    }

    private void OnDamaged()
    {
        onDamaged.Raise();
        // No flinch during an attack, so that the blow's animation is not cut short.
        if (!character.is_attacking)
            animator?.SetTrigger("Damaged");
    }

    private void OnAttack() => animator?.SetTrigger("Attack");

    private void OnDeath()
    {
        // Set before onDeath is raised, so listeners already find the animal in its dead state.
        state = AnimalState.Dead;
        onDeath.Raise();
        animator?.ResetTriggers(); // A pending flinch or attack would pull the figure out of its death.
        animator?.SetTrigger("Death");
        player_target?.character_combat?.RemoveAttackerToPlayer(this);
        GameSave.SendEnemyDie(Require<UniqueID>().uid_prefix, character.spawner);
    }
}
