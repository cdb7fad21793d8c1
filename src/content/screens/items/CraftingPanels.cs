/*
 * Builds the three trays for crafting by hand and binds each to its panel component. Build makes
 * the categories and the recipes, then calls Card for the third tray. A tray stacks its children
 * in the order in which they are made, so the order of the statements is the layout from top to
 * bottom. The slots are all made up front, in fixed numbers, and handed to their panel as an
 * array.
 */
namespace Tundrel.Content;

/// <summary>Crafting by hand, from left to right: the categories, the recipes of one, and the card of one recipe.</summary>
internal static class CraftingPanels
{
    private const int Categories = 8;
    private const int Recipes = 16;
    private const int CostRows = 6;

    public static void Build(PlayerUI hud)
    {
        var bar = hud.Tray(Place.BottomLeft(Hud.Margin, Hud.TrayFloor, 0, 0), "Categories").Moving(UiMotions.Unfolding);
        var categories = bar.Cells(1, side: 84);
        // Require looks for the Animator on the tray, so it has to be there by now. The number in
        // slots_per_row repeats the columns given to Cells and must change with it.
        bar.AsPanel(
            new CraftPanel
            {
                animator = bar.Require<Animator>(),
                slots = [.. Enumerable.Range(0, Categories).Select(_ => Category(categories))],
                slots_per_row = 1,
            }
        );

        var list = hud.Tray(Place.BottomLeft(156, Hud.TrayFloor, 0, 0), "Recipes").Moving(UiMotions.Unfolding);
        var title = list.Label(Place.Sized(340, 40));
        // Sixteen recipes in four columns make four rows.
        var recipes = list.Cells(4, side: 84);
        list.AsPanel(
            new CraftSubPanel
            {
                animator = list.Require<Animator>(),
                title = title,
                slots = [.. Enumerable.Range(0, Recipes).Select(_ => Recipe(recipes))],
                slots_per_row = 4,
            }
        );
        Card(hud);
    }

    private static CategorySlot Category(UiGrid grid)
    {
        var cell = grid.Cell(color: UiColors.Sand);
        // A component on an inactive object does not show even when it is enabled, so the object
        // is made active here.
        cell.Selection.Owner.Active = true;
        return cell.Back.Owner.Add(new CategorySlot { icon = cell.Icon, highlight = cell.Selection }).Clickable();
    }

    // A recipe is listed as one unit, which is not worth a figure.
    private static ItemSlot Recipe(UiGrid grid) => grid.ItemCell().Clickable().With(cell => cell.value!.Hidden());

    private static void Card(PlayerUI hud)
    {
        const float Width = 440;
        var tray = hud.Tray(Place.BottomLeft(564, Hud.TrayFloor, 0, 0), "Recipe");
        var head = tray.Box(Place.Sized(Width, 104));
        // Has no height of its own: it is fitted to the text, and a longer description pushes down
        // what follows.
        var desc = tray.Paragraph(Place.Sized(Width, 0), "", 24).Fitted();
        tray.Label(Place.Sized(Width, 34), "You need", 24, UiAlign.Left, UiColors.SoftInk);
        // The cost rows join the tray while this initializer runs, which puts them under the "You
        // need" label and above the button.
        var card = tray.AsPanel(
            new CraftInfoPanel
            {
                slot = head.ItemCell(Place.Left(0, 0, 96, 96)),
                title = head.Label(Place.Fill(112, 0, 0, 0), "", TextSize.Large, UiAlign.Left),
                desc = desc,
                craft_slots = [.. Enumerable.Range(0, CostRows).Select(_ => Cost(tray, Width))],
            }
        );
        // Added after the panel, because the click calls a method on it.
        card.craft_btn = tray.Box(Place.Sized(Width, 88))
            .Button(Place.Bottom(0, 0, 280, 80), "Make", UiColors.Green)
            .Calls(card.OnClickCraft);
    }

    /// <summary>
    /// A slot in the form of a row. The title starts at 68, past the icon that ends at 8 + 50 = 58,
    /// and stops 80 from the right, which is the value's 64 plus its offset of 16. The filter comes
    /// first, so that any tint lies behind the icon and the words.
    /// </summary>
    private static ItemSlot Cost(UiColumn tray, float width)
    {
        var row = tray.Well(Place.Sized(width, 56));
        return row.Owner.Add(
            new ItemSlot
            {
                filter = row.Image(Place.Fill(), Frames.Rounded, Color.Clear),
                icon = row.Icon(Place.Left(8, 0, 50, 50)),
                title = row.Label(Place.Fill(68, 0, 80, 0), "", 26, UiAlign.Left),
                value = row.Label(Place.DownRight(16, 64), align: UiAlign.Right),
            }
        );
    }
}
