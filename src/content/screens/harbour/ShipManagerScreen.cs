/*
 * Builds the window that lists the ship's stations and the templates from which its rows are
 * spawned. Build lays out the window once per scene and gives ShipManagerUI the Entry template
 * with the list to fill; each entry in turn carries the Requirement template for the items that an
 * upgrade asks for. The builders only make widgets and hand them to the components, which decide
 * at run time what to show. That is why so many parts are built hidden or with empty text.
 */
using Velm.UI;

namespace Tundrel.Content;

/// <summary>
/// The ship management panel, at the right of the window so that the deck stays in view, short of the counts of what
/// is carried.
/// </summary>
public static class ShipManagerScreen
{
    /// <summary>
    /// Serves both as a new card's first picture and as its btnOffSprite, so a fresh card looks the
    /// same as one that has been deselected.
    /// </summary>
    private static readonly Picture Unchosen = Frames.Panel;
    private static readonly Picture Chosen = Frames.Cell(UiColors.Gold.Lit);
    private static readonly Template Entry = new("Station", BuildEntry);
    private static readonly Template Requirement = new("Requirement", BuildRequirement);

    public static void Build(ScreenLayers layers)
    {
        var screen = layers.UnderRoot("Ship manager");
        // Fills the screen and is made before the window, so it lies behind it: a click beside the
        // window lands here and hides the panel, while one on the window does not.
        var outside = screen.TouchArea(Place.Fill()).AsButton();
        var window = screen.Window(Place.Right(Widgets.ClearOfStock, 20, 640, 620), "Your Ship", UiColors.Teal);
        // The tab is 68 high and the list starts at 76, which leaves 8 units between them. Its
        // first picture equals onSprite, so the only tab looks selected from the start.
        var tab = window.Body.Image(Place.TopLeft(10, 0, 250, 68), Frames.Button(UiColors.Teal));
        var list = window.Body.ScrollList(Place.Fill(0, 76, 0, 0));
        var panel = screen.AsPanel(
            new ShipManagerUI
            {
                tabLst =
                [
                    tab.Owner.Add(
                        new TabCtrl
                        {
                            backImg = tab,
                            onSprite = Frames.Button(UiColors.Teal),
                            offSprite = Frames.Button(UiColors.Sand),
                            tabName = tab.Caption(Place.Fill(8, 6, 8, 8), "Stations"),
                            offColor = UiColors.Sand,
                        }
                    ),
                ],
                itemPrefab = Entry,
                contentItemsHolder = list.Content.Owner,
                emptyNote = window.Body.Label(Place.Fill(40, 110, 40, 40), "Nothing stands on deck yet.").Owner,
            }
        );
        // The clicks are wired last because their handlers are methods of the panel, which needs
        // the tab and the list before it can be made.
        tab.AsButton().Calls(panel.ShowConstructionContent);
        outside.Calls(panel.HidePanel);
        window.Close.Calls(panel.HidePanel);
        layers.AddPointer(TutorialType.AddRequireItemsUpgrade, null, "Hand in what the upgrade needs");
    }

    private static void BuildEntry(SceneObject root)
    {
        var card = root.Add(Place.Sized(0, 370).ToRect());
        var back = root.Add(new UiImage { Picture = Unchosen });
        // The timer, the two notes and the row of requirements all share this band, and all start
        // hidden, so the entry must show one at a time or they overlap. The card is 370 high and
        // the band takes 200 from 22 above the bottom, so it begins 148 below the top, just under
        // the icon that ends at 140.
        var lower = Place.AcrossBottom(22, 200, sides: 24);
        var timing = card.Box(lower, "Upgrading");
        var bar = timing.Bar(Place.Center(-50, 0, 340, 56), UiColors.Gold, Glyphs.Clock);
        var speedUp = timing.RoundButton(Place.Center(200, 0, 96, 96), Glyphs.FastForward, UiColors.Green);
        var entry = root.Add(
            new ShipManagerContentItem
            {
                btnImg = back,
                btnOnSprite = Chosen,
                btnOffSprite = Unchosen,
                icon = card.Cell(Place.TopLeft(22, 20, 120, 120)).Icon,
                constructionName = card.Label(Place.TopLeft(162, 24, 360, 56), "", TextSize.Title, UiAlign.Left),
                recentLv = card.Label(Place.TopLeft(162, 84, 84, 48), "", TextSize.Large, UiAlign.Left),
                arrowIcon = card.Icon(Place.TopLeft(246, 86, 44, 44), Glyphs.ArrowRight).Owner,
                upgradeLv = card.Label(
                    Place.TopLeft(302, 84, 84, 48),
                    "",
                    TextSize.Large,
                    UiAlign.Left,
                    UiColors.Enough
                ),
                needReciep = Note(card, lower, Glyphs.Scroll, "Nobody aboard knows how to improve it. Yet."),
                waitCraftDone = Note(card, lower, Glyphs.Clock, "Work begins when its orders are done."),
                upgrade = timing.Hidden().Owner,
                timeLoadImg = bar.Fill,
                timeCount = bar.Label,
                speedUpBtn = speedUp,
                iconAds = OfferWidgets.AdBadge(speedUp),
                requireItemsHolder = card.Row(lower, spacing: 24).Hidden().Owner,
                requireItemPrefab = Requirement,
            }
        );
        // The button covers the whole card, but the speed-up and requirement buttons lie above it
        // and take their own clicks.
        back.AsButton(new UiButton { Springiness = 0 }).Calls(entry.OnClick);
    }

    /// <summary>
    /// Returns the note's scene object rather than its box, since the entry only switches it on and
    /// off.
    /// </summary>
    private static SceneObject Note(UiRect card, Place place, Picture sign, string text)
    {
        var note = card.Box(place, "Note");
        note.Icon(Place.Left(30, 0, 90, 90), sign);
        note.Label(Place.Fill(140, 0, 10, 0), text, align: UiAlign.Left, color: UiColors.SoftInk);
        return note.Hidden().Owner;
    }

    private static void BuildRequirement(SceneObject root)
    {
        // The heights add up to the tile's 200: the cell ends at 100, the label at 140, and the
        // Add button fills the last 60. The Done sign reaches into the button's area, so it starts
        // hidden.
        var tile = root.Add(Place.Sized(150, 200).ToRect());
        root.Add(
            new ItemCraftInfoView
            {
                imgIcon = tile.Cell(Place.Top(0, 4, 96, 96)).Icon,
                show_title = false,
                txtItem = tile.Label(Place.Top(-4, 100, 150, 40)),
                checkDoneIcon = tile.Icon(Place.Bottom(0, 20, 68, 68), Glyphs.Done).Hidden().Owner,
                btnTracking = tile.RoundButton(Place.TopRight(8, -6, 46, 46), Glyphs.Question, UiColors.Blue)
                    .Named("Track"),
                BtnAdd = tile.Button(Place.Bottom(0, 0, 150, 60), "Add", UiColors.Green),
            }
        );
    }
}
