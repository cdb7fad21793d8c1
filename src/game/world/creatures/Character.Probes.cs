/*
 * Feels out the surroundings and leaves its findings in fields that the physics step reads.
 * MeasureBounds supplies the body size for the ground probe, which sets is_grounded and
 * ground_normal for the speed and slope rules. DetectFronted casts three rays towards the point
 * steered at, and UpdateAvoidance turns their result into avoid_angle, by which Steer bends the
 * way.
 */
namespace Harthcore;

// Feeling for the ground below and for obstacles ahead, and turning aside from those.
public sealed partial class Character
{
    private const float SideProbeAngle = 45f;
    private const float AvoidAngle = 90f;
    private const float AvoidRate = 50f; // Degrees per second.
    private const float AvoidUrgencyRate = 150f; // Added at contact with the obstacle.
    private const float SideDot = 0.5f;

    public bool avoid_obstacles = true;
    public float ground_detect_dist = 0.1f; // How far below the collider the ground is sought.
    public int ground_layer = WorldLayers.AllMask;
    public float ground_refresh_rate = 0.2f; // Seconds between probes.

    private Vector3 bounds_extent;
    private Vector3 bounds_center_offset;
    private Vector3 ground_normal = Vector3.Up;
    private float ground_refesh_timer;
    private bool is_grounded;
    private bool is_fronted_center;
    private bool is_fronted_left;
    private bool is_fronted_right;
    private float front_dist;
    private float avoid_angle;
    private float avoid_side; // 1 turns right, -1 left.

    private float Slope => ground_normal.AngleTo(Vector3.Up);

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted_center || is_fronted_left || is_fronted_right;

    public bool IsFrontedLeft() => is_fronted_left;

    public bool IsFrontedRight() => is_fronted_right;

    private void MeasureBounds()
    {
        foreach (var collider in colliders)
        {
            var bounds = collider.Bounds;
            // Keeps the largest solid collider; triggers do not count as body. Without a solid one
            // the size stays zero.
            if (collider.IsTrigger || bounds.HalfSize.Length() <= bounds_extent.Length())
                continue;
            bounds_extent = bounds.HalfSize;
            bounds_center_offset = bounds.Center - Transform.Position;
        }
    }

    private void DetectGrounded()
    {
        // The probe starts half the body height above the position and reaches down that far plus
        // the margin. With a half height of 1 it covers 1.1 and so ends 0.1 below the feet.
        var center = Transform.Position + bounds_center_offset with { Y = bounds_extent.Y };
        var reach = bounds_extent.Y + ground_detect_dist;
        var radius = (bounds_extent.X + bounds_extent.Z) / 2f;
        // The probe has to run first, as Slope reads the normal it writes. On ground that is too
        // steep the body counts as falling, but the normal is kept for the uphill check.
        is_grounded =
            PhysicsTool.DetectGround(Transform, center, reach, radius, ground_layer, out _, out ground_normal)
            && Slope <= slope_angle_max;
    }

    private void DetectFronted()
    {
        if (destruct is null)
            return;

        var origin = destruct.GetCenter();
        // The rays are twice hit_range long, so 0.5 looks 1 ahead.
        var ahead = (move_target_avoid - Transform.Position).Normalized * (2f * destruct.hit_range);
        var (hits, distances) = (0, 0f);
        is_fronted_center = IsBlocked(0f);
        is_fronted_left = IsBlocked(-SideProbeAngle);
        is_fronted_right = IsBlocked(SideProbeAngle);
        front_dist = hits > 0 ? distances / hits : 0f;

        bool IsBlocked(float angle)
        {
            if (
                ahead == Vector3.Zero
                || !PhysicsTool.RaycastCollision(origin, Quaternion.FromEuler(0f, angle, 0f) * ahead, out var hit)
            )
                return false;
            hits++;
            distances += hit.Distance;
            // The creature's own target is no obstacle, or a chaser would turn away from its
            // victim. Its distance still enters the average.
            return hit.Collider.Owner != target;
        }
    }

    private void UpdateAvoidance()
    {
        if (!avoid_obstacles || direct_move || destruct is null)
            return;

        if (is_fronted_left != is_fronted_right)
        {
            // With one side blocked it turns to the other: left blocked gives 1, to the right.
            avoid_side = is_fronted_left ? 1f : -1f;
        }
        else if (is_fronted_left && is_fronted_center && target.IsLive)
        {
            var toTarget = (target.Transform.Position - Transform.Position).Normalized;
            // With the whole front blocked it prefers the side where the target lies or, in
            // flight, the opposite one. If neither side is clearly better, the last choice stands,
            // so it does not waver.
            var rightward = Vector3.Dot(is_escaping ? -toTarget : toTarget, Transform.Right);
            if (MathF.Abs(rightward) > SideDot)
                avoid_side = MathF.Sign(rightward);
        }

        // The urgency is negative for a far obstacle, and can make the rate so too.
        var (aim, urgency) = IsFronted() ? (avoid_side * AvoidAngle, 1f - front_dist / destruct.hit_range) : (0f, 1f);
        // With a hit_range of 0.5 and obstacles at 0.25 the urgency is 0.5 and the angle changes
        // by 125 degrees per second. Once the way is clear it returns to 0 at 200.
        avoid_angle = Maths.MoveTowards(avoid_angle, aim, (AvoidRate + AvoidUrgencyRate * urgency) * Clock.Delta);
    }
}
