/*
 * Puts the inventory view together under a root that must already carry a UiCanvas. Build makes
 * the InventoryView before the rest, because the close button calls it and both halves write their
 * pieces into its fields. InventoryPages then fills the left of the window, List fills the right,
 * and the compare popup comes last so that it lies over both. The listed cells are not made here:
 * the view gets ListCell as the template for them.
 */
namespace Tundrel.Content;

/// <summary>The inventory view: a page about the captain or the chosen item, beside the tabs and their list.</summary>
public static class InventoryScreen
{
    /// <summary>
    /// Used for both halves: the pages take this width and the list starts 24 further on, at 664,
    /// so a change moves both.
    /// </summary>
    private const float PageWidth = 640;

    private static readonly Template ListCell = new("Listed item", BuildListCell);

    /// <summary>The weapon by which equipping is taught.</summary>
    public static ItemData TutorialItem => Weapons.Cutlass;

    internal static void Build(SceneObject root)
    {
        var screen = root.Box(Place.Fill(), "Inventory view");
        var backdrop = screen.Backdrop();
        backdrop.Owner.Add(
            new ScaleBackground
            {
                background = backdrop.Rect,
                canvas = root.Require<UiCanvas>(),
                _widthDefault = 1920,
                _heightDefault = 1080,
            }
        );
        var window = screen.Window(Place.Center(0, 20, 1500, 860), "Your bag");
        var view = screen.AsPanel(
            new InventoryView { slotTemplate = ListCell, itemShowTutor = TutorialItem },
            chained: true
        );
        window.Close.Calls(view.HidePopup);
        InventoryPages.Build(view, window.Body.Box(Place.DownLeft(0, PageWidth), "Pages"));
        List(view, window.Body.Box(Place.Fill(PageWidth + 24, 0, 0, 0), "List"));
        view.popupChangeEquipment = ComparePopup.Build(screen);
    }

    private static void List(InventoryView view, UiRect side)
    {
        var tabs = side.Tabs(Place.AcrossTop(0, 76));
        view.toggleEquip = tabs.Tab("Gear");
        view.toggleMat = tabs.Tab("Materials");
        view.toggleBlueprint = tabs.Tab("Plans");
        view.toggleSpecial = tabs.Tab("Special");
        // The materials tab gets no mark, so these positions are not those of the tabs: index 1
        // belongs to the plans.
        view.lstNotiNewItem = [Mark(view.toggleEquip), Mark(view.toggleBlueprint), Mark(view.toggleSpecial)];

        // Keeps 90 free for the tabs, which are 76 high, and 124 for the description of 112 and
        // the button, which reaches up to 12 + 88 = 100.
        var well = side.Well(Place.Fill(0, 90, 0, 124));
        // Made before the grid in the same well, so that a list long enough to reach it is drawn
        // over it.
        well.Paragraph(
            Place.AcrossBottom(16, 36),
            "Choose an item to look at it. Food is under Use.",
            24,
            UiAlign.Center
        ).Color = UiColors.Wood;
        var list = well.ScrollGrid(Place.Fill(4), 132, columns: 5, spacing: 14, padding: 16);
        view.rtContainer = list.Content;
        view.txtDes = side.Paragraph(Place.BottomLeft(8, 0, 510, 112), "", 26, UiAlign.Left);
        view.btnTracking = side.Button(Place.BottomRight(0, 12, 220, 88), "Find", icon: Glyphs.Pin);
    }

    private static SceneObject Mark(UiToggle tab) => tab.Badge().Hidden().Owner;

    private static void BuildListCell(SceneObject root)
    {
        var slot = root.Add(Place.Square(Widgets.CellSide).ToRect()).AsItemCell(new ItemSlot()).Clickable();
        slot.status_new = slot.Badge().Hidden().Owner;
    }
}
