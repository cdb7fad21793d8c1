/*
 * Drives a person's body, model and animation from a small state machine. The physics step decides
 * whether the person is awake; the frame update then mends and turns the model and, unless
 * wandering is off, chooses between setting off, arriving and giving up. Those choices rest on a
 * timer that ChangeState restarts. A talk sets the wander mode aside through
 * StopActionAndWaitTalking, and ResumeActionAfterTalk puts it back.
 */
namespace Velm.NPC.Helper;

public enum NPCState
{
    Idle = 0,
    Escape = 4,
    Attack = 6,
    MoveTo = 10,
    Back_Quest = 12,
    Dead = 20,
}

/// <summary>Walks a person from point to point, to idle, work or wave there. It sleeps while the player is far away.</summary>
public sealed class NPCMovementDetect : Component
{
    private const float TurnSpeed = 100; // Degrees per second.
    private const float RecoveryInterval = 0.5f;
    private const float DeepestFall = 10;
    private const float FarthestDrift = 4;

    public WanderBehavior wander;
    public float wander_speed = 2;
    public float run_speed = 5;

    /// <summary>Seconds of idling before the next walk.</summary>
    public float wander_interval = 10;

    /// <summary>Half the distance at which the player wakes it.</summary>
    public float detect_range = 5;

    /// <summary>Seconds allowed to reach a point.</summary>
    public float action_duration = 10;

    /// <summary>Its height is where the model belongs under the body.</summary>
    public Vector3 start_pos;
    public List<PointMoveData> pos_default_move = [];

    private Character character = null!;
    private Selectable selectable = null!;
    private AnimationNPC? animator;
    private TriggerAutoTalkNPC? triggerAutoTalkNPC;
    private PointMoveData? wander_target;
    private WanderBehavior? wander_previous; // Set only while a talk holds the wandering back.
    /// <summary>
    /// Above the default interval of 10, so that the first walk starts without a wait.
    /// </summary>
    private float state_timer = 99;
    private float update_timer;
    private bool is_running;
    private bool is_active;
    private bool face_to_target;
    private bool face_to_player;

    public NPCState state { get; private set; }

    /// <summary>
    /// Null while a pause has the component disabled, so triggers sent through it are dropped.
    /// </summary>
    private AnimationNPC? Animation => animator is { Enabled: true } ? animator : null;

    private bool HasOffer => triggerAutoTalkNPC is { IsHasQuest: true };

    protected override void OnCreated()
    {
        character = Require<Character>();
        selectable = Require<Selectable>();
        animator = FindInChildren<AnimationNPC>();
        triggerAutoTalkNPC = FindInChildren<TriggerAutoTalkNPC>();
        update_timer = Scatter.Within(1);
    }

    protected override void OnFirstFrame() => Find<Destructible>()?.onDeath += OnDeath;

    protected override void OnDisabled() => character.StopMove();

    protected override void OnPhysicsStep()
    {
        // A walk under way keeps the person awake after the player has left; only one who is idle
        // and still depends on the distance. A pause keeps the last value.
        if (!GameTime.IsPaused)
            is_active =
                state is not (NPCState.Idle or NPCState.Dead) || IsMoving() || selectable.IsPlayerNear(detect_range);
    }

    protected override void OnFrame()
    {
        // Comes before the return below, which would otherwise skip the disabling when a pause
        // begins.
        animator?.Enabled = !GameTime.IsPaused;
        if (GameTime.IsPaused || state == NPCState.Dead || !is_active)
            return;

        if (character.model?.Transform is { } model)
        {
            RecoverModel(model);
            TurnModel(model);
        }
        if (wander != WanderBehavior.None)
            Wander();
    }

    public bool IsMoving() => character.IsMovingVelocity();

    public bool IsActive() => is_active;

    /// <summary>
    /// Entering the same state again also restarts the timer.
    /// </summary>
    public void ChangeState(NPCState next) => (state, state_timer) = (next, 0);

    public void StopAction()
    {
        character.Stop();
        is_running = face_to_target = false;
        Animation?.SetAnimIdle();
        ChangeState(NPCState.Idle);
    }

    public void StopActionAndWaitTalking()
    {
        // A second call during the same talk finds the mode already saved; a plain assignment
        // would overwrite it with None, and the person would not wander again.
        wander_previous ??= wander;
        wander = WanderBehavior.None;
        StopAction();
        face_to_player = true;
    }

    public void ResumeActionAfterTalk()
    {
        face_to_player = false;
        ChangeState(NPCState.Idle);
        // Leaving the trigger calls this even if no talk took place; with nothing saved, the mode
        // stays as it is.
        wander = wander_previous ?? wander;
        wander_previous = null;
    }

    public void StartSetNPCWalk()
    {
        character.move_enabled = true;
        wander = WanderBehavior.WanderNear;
    }

    private void Wander()
    {
        // Counts only while the person is awake, unpaused and wandering, so a talk does not use up
        // the wait.
        state_timer += Clock.Delta;
        // MoveTo keeps the pace of the state before it: a walk begun from Idle goes at
        // wander_speed.
        if (state != NPCState.MoveTo)
            is_running = state is NPCState.Escape or NPCState.Attack;
        character.move_speed = is_running ? run_speed : wander_speed;

        if (state == NPCState.Idle && state_timer > wander_interval)
            WalkOn();
        else if (state == NPCState.Idle && character.IsStuck())
            character.Stop();

        // Arrival is tested before the time limit, so a person who gets there just as time runs
        // out still counts as arrived.
        if (state == NPCState.MoveTo && character.HasReachedMoveTarget())
            Arrive();
        else if (state == NPCState.MoveTo && state_timer > action_duration)
            StopAction();
        else if (IsMoving() && character.IsTryMoving())
            Animation?.SetAnimWalk();
    }

    private void WalkOn()
    {
        var questPoint = HasOffer ? pos_default_move.Find(static point => point.pos_type == Pos_type.Quest) : null;
        // The quest point comes first while there is an offer, then a point other than the last,
        // then the last one again. With a single point in the list the filter leaves nothing, and
        // the person returns to that point. Records compare by value, so an equal copy of the last
        // point is left out too.
        wander_target =
            questPoint ?? Scatter.OneOf(pos_default_move.FindAll(point => point != wander_target)) ?? wander_target;
        if (wander_target is null)
            return;

        character.MoveTo(wander_target.pos_target);
        face_to_target = false;
        ChangeState(NPCState.MoveTo);
    }

    private void Arrive()
    {
        // Has to come first: it sets the idle animation, lowers the notice and clears
        // face_to_target, which the lines below then set anew.
        StopAction();
        if (wander_target?.pos_type == Pos_type.Quest && HasOffer)
            triggerAutoTalkNPC?.SetShowNotiNPC(true);
        else if (wander_target?.pos_type == Pos_type.Work)
            Animation?.SetAnimWork();
        face_to_target = true;
    }

    private void OnDeath()
    {
        StopAction();
        // StopAction ends in Idle, so Dead must be set after it.
        ChangeState(NPCState.Dead);
    }

    /// <summary>Puts back a model that has fallen through the ground or drifted from its body.</summary>
    private void RecoverModel(Transform model)
    {
        update_timer += Clock.Delta;
        if (update_timer <= RecoveryInterval)
            return;
        update_timer = Scatter.Within(0.1f);
        // Only the height of start_pos is used; a recovered model goes back to the centre of its
        // parent.
        if (model.Position.Y < start_pos.Y - DeepestFall || this.DistanceTo(model.Position) >= FarthestDrift)
            model.LocalPosition = new(0, start_pos.Y, 0);
    }

    private void TurnModel(Transform model)
    {
        if (face_to_player && PlayerCharacter.GetFirst() is { } player)
        {
            var toPlayer = (player.Transform.Position - model.Position).Flat;
            // Standing exactly on the same spot gives no direction to face.
            if (toPlayer != Vector3.Zero)
                Turn(model, Quaternion.Facing(toPlayer));
        }
        if (face_to_target && wander_target is not null)
            Turn(model, Quaternion.FromEuler(wander_target.pos_rotate));
        else if (state == NPCState.MoveTo)
            Turn(model, Transform.Rotation); // Or it would walk sideways, still turned as at the last point.
    }

    /// <summary>
    /// Scaled by the frame time, so a half turn takes 1.8 seconds at any frame rate.
    /// </summary>
    private static void Turn(Transform model, Quaternion heading) =>
        model.Rotation = model.Rotation.TurnedTowards(heading, TurnSpeed * Clock.Delta);
}
