namespace Tundrel.Content;

// A button's colour is gold for the main one, green to agree, red to give up, and cream for the rest.
public static partial class Widgets
{
    /// <summary>A button with a text, an icon, or the icon before the text.</summary>
    public static UiButton Button(
        this SceneNode parent,
        Place place,
        string text,
        Color? color = null,
        Picture? icon = null,
        UiButton? control = null
    )
    {
        var fill = color ?? UiColors.Gold;
        var back = parent.Panel(place, Frames.Button(fill)).Named(text.Length > 0 ? text : "Button");
        var height = place.Size.Y > 0 ? place.Size.Y : 80;
        var iconSide = height * 0.62f;
        var textLeft = Gap + (icon is null ? 0 : iconSide + 4);
        if (icon is not null)
            back.Icon(Place.Left(Gap + 4, Frames.Lip / 2, iconSide, iconSide), icon);
        back.TextOn(
            fill,
            Place.Fill(textLeft, 2, Gap, Frames.Lip),
            text,
            Math.Clamp(height * 0.42f, TextSize.Small, TextSize.Title)
        );
        return back.AsButton(control);
    }

    public static UiButton RoundButton(
        this SceneNode parent,
        Place place,
        Picture icon,
        Color? color = null,
        UiButton? control = null
    )
    {
        var back = parent.Panel(place, Frames.RoundButton(color ?? UiColors.Gold)).Named("Round button");
        back.Icon(Place.Part(0.22f, 0.27f, 0.78f, 0.83f), icon);
        return back.AsButton(control);
    }

    /// <summary>A square button with a large icon, above a word if it has one.</summary>
    public static UiButton TileButton(
        this SceneNode parent,
        Place place,
        Picture? icon,
        string text = "",
        Color? color = null,
        UiButton? control = null
    )
    {
        var fill = color ?? UiColors.Cream;
        var back = parent.Panel(place, Frames.Button(fill)).Named(text.Length > 0 ? text : "Tile button");
        back.Icon(Place.Fill(Gap, Gap, Gap, Frames.Lip + (text.Length > 0 ? 36 : 10)), icon);
        if (text.Length > 0)
            back.TextOn(fill, Place.AcrossBottom(Frames.Lip + 6, 32, sides: 6), text, 24);
        return back.AsButton(control);
    }

    /// <summary>Makes any graphic a button.</summary>
    public static UiButton AsButton(this UiGraphic graphic, UiButton? control = null)
    {
        graphic.TakesPointer = true;
        return graphic.Owner.Add(control ?? new CustomButton());
    }

    /// <summary>Binds a component's method to a click. The binding survives copying.</summary>
    public static UiButton Calls(this UiButton button, Action method) => button.With(it => it.Clicked.Bind(method));

    /// <summary>A sliding on and off switch; about 110 by 60.</summary>
    public static UiToggle Switch(this SceneNode parent, Place place, bool on = false)
    {
        var track = parent.Panel(place, Frames.Track).Named("Switch");
        var knob = place.Size.Y * 1.2f;
        var onFace = track.Image(Place.Fill(4), Frames.Bar(UiColors.Green));
        onFace.Image(Place.Right(-10, -2, knob, knob), Frames.RoundButton(UiColors.Cream));
        var offFace = track.Image(Place.Fill(4), Frames.Bar(UiColors.SoftInk));
        offFace.Image(Place.Left(-10, -2, knob, knob), Frames.RoundButton(UiColors.Sand));
        return track.AsToggle(onFace, offFace, on: on);
    }

    /// <summary>A row that keeps one of the <see cref="Tab"/>s in it chosen.</summary>
    public static UiToggleGroup Tabs(this SceneNode parent, Place place, float spacing = 8) =>
        parent.Row(place, spacing).Named("Tabs").With(row => row.Stretches = true).Owner.Add<UiToggleGroup>();

    /// <summary>A tab, which shares the row's width with the others. The first starts chosen.</summary>
    public static UiToggle Tab(this UiToggleGroup tabs, string text, Picture? icon = null)
    {
        var first = tabs.Owner.Children.Count == 0;
        var area = tabs.TouchArea(Place.Rest()).Named(text.Length > 0 ? text : "Tab");
        var onFace = area.Image(Place.Fill(), Frames.Button(UiColors.Gold));
        var offFace = area.Image(Place.Fill(), Frames.Button(UiColors.Sand));
        var content = area.Row(Place.Fill(8, 4, 8, Frames.Lip + 2), spacing: 6);
        if (icon is not null)
            content.Icon(Place.Square(44), icon);
        if (text.Length > 0)
            content.Label(Place.Square(0), text, 26).Fitted(width: true);
        return area.AsToggle(onFace, offFace, tabs, first);
    }

    /// <summary>Makes any graphic a toggle that shows one of two faces.</summary>
    public static UiToggle AsToggle(
        this UiGraphic graphic,
        Component? onFace,
        Component? offFace = null,
        UiToggleGroup? group = null,
        bool on = false
    )
    {
        graphic.TakesPointer = true;
        return graphic.Owner.Add(
            new UiToggle
            {
                IsOn = on,
                OnFace = onFace?.Owner,
                OffFace = offFace?.Owner,
                Group = group,
            }
        );
    }

    /// <summary>A groove with a round handle as large as the place is high; about 56.</summary>
    public static UiSlider Slider(this SceneNode parent, Place place, float max = 1, Color? color = null)
    {
        var area = parent.TouchArea(place).Named("Slider");
        var knob = place.Size.Y;
        var groove = area.Image(Place.Fill(knob / 4), Frames.Track);
        var fill = groove.Image(Place.Fill(4), Frames.Bar(color ?? UiColors.Green));
        var handle = area.Box(Place.Fill(knob / 2, 0, knob / 2, 0), "Travel")
            .Panel(Place.Left(-knob * 0.55f, -2, knob * 1.1f, knob * 1.1f), Frames.RoundButton(UiColors.Gold))
            .Named("Handle");
        return area.Owner.Add(
            new UiSlider
            {
                Max = max,
                FillImage = fill,
                Handle = handle.Rect,
            }
        );
    }

    /// <summary>Ink on a light colour, outlined white on a strong one.</summary>
    private static UiText TextOn(this SceneNode parent, Color back, Place place, string text, float size)
    {
        var isLight = Vector4.Dot(back.Vector, new Vector4(0.3f, 0.59f, 0.11f, 0)) > 0.75f;
        return isLight ? parent.Label(place, text, size) : parent.Caption(place, text, size);
    }
}
