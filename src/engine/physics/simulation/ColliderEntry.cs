using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tundrel.Engine;

/// <summary>What the simulation knows of a collider, and its leaf in the bounding-box tree.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    private readonly long madeAtStep = App.Current.Physics.Steps;
    private long switchedOnAtStep;

    public Collider Collider => collider;
    public Bounds Bounds { get; private set; }
    public Body? Body { get; private set; }

    public bool IsStale { get; set; }
    public bool IsInTree { get; set; }

    /// <summary>Changed since the last step, so that what it overlaps must be found anew.</summary>
    public bool AwaitsTest { get; set; }

    /// <summary>Switched off before any step saw it, and owed one trigger test.</summary>
    public bool Lingers { get; set; }

    /// <summary>Whether paths run over it or around it.</summary>
    public bool ShapesPaths { get; set; }

    /// <summary>Counts the times it was switched on: a touch from an earlier spell is forgotten.</summary>
    public int Spell { get; private set; }

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    int IDynamicTreeProxy.NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    /// <summary>Names a pair of colliders, whichever comes first.</summary>
    public static (long, long) PairOf(Collider one, Collider other) =>
        (Math.Min(one.CreationOrder, other.CreationOrder), Math.Max(one.CreationOrder, other.CreationOrder));

    public void SwitchOn()
    {
        Spell++;
        switchedOnAtStep = App.Current.Physics.Steps;
        Lingers = false;
    }

    // One that is hidden as soon as it is made was never meant to be felt.
    public void SwitchOff() =>
        Lingers = collider.IsTrigger && switchedOnAtStep == App.Current.Physics.Steps && madeAtStep < switchedOnAtStep;

    public void Measure()
    {
        Bounds = collider.Place();
        Body = null;
        for (var level = collider.Owner; level is not null && Body is null; level = level.Parent)
            Body = level.Find<Body>() is { Enabled: true } body ? body : null;
    }
}
