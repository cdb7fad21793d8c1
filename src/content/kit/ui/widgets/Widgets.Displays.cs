namespace Tundrel.Content;

public static partial class Widgets
{
    /// <summary>The side of an item's cell.</summary>
    public const float CellSide = 96;

    /// <summary>How far a window's close button stands out past its top right corner.</summary>
    public const float CloseOverhang = 22;

    /// <summary>What a window at the right of the screen keeps free of the window's edge, with its close button.</summary>
    public const float ClearOfStock = StockCorner.Clearance + CloseOverhang;

    /// <summary>A framed window with its title on a ribbon, which stands 40 units above it, and a close button.</summary>
    public static WindowParts Window(
        this SceneNode parent,
        Place place,
        string title,
        Color? ribbon = null,
        bool closable = true
    )
    {
        var frame = parent.Panel(place, Frames.Window).Named(title.Length > 0 ? title : "Window");
        var body = frame.Box(Place.Fill(40, 70, 40, 40), "Body");
        var width = place.Size.X > 0 ? Math.Clamp(place.Size.X - 300, 240, 560) : 560;
        var heading = frame.Ribbon(Place.Top(0, -36, width, 84), title, ribbon);
        var close = frame
            .RoundButton(Place.TopRight(-CloseOverhang, -CloseOverhang, 84, 84), Glyphs.Close, UiColors.Red)
            .Named("Close");
        close.Owner.Active = closable;
        return new WindowParts(frame, body, heading, close);
    }

    /// <summary>A heading on a band, whose tails reach 56 units past either end.</summary>
    public static UiText Ribbon(this SceneNode parent, Place place, string text, Color? color = null)
    {
        var cloth = color ?? UiColors.Teal;
        var ribbon = parent.Box(place, "Ribbon");
        ribbon.Image(Place.Left(-60, -14, 96, 80), Frames.RibbonEnd(cloth));
        ribbon.Image(Place.Right(-60, -14, 96, 80), Frames.RibbonEnd(cloth)).Transform.LocalScale = new Vector3(
            -1,
            1,
            1
        );
        ribbon.Image(Place.Fill(), Frames.Ribbon(cloth));
        return ribbon.Caption(Place.Fill(16, 2, 16, 8), text, TextSize.Title);
    }

    /// <summary>An icon and a number on a cream capsule; about 170 by 60.</summary>
    public static PillParts Pill(this SceneNode parent, Place place, Picture? icon = null, string text = "")
    {
        var back = parent.Image(place, Frames.Pill).Named("Pill");
        var height = place.Size.Y;
        return new PillParts(
            back,
            back.Icon(Place.Left(height * 0.14f, 2, height * 0.82f, height * 0.82f), icon),
            back.Label(Place.Fill(height, 0, height * 0.25f, 4), text, MathF.Max(height * 0.5f, TextSize.Small))
        );
    }

    /// <summary>A gauge. It needs a height of 30 to carry a text; an icon stands just outside its left end.</summary>
    public static BarParts Bar(this SceneNode parent, Place place, Color color, Picture? icon = null, string text = "")
    {
        var track = parent.Image(place, Frames.Track).Named("Bar");
        var height = place.Size.Y;
        var fill = track.Image(Place.Fill(Math.Clamp(height * 0.13f, 2.5f, 5)), Frames.Bar(color)).Named("Fill");
        var label = track.Caption(Place.Fill(), text, MathF.Max(height * 0.6f, TextSize.Small));
        var badge = track.Icon(Place.Left(-height * 1.3f, 0, height * 1.5f, height * 1.5f), icon);
        return new BarParts(track, fill, label, badge);
    }

    /// <summary>A ring that fills clockwise round an icon.</summary>
    public static BarParts ProgressCircle(this SceneNode parent, Place place, Color? color = null, Picture? icon = null)
    {
        var dial = parent.Image(place, Frames.Dial).Named("Progress circle");
        var ring = dial.Image(Place.Fill(), Frames.Ring, color ?? UiColors.Green)
            .With(it => it.FillStyle = FillStyle.Clockwise);
        var badge = dial.Icon(Place.Part(0.25f, 0.25f, 0.75f, 0.75f), icon);
        return new BarParts(dial, ring, dial.Label(Place.Fill()), badge);
    }

    /// <summary>An item's picture and count. It takes the pointer, but has no button until it is given one.</summary>
    public static CellParts Cell(
        this SceneNode parent,
        Place? place = null,
        Picture? icon = null,
        string count = "",
        Color? color = null
    ) => parent.Box(place ?? Place.Square(CellSide), "Cell").AsCell(icon, count, color);

    /// <summary>Makes an empty rectangle, such as a template's root, a <see cref="Cell"/>.</summary>
    public static CellParts AsCell(this UiRect rect, Picture? icon = null, string count = "", Color? color = null)
    {
        var back = rect.Owner.Add(new UiImage { Picture = Frames.Cell(color ?? UiColors.Cream) });
        return new CellParts(
            back,
            back.Icon(Place.Fill(9), icon),
            back.Image(Place.Fill(2), Frames.Selection).Named("Selection").Hidden(),
            back.Caption(Place.AcrossBottom(2, 34, sides: 8), count, 26, UiAlign.Right)
        );
    }

    /// <summary>A speech bubble that grows with its text. The middle of its place is the tip of its tail.</summary>
    public static BubbleParts Bubble(this SceneNode parent, Place place, string text = "", float maxWidth = 420)
    {
        var tip = parent.Box(place, "Bubble");
        var body = tip.Row(Place.Center(0, 22, 0, 0) with { Pivot = UiAlign.Bottom }, spacing: 8)
            .Framed(new UiInsets(24, 14, 24, 20))
            .Fitted(width: true);
        body.Require<UiImage>().TakesPointer = false;
        var icon = body.Icon(Place.Square(56)).Hidden();
        var label = body.Label(Place.Square(0), text);
        label.Owner.Add(
            new UiFit
            {
                Width = true,
                Height = true,
                MaxTextWidth = maxWidth,
            }
        );
        tip.Image(Place.Center(0, 16, 48, 36), Frames.BubbleTail);
        return new BubbleParts(tip, icon, label);
    }

    /// <summary>A red mark on a widget's top right corner.</summary>
    public static UiImage Badge(this SceneNode parent) =>
        parent.Icon(Place.TopRight(-12, -12, 44, 44), Glyphs.Alert).Named("Badge");
}
