namespace Tundrel.Engine;

/// <summary>A loaded scene: its name and its top-level objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int depth) => (Name, Depth) = (name, depth);

    public string Name { get; }

    /// <summary>0 for the main scene. An added scene lies deeper, and its camera and canvases draw on top.</summary>
    public int Depth { get; }

    public ChildList Roots => new(TopLevel);

    /// <summary>False while the scene is being authored, when its objects are still dormant.</summary>
    internal bool HasStarted { get; private set; }

    internal List<SceneObject> TopLevel { get; } = [];

    /// <summary>Whether the scene has stopped, to be torn down at the end of the frame.</summary>
    internal bool IsLeaving { get; private set; }

    internal void Start()
    {
        HasStarted = true;
        SceneObject.RefreshTogether(TopLevel);
    }

    /// <summary>
    /// Deactivates everything, so that no hook, routine or delayed call of the scene runs again. What is made in it
    /// from now on stays dormant.
    /// </summary>
    internal void Stop()
    {
        if (!HasStarted)
            return;
        IsLeaving = true;
        HasStarted = false;
        SceneObject.RefreshTogether(TopLevel);
    }

    /// <summary>Everything stops before anything is destroyed. What teardown hooks make goes too.</summary>
    internal void TearDown()
    {
        Stop();
        while (TopLevel.Count > 0)
            TopLevel[^1].DestroyNow();
    }
}
