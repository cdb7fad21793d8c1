/*
 * Holds the text and picture of the tutorial cards and builds the one window that shows them. All
 * makes a new dictionary at each read; Build reads it once and hands that copy to the popup. The
 * popup also receives the window's title, two picture slots and a paragraph, which stay blank here
 * for it to fill.
 */
using Velm.UI;

namespace Tundrel.Content;

/// <summary>The cards that explain something the first time it happens.</summary>
public static class TutorialCards
{
    /// <summary>By id. A station that names a card stays shut until that card has been closed.</summary>
    public static Dictionary<string, TutorialPopup_Data> All =>
        new()
        {
            ["heal_at_well"] = new(
                "Healing well",
                ShrineModels.Well.Icon,
                "Stand by the well to get your health back. It holds only so much."
            ),
            [Stations.OrderCard] = new(
                "Placing an order",
                Stations.Workbench.icon,
                "Pick what to make and how many, then press Craft. Finished goods pile up on the pallet ashore: walk onto it to take them."
            ),
            ["heal_at_ship"] = new(
                "Home sweet deck",
                RaftModels.Whole.Icon,
                "Nothing mends a captain like a deck underfoot. Go aboard whenever you are hurt."
            ),
            ["lose_first_time"] = new(
                "She's taking water",
                Glyphs.Hammer,
                "Your ship limped home damaged. Repair her at the dock before you sail again."
            ),
        };

    internal static void Build(UiRect layer)
    {
        // With closable off, the button wired to HidePopup is the way out that this method
        // provides.
        var window = layer.Box(Place.Fill(), "Cards").Window(Place.Sized(820, 680), "", closable: false);
        // The picture strip takes the top 300 units. The paragraph starts at 310 and ends 100
        // above the bottom, which clears the 88-high button.
        var stage = window.Body.Image(Place.AcrossTop(0, 300), Frames.Cell(UiColors.Teal.Lit));
        stage.Rays(Place.Square(290), Color.White);
        var card = new TutorialPopup
        {
            datas = All,
            textTitle = window.Title,
            image = stage.Icon(Place.Square(230)),
            fullImg = stage.Icon(Place.Fill(6)),
            textContent = window.Body.Paragraph(Place.Fill(16, 310, 16, 100), "", 32, UiAlign.Center),
        };
        window.Body.Button(Place.Bottom(0, 0, 300, 88), "Got it").Calls(card.HidePopup);
        // The backdrop and the popup share the window frame's own object.
        window.Frame.Owner.With(
            new BlackBackgroundCtrl
            {
                CanControl = false,
                blackbg = Dimming.Plain,
                _fadeVal = Dimming.Level,
            },
            card
        );
    }
}
