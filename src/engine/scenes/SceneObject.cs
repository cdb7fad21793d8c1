using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>A named node of a scene's tree: a pose, components and children.</summary>
public sealed partial class SceneObject : SceneNode
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private Scene? rootScene; // Set on top-level objects only; a template's root has none.
    private bool active = true;

    /// <summary>Makes an empty object under a parent, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? App.Current.Scenes.Receiving : null) { }

    internal SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        Name = name;
        Transform = new Transform { Owner = this };
        Attach(parent, scene);
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ChildList Children => new(children);
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that the object lies in; none for a template.</summary>
    public Scene? Scene => Root.rootScene;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActiveness();
        }
    }

    /// <summary>Active, with all of its parents, in a scene that has started.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children, which for UI is the drawing order. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceReparented();
        }
    }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private protected override SceneObject Origin => this;

    private List<SceneObject>? Siblings => Parent?.children ?? rootScene?.TopLevel;

    /// <summary>Adds a component. On a running object its creation hook runs inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Adopt(component);
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first descendant of a name, active or not. Children are tried before grandchildren.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child.FindChild(name) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object under another, as its last child, or to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var scene = Scene;
        Siblings?.Remove(this);
        Attach(parent, parent is null ? scene : null);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        AnnounceReparented();
        RefreshActiveness();
    }

    /// <summary>Copies the subtree, keeping its local layout. Creation hooks run inside the call.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Release(TreeCopier.Copy(this), parent, null);

    /// <summary>Copies the subtree to a world pose. Creation hooks run inside the call.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Release(TreeCopier.Copy(this), parent, (position, rotation));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Adopt(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        Siblings?.Remove(this);
        Attach(null, scene);
        // One made in a scene that has stopped was dormant there.
        RefreshActiveness();
    }

    private static SceneObject Release(SceneObject copy, SceneObject? parent, (Vector3, Quaternion)? pose)
    {
        copy.Attach(parent, parent is null ? App.Current.Scenes.Receiving : null);
        copy.Transform.Invalidate();
        if (pose is { } world)
            (copy.Transform.Position, copy.Transform.Rotation) = world;
        copy.RefreshActiveness();
        return copy;
    }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        rootScene = scene;
        Siblings?.Add(this);
    }

    private void AnnounceReparented()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Notify(Hook.Reparented);
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceReparented();
    }
}
