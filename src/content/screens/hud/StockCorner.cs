/*
 * Builds a fitted column at the HUD's top right, holding the pause button, two fixed countdowns, a
 * holder for spawned ones and the list of carried items. Countdown makes both the fixed widgets
 * and the SpawnedCountdown template, so they look alike apart from the sign. The PlayerUI receives
 * the countdowns in its fields, while the list is run by its own InventoryScrollView. Width and
 * Gap also set Clearance, by which other panels keep off this edge.
 */
namespace Tundrel.Content;

/// <summary>The HUD's right edge: the pause button, the countdowns, and the list of what is carried.</summary>
internal static class StockCorner
{
    /// <summary>
    /// Clearance follows from this: 24 of margin, 200 of width and 10 of gap leave 234 units free,
    /// so widening the column also pushes the panels that use it.
    /// </summary>
    private const float Width = 200;
    /// <summary>
    /// All cells are made at once and start hidden. Fifteen of them need 15 × 64 + 14 × 10 + 10 =
    /// 1110 units, against the 296 in view, so the rest is reached by scrolling.
    /// </summary>
    private const int ListSlots = 15;
    private const int CellsInView = 4;
    private const float CellHeight = 64;
    private const float Gap = 10;

    /// <summary>Units from the window's right edge that a panel leaves free, so that what is carried still reads.</summary>
    public const float Clearance = Hud.Margin + Width + Gap;

    private static readonly Template SpawnedCountdown = new(
        "Countdown",
        root => Countdown(root.Add(Place.Sized(Width, CellHeight).ToRect()), Glyphs.Clock)
    );

    public static void Build(PlayerUI hud, TheUI ui)
    {
        var column = hud.Column(Place.TopRight(Hud.Margin, 18, Width, 0).Pinned, Gap, UiAlign.TopRight).Fitted();
        column
            .RoundButton(Place.Square(100), Glyphs.Pause)
            .Named("Pause")
            .Calls(ui.OnClickPause)
            .Owner.Add<ImageIgnoreThreshold>();

        hud.toolTimeCtrl = Countdown(column.Box(Place.Sized(Width, CellHeight), "Premium tools"), Glyphs.Axe);
        // Require works here because Countdown has just put a UiImage on the same object as the
        // controller.
        hud.toolTimeCtrl.Require<UiImage>().AsButton().Calls(hud.OnClickPremiumTool, false);
        hud.vehicleTimeCtrl = Countdown(column.Box(Place.Sized(Width, CellHeight), "Vehicle"), Glyphs.Wheel);
        hud.vehicleTimeCarrier = hud.vehicleTimeCtrl.Owner;
        hud.toolTimeCount = SpawnedCountdown;
        // Holds what is spawned from SpawnedCountdown; it has no height until something is put in.
        hud.toolTimeCountHolder = column.Column(Place.Sized(Width, 0), Gap).Named("Countdowns").Fitted().Owner;
        List(column);
    }

    private static ToolTimeCountCtrl Countdown(UiRect widget, Picture sign)
    {
        widget.Owner.Add(new UiImage { Picture = Frames.Button(UiColors.Purple), TakesPointer = false });
        widget.Icon(Place.Left(8, 4, 50, 50), sign);
        var (slider, time) = widget.Gauge(Place.Right(12, 4, 126, 36), UiColors.Green);
        // Made after the gauge, so it lies over its left part, and the caption is its child, so
        // hiding the icon hides the word too.
        var offer = widget.Icon(Place.Right(88, 4, 48, 48), Glyphs.PlayAd);
        offer.Caption(Place.Left(50, 0, 80, 36), "More", 24);
        return widget.Owner.Add(
            new ToolTimeCountCtrl
            {
                timeSlider = slider,
                timeTxt = time,
                watchAds = offer,
            }
        );
    }

    // Only the cells take the pointer, so that an empty list hides none of the world from it.
    private static void List(UiColumn column)
    {
        // The view reaches 24 units beyond the column, up to the window's edge, and the content's
        // right padding of the same size moves the cells back into line. Change one and the other
        // must follow.
        var view = column
            .Box(Place.Sized(Width, CellsInView * (CellHeight + Gap)), "Carried")
            .Box(Place.Fill(0, 0, -Hud.Margin, 0), "View");
        var content = view.Column(Place.AcrossTop(0, 0).Pinned, Gap, UiAlign.TopRight);
        content.Padding = new UiInsets(0, 0, Hud.Margin, Gap);
        // The scroll view gets the same cell height, gap and padding as the layout uses; if they
        // differ, its sums no longer match where the cells stand.
        view.Owner.Add(
            new InventoryScrollView
            {
                itemSize = CellHeight,
                spaceItem = Gap,
                topPadding = content.Padding.Top,
                bottomPadding = content.Padding.Bottom,
                rtContent = content.Rect,
                scrollView = view.Owner.Add(new UiScroll { Content = content.Rect }),
                lstSlot = [.. Enumerable.Range(0, ListSlots).Select(_ => Cell(content))],
            }
        );
    }

    private static ItemSlot Cell(UiColumn list)
    {
        // The icon ends at 70, where the figure begins, and the figure stops 30 short of the right
        // end to leave room for the plus sign.
        var back = list.Panel(Place.Sized(156, CellHeight), Frames.Pill).Moving(UiMotions.Gain).Hidden();
        return back.Owner.Add(
            new ItemSlot
            {
                icon = back.Icon(Place.Left(8, 3, 62, 62)),
                value = back.Label(Place.Fill(70, 0, 30, 4), "", 32),
                plusG = back.Label(Place.Right(10, 3, 22, 40), "+").Hidden().Owner,
            }
        );
    }
}
