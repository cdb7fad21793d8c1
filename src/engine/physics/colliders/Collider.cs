namespace Tundrel.Engine;

/// <summary>A shape that blocks bodies or, as a trigger, notices them. It follows its object's pose and scale.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public abstract class Collider : Component
{
    [NotCopied]
    private readonly ColliderEntry entry;

    private protected Collider() => entry = new(this);

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The box around the shape in the world, also while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Settle();
            return entry.Bounds;
        }
    }

    /// <summary>The nearest body on or above the object; none for a static collider.</summary>
    public Body? Body
    {
        get
        {
            Settle();
            return entry.Body;
        }
    }

    internal ColliderEntry Entry => entry;

    /// <summary>The point of the shape nearest to a point, which is the point itself when that lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Brings the shape in line with the settings and the pose, and returns its bounds.</summary>
    internal abstract Bounds Place();

    /// <summary>Adds the convex pieces of the shape that may reach into a region.</summary>
    internal abstract void CollectPieces(Bounds region, List<ConvexPiece> found);

    /// <summary>Where a ray enters the shape within a reach.</summary>
    internal abstract bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal);

    internal void NoteChange()
    {
        if (Running)
            App.Current.Physics.Index.NoteChange(entry);
    }

    protected override void OnEnabled()
    {
        entry.SwitchOn();
        NoteChange();
    }

    protected override void OnDisabled()
    {
        entry.SwitchOff();
        App.Current.Physics.Index.NoteChange(entry);
    }

    protected override void OnMoved() => NoteChange();

    protected override void OnReparented() => NoteChange();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteChange();
    }

    private protected void Settle()
    {
        if (entry.IsStale)
            App.Current.Physics.Index.Refresh();
        if (!Running)
            entry.Measure();
    }
}
