/*
 * Builds a card in the HUD's quest column and hands its parts to a PinnedQuestPanel. The card
 * stacks a heading, the list of requirements and a progress gauge, and its height follows its
 * content. Row is the template for one requirement, given to the panel together with the column
 * meant to hold the rows. A press anywhere on the card's background calls OnClickNavigate.
 */
using Velm.UI;

namespace Tundrel.Content;

/// <summary>The card on the HUD that says what to do next. Pressing it shows the way.</summary>
internal static class PinnedQuestScreen
{
    private const float Width = 440;
    private const float Padding = 20;
    /// <summary>
    /// The width between the paddings, 440 - 40 = 400, shared by the heading, the rows and the
    /// gauge so that their edges line up.
    /// </summary>
    private const float Inner = Width - 2 * Padding;

    private static readonly Picture Finished = Frames.Button(UiColors.Green.Lit);

    private static readonly Template Row = new(
        "Requirement",
        root =>
        {
            var row = root.Add(Place.Sized(Inner, 46).ToRect());
            root.Add(
                new ItemCraftInfoView
                {
                    imgIcon = row.Icon(Place.Left(16, 0, 46, 46)),
                    requireItemName = row.Label(Place.Fill(86, 0, 150, 0), "", 26, UiAlign.Left, UiColors.SoftInk),
                    txtItem = row.Label(Place.Right(46, 0, 104, 46), "", 26, UiAlign.Right),
                    checkDoneIcon = row.Icon(Place.Right(0, 0, 38, 38), Glyphs.Done).Owner,
                    show_title = false,
                    _isInPanel = true,
                }
            );
        }
    );

    public static void Build(ScreenLayers layers)
    {
        var card = layers
            .QuestColumn.Column(Place.Sized(Width, 0) with { Pivot = UiAlign.Left }, 6)
            .Named("Pinned quest")
            .Framed(Padding)
            .Fitted();
        var heading = card.Box(Place.Sized(Inner, 76));
        heading.Icon(Place.Right(-6, 0, 54, 54), Glyphs.Compass);
        // Title and content share this one place. It begins 10 units after the 76-wide quest icon
        // and ends short of the compass.
        var words = Place.Fill(86, 0, 52, 0);
        // The outer column is the group, and the rows' own column is nested in it. Both fit their
        // content, so the card grows with each requirement.
        var rows = card.Column(Place.Sized(Inner, 0), 2).Fitted();
        var (bar, count) = card.Gauge(Place.Sized(Inner, 36), UiColors.Green);

        var panel = card.AsPanel(
            new PinnedQuestPanel
            {
                background = card.Require<UiImage>(),
                defaultBG = Frames.Panel,
                completeBG = Finished,
                pinSound = Sounds.QuestAccept,
                completeSound = Sounds.QuestDone,
                iconQuest = heading.Icon(Place.Left(0, 0, 76, 76)),
                iconQuestCollect = Glyphs.Scroll,
                txtTitle = heading.Label(words, align: UiAlign.Left),
                txtContent = heading.Label(words, align: UiAlign.Left),
                rowTemplate = Row,
                requireItemGroup = rows.Owner,
                rectContainRequireItem = rows.Column(Place.Sized(Inner, 0), 2).Fitted().Owner,
                sliderProgress = bar,
                txtCount = count,
                slider_speed = 30,
            }
        );
        panel.background.AsButton(new CustomButton { Springiness = 0.3f }).Calls(panel.OnClickNavigate);
    }
}
