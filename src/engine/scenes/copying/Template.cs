namespace Tundrel.Engine;

/// <summary>A dormant object tree to make copies of. It is built when first needed, so it may refer to anything.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private readonly WeakReference<App?> builtFor = new(null);
    private SceneObject? root;

    public string Name { get; } = name;

    /// <summary>The dormant tree, whose components can be read. No hook ever runs on it.</summary>
    public SceneObject Root
    {
        get
        {
            // Every run gets a tree of its own, so that nothing written to one outlives the run.
            if (root is null || !builtFor.TryGetTarget(out var app) || app != App.Current)
            {
                builtFor.SetTarget(App.Current);
                root = new SceneObject(Name, null, null);
                build(root);
            }
            return root;
        }
    }

    /// <inheritdoc cref="SceneObject.Copy(SceneObject)"/>
    public SceneObject Spawn(SceneObject? parent = null) => Root.Copy(parent);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, SceneObject)"/>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Copy(position, rotation, parent);

    public override string ToString() => Name;
}
