namespace Tundrel.Engine;

public sealed partial class UiRect
{
    [NotCopied]
    private bool laidOut;

    [NotCopied]
    private UiElements? elements;

    /// <summary>The area as of the last layout, which is what is drawn.</summary>
    internal Rect LaidArea { get; private set; }

    /// <summary>How a control under the pointer shades and swells this rectangle and all that is in it.</summary>
    [field: NotCopied]
    internal UiLook? Look { get; set; }

    internal UiElements Elements => elements ??= UiElements.Of(Owner);

    /// <summary>Lays out this rectangle and everything in it without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        RequestLayout();
        LayOut(everything: true);
    }

    internal void NoteElementsChanged()
    {
        elements = null;
        RequestLayout();
    }

    internal void RequestLayout()
    {
        laidOut = false;
        if (!IsAttached || !Owner.ActiveInScene)
            return;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            above.Find<UiRect>()?.laidOut = false;
    }

    /// <summary>Lays out what has changed at or below this rectangle.</summary>
    internal void LayOut(bool everything = false)
    {
        Place();
        if (laidOut && !everything && Area == LaidArea)
            return;

        var (layout, fit) = (Elements.Layout, Elements.Fit);
        layout?.Arrange(everything);
        if (fit?.Apply() == true)
            layout?.Arrange(everything: false);

        LaidArea = Area;
        LayOutChildren(Owner, everything && layout is null);
        laidOut = true;
    }

    private static void LayOutChildren(SceneObject parent, bool everything)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
                continue;
            if (child.Find<UiRect>() is { } rect)
                rect.LayOut(everything);
            else
                LayOutChildren(child, everything);
        }
    }
}
