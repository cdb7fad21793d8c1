namespace Tundrel.Content;

/// <summary>The joints of a figure, parents first. A joint without a parent hangs on the figure itself.</summary>
public sealed class Skeleton
{
    private readonly List<Joint> joints = [];

    public IReadOnlyList<Joint> Joints => joints;

    /// <param name="pivot">In the parent's space.</param>
    /// <param name="shape">Round the pivot; none for a joint that only carries others.</param>
    public Skeleton Joint(string name, string? parent, Vector3 pivot, Shape? shape = null)
    {
        if (parent is not null && !Has(parent))
            throw new ArgumentException($"The joint {name} needs its parent {parent} added first.", nameof(parent));
        joints.Add(new Joint(name, parent, pivot, shape is { Faces.Length: > 0 } ? shape.ToMesh() : null));
        return this;
    }

    /// <summary>Adds "NameR" as given, on the +x side, and its mirror image "NameL". The parent may be a pair too.</summary>
    public Skeleton Pair(string name, string? parent, Vector3 pivot, Shape? shape = null) =>
        Joint($"{name}R", OnSide(parent, "R"), pivot, shape)
            .Joint($"{name}L", OnSide(parent, "L"), pivot with { X = -pivot.X }, shape?.Scaled(-1, 1, 1));

    /// <summary>Where a joint is at rest, in the figure's space.</summary>
    public Vector3 PlaceOf(string? name) =>
        joints.Find(joint => joint.Name == name) is { } joint ? PlaceOf(joint.Parent) + joint.Pivot : Vector3.Zero;

    private bool Has(string name) => joints.Exists(joint => joint.Name == name);

    private string? OnSide(string? parent, string side) => Has(parent + side) ? parent + side : parent;
}
