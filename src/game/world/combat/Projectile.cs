/*
 * Moves a projectile by its own velocity and gravity and settles what it hits. Fire spawns and
 * fills it, and the first frame turns distanceToTarget and launchAngle into a starting velocity,
 * so the distance must be set before then. Physics steps bend the path, and trigger contacts go
 * through Touch, which either sticks it in the floor or hurts a victim. The spent flag ends both
 * flight and damage, and the timer removes whatever is left.
 */
namespace Harthcore;

/// <summary>Flies on an arc, hurts the first thing that it touches and sticks in the ground.</summary>
public sealed class Projectile : Component
{
    /// <summary>Above a shooter that has no launch point of its own.</summary>
    internal const float DefaultLaunchHeight = 2f;

    private const float CurveOvershoot = 1.25f;

    public float duration = 10f; // Seconds of life.
    public float gravity = 0.2f;
    public float launchAngle = 45f; // Degrees, strictly between 0 and 90.
    public float distanceToTarget; // Where it comes down on level ground.
    public Sound? shoot_sound;

    public int damage;
    public Vector3 dir;
    public PlayerCharacter? player_shooter;
    public Destructible? shooter;
    public Vector3 curve_dir;
    public float curve_dist;

    private Body rigid = null!;
    private Vector3 velocity; // Kept apart from the body's, which is zero during a pause.
    private float timer;
    private bool spent; // Stuck, or about to go after a hit.

    protected override void OnCreated() => rigid = Require<Body>();

    protected override void OnFirstFrame()
    {
        shoot_sound.PlayOn("projectile");
        var speed = CalculateInitialVelocity(launchAngle, distanceToTarget);
        velocity = CalculateLaunchVelocity(Transform.Position, distanceToTarget, launchAngle, speed);
        // A distance of zero gives no speed and so no direction to face; the spawn rotation is
        // kept.
        if (speed > 0f)
            Transform.Rotation = Quaternion.Facing(velocity);
        rigid.Velocity = velocity;
    }

    protected override void OnPhysicsStep()
    {
        if (spent || GameTime.IsPaused)
        {
            // Only the body is halted. The stored velocity stays as it was, so after a pause the
            // flight goes on at the same speed and angle.
            rigid.Velocity = Vector3.Zero;
            return;
        }
        if (velocity.Normalized != Vector3.Zero)
            rigid.TurnTo(Quaternion.Facing(velocity));
        // Scaled by the step length, so the fall does not depend on the physics rate.
        velocity += Vector3.Down * (gravity * Clock.Delta);
        rigid.Velocity = velocity;
    }

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;
        // Runs on after the projectile has stuck, which is how one in the ground disappears;
        // pauses do not use up its life.
        timer += Clock.Delta;
        if (timer > duration)
            Owner.Destroy();
    }

    protected override void OnTriggerEntered(Collider other) => Touch(other);

    // A contact that began during a pause counts once play goes on.
    protected override void OnTriggerStayed(Collider other) => Touch(other);

    public void SetDistance(float distance) => distanceToTarget = distance;

    public void SetInitialCurve(Vector3 dir, float dist)
    {
        curve_dir = dir;
        // Lengthens the distance by a quarter: 8 becomes 10.
        curve_dist = dist * CurveOvershoot;
    }

    /// <summary>
    /// The range formula solved for speed. With gravity 0.2, distance 20 and 45 degrees the sine is
    /// 1, so the speed is the root of 4, which is 2. At 0 or 90 degrees the sine falls to about
    /// zero and the result is useless.
    /// </summary>
    public float CalculateInitialVelocity(float angle, float distance) =>
        MathF.Sqrt(gravity * distance / MathF.Sin(float.DegreesToRadians(2f * angle)));

    public Vector3 CalculateLaunchVelocity(Vector3 position, float distance, float angle, float speed)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Splits the speed into forward and upward parts; 2 at 45 degrees gives about 1.41 each.
        // The forward part follows the object's facing, so it must be turned to the target first,
        // as Fire does.
        return (Transform.Forward * cos + Vector3.Up * sin) * speed;
    }

    internal static Projectile Fire(Template template, Vector3 from, Vector3 aim, Destructible? shooter, int damage)
    {
        var dir = (aim - from).Normalized;
        var projectile = template.Spawn(from, Quaternion.Facing(dir)).Require<Projectile>();
        projectile.shooter = shooter;
        projectile.dir = dir;
        projectile.damage = damage;
        return projectile;
    }

    private void Touch(Collider other)
    {
        // One projectile hurts one victim: further contacts, including the repeated ones of
        // OnTriggerStayed, are ignored once it is spent.
        if (spent || GameTime.IsPaused)
            return;

        if (other.Owner.Layer == WorldLayers.Floor)
        {
            spent = true;
            rigid.Velocity = Vector3.Zero;
        }
        else if (TryHurt(other.Owner))
        {
            spent = true;
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Returns false for what it should fly through: the shooter, and things that are neither a
    /// valid target nor a player.
    /// </summary>
    private bool TryHurt(SceneObject victim)
    {
        if (victim.Find<Destructible>() is { attack_melee_only: false } target && target != shooter)
        {
            // Credits the hit to the player first, then to the shooter; if neither is still alive
            // the damage lands without a source.
            if (player_shooter.IsLive)
                target.TakeDamage(player_shooter, damage);
            else if (shooter.IsLive)
                target.TakeDamage(shooter, damage);
            else
                target.TakeDamage(damage);
            return true;
        }

        // Reached by victims that have no Destructible open to ranged hits. The player who fired
        // is left out.
        if (victim.Find<PlayerCharacterCombat>() is not { } combat || victim == player_shooter?.Owner)
            return false;
        combat.TakeDamage(damage, shooter.IfLive?.Find<Character>());
        return true;
    }
}
