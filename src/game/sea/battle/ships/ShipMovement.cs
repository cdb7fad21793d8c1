namespace Harthcore;

/// <summary>Steers a ship: turns the hull at a limited rate, leans the model into the turn and makes way.</summary>
public class ShipMovement : Component
{
    /// <summary>The top speed, in units a second.</summary>
    public float move_speed;

    /// <summary>The rate at which the motion blends towards the wanted one.</summary>
    public float move_accel = 8;

    /// <summary>Degrees a second.</summary>
    public float rotate_speed = 180;
    public float lean_speed = 1;
    public float lean_max_degrees = 15;
    public bool counter_lean_direction;

    /// <summary>The visible hull. It leans, while the body never rolls.</summary>
    public SceneObject? model;

    /// <summary>Whether the ship is steering.</summary>
    public bool is_move;

    /// <summary>The wanted direction, of unit length or zero.</summary>
    public Vector3 target_move;

    protected Body rigid = null!;
    protected Vector3 facing;
    protected Vector3 move;

    private float Blend => Maths.Clamp01(move_accel * Clock.Delta);

    protected override void OnCreated()
    {
        rigid = Require<Body>();
        facing = Transform.Forward;
        move = target_move = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        BlendMoveTowards(target_move * move_speed);
        facing = FindFacingDirection();
        Sail(move_speed);
    }

    protected void BlendMoveTowards(Vector3 wanted) => move = move.LerpTo(wanted, Blend);

    protected Vector3 FindFacingDirection() => is_move ? move.Flat.Normalized : Vector3.Zero;

    /// <summary>Turns to the facing, leans, and drives the hull along its own axis.</summary>
    protected void Sail(float wantedSpeed)
    {
        float lean = 0;
        float angleDiff = 0;
        if (is_move)
        {
            var goal = Quaternion.Facing(facing);
            var heading = Transform.Rotation.TurnedTowards(goal, rotate_speed * Clock.Delta);
            rigid.TurnTo(heading);
            if (CheckLeanDirection(heading, goal, out angleDiff) is { } toStarboard)
                lean = toStarboard == counter_lean_direction ? lean_max_degrees : -lean_max_degrees;
        }
        Lean(lean, angleDiff);
        rigid.Velocity = Transform.Forward * Maths.Lerp(move.Length(), wantedSpeed, Blend);
    }

    /// <summary>Whether the rest of the turn is to starboard; none when the turn is done.</summary>
    private bool? CheckLeanDirection(Quaternion heading, Quaternion goal, out float angleDiff)
    {
        angleDiff = model.IsLive ? Maths.AngleBetween(0, model.Transform.LocalRotation.EulerAngles.Z) : 0;
        return heading.AngleTo(goal) == 0 ? null : Maths.AngleBetween(heading.EulerAngles.Y, goal.EulerAngles.Y) > 0;
    }

    private void Lean(float degrees, float angleDiff)
    {
        if (!model.IsLive)
            return;
        float ease = 1 - MathF.Pow(2, -10 * (angleDiff == 0 ? 1 : MathF.Abs(angleDiff)));
        model.Transform.LocalRotation = model.Transform.LocalRotation.TurnedTowards(
            Quaternion.FromEuler(0, 0, degrees),
            ease * lean_speed * Clock.Delta
        );
    }
}
