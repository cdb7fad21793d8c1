/*
 * Attaches the floating widgets to a shipyard slot and stores them in the slot's own fields. AddTo
 * puts the cost card and the row of parts on one world canvas, both hidden, and the countdown on a
 * separate works object that starts inactive. The slot keeps the references and the templates for
 * ingredients and parts, so it can fill and show them later.
 */
using Velm.UI;

namespace Tundrel.Content;

/// <summary>What floats over the shipyard: the cost of a part, the parts to choose from, and the countdown.</summary>
public static class ShipyardWidgets
{
    public const float CardHeight = 3.9f;

    private static readonly Template Part = new(
        "Part",
        root =>
        {
            var tile = root.Add(Place.Sized(164, 206).ToRect());
            root.Add(
                new SlotPartView
                {
                    icon = tile.Cell(Place.Top(0, 0, 136, 136), color: UiColors.Ice).Icon,
                    chooseBtn = tile.Button(Place.Bottom(0, 0, 156, 64), "Choose"),
                }
            );
        }
    );

    public static void AddTo(SlotShip slot)
    {
        var canvas = slot.Owner.WorldCanvas(CardHeight, SlotWidgets.ScreenScale);
        // With its pivot at the bottom, the card stands on the canvas's centre and extends
        // upwards, away from the shipyard below.
        var card = canvas.Panel(Place.Center(0, 0, 372, 212) with { Pivot = UiAlign.Bottom }).Named("Cost").Hidden();
        card.Label(Place.AcrossTop(8, 52, sides: 40), "Shipyard", TextSize.Large);
        card.Icon(Place.TopLeft(-22, -22, 80, 80), Glyphs.Ship);
        var rows = card.Row(Place.AcrossBottom(16, CostRows.Height), spacing: 8).Owner;
        slot.costPanel = card.Owner;
        slot.container = card.Owner.Add(new ItemCraftMenuView { requireItemsContain = rows });
        slot.itemViewPrefab = CostRows.Ingredient;

        // The row has no width of its own and takes it from its parts: two parts of 164 with 14
        // between them and 20 at either side make 382.
        slot.selectPartPanel = canvas
            .Row(Place.Center(0, -36, 0, 0) with { Pivot = UiAlign.Bottom }, spacing: 14)
            .Framed(new UiInsets(20, 20, 20, 24))
            .Fitted(width: true)
            .Named("Parts")
            .Hidden()
            .Require<UiRect>();
        slot.slotPartPrefab = Part;

        var works = SlotWidgets.Works(slot.Owner);
        // Tied to the card's height, so raising CardHeight lifts the countdown as well; at 3.9 it
        // hangs at 2.
        var (bar, button) = SlotWidgets.TimeBar(works, CardHeight - 1.9f);
        // Inactive comes before Add, so the timer joins an object that is already switched off.
        slot.build_timer = works
            .Inactive()
            .Add(
                new SlotShipTimer
                {
                    timeTxt = bar.Label,
                    slideImg = bar.Fill,
                    reduceTimeBtn = button,
                    adBadge = OfferWidgets.AdBadge(button),
                }
            );
    }
}
