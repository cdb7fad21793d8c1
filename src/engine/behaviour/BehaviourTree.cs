namespace Tundrel.Engine;

/// <summary>A component that a tree of <see cref="Behaviour"/>s drives, with one tick a frame.</summary>
public abstract class BehaviourTree : Component
{
    [NotCopied]
    private Behaviour? root;

    /// <summary>The tree's own values.</summary>
    [field: NotCopied]
    public Blackboard Blackboard => field ??= new();

    protected override void OnFirstFrame() => root = BuildTree();

    protected override void OnFrame() => root?.Tick(Clock.Delta);

    public void StopBehaviourTree() => root = null;

    protected abstract Behaviour BuildTree();
}
