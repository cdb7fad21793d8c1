namespace Tundrel.Content;

public static partial class Widgets
{
    private const float Gap = 12;
    private const float ThumbWidth = 8;

    public static UiRow Row(this SceneNode parent, Place place, float spacing = Gap, Vector2? align = null) =>
        parent.Box(place, "Row").Owner.Add(new UiRow { Spacing = spacing, Align = align ?? UiAlign.Center });

    /// <summary>Stacks its children from the top; when it stretches, they are as wide as it is.</summary>
    public static UiColumn Column(
        this SceneNode parent,
        Place place,
        float spacing = Gap,
        Vector2? align = null,
        bool stretches = false
    ) =>
        parent
            .Box(place, "Column")
            .Owner.Add(
                new UiColumn
                {
                    Spacing = spacing,
                    Align = align ?? UiAlign.Top,
                    Stretches = stretches,
                }
            );

    public static UiGrid Grid(
        this SceneNode parent,
        Place place,
        float cell = CellSide,
        int? columns = null,
        float spacing = Gap
    ) =>
        parent
            .Box(place, "Grid")
            .Owner.Add(
                new UiGrid
                {
                    CellSize = new(cell),
                    Columns = columns,
                    Spacing = spacing,
                    Align = UiAlign.Top,
                }
            );

    /// <summary>A list that scrolls up and down. Its entries go into its <see cref="UiScroll.Content"/>, and take its width.</summary>
    public static UiScroll ScrollList(this SceneNode parent, Place place, float spacing = Gap, float padding = Gap) =>
        parent.Scroll(place, padding, view => view.Column(Place.AcrossTop(0, 0).Pinned, spacing, stretches: true));

    /// <summary>A grid that scrolls up and down. Its entries go into its <see cref="UiScroll.Content"/>.</summary>
    public static UiScroll ScrollGrid(
        this SceneNode parent,
        Place place,
        float cell = CellSide,
        int? columns = null,
        float spacing = Gap,
        float padding = Gap
    ) => parent.Scroll(place, padding, view => view.Grid(Place.AcrossTop(0, 0).Pinned, cell, columns, spacing));

    /// <summary>A row that scrolls sideways and rests with one entry in its middle.</summary>
    public static UiSnapList SnapList(this SceneNode parent, Place place, float spacing = Gap)
    {
        var view = parent.TouchArea(place).Named("Snap list");
        var content = view.Row(Place.DownLeft(0, 0).Pinned, spacing).Fitted(width: true, height: false);
        return view.Owner.Add(new UiSnapList { Content = content.Rect });
    }

    /// <summary>An invisible rectangle that takes the pointer.</summary>
    public static UiImage TouchArea(this SceneNode parent, Place place) =>
        parent.Image(place, null, Color.Clear).Named("Touch area").With(area => area.TakesPointer = true);

    /// <summary>Makes a layout or a text as large as its content.</summary>
    public static T Fitted<T>(this T widget, bool width = false, bool height = true)
        where T : UiElement => widget.With(it => it.Owner.Add(new UiFit { Width = width, Height = height }));

    /// <summary>Draws a frame behind a layout's children, with a margin round them.</summary>
    public static T Framed<T>(this T layout, UiInsets padding, Picture? frame = null)
        where T : UiLayout
    {
        layout.Padding = padding;
        layout.Owner.Add(new UiImage { Picture = frame ?? Frames.Panel });
        return layout;
    }

    private static UiScroll Scroll(
        this SceneNode parent,
        Place place,
        float padding,
        Func<UiImage, UiLayout> addContent
    )
    {
        var view = parent.TouchArea(place).Named("Scroll");
        var content = addContent(view).Fitted().With(layout => layout.Padding = padding);
        var thumb = view.Box(Place.DownRight(2, ThumbWidth, ends: Gap), "Scroll bar")
            .Image(Place.Fill(), Frames.Rounded, UiColors.Wood);
        return view.Owner.Add(new UiScroll { Content = content.Rect, Thumb = thumb.Rect });
    }
}
