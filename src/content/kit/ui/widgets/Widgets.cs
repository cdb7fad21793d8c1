namespace Tundrel.Content;

/// <summary>
/// The widgets that every screen is made of. Each is called on its parent (an object, or any component of one) and
/// takes its <see cref="Place"/> first. Panels and controls take the pointer; pictures, text and gauges let it through.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas that covers the window, laid out for 1920 by 1080.</summary>
    public static UiCanvas ScreenCanvas(string name, int order = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).AddCanvas(order);

    /// <summary>Makes an object, such as a template's root, a canvas that covers the window.</summary>
    public static UiCanvas AddCanvas(this SceneObject root, int order = 0)
    {
        root.Add<UiRect>();
        root.Add(new CanvasHelpers { orientation_Type = Orientation_Type.Landscape });
        return root.Add(new UiCanvas { Order = order });
    }

    /// <summary>A canvas that floats above an object in the world. At the default scale 100 units span one of the world.</summary>
    public static UiCanvas WorldCanvas(this SceneNode parent, float height, float scale = 0.01f)
    {
        var rect = parent.Box(Place.Square(200), "World canvas");
        var canvas = rect.Owner.Add(new UiCanvas { InWorld = true });
        rect.Transform.LocalPosition = new Vector3(0, height, 0);
        rect.Transform.LocalScale = new Vector3(scale);
        return canvas;
    }

    /// <summary>An empty rectangle to hold others.</summary>
    public static UiRect Box(this SceneNode parent, Place place, string name = "Box") =>
        new SceneObject(name, ObjectOf(parent)).Add(place.ToRect());

    /// <summary>A picture stretched over its place, or a plain colour.</summary>
    public static UiImage Image(this SceneNode parent, Place place, Picture? picture, Color? tint = null) =>
        parent
            .Box(place, "Image")
            .Owner.Add(
                new UiImage
                {
                    Picture = picture,
                    Color = tint ?? Color.White,
                    TakesPointer = false,
                }
            );

    /// <summary>A picture fitted into its place; blank while it has none.</summary>
    public static UiImage Icon(this SceneNode parent, Place place, Picture? picture = null) =>
        parent.Image(place, picture).Named("Icon").With(icon => icon.KeepsAspect = true);

    /// <summary>A cream panel, or another frame, that takes the pointer.</summary>
    public static UiImage Panel(this SceneNode parent, Place place, Picture? frame = null) =>
        parent.Image(place, frame ?? Frames.Panel).Named("Panel").With(panel => panel.TakesPointer = true);

    /// <summary>A hollow in a panel.</summary>
    public static UiImage Well(this SceneNode parent, Place place) => parent.Image(place, Frames.Well).Named("Well");

    /// <summary>Dims, and blocks, everything behind it.</summary>
    public static UiImage Backdrop(this SceneNode parent) =>
        parent.Image(Place.Fill(), null, UiColors.Dim).Named("Backdrop").With(backdrop => backdrop.TakesPointer = true);

    /// <summary>Heavy ink text for a panel. Like all the kit's text it wraps, and shrinks a little if it must.</summary>
    public static UiText Label(
        this SceneNode parent,
        Place place,
        string text = "",
        float size = TextSize.Body,
        Vector2? align = null,
        Color? color = null
    ) =>
        parent
            .Box(place, "Label")
            .Owner.Add(
                new UiText
                {
                    Text = text,
                    FontSize = size,
                    MinFontSize = Math.Clamp(size * 0.6f, MathF.Min(size, TextSize.Small), size),
                    Align = align ?? UiAlign.Center,
                    Color = color ?? UiColors.Ink,
                }
            );

    /// <summary>Lighter ink text for sentences, from the top left.</summary>
    public static UiText Paragraph(
        this SceneNode parent,
        Place place,
        string text = "",
        float size = TextSize.Body,
        Vector2? align = null
    ) => parent.Label(place, text, size, align ?? UiAlign.TopLeft).With(label => label.Typeface = Typeface.Plain);

    /// <summary>White text with an ink outline, readable over the world and on any colour.</summary>
    public static UiText Caption(
        this SceneNode parent,
        Place place,
        string text = "",
        float size = TextSize.Body,
        Vector2? align = null,
        Color? color = null
    ) =>
        parent
            .Label(place, text, size, align, color ?? Color.White)
            .With(label => (label.Outline, label.OutlineColor) = (1 + size / 14, UiColors.Ink));

    extension<T>(T widget)
        where T : Component
    {
        public T Named(string name) => widget.With(it => it.Owner.Name = name);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => widget.With(it => it.Owner.Active = false);

        /// <summary>Keeps its own place in a parent that lays out its children.</summary>
        public T OutsideLayout() => widget.With(it => it.Require<UiRect>().IgnoresLayout = true);

        /// <summary>Changes settings in passing.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
