namespace Tundrel.Engine;

/// <summary>Keeps its object, a virtual camera or a cart, on a path laid out in its parent's space.</summary>
public sealed class PathRider : Component
{
    public SmoothPath Path = null!;

    /// <summary>Units a second at which it moves on by itself.</summary>
    public float Speed;

    public bool FacesForward = true;

    /// <summary>How far along it is, from 0 to 1.</summary>
    public float Position
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (Running)
                Place();
        }
    }

    protected override void OnEnabled() => Place();

    protected override void OnFrame()
    {
        if (Speed != 0 && Path.Length > 0)
            Position += Speed * Clock.Delta / Path.Length;
    }

    private void Place()
    {
        Transform.LocalPosition = Path.PointAt(Position);
        if (FacesForward)
            Transform.LocalRotation = Quaternion.Facing(Path.DirectionAt(Position));
    }
}
