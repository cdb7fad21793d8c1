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

    internal void Start()
    {
        HasStarted = true;
        SceneObject.RefreshTogether(TopLevel);
    }

    /// <summary>Everything stops before anything is destroyed. What teardown hooks make goes too.</summary>
    internal void TearDown()
    {
        HasStarted = false;
        SceneObject.RefreshTogether(TopLevel);
        while (TopLevel.Count > 0)
            TopLevel[^1].DestroyNow();
    }
}
