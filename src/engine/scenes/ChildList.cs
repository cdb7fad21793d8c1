using System.Collections;

namespace Tundrel.Engine;

/// <summary>A read-only view of an object's children that can be walked without allocating.</summary>
public readonly struct ChildList : IReadOnlyList<SceneObject>
{
    private readonly List<SceneObject> children;

    internal ChildList(List<SceneObject> children) => this.children = children;

    public int Count => children.Count;

    public SceneObject this[int index] => children[index];

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
