namespace Tundrel.Engine;

/// <summary>A shot that the <see cref="CameraDirector"/> may take. The highest priority leads, the latest on a tie.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class VirtualCamera : Component
{
    /// <summary>What it keeps its <see cref="Offset"/> from; without one it stays where it is put.</summary>
    public Transform? Follow;

    /// <summary>From the followed object to the camera, in world axes.</summary>
    public Vector3 Offset;

    /// <summary>What it turns towards; without one it keeps its rotation.</summary>
    public Transform? LookAt;

    /// <summary>From the object looked at to the point aimed at.</summary>
    public Vector3 LookOffset;

    /// <summary>Seconds in which it makes up about two thirds of its lag behind the targets; 0 is rigid.</summary>
    public float Damping;

    /// <summary>Half the height of the view, when the camera is orthographic.</summary>
    public float Size = 7;

    /// <summary>The height of the view in degrees, when the camera has perspective.</summary>
    public float FieldOfView = 40;

    /// <summary>Seconds of the blend to this shot, in place of the director's; 0 cuts.</summary>
    public float? BlendSeconds;

    private Vector3 aim;
    private bool aimed;

    public int Priority
    {
        get;
        set
        {
            field = value;
            StepForward();
        }
    } = 10;

    /// <summary>Moves towards its targets, or all the way when it has only just taken the lead.</summary>
    internal void Track(bool snap)
    {
        float share = snap || Damping <= 0 ? 1 : 1 - MathF.Exp(-Clock.Delta / Damping);
        if (Follow.IsLive)
            Transform.Position = Transform.Position.LerpTo(Follow.Position + Offset, share);
        if (LookAt.IsLive)
        {
            aim = aim.LerpTo(LookAt.Position + LookOffset, aimed ? share : 1);
            Transform.LookAt(aim);
        }
        aimed = LookAt.IsLive;
    }

    protected override void OnEnabled() => StepForward();

    protected override void OnDisabled() => Scenery.Current.VirtualCameras.Remove(this);

    /// <summary>Takes the lead among the cameras of its priority.</summary>
    public void StepForward()
    {
        if (!Running)
            return;
        Scenery.Current.VirtualCameras.Remove(this);
        Scenery.Current.VirtualCameras.Add(this);
    }
}
