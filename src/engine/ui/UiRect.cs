namespace Tundrel.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas units with y up. Its pivot is the Transform's position, so either
/// may be moved; scale and rotation are the Transform's.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 anchorMin = UiAlign.Center;
    private Vector2 anchorMax = UiAlign.Center;
    private Vector2 pivot = UiAlign.Center;
    private Vector2 size = new(100);
    private Vector2 offset;
    private Vector2 placedAt; // A Transform found anywhere else was moved by someone, and the offset follows it.

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The top right anchor; anchors that lie apart stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that is placed, turned and scaled about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            Place();
            return offset;
        }
        set
        {
            Place();
            offset = value;
            Place();
        }
    }

    /// <summary>In a row or column, this rectangle's share of the length that the others leave over.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its own place under a parent that lays out its children.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            var extent = anchorMin == anchorMax ? size : size + ParentArea.Size * (anchorMax - anchorMin);
            return Rect.At(-extent * pivot, extent);
        }
    }

    public float Width => Area.Width;
    public float Height => Area.Height;
    public UiCanvas? Canvas => FindInParents<UiCanvas>();

    /// <summary>Where the pivot is in the window, in pixels from the bottom left.</summary>
    public Vector2 ScreenPoint
    {
        get => LocalToScreen(Vector2.Zero);
        set
        {
            if (Matrix3x2.Invert(ToScreen(Owner.Parent), out var toParent))
                MoveTransformTo(Vector2.Transform(value, toParent));
        }
    }

    /// <summary>The upright box around the rectangle in the window, in pixels.</summary>
    public Rect ScreenArea => UiFrame.Enclose(Area, ToScreen(Owner));

    private bool IsAttached => Owner is not null;
    private UiRect? Parent => Owner?.Parent?.Find<UiRect>();
    private Rect ParentArea => Parent?.Area ?? default;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen(Owner));

    /// <summary>A window point in this object's own space; the origin while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(Owner), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    protected override void OnEnabled() => Reattach();

    protected override void OnReparented() => Reattach();

    private void Reattach()
    {
        Place();
        RequestLayout();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        Place();
        field = value;
        Reattach();
    }

    /// <summary>Brings the offset and the Transform into agreement.</summary>
    private void Place()
    {
        if (!IsAttached || Find<UiCanvas>() is not null)
            return;

        var parent = ParentArea;
        var anchor = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        var position = Transform.LocalPosition.AsVector2();
        if (position != placedAt)
            offset = position - anchor;
        placedAt = anchor + offset;
        if (position != placedAt)
            MoveTransformTo(placedAt);
    }

    private void MoveTransformTo(Vector2 position) => Transform.LocalPosition = new Vector3(position, 0);

    private static Matrix3x2 ToScreen(SceneObject? item)
    {
        if (item is null)
            return Matrix3x2.Identity;
        if (item.Find<UiCanvas>() is { } canvas)
            return canvas.ToScreen();

        var parentToScreen = ToScreen(item.Parent);
        item.Find<UiRect>()?.Place();
        return UiFrame.Flatten(item.Transform) * parentToScreen;
    }
}
