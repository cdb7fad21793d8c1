/*
 * Takes orders from outside and keeps the state that the physics step and the attack cycle act on.
 * The moving orders go through SetOff, which wipes the previous order by way of SetTarget, so
 * orders replace each other and never mix. What is special to one order is therefore set after
 * that call. While a target is followed, fled from or attacked, UpdateFollowEscape keeps moving
 * the destination along with it.
 */
namespace Harthcore;

// What a brain can tell the body to do, and ask about it.
public sealed partial class Character
{
    private const float EscapeStride = 4f;
    private const float CloseInShare = 0.8f; // A chase stops closing in at this share of the reach.
    private const float LeastFacingDistance = 0.01f;
    private const float LeastSpeed = 0.01f;

    public float follow_distance = 3f;

    private SceneObject? target; // Followed, fled from or attacked.
    private Vector3 move_target;
    private bool is_moving;
    private bool is_escaping;
    private bool direct_move; // Straight on, without paths or avoidance.

    public void MoveTo(Vector3 pos)
    {
        SetOff(pos, null);
        CalculateNavmesh();
    }

    /// <summary>As <see cref="MoveTo"/>, for a body that a cutscene may have made kinematic.</summary>
    public void SignalMoveTo(SceneObject? place)
    {
        if (!place.IsLive)
            return;
        rigid.Kinematic = false;
        MoveTo(place.Transform.Position);
    }

    public void DirectMoveTo(Vector3 pos)
    {
        SetOff(pos, null);
        // Has to follow SetOff, which clears the flag.
        direct_move = true;
    }

    public void DirectMoveToward(Vector3 dir) => DirectMoveTo(Transform.Position + dir.Normalized);

    public void Follow(SceneObject? leader)
    {
        if (!leader.IsLive)
            return;
        SetOff(leader.Transform.Position, leader);
        CalculateNavmesh();
    }

    public void Escape(SceneObject? threat)
    {
        if (!threat.IsLive)
            return;
        // The point opposite the threat: standing at 5 with the threat at 3, it runs for 7.
        SetOff(2f * Transform.Position - threat.Transform.Position, threat);
        is_escaping = true;
    }

    /// <summary>Stands still and forgets every order.</summary>
    public void Stop()
    {
        StopMove();
        SetTarget(null);
        is_attacking = false;
    }

    /// <summary>Stands still but keeps its target.</summary>
    public void StopMove()
    {
        // With the target under its own feet the body counts as having arrived, so a brain waiting
        // for arrival is released by a stop.
        move_target = Transform.Position;
        is_moving = false;
        moving = Vector3.Zero;
        rigid.Velocity = Vector3.Zero;
    }

    public void FaceTorward(Vector3 pos)
    {
        var offset = (pos - Transform.Position).Flat;
        // A point almost underfoot gives no usable direction, so the old facing stays.
        if (offset.Length() > LeastFacingDistance)
            facing = offset.Normalized;
    }

    /// <summary>
    /// Tells real motion from a mere order: IsTryMoving is true for a blocked body, this is not.
    /// </summary>
    public bool IsMoving() => is_moving && moving.Flat.Length() > moving_threshold;

    public bool IsTryMoving() => is_moving;

    public bool IsMovingVelocity() => rigid.Velocity.Length() > LeastSpeed;

    public bool HasTarget() => target.IsLive;

    public bool HasReachedMoveTarget() => HasReachedMoveTarget(moving_threshold * 2f);

    public bool HasReachedMoveTarget(float distance) => this.DistanceTo(move_target) < distance;

    internal void FaceAnywhere()
    {
        Transform.Rotation = Quaternion.FromEuler(0f, Scatter.Heading(), 0f);
        // Without this the next physics steps would turn the body back to its former facing.
        facing = Transform.Forward;
    }

    private void SetOff(Vector3 pos, SceneObject? about)
    {
        SetTarget(about);
        move_target = move_target_avoid = pos;
        is_moving = true;
        is_escaping = false;
    }

    private void SetTarget(SceneObject? about)
    {
        target = about;
        attack_target = null;
        attack_player = null;
        direct_move = false;
        stuck_timer = 0f;
    }

    private void UpdateFollowEscape()
    {
        // During an attack CarryOutAttack holds the body in place, and a new destination would
        // pull it away.
        if (!target.IsLive || is_attacking)
            return;

        var pos = Transform.Position;
        var offset = (target.Transform.Position - pos).Flat;
        if (is_escaping)
        {
            // Renewed from the present position, so the flight has no end of its own: at 5 with
            // the threat at 3, the aim is 9.
            move_target = pos - offset.Normalized * EscapeStride;
            return;
        }
        if (!is_moving)
            return;

        move_target = target.Transform.Position;
        if (GetAttackTarget() is not null)
        {
            if (offset.Length() < GetAttackTargetHitRange() * CloseInShare)
                move_target = pos;
        }
        else if (HasReachedMoveTarget(follow_distance))
        {
            move_target = pos;
            // Arrival ends the follow. If the leader walks on, a new order is needed, as the check
            // above returns early.
            is_moving = false;
        }
    }
}
