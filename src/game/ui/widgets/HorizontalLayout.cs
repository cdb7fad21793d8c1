namespace Harthcore;

/// <summary>Lines up its object's children along the local x axis, in world units.</summary>
public sealed class HorizontalLayout : Component
{
    /// <summary>Where a row of several starts; it centres three at the default spacing.</summary>
    private const float RowStart = -1.2f;

    public float spacing = 1.2f;

    protected override void OnFrame() => UpdateLayout();

    public void UpdateLayout()
    {
        var children = Owner.Children;
        float start = children.Count == 1 ? 0f : RowStart;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.LocalPosition = new Vector3(start + i * spacing, 0f, 0f);
    }
}
