namespace Tundrel.Content;

public static partial class Widgets
{
    /// <summary>Makes a widget a panel that fades. A chained one closes the other popups, and is closed by them.</summary>
    public static T AsPanel<T>(this SceneNode widget, T panel, bool chained = false)
        where T : UIPanel
    {
        var owner = ObjectOf(widget);
        owner.Add<UiGroup>();
        panel.CanControl = chained;
        return owner.Add(panel);
    }

    /// <summary>A cream panel that is as large as its heading and whatever is put below that.</summary>
    public static UiColumn Tray(this SceneNode parent, Place place, string name) =>
        parent.Column(place.Pinned, spacing: 6).Named(name).Framed(new UiInsets(18, 14, 18, 24)).Fitted(width: true);

    /// <summary>A grid that is as large as its cells.</summary>
    public static UiGrid Cells(this SceneNode parent, int columns, float side = 80) =>
        parent.Grid(Place.Square(0), side, columns, spacing: 8).Fitted(width: true);

    /// <summary>A bar that shows a slider's value and cannot be dragged.</summary>
    public static (UiSlider Slider, UiText Label) Gauge(this SceneNode parent, Place place, Color color)
    {
        var bar = parent.Bar(place, color);
        return (bar.Track.Owner.Add(new UiSlider { FillImage = bar.Fill }), bar.Label);
    }

    /// <summary>A line of light text on a dark plate that fits it.</summary>
    public static UiRow Plate(this SceneNode parent, Place place, string text, Picture? icon = null)
    {
        var plate = parent.Row(place).Named("Plate").Framed(new UiInsets(26, 12), Frames.Plate).Fitted(width: true);
        plate.Require<UiImage>().TakesPointer = false;
        if (icon is not null)
            plate.Icon(Place.Square(44), icon);
        plate.Caption(Place.Square(0), text).Fitted(width: true).Require<UiFit>().MaxTextWidth = 580;
        return plate;
    }

    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static UiImage Rays(this SceneNode parent, Place place, Color color) =>
        parent.Image(place, Frames.Rays, color).Named("Rays").Moving(UiMotions.Turning);

    /// <summary>Gives a widget an animator.</summary>
    public static T Moving<T>(this T widget, AnimationGraph motion)
        where T : Component => widget.With(it => it.Owner.Add(new Animator { Controller = motion }));

    /// <summary>Binds a method and its argument to a click.</summary>
    public static UiButton Calls<T>(this UiButton button, Action<T> method, T argument) =>
        button.With(it => it.Clicked.Bind(method, argument));

    private static SceneObject ObjectOf(SceneNode node) => node as SceneObject ?? ((Component)node).Owner;
}
