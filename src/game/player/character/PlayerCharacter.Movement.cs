/*
 * Drives the body once per physics step. OnPhysicsStep refreshes the walk's goal, probes the
 * ground, eases move towards the wanted velocity, turns the body towards facing and finally gives
 * up a walk that makes no headway. The wanted velocity comes from the automatic walk while
 * auto_move is set and from keys or pointer otherwise, with falling or ground snap added. The
 * probe has to run before the direction is found, since is_grounded and ground_normal decide how
 * that velocity is bent.
 */
namespace Harthcore;

// The physics step: ground, motion and turning.
public sealed partial class PlayerCharacter
{
    private const float LandingSeconds = 0.15f;
    private const float ProbeRadiusShare = 0.9f;
    private const float MinimumFacingLength = 0.5f;
    private const float WalkStartSeconds = 0.02f;
    /// <summary>
    /// At a move speed of 4 the braking starts 0.4 units before the goal, and at 0.2 units the
    /// speed is down to 2.
    /// </summary>
    private const float ArrivalBraking = 10f; // Top speed per unit of distance left.
    private const float StallStepDistance = 0.02f;
    private const float StallGraceSeconds = 1f;

    public Vector3 facing; // The direction that the body turns to.

    private Vector3 move;
    private Vector3 move_average; // Smoothed displacement per step.
    private Vector3 prev_pos;
    /// <summary>
    /// The vertical part of the motion off the ground. SetFallVect may replace it from outside, and
    /// gravity pulls it towards fall_speed.
    /// </summary>
    private Vector3 fall_vect;
    private Vector3 ground_normal = Vector3.Up;
    private bool is_grounded;

    private static Quaternion CameraHeading => TheCamera.Get()?.GetRotation() ?? Quaternion.Identity;
    private static bool IsFreelook => TheCamera.Get()?.IsFreelook() == true;

    protected override void OnPhysicsStep()
    {
        if (GameTime.IsPaused)
            return;

        UpdateAutoMoveTarget();

        bool wasGrounded = is_grounded;
        DetectGrounded();
        // Only the step from air to ground counts as a landing, so standing still does not repeat
        // the effect and the pause.
        if (is_grounded && !wasGrounded)
            Landing();

        // Closes a share of the gap per step: with move_accel 8 and a step of 0.02 seconds, 16
        // percent of what is left.
        move = move.LerpTo(FindMovementDirection(), move_accel * Clock.Delta);
        rigid.Velocity = move;

        var wantedFacing = FindFacingDirection();
        // A short or zero vector leaves facing as it was, so a player who stops keeps looking the
        // same way.
        if (wantedFacing.Length() > MinimumFacingLength)
            facing = wantedFacing;
        rigid.TurnTo(Transform.Rotation.TurnedTowards(Quaternion.Facing(facing), rotate_speed * Clock.Delta));

        EndStalledWalk();
    }

    public bool IsMovementEnabled() => move_enabled && movement_enabled && !IsDead() && !IsRiding() && !IsClimbing();

    /// <summary>Whether the player is being steered by a drag or by keys. A clicked walk does not count.</summary>
    public bool IsMoving()
    {
        // A mount answers first and a climb second, because the player's own velocity says nothing
        // useful while either carries it.
        if (Mount is { } mount)
            return mount.IsMoving();
        if (Climbing is { } climb && climb.IsClimbing())
            return climb.IsMoving();
        // Both real speed and input are needed: pushing against a wall is not moving, and neither
        // is sliding on after the keys are let go.
        return IsFast() && (PlayerControlsMouse.Get() is { joystick_down: true } || KeysMoving);
    }

    /// <summary>Whether the player is steered or on a clicked walk: what waits for stillness waits on this.</summary>
    public bool IsUnderWay() => IsMoving() || auto_move;

    /// <summary>Whether the legs carry the player, however it is steered.</summary>
    internal bool IsWalking() => IsMoving() || (auto_move && !is_busy && IsFast());

    public float GetMoveSpeed()
    {
        float speed = Swimming is { } swim && swim.IsSwimming() ? swim.swim_speed : move_speed;
        if (CheatCode.Get() is { speed: true } cheats)
            speed = cheats.UpSpeed(speed);
        float boost = Attributes.GetBonusEffectTotalSingle(BonusType.SpeedBoost);
        // The boost is a fraction added to one: a speed of 4 with a boost of 0.25 and a multiplier
        // of 1 gives 5.
        return (1f + boost) * speed * Attributes.GetSpeedMult();
    }

    public Vector3 GetMove() => move;

    public Vector3 GetFacing() => facing;

    /// <summary>The motion as a share of the move speed.</summary>
    public Vector3 GetMoveNormalized()
    {
        float speed = GetMoveSpeed();
        // The result is never longer than one. A speed of zero takes the second branch, which
        // avoids a division by zero.
        return move.Length() < speed ? move / speed : move.Normalized;
    }

    public bool IsGrounded() => is_grounded;

    public void StopMove()
    {
        StopAutoMove();
        move = Vector3.Zero;
        rigid.Velocity = Vector3.Zero;
    }

    public void SetFallVect(Vector3 fall) => fall_vect = fall;

    public Vector3 GetColliderCenter() => collide.Transform.Position + Transform.WorldScale * collide.Center;

    /// <summary>
    /// Uses the mean of the X and Y scales: scales of 1 and 2 with a radius of 0.4 give 0.6.
    /// </summary>
    public float GetColliderRadius() => (Transform.WorldScale.X + Transform.WorldScale.Y) * collide.Radius / 2f;

    /// <summary>
    /// Half the scaled height plus the detection distance, so the probe reaches a little below the
    /// feet.
    /// </summary>
    public float GetColliderHeightRadius() => ground_detect_dist + Transform.WorldScale.Y * collide.Height / 2f;

    public void OnPause(bool paused)
    {
        if (paused)
            rigid.Velocity = Vector3.Zero;
    }

    /// <summary>Holds the player for a moment, which a clicked walk does not take for being stuck.</summary>
    internal void BreakStride(float seconds)
    {
        TriggerBusy(seconds);
        // The stall check waits until this timer passes one second, so resetting it gives the walk
        // time to pick up speed again.
        auto_move_timer = 0f;
    }

    /// <summary>
    /// Height is left out, so falling straight down does not count. With a move speed of 4 and a
    /// threshold of 0.15, the limit is 0.6.
    /// </summary>
    private bool IsFast() => move.Flat.Length() > GetMoveSpeed() * moving_threshold;

    private void DetectGrounded()
    {
        // Ground steeper than slope_angle_max counts as air, so the player falls along it instead
        // of standing.
        is_grounded =
            PhysicsTool.DetectGround(
                Transform,
                GetColliderCenter(),
                GetColliderHeightRadius(),
                GetColliderRadius() * ProbeRadiusShare,
                ground_layer,
                out _,
                out ground_normal
            )
            && ground_normal.AngleTo(Vector3.Up) <= slope_angle_max;
    }

    private void Landing()
    {
        Character_FX?.OnLanding();
        BreakStride(LandingSeconds);
        Animation.SetAnimTrigger(Animation.landing_anim);
    }

    private Vector3 FindMovementDirection()
    {
        // Zero here means no gravity either, which leaves a rider or climber free of the fall.
        if (!IsMovementEnabled())
            return Vector3.Zero;

        auto_move_timer += Clock.Delta;
        var wanted = Vector3.Zero;
        // A busy player stops steering and walking but still falls or sticks to the ground below.
        if (!is_busy)
            wanted = auto_move ? FindWalkVelocity() : FindSteeredVelocity();

        // During a jump fall_vect is used as it stands; gravity changes it only after the jump has
        // ended.
        if (IsJumping())
            return wanted + fall_vect;
        if (!is_grounded)
        {
            // From rest, a gravity of 40 reaches the fall speed of 20 in half a second.
            fall_vect = fall_vect.MovedTowards(Vector3.Down * fall_speed, fall_gravity * Clock.Delta);
            return wanted + fall_vect;
        }

        // Removing the part along the normal lays the motion on the slope, and restoring the
        // length keeps the speed the same uphill and down. The small downward push, 0.5 with the
        // default settings, holds the body to the ground.
        var alongGround = wanted - ground_normal * Vector3.Dot(wanted, ground_normal);
        return alongGround.Normalized * wanted.Length() + Vector3.Down * (ground_detect_dist * ground_snap_force);
    }

    private Vector3 FindWalkVelocity()
    {
        if (auto_move_timer <= WalkStartSeconds)
            return Vector3.Zero;

        var position = Transform.Position;
        // Nearness is measured to the final goal and not to the next corner, so the player brakes
        // at the end of the path and not at each bend.
        float nearness = MathF.Min(position.DistanceTo(auto_move_pos), 1f);
        var heading = (auto_move_pos_next - position).Normalized.Flat * nearness;
        return heading.Normalized * MathF.Min(GetMoveSpeed(), ArrivalBraking * heading.Length());
    }

    private Vector3 FindSteeredVelocity()
    {
        if (!IsControlsEnabled())
            return Vector3.Zero;

        var steer = PlayerControls.Get(player_id)?.move ?? Vector3.Zero;
        // An active pointer joystick overrides the keys, except in build mode.
        if (PlayerControlsMouse.Get() is { joystick_active: true } pointer && !Crafting.IsBuildMode())
            steer = OnGround(pointer.GetJoystickDir()).Normalized;
        return CameraHeading * steer * GetMoveSpeed();
    }

    private Vector3 FindFacingDirection()
    {
        if (!IsMovementEnabled())
            return Vector3.Zero;

        if (!IsFreelook && PlayerControls.Get(player_id) is { gamepad_controls: true } gamepad)
        {
            // The gamepad's look stick outranks the direction of motion, so the player can face
            // one way and move another. Below the minimum length it falls through to the motion.
            var look = CameraHeading * OnGround(gamepad.freelook);
            if (look.Length() > MinimumFacingLength)
                return look.Normalized;
        }
        return IsWalking() ? move.Flat.Normalized : Vector3.Zero;
    }

    private void EndStalledWalk()
    {
        // The average shifts by at most Clock.Delta per step, so one blocked step does not end a
        // walk.
        move_average = move_average.MovedTowards(Transform.Position - prev_pos, Clock.Delta);
        prev_pos = Transform.Position;
        if (move_average.Length() < StallStepDistance && auto_move_timer > StallGraceSeconds)
            auto_move = false;
    }

    private static Vector3 OnGround(Vector2 stick) => new(stick.X, 0f, stick.Y);
}
