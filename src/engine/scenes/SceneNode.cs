using System.Diagnostics.CodeAnalysis;

namespace Tundrel.Engine;

/// <summary>What objects and components share: they can be destroyed, and searched from.</summary>
public abstract class SceneNode
{
    private protected SceneNode() { }

    internal bool IsDestroyed { get; set; }

    /// <summary>The object that searches start at.</summary>
    private protected abstract SceneObject Origin { get; }

    /// <summary>The object's first component of a type.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Origin.ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches the object itself, then its children, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Origin.Children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Searches the object itself, then upwards.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Origin.Parent?.FindInParents<T>();

    public List<T> FindAll<T>()
        where T : class => [.. Origin.Components.OfType<T>()];

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="FindAllInChildren"/>, but adds to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Origin.ComponentSpan)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Origin.Children)
        {
            if (includeInactive || child.Active)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Finds a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    /// <inheritdoc cref="Require"/>
    public T RequireInChildren<T>(bool includeInactive = false)
        where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>();

    private InvalidOperationException Missing<T>() => new($"{Origin} needs a {typeof(T).Name}.");
}

public static class Liveness
{
    extension([NotNullWhen(true)] SceneNode? node)
    {
        /// <summary>False for null and for what has been destroyed, which `?.` and `is null` cannot see.</summary>
        public bool IsLive => node is { IsDestroyed: false };
    }

    extension<T>(T? node)
        where T : SceneNode
    {
        /// <summary>The node, or null once it has been destroyed: the form of `IsLive` that `?.` can follow.</summary>
        public T? IfLive => node is { IsDestroyed: false } ? node : null;
    }
}
