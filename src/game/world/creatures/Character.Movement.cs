/*
 * Turns the current order into motion once per physics step. Steer picks the point to head for,
 * WantedVelocity makes a velocity of it that respects ground and slope, and the result is eased
 * into moving, which drives the rigid body. Turn then brings the body round to its facing, and
 * DetectStuck compares the ground really covered with the speed asked for. Paths are worked out on
 * demand and handed back through FollowPath.
 */
namespace Harthcore;

// The physics step: steering, speed, falling and turning.
public sealed partial class Character
{
    private const float Acceleration = 10f; // The share of the missing speed made up per second.
    private const float SlowingDistance = 1f;
    private const float LeastFallSpeed = 0.01f;
    private const float UphillDot = -0.1f;
    private const float ProgressSmoothing = 2f;
    private const float StuckSpeedShare = 0.25f;
    private const float StuckTime = 0.5f;
    private const float PathInterval = 0.5f;
    private const float PathDriftDot = 0.7f; // A path is renewed when its end and the target differ more than this.
    private const int WalkableArea = 1;

    public bool move_enabled = true;
    public float move_speed = 2f;
    public float rotate_speed = 250f; // Degrees per second.
    public float moving_threshold = 0.15f; // Slower is standing; twice this distance is having arrived.
    public bool use_navmesh;
    public float fall_speed = 20f; // 0 for a body that flies.
    public float slope_angle_max = 45f;

    public bool is_stuck;

    private Vector3 moving;
    private Vector3 facing;
    private Vector3 move_target_avoid; // The point steered at: a path's corner, or the target turned aside.
    private Vector3 move_average;
    private Vector3 prev_pos;
    private float stuck_timer;
    private Vector3[] nav_paths = []; // Empty without a path to follow.
    private Vector3 path_destination;
    private int path_index;
    private float navmesh_timer;

    protected override void OnPhysicsStep()
    {
        if (GameTime.IsPaused)
        {
            // Only the body is halted; moving keeps its value, so the motion carries on after the
            // pause.
            rigid.Velocity = Vector3.Zero;
            return;
        }
        if (!move_enabled || IsBeingPlaced)
            return;

        // A dead body no longer steers but goes on through the rest, so that it still falls.
        if (!IsDead())
            Steer();
        // At a step of 0.02 a fifth of the gap is closed each time: from rest towards 2 the speed
        // goes 0.4, 0.72 and so on.
        moving = moving.LerpTo(WantedVelocity(), Acceleration * Clock.Delta);
        if (!rigid.Kinematic)
            rigid.Velocity = moving;
        Turn();
        DetectStuck();
    }

    public Vector3 GetMove() => moving;

    public Vector3 GetFacing() => facing;

    public bool IsStuck() => is_stuck;

    private void Steer()
    {
        move_target_avoid = move_target;
        if (!is_moving || direct_move)
            return;

        var pos = Transform.Position;
        if (use_navmesh)
        {
            // Past the last corner, or without a path, the body heads straight for the target.
            if (path_index < nav_paths.Length)
            {
                move_target_avoid = nav_paths[path_index];
                // Measured flat, so a corner lying a little above or below the body still counts
                // as passed. The default threshold makes this 0.3.
                if ((move_target_avoid - pos).Flat.Length() < moving_threshold * 2f)
                    path_index++;
            }
            // A dot product of 0.7 is an angle of about 46 degrees, so a target that strays
            // little, seen from here, keeps the old path.
            if (Vector3.Dot((path_destination - pos).Normalized, (move_target - pos).Normalized) < PathDriftDot)
                CalculateNavmesh();
        }
        else if (avoid_obstacles && !HasReachedMoveTarget(SlowingDistance))
        {
            // Turns the way to the target by avoid_angle and keeps its length. This is left out
            // close to the target, where a detour could keep the body from arriving.
            move_target_avoid = pos + Quaternion.FromEuler(0f, avoid_angle, 0f) * (move_target - pos);
        }
    }

    private Vector3 WantedVelocity()
    {
        var wanted = Vector3.Zero;
        if (is_moving && !IsDead())
        {
            // Uses the distance to the final target, not to the next corner, so the body does not
            // brake at each turn of a path. At a distance of 0.5 it goes half speed.
            var speed = move_speed * MathF.Min(this.DistanceTo(move_target) / SlowingDistance, 1f);
            wanted = (move_target_avoid - Transform.Position).Normalized * speed;
        }
        // A flying body keeps its full three-dimensional direction, untouched by ground or slope.
        if (fall_speed < LeastFallSpeed)
            return wanted;

        // A negative dot product means facing uphill. Only the climb is barred; a body facing down
        // or along a steep slope may still move.
        if (Vector3.Dot(Transform.Forward, ground_normal) < UphillDot && Slope > slope_angle_max)
            wanted = Vector3.Zero;
        if (!is_grounded)
            return wanted + Vector3.Down * fall_speed;

        wanted.Y = MathF.Max(wanted.Y, 0f);
        var normal = ground_normal.Normalized;
        // Takes out the part that points into or away from the ground, then restores the length,
        // so a slope does not change the speed.
        return (wanted - normal * Vector3.Dot(wanted, normal)).Normalized * wanted.Length();
    }

    private void Turn()
    {
        var step = rotate_speed * Clock.Delta;
        if (IsMoving() && !IsDead())
        {
            // Left alone while standing, so a direction set by FaceTorward is kept and turned to
            // below.
            facing = moving.Flat.Normalized;
            if (model.IsLive)
            {
                var pitch = Quaternion.Facing(new Vector3(0f, moving.Y, MathF.Abs(moving.Z)));
                var turned = model.Transform.LocalRotation.TurnedTowards(pitch, step);
                model.Transform.LocalRotation = Quaternion.Normalize(turned with { X = 0f, Z = 0f });
            }
        }

        var rotation = Transform.Rotation.TurnedTowards(Quaternion.Facing(facing), step);
        if (rotation != Transform.Rotation)
            rigid.TurnTo(rotation);
    }

    private void DetectStuck()
    {
        var step = Clock.Delta;
        move_average = move_average.MovedTowards(Transform.Position - prev_pos, ProgressSmoothing * step);
        prev_pos = Transform.Position;

        // At speed 2 and a step of 0.02, less than 0.01 per step counts as hindered.
        var hindered = is_moving && move_average.Length() < move_speed * step * StuckSpeedShare;
        // Runs down as fast as it ran up, so short hitches do not add up over a long walk.
        stuck_timer = MathF.Max(stuck_timer + (hindered ? step : -step), 0f);
        is_stuck = is_moving && stuck_timer > StuckTime;
    }

    private void CalculateNavmesh()
    {
        // A request within half a second of the last one is dropped and the old corners stay in
        // use.
        if (!use_navmesh || navmesh_timer <= PathInterval)
            return;
        navmesh_timer = 0f;
        path_destination = move_target;
        NavMeshTool.CalculatePath(Transform.Position, move_target, WalkableArea, FollowPath);
    }

    private void FollowPath(NavMeshToolPath found)
    {
        // A failed search leaves no corners, and Steer then goes straight for the target.
        nav_paths = found.success ? found.path : [];
        path_index = 0;
    }
}
