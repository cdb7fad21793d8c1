namespace Tundrel.Engine;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class UiLayout : UiElement
{
    [NotCopied]
    private List<UiRect>? members;

    public UiInsets Padding
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Where the children sit when there is room to spare: one of <see cref="UiAlign"/>.</summary>
    public Vector2 Align
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = UiAlign.Center;

    /// <summary>The size that holds the children and the padding, as of the last layout.</summary>
    public Vector2 PreferredSize { get; private set; }

    private protected List<UiRect> Members => members ??= [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Ui.System.Layouts.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ui.System.Layouts.Remove(this);
    }

    /// <summary>Asks for a layout when children have come, gone or changed places.</summary>
    internal void WatchChildren()
    {
        if (GatherMembers())
            Rect.RequestLayout();
    }

    internal void Arrange(bool everything)
    {
        GatherMembers();
        foreach (var member in Members)
        {
            if (everything)
                member.LayOut(everything);
        }
        PreferredSize = Arrange(Rect.Area.Size - Padding.Total) + Padding.Total;
    }

    /// <summary>Places the members within the room inside the padding, and returns the size that they need.</summary>
    private protected abstract Vector2 Arrange(Vector2 room);

    /// <summary>The alignment, measured from the top left like the places of the members.</summary>
    private protected Vector2 AlignFromTopLeft => new(Align.X, 1 - Align.Y);

    /// <summary>Puts a member's top left corner so far right of and below the padding's.</summary>
    private protected void Put(UiRect member, Vector2 place)
    {
        var toPivot = member.Size * new Vector2(member.Pivot.X, 1 - member.Pivot.Y);
        member.Offset = (new Vector2(Padding.Left, Padding.Top) + place + toPivot) * new Vector2(1, -1);
    }

    private bool GatherMembers()
    {
        var children = Owner.Children;
        var count = 0;
        var changed = false;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active || child.IsDoomed || child.Find<UiRect>() is not { IgnoresLayout: false } rect)
                continue;

            rect.AnchorMin = rect.AnchorMax = UiAlign.TopLeft;
            if (count == Members.Count || Members[count] != rect)
            {
                Members.Insert(count, rect);
                changed = true;
            }
            count++;
        }
        changed |= count < Members.Count;
        Members.RemoveRange(count, Members.Count - count);
        return changed;
    }
}
