/*
 * Lays out five trays of item slots and binds each to its panel component. What is carried and
 * what is worn stand side by side at the bottom, and the bag, the chest and the pot stand above.
 * Those three share one place, so they would cover one another if shown together. Headed starts
 * each tray, and the cells pass through Draggable, except for the pot's result.
 */
namespace Tundrel.Content;

/// <summary>The trays between which items are dragged: what is carried and worn, with a chest or a pot above.</summary>
internal static class ItemPanels
{
    /// <summary>
    /// In rows of eight this gives a second row of seven, one cell short.
    /// </summary>
    private const int InventoryCells = 15;
    private const int StorageCells = 20;
    private const int PotCells = 6;
    private const int BagCells = 8;
    private const float UpperFloor = Hud.TrayFloor + 310;

    /// <summary>
    /// The cells follow this order in a grid of four columns, so the body and the feet fall into
    /// the second row.
    /// </summary>
    private static readonly EquipSlot[] WornSlots =
    [
        EquipSlot.Hand,
        EquipSlot.Weapon,
        EquipSlot.Vehicle,
        EquipSlot.Head,
        EquipSlot.Body,
        EquipSlot.Feet,
    ];

    public static void Build(PlayerUI hud)
    {
        var carried = Headed(hud, Place.Bottom(-196, Hud.TrayFloor, 0, 0), "Carried");
        carried.AsPanel(new InventoryPanel { slots = Cells(carried.Cells(8), InventoryCells), slots_per_row = 8 });
        Hint(carried, "Right-click a thing to eat, plant or use it.");

        var worn = Headed(hud, Place.Bottom(372, Hud.TrayFloor, 0, 0), "Worn");
        var grid = worn.Cells(4);
        worn.AsPanel(
            new EquipPanel { slots = [.. WornSlots.Select(slot => Draggable(grid.WornCell(Place.Square(0), slot)))] }
        );

        Hint(worn, "Drag here to wear or hold.", width: 340);

        var bag = Headed(hud, Place.Bottom(0, UpperFloor, 0, 0), "In the bag");
        // BagCells is both the number of columns and the number of cells, so the bag stays a
        // single row whatever its value.
        bag.AsPanel(new BagPanel { slots = Cells(bag.Cells(BagCells), BagCells) });

        var chest = Headed(hud, Place.Bottom(0, UpperFloor, 0, 0), "Chest");
        AddClose(chest.AsPanel(new StoragePanel { slots = Cells(chest.Cells(10), StorageCells), slots_per_row = 10 }));
        Hint(chest, "Press Use, then drag things in or out.");
        Pot(hud);
    }

    private static void Pot(PlayerUI hud)
    {
        var tray = Headed(hud, Place.Bottom(0, UpperFloor, 0, 0), "Mixing pot");
        var row = tray.Row(Place.Square(0), spacing: 16).Fitted(width: true);
        // The initializer adds the cells and then the button to the row, and the arrow and the
        // result follow, so the row reads from ingredients to result. The button is given its call
        // afterwards, since that needs the panel.
        var panel = tray.AsPanel(
            new MixingPanel
            {
                slots = Cells(row.Cells(PotCells), PotCells),
                mix_button = row.Button(Place.Sized(150, 80), "Mix", UiColors.Green),
            }
        );
        row.Icon(Place.Square(44), Glyphs.ArrowRight);
        // Clickable only: it does not get the filter, dura and title that Draggable sets on the
        // other cells.
        panel.result_slot = row.ItemCell().Clickable();
        panel.mix_button.Calls(panel.OnClickMix);
        Hint(tray, "Drag in what a Cooking recipe needs.");
        AddClose(panel);
    }

    private static UiColumn Headed(PlayerUI hud, Place place, string heading)
    {
        var tray = hud.Tray(place, heading);
        tray.Label(Place.Sized(300, 38), heading);
        return tray;
    }

    private static void Hint(UiColumn tray, string text, float width = 600) =>
        tray.Paragraph(Place.Sized(width, 30), text, TextSize.Small, UiAlign.Center).Color = UiColors.SoftInk;

    /// <summary>
    /// The tray lays its children out in a column. Without OutsideLayout the button would become
    /// one more row instead of sitting over the corner.
    /// </summary>
    private static void AddClose(ContainerPanel panel) =>
        panel
            .RoundButton(Place.TopRight(-18, -22, 72, 72), Glyphs.Close, UiColors.Red)
            .Named("Close")
            .OutsideLayout()
            .Calls(panel.Hide, false);

    /// <summary>
    /// The spread runs the query once and on the spot, so the cells join the grid here, in the
    /// order of the array.
    /// </summary>
    private static UISlot[] Cells(UiGrid grid, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Draggable(grid.ItemCell()))];

    /// <summary>
    /// Extends the given cell and returns the same one. The filter is added over what the cell
    /// already shows and starts clear, and the captions come over the filter. The title stands
    /// above the cell and starts disabled.
    /// </summary>
    private static ItemSlot Draggable(ItemSlot cell)
    {
        cell.Owner.Add<UiPointerEvents>();
        cell.filter = cell.Image(Place.Fill(3), Frames.Rounded, Color.Clear);
        cell.dura = cell.Caption(Place.AcrossTop(0, 30, sides: 6), "", TextSize.Small, UiAlign.Left);
        cell.title = cell.Caption(Place.Top(0, -38, 320, 36), "", 26).With(title => title.Enabled = false);
        return cell;
    }
}
