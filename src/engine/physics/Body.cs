namespace Tundrel.Engine;

/// <summary>
/// Moves its object by a velocity, sliding along solids without friction or bounce. The colliders on and below the
/// object are its shape. Touches never turn it, and writing the transform teleports it.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Body : Component
{
    [NotCopied]
    private readonly List<Collider> colliders = [];

    [NotCopied]
    private SteppedPose pose;

    private Vector3 velocity;
    private Quaternion? turn;

    /// <summary>Moved by its transform only. It still blocks other bodies and sets off triggers.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Running)
                UpdateListing();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>What an impulse is divided by.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second, roughly.</summary>
    public float Damping { get; set; }

    /// <summary>The axes along which the body never moves.</summary>
    public Axes Locked { get; set; }

    /// <summary>In units a second. After a step it lacks what solids stopped.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set =>
            velocity = float.IsFinite(value.LengthSquared())
                ? value
                : throw new ArgumentException($"{value} is no velocity for {Owner}.");
    }

    internal List<Collider> Colliders => colliders;

    /// <summary>How far the last step carried the body.</summary>
    internal Vector3 LastStride { get; private set; }

    /// <summary>1 along each free axis, 0 along each locked one.</summary>
    internal Vector3 Freedom => new(IsFree(Axes.X), IsFree(Axes.Y), IsFree(Axes.Z));

    /// <summary>Turns the body over the coming step, so that the turn is drawn smoothly.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (Kinematic)
            Transform.Rotation = rotation;
        else
            turn = rotation;
    }

    /// <summary>Changes the momentum at once.</summary>
    public void Push(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Puts the object where the last step left it.</summary>
    internal void ShowStep() => pose.Show(Transform, 1);

    /// <summary>Puts the object a part of the way through the last step.</summary>
    internal void ShowBetweenSteps(float fraction) => pose.Show(Transform, fraction);

    internal void Step(BodyMover mover)
    {
        const float Seconds = Clock.PhysicsStep;
        pose.BeginStep(Transform);
        if (turn is { } rotation)
            Transform.Rotation = rotation;

        if (UsesGravity)
            velocity += Physics.Gravity * Seconds;
        velocity *= Freedom / (1 + Damping * Seconds);
        turn = null;

        LastStride = mover.Move(this, ref velocity, Seconds);
        if (LastStride != Vector3.Zero)
            Transform.Position += LastStride;
        pose.EndStep(Transform);
    }

    protected override void OnEnabled() => Switched();

    protected override void OnDisabled() => Switched();

    private void Switched()
    {
        UpdateListing();
        NoteChangeBelow(Owner);
    }

    private static void NoteChangeBelow(SceneObject level)
    {
        foreach (var component in level.ComponentSpan)
            (component as Collider)?.NoteChange();
        foreach (var child in level.Children)
            NoteChangeBelow(child);
    }

    private void UpdateListing()
    {
        var moving = App.Current.Physics.MovingBodies;
        moving.Remove(this);
        (pose, LastStride, turn) = (new(Transform), Vector3.Zero, null);
        if (Running && !Kinematic)
            moving.Add(this);
    }

    private float IsFree(Axes axis) => (Locked & axis) == 0 ? 1 : 0;
}
