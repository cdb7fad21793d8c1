/*
 * Builds the timed side quest's panel and its HUD badge, and joins them to the FlashQuest
 * component that holds the list of quests. Build lays out the window, makes the badge, and then
 * creates the QuestPanelUI from widgets of both. Closing the window hides the panel, and a click
 * on the badge shows it again. Badge and Stars are helpers: one makes the HUD card, the other
 * paints the difficulty tag.
 */
namespace Tundrel.Content;

/// <summary>The panel of the timed side quest, and the badge on the HUD that opens it again.</summary>
internal static class FlashQuestScreen
{
    /// <summary>
    /// One tag picture for each QuestRate value, made from the enum itself, so that a new rate gets
    /// an entry without a change here.
    /// </summary>
    private static readonly Dictionary<QuestRate, Picture> Tags = Enum.GetValues<QuestRate>()
        .ToDictionary(rate => rate, Stars);

    public static void Build(ScreenLayers layers)
    {
        var window = layers.UnderRoot("Flash quest").Window(Place.Sized(760, 640), "Flash quest", UiColors.Orange);
        var task = window.Body.Well(Place.AcrossTop(0, 220));
        var reward = window.Body.Row(Place.AcrossTop(232, 96));
        reward.Label(Place.Sized(150, 50), "Reward", TextSize.Large, color: UiColors.SoftInk);
        var prize = reward.Pill(Place.Sized(190, 80));
        var (slider, time) = window.Body.Gauge(Place.Top(30, 348, 520, 46), UiColors.Orange);
        slider.Icon(Place.Left(-66, 0, 64, 64), Glyphs.Clock);
        // Made before the panel, which needs the badge's object for its questIcon.
        var badge = Badge(layers.QuestColumn);

        var panel = window.Frame.AsPanel(
            new QuestPanelUI
            {
                blackbg = Dimming.Tap,
                _fadeVal = Dimming.Level,
                icon = task.Cell(Place.Left(24, 0, 172, 172)).Icon,
                title = task.Label(Place.Fill(220, 16, 20, 96), "", TextSize.Large, UiAlign.Left),
                require = task.Label(Place.BottomLeft(220, 20, 220, 70), "", TextSize.Title, UiAlign.Left),
                done = task.Icon(Place.BottomLeft(220, 18, 76, 76), Glyphs.Done).Owner,
                questTag = task.Icon(Place.BottomRight(20, 26, 168, 56)),
                questTagValue = Tags,
                iconReward = prize.Icon,
                rewardValue = prize.Label,
                timeSlider = slider,
                timeTxt = time,
                claim = window.Body.Button(Place.Bottom(0, 4, 320, 96), "Claim", UiColors.Green),
                questIcon = badge.Owner,
            },
            chained: true
        );
        // The buttons are wired only now, because they call methods of the panel, which itself
        // takes the claim button when it is created.
        panel.claim.Calls(panel.ClaimQuest);
        window.Close.Calls(panel.HidePopup);
        badge.Require<UiImage>().AsButton(new CustomButton { Springiness = 0.3f }).Calls(panel.ShowPopup);
        // Stands on an object of its own, apart from the window and the badge, and holds
        // references to both. The spread gives it a new collection of the side quests.
        new SceneObject("Side quests").Add(
            new FlashQuest
            {
                questData = [.. SideQuests.All],
                icon = badge,
                panel = panel,
            }
        );
    }

    private static FlashQuestIcon Badge(UiColumn column)
    {
        var card = column.Panel(Place.Sized(440, 108)).Named("Flash quest badge");
        var disc = card.Image(Place.Left(14, 0, 84, 84), Frames.RoundButton(UiColors.Cream));
        disc.Owner.Add<ImageIgnoreThreshold>();
        // On a card 108 high, insets of 58 above and 16 below leave a bar 34 high. The quest's
        // text ends 54 from the top, so the two stay 4 apart.
        var (slider, time) = card.Gauge(Place.Fill(108, 58, 20, 16), UiColors.Orange);
        return card.Owner.Add(
            new FlashQuestIcon
            {
                questBg = disc.Image(Place.Fill(), Frames.RoundButton(UiColors.Orange)).Owner,
                ping = disc.Icon(Place.Fill(14, 10, 14, 18)),
                done = Glyphs.Done,
                unDone = Glyphs.Energy,
                questTxt = card.Label(Place.Fill(108, 12, 16, 54), "", 26, UiAlign.Left),
                slider = slider,
                timeTxt = time,
            }
        );
    }

    /// <summary>Three stars, of which a harder quest has more lit.</summary>
    private static Picture Stars(QuestRate rate) =>
        Painter.Picture(
            168,
            56,
            paint =>
            {
                for (var star = 0; star < 3; star++)
                {
                    // The rate's number counts from zero, so a rate of 0 lights one star, 1 lights
                    // two and 2 lights all three. Any higher rate would look the same as 2.
                    var color = star <= (int)rate ? UiColors.Gold : UiColors.Sand;
                    // Each star has a third of the 168 wide picture, 56, and stands in its middle:
                    // at 28, 84 and 140.
                    paint.Solid(Stencil.Star(28 + 56 * star, 30, 5, 20, 10).Grown(2), color, 3.5f, 4);
                }
            }
        );
}
