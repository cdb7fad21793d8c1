namespace Tundrel.Content;

/// <summary>
/// The notices of saves that fail and of a save that could not be read, in a column at the top in the middle. They
/// take no clicks but the close button's.
/// </summary>
public static class SaveNotices
{
    /// <summary>Clear of the wilds' clock, which stands in the middle of the top edge.</summary>
    public const float BelowClock = 134;

    /// <summary>Under the HUD's canvas, so that panels and menus cover the notices; no cutscene hides them.</summary>
    private const int UnderHud = -1;

    /// <summary>Between the loading screen's subtitle and its bar.</summary>
    private const float LoadingTop = 450;

    private const float Width = 660; // Clear of the quest cards and the counts in the narrowest window.
    private const float IconSide = 64;
    private const float Gap = 18;
    private const float Padding = 24;
    private const float TextWidth = Width - 2 * Padding - IconSide - Gap;

    private static readonly Dictionary<StorageFault, string> Reasons = new()
    {
        [StorageFault.DiskFull] = "The disk is full.",
        [StorageFault.Denied] = "The game may not write in its folder.",
        [StorageFault.NotAFile] = "Something that is not a save stands where the save goes.",
        [StorageFault.TooLarge] = "The save has grown too large to write.",
        [StorageFault.Other] = "The disk would not take it.",
    };

    public static void Build(float top = Hud.Margin) => Build(top, UnderHud, onLoadingScreen: false);

    /// <summary>Over the loading screen, which leaves the damaged save's notice to the scene that it opens.</summary>
    public static void BuildForLoading() => Build(LoadingTop, order: 1, onLoadingScreen: true);

    private static void Build(float top, int order, bool onLoadingScreen)
    {
        var column = Widgets
            .ScreenCanvas("Save notices", order)
            .Column(Place.Top(0, top, Width, 0).Pinned, spacing: 14)
            .Fitted();
        NotSaved(column, onLoadingScreen);
        Damaged(column, onLoadingScreen);
        if (!onLoadingScreen)
            column.Owner.Add(new BelowCutsceneBars { drop = MathF.Max(0, Screenplay.BarHeight + Gap - top) });
    }

    private static void NotSaved(UiColumn column, bool onLoadingScreen)
    {
        var plate = Card(column, "Not saved", Frames.Plate, Glyphs.Alert);
        plate.Caption(Place.Sized(TextWidth, 0), "The game could not be saved", TextSize.Large, UiAlign.Left).Fitted();
        column.Owner.Add(
            new SaveTroubleNotice
            {
                plate = plate.Owner.Parent!.Require<UIPanel>(),
                words = plate.Caption(Place.Sized(TextWidth, 0), "", TextSize.Body, UiAlign.Left).Fitted(),
                reasons = Reasons,
                format = "{0} It keeps trying. Saves go in {1}",
                fades = !onLoadingScreen,
            }
        );
    }

    private static void Damaged(UiColumn column, bool onLoadingScreen)
    {
        var card = Card(column, "Save damaged", Frames.Panel, Glyphs.Scroll);
        card.Label(Place.Sized(TextWidth, 0), "Your save could not be read", TextSize.Large, UiAlign.Left).Fitted();
        var notice = column.Owner.Add(
            new DamagedSaveNotice
            {
                card = card.Owner.Parent!.Require<UIPanel>(),
                words = card.Paragraph(Place.Sized(TextWidth, 0), "", TextSize.Body).Fitted(),
                format = "It is kept as {0} in {1}. A new game has begun.",
                onlyPeeks = onLoadingScreen,
                fades = !onLoadingScreen,
            }
        );
        if (onLoadingScreen)
            return; // The loading screen gives way to the scene that closes it.
        card.Owner.Parent!.RoundButton(Place.TopRight(-18, -18, 72, 72), Glyphs.Close, UiColors.Red)
            .Named("Close")
            .Calls(notice.Close)
            .OutsideLayout();
    }

    /// <summary>A frame as high as its words, with an icon on the left; gives the column for the words.</summary>
    private static UiColumn Card(UiColumn column, string name, Picture frame, Picture icon)
    {
        var card = column
            .Row(Place.Sized(Width, 0), Gap)
            .Named(name)
            .Framed(new UiInsets(Padding, 18), frame)
            .Fitted()
            .Hidden();
        card.Require<UiImage>().TakesPointer = false;
        card.AsPanel(new UIPanel());
        card.Icon(Place.Square(IconSide), icon);
        return card.Column(Place.Sized(TextWidth, 0), 4, UiAlign.TopLeft).Fitted();
    }
}
