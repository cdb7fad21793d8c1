/*
 * Drives an animal as a state machine that gives orders to its Character and reads back how they
 * went. The physics step decides whether the animal is active at all; the frame step then advances
 * state_timer, sets the speed and runs the handler for the current state. ChangeState zeroes that
 * timer, so the handlers can compare it with their own limits. StopAction leads back to wandering
 * from a flight, a chase or an imposed move, and drops the threat on the way.
 */
namespace Harthcore;

/// <summary>The brain of a wild animal: it wanders, notices threats, and flees or attacks.</summary>
[RunOrder(1)] // After AnimalRide, so that a free mount's animation shows walking and running apart.
public sealed partial class AnimalWild : Component
{
    private const float LongAgo = 99f; // So that the first active frame picks a wander target.
    private const float WanderJitter = 1f;
    private const float LeashShare = 1.5f; // Of detect_range.
    private const float FullLureInterest = 8f;
    private const float FarLureInterest = 4f; // From this up it goes only half way to the lure.
    private const float LeastLureInterest = 0.2f;

    public WanderBehavior wander = WanderBehavior.WanderNear;
    public AnimalBehavior behavior = AnimalBehavior.PassiveEscape;
    public float wander_speed = 2f;
    public float run_speed = 5f;
    public float wander_range = 10f;
    public float wander_interval = 10f;
    public float reaction_time = 0.5f;
    public float action_duration = 10f; // A flight or chase lasts at least this many seconds.

    public Signal onAttack = new();
    public Signal onDamaged = new();
    public Signal onDeath = new();

    public AnimalState state = AnimalState.Wander;

    private Character character = null!;
    private Selectable selectable = null!;
    private Destructible destruct = null!;
    private Animator? animator;
    private Vector3 start_pos;
    private Vector3 wander_target;
    private float state_timer;
    private float lure_interest = FullLureInterest;
    private bool is_running;
    private bool is_active; // False while it idles far from the player.
    private bool force_action; // An imposed action is not given up for time or distance.
    private SlowTimer update_timer;

    public Character GetCharacter => character;

    protected override void OnCreated()
    {
        character = Require<Character>();
        selectable = Require<Selectable>();
        destruct = Require<Destructible>();
        // An animator on the animal's own object is passed over. The field may stay null, so its
        // uses are null-conditional.
        animator = FindAllInChildren<Animator>().FirstOrDefault(each => each.Owner != Owner);
        start_pos = wander_target = Transform.Position;
        state_timer = LongAgo;
        update_timer = SlowTimer.Staggered();
        if (wander != WanderBehavior.None)
            character.FaceAnywhere();

        // The character raises this when an attack starts, before the wind-up has run out, not
        // when the strike lands.
        character.onAttack += OnAttack;
        destruct.onDamaged += OnDamaged;
        destruct.onDamagedBy += OnDamagedBy;
        destruct.onDamagedByPlayer += OnDamagedByPlayer;
        destruct.onDeath += OnDeath;
    }

    /// <summary>
    /// A wandering animal stays active until it stands still, so a stroll begun near the player is
    /// finished. Alerted, fleeing, attacking and sent animals stay active at any distance.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!GameTime.IsPaused)
            is_active =
                state is not (AnimalState.Wander or AnimalState.Dead)
                || IsMoving()
                || selectable.IsPlayerNear(detect_range);
    }

    protected override void OnFrame()
    {
        var paused = GameTime.IsPaused;
        animator?.Enabled = !paused;
        if (paused || state == AnimalState.Dead || behavior == AnimalBehavior.None || !is_active)
            return;

        state_timer += Clock.Delta;
        // MoveToTarget has set the gait of an imposed move, so that state is left out here; in the
        // others the gait follows from the state.
        if (state != AnimalState.MoveTo)
            is_running = state is AnimalState.Escape or AnimalState.Attack;
        character.move_speed = is_running ? run_speed : wander_speed;

        if (state == AnimalState.Wander)
        {
            UpdateWander();
        }
        else if (state != AnimalState.MoveTo)
        {
            // A lost threat ends the frame here, before the slow update and the animator flags,
            // which wait for the next frame.
            if (GetTarget() is not { } threat)
            {
                LoseThreat();
                return;
            }
            UpdateThreat(threat.Transform.Position);
        }
        // Not an else branch: UpdateThreat may just have switched to MoveTo, and that move is then
        // handled in the same frame.
        if (state == AnimalState.MoveTo)
            UpdateMoveTo();

        if (update_timer.Tick())
            SlowUpdate();
        animator?.SetBool("Move", IsMoving());
        animator?.SetBool("Run", IsRunning());
    }

    public void StopAction()
    {
        // The order to the body goes first, then the flags and the threat. ChangeState restarts
        // the timer, so the animal stands for a whole wander_interval before its next stroll.
        character.Stop();
        force_action = false;
        is_running = false;
        SetThreat(null, null);
        ChangeState(AnimalState.Wander);
    }

    public void MoveToTarget(Vector3 pos, bool run)
    {
        // Stays set until StopAction, which UpdateMoveTo calls on arrival.
        force_action = true;
        is_running = run;
        ChangeState(AnimalState.MoveTo);
        character.MoveTo(pos);
    }

    public void ChangeState(AnimalState next)
    {
        // Any state but these two takes the animal off the player's attackers, so a state set
        // without this method would leave it listed.
        if (next is not (AnimalState.Alerted or AnimalState.Attack))
            PlayerCharacter.GetFirst()?.character_combat?.RemoveAttackerToPlayer(this);
        lure_interest = FullLureInterest;
        state_timer = 0f;
        state = next;
    }

    /// <summary>Brings the animal back to life.</summary>
    public void Reset()
    {
        // Needed to leave the Dead state, in which OnFrame returns early.
        StopAction();
        character.Reset();
        animator?.Rebind();
    }

    public bool IsMoving() => character.IsMoving();

    /// <summary>
    /// The flag alone can stay set while the body stands or is blocked, so real motion is asked for
    /// too.
    /// </summary>
    public bool IsRunning() => is_running && IsMoving();

    public bool IsDead() => destruct.dead;

    public bool IsActive() => is_active;

    public string GetUID() => character.GetUID();

    private void UpdateWander()
    {
        if (state_timer > wander_interval && wander != WanderBehavior.None)
        {
            // Starting from a scattered value instead of zero makes the pauses differ by about a
            // second around wander_interval.
            state_timer = Scatter.Within(WanderJitter);
            wander_target = FindWanderTarget();
            character.MoveTo(wander_target);
        }
        // Gives up the stroll; the next target is picked when the interval has run out.
        if (character.is_stuck)
            character.Stop();
    }

    // An animal that was only alerted keeps its threat in mind, should it come back within reach.
    private void LoseThreat()
    {
        if (state != AnimalState.Alerted)
        {
            StopAction();
            return;
        }

        character.Stop();
        ChangeState(AnimalState.Wander);
    }

    private void UpdateThreat(Vector3 threat)
    {
        var mayGiveUp = !force_action && state_timer > action_duration;
        switch (state)
        {
            case AnimalState.Alerted:
                character.FaceTorward(threat);
                if (state_timer > reaction_time)
                    ReactToThreat();
                break;
            case AnimalState.Escape when mayGiveUp && (threat - Transform.Position).Flat.Length() > detect_range:
                StopAction();
                break;
            // A very aggressive animal does not give up by this path, however far the chase leads.
            case AnimalState.Attack when mayGiveUp && behavior != AnimalBehavior.VeryAggressive && IsOffLeash(threat):
                StopAction();
                // Must follow StopAction, which would otherwise cancel the move and clear
                // force_action. The animal walks back to the last point it had strolled to.
                MoveToTarget(wander_target, run: false);
                break;
        }
    }

    private bool IsOffLeash(Vector3 threat)
    {
        // With a detect_range of 6 the leash is 9. The chase ends when the threat is over 9 away
        // or, for WanderNear and a wander_range of 10, when home is over 10 away.
        var leash = LeashShare * detect_range;
        return this.DistanceTo(threat) > leash
            || (wander == WanderBehavior.WanderNear && this.DistanceTo(start_pos) > MathF.Max(leash, wander_range));
    }

    private void UpdateMoveTo()
    {
        if (destruct.hp < destruct.max_hp)
            destruct.Heal((int)destruct.hp_regen);
        if (character.HasReachedMoveTarget())
            StopAction();
    }

    /// <summary>Near a lure the targets close in on it, over a cycle of six strolls.</summary>
    private Vector3 FindWanderTarget()
    {
        var pos = Transform.Position;
        // Without a lure, WanderFar strolls around where it stands and so can drift off, while the
        // other modes stay around the starting point.
        if (Lure.GetNearestInRange(pos) is not { } lure)
            return Scatter.Around(wander == WanderBehavior.WanderFar ? pos : start_pos, 0f, wander_range);

        var bait = lure.Transform.Position;
        var centre = lure_interest >= FarLureInterest ? pos + (bait - pos).Flat / 2f : bait;
        var radius = lure_interest < 1f ? 1f : MathF.Min(lure_interest, wander_range);
        // Interest runs 8, 4, 2, 1, 0.5, 0.25 and then back to 8, as 0.125 is below the least.
        // With a wander_range of 10 the radii are 8, 4, 2, 1, 1, 1, the first two around the
        // half-way point and the rest around the bait. ChangeState restarts the cycle.
        lure_interest = lure_interest / 2f > LeastLureInterest ? lure_interest / 2f : FullLureInterest;
        return centre + Scatter.Direction() * radius;
    }
}
