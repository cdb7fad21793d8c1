namespace Tundrel.Engine;

public sealed partial class SceneObject
{
    // Hooks may switch other objects, so each nested switch borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool doomed;
    private bool dying;

    /// <summary>Whether the object or one above it will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => doomed || (Parent?.IsDoomed ?? false);

    /// <summary>Counts the deactivations, by which a routine knows that it has been cut off.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => active && !dying && (Parent?.ActiveInScene ?? rootScene is { HasStarted: true });

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;
        doomed = true;
        App.Current.Reaper.Add(this, 0);
    }

    public void Destroy(float afterSeconds)
    {
        if (afterSeconds <= 0)
            Destroy();
        else
            App.Current.Reaper.Add(this, afterSeconds);
    }

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActiveness();
        Dismantle();
        Siblings?.Remove(this);
    }

    /// <summary>Starts or stops a whole scene at once, so that the order of types holds across all of its objects.</summary>
    internal static void RefreshTogether(List<SceneObject> roots)
    {
        List<Component> woken = [];
        foreach (var root in roots)
            root.MarkActiveness(woken);
        foreach (var component in woken.OrderBy(component => component.Traits.Order))
            component.Refresh();
    }

    internal void Forget(Component component) => components.Remove(component);

    private void RefreshActiveness()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        MarkActiveness(changed);
        SortByRunOrder(changed);
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void MarkActiveness(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkActiveness(changed);
    }

    // An insertion sort is stable and allocates nothing.
    private static void SortByRunOrder(List<Component> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var moving = list[i];
            var place = i;
            for (; place > 0 && list[place - 1].Traits.Order > moving.Traits.Order; place--)
                list[place] = list[place - 1];
            list[place] = moving;
        }
    }

    private void Dismantle()
    {
        dying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Dismantle();
        while (children.Find(static child => !child.dying) is { } child)
            child.Dismantle();
        IsDestroyed = Transform.IsDestroyed = true;
    }
}
