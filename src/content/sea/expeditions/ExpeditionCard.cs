/*
 * Builds the card that ExpeditionPanel hands to its ExpeditionUI as a prefab. Build makes the
 * frame and adds an ExpeditionSelect, and the helpers then create labels, icons and containers and
 * store them in that component's fields. Titles, times and rewards are left empty here, since they
 * differ from voyage to voyage. The order of the calls matters, because the timer strip and the
 * locked plate have to cover what was added before them.
 */
namespace Tundrel.Content;

/// <summary>An expedition's card in the panel's list.</summary>
internal static class ExpeditionCard
{
    public static readonly Template Template = new("Expedition card", Build);

    /// <summary>
    /// One slow swing of 5 degrees, shared by the emblem here and the ship on the panel's small
    /// chart. It must keep exactly one clip, as Emblem takes it with Single, which throws on any
    /// other number.
    /// </summary>
    public static readonly AnimationGraph Rocking = new(
        new Clip("Loop", 2.4f, loops: true).Swing(Clip.Self, new(0, 0, 5))
    );

    private const float CellSide = 80;
    private const float Margin = 20;
    private const float ButtonWidth = 236;

    private static readonly Template RewardCell = ExpeditionScreens.RewardCellOf(CellSide, TextSize.Body);

    /// <summary>
    /// Reads Rocking while the class is being initialised. Static fields are set in the order they
    /// are written, so this one has to stay below Rocking or it would find null.
    /// </summary>
    private static readonly UiFigureDesign Emblem = new(
        new Template("Emblem", root => root.With(Place.Fill().ToRect()).Icon(Place.Fill(), Glyphs.Ship))
    )
    {
        // Pops in from a fifth of its size, overshoots to 1.15 at 0.28 seconds and settles at 1,
        // with the rocking as a separate state.
        Motion = new AnimationGraph(
            new Clip("Start", 0.4f).Scale(Clip.Self, (0, 0.2f), (0.28f, 1.15f), (0.4f, 1))
        ).State(Rocking.Clips.Single().Value),
    };

    private static void Build(SceneObject root)
    {
        // 750 fills the panel's list exactly: its width of 790, less 4 on each side for the frame
        // and 16 on each side for padding.
        root.Add(Place.Sized(750, 184).ToRect());
        var back = root.Panel(Place.Fill());
        var card = root.Add(new ExpeditionSelect { rewardItemPrefab = RewardCell });
        // No group is passed, unlike on the island cards. The panel puts a UiToggleGroup on the
        // list that holds these cards.
        card.toggle = back.AsToggle(back.Image(Place.Fill(-4), Frames.Selection).Hidden());
        card.toggle.Springiness = 0;
        card.toggle.Changed.Bind(card.ClickSelect);
        AddHeading(card);
        AddRewards(card);
        card.moveBtn = card.Button(Place.BottomRight(Margin, Margin, ButtonWidth, 80), "Set sail", icon: Glyphs.Wheel)
            .Calls(card.ClickMove)
            .Calls(WorldMapScreen.RingTheBell);
        AddTimer(card);

        // Added last so that it lies over the whole card, buttons included.
        var locked = card.Panel(Place.Fill(), Frames.Plate).Named("Locked");
        locked.Icon(Place.Square(96), Glyphs.Lock);
        card.lockedOverlay = locked.Owner;
    }

    private static void AddHeading(ExpeditionSelect card)
    {
        card.skeletonGraphic = card.Box(Place.TopLeft(Margin, 12, 54, 54)).Owner.Add(new UiFigure { Design = Emblem });
        card.title = card.Label(Place.TopLeft(84, 12, 300, 56), "", TextSize.Large, UiAlign.Left);
        // The status icon takes up 20 to 66 from the right edge, so this label starts at 72 to
        // clear it. The component holds the label's object, so it can be shown for finished
        // voyages alone.
        card.textComplete = card.Label(
            Place.TopRight(72, 12, 132, 56),
            "Complete",
            TextSize.Small + 2,
            UiAlign.Right,
            UiColors.Enough
        ).Owner;
        // Starts without a picture. The component is given both signs, done and sword, to choose
        // from.
        card.expeditionStatus = card.Icon(Place.TopRight(Margin, 17, 46, 46));
        (card.doneImg, card.playImg) = (Glyphs.Done, Glyphs.Sword);
        card.Icon(Place.TopLeft(390, 20, 40, 40), Glyphs.Clock);
        card.time = card.Label(Place.TopLeft(434, 12, 92, 56));
    }

    private static void AddRewards(ExpeditionSelect card)
    {
        var row = card.Row(Place.BottomLeft(Margin, Margin, 440, CellSide), 14, UiAlign.Left);
        card.basicMaterialContainer = row.Row(Place.Square(CellSide), 8).Fitted(width: true).Owner;
        // The gold frame is 12 larger than a cell to make room for its padding of 6 on either
        // side. Its width follows the contents: two quest items need 80 + 6 + 80 + 12 = 178. The
        // star is kept out of the layout so that it doesn't widen the frame.
        var prize = row.Image(Place.Square(CellSide + 12), Frames.Rounded, UiColors.Gold).Named("Prize");
        prize.Owner.Add(new UiRow { Padding = 6 }).Fitted(width: true);
        card.questItemContainer = prize.Row(Place.Square(CellSide), 6).Fitted(width: true).Owner;
        prize.Icon(Place.TopRight(-14, -14, 42, 42), Glyphs.Star).OutsideLayout();
    }

    /// <summary>Covers the rewards and the move button during the voyage.</summary>
    private static void AddTimer(ExpeditionSelect card)
    {
        // Spans 10 to 118 from the bottom, which covers the move button at 20 to 100 and the gold
        // frame around the quest items.
        var strip = card.Panel(Place.AcrossBottom(10, 108, 10), Frames.Well).Named("Under sail").Hidden();
        card.layoutTimer = strip.Owner;
        (card.sliderTimer, card.currentTimer) = strip.Gauge(Place.Fill(Margin, 30, 310, 30), UiColors.Teal);
        card.speedUpBtn = strip
            .Button(Place.Right(14, 0, 276, 84), "Speed up", UiColors.Green, Glyphs.FastForward)
            .Calls(card.ClickSpeedUp);
        // Held separately from its button, so the ad sign can be switched while the button stays.
        card.adSign = card.speedUpBtn.Icon(Place.TopRight(-10, -22, 54, 54), Glyphs.PlayAd).Owner;
    }
}
