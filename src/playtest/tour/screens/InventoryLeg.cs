/*
 * Runs the equipping tutorial on a clearing, then fills the same hero's bag and photographs the
 * inventory from several sides. The tutorial goes first and ends with the inventory closed, which
 * leaves the later stops to open it for themselves. One pilot carries the belongings through both
 * parts.
 */
namespace Tundrel.Playtest;

/// <summary>The equipping tutorial, and every tab of the inventory view.</summary>
public sealed class InventoryLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOnClearing();
        Tutorial(tour, pilot);

        ItemData[] belongings =
        [
            Weapons.Bow,
            Weapons.Cutlass,
            Weapons.ObsidianBlade,
            Clothes.Bandana,
            Clothes.CaptainsHat,
            Clothes.CaptainsCoat,
            Clothes.LinenShirt,
            Clothes.Boots,
            Specials.Blueprint,
            Specials.Compass,
            Specials.ShipsBell,
        ];
        // What the tutorial has already left with the hero is skipped, so nothing here is gained
        // twice. Equipment is sent to the bag by name of its inventory, and other kinds pass null
        // for the target.
        foreach (var item in belongings.Where(item => !pilot.Holds(item)))
            pilot.Player.Inventory.GainItem(
                item.type == ItemType.Equipment ? pilot.Player.Inventory.BagData : null,
                item
            );
        pilot.Give(Materials.Wood, 130).Give(Materials.Stone, 12).Give(Materials.Plank, 4).Give(Materials.Iron, 2);
        pilot.Equip(Clothes.CaptainsHat).Equip(Clothes.CaptainsCoat).Click("Bag").Wait(0.5f);
        tour.Stop("inventory-gear");

        pilot.OpenInventoryOn(Weapons.ObsidianBlade).Wait(0.3f);
        tour.Stop("inventory-compare");
        // Help and Close are looked up inside this popup, so a button of the same name elsewhere
        // cannot be clicked by mistake.
        var popup = InventoryView.Get()!.popupChangeEquipment.Owner;
        pilot.Click(popup.FindChild("Help")!).Wait(0.2f);
        tour.Stop("inventory-compare-help");
        pilot.Click(popup.FindChild("Close")!);

        // Each tab is opened through an item that belongs on it, and gives its name to the stop in
        // lower case: "Plans" becomes inventory-plans.
        foreach (
            var (tab, item) in new[]
            {
                ("Materials", Materials.Plank),
                ("Plans", Specials.Blueprint),
                ("Special", Specials.Compass),
            }
        )
        {
            pilot.OpenInventoryOn(item, tab).Wait(0.3f);
            tour.Stop($"inventory-{tab.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Follows the tutorial's pointer one step at a time, stopping before each action that would
    /// move it on: Continue, Bag, the item, then Equip. The last line both finishes the lesson and
    /// closes the inventory for the caller.
    /// </summary>
    private static void Tutorial(Tour tour, Pilot pilot)
    {
        pilot.StartEquipTutorial().Wait(1.2f);
        tour.Stop("announcement-item");
        pilot.Click("Continue").Frame();
        tour.Stop("pointer-bag");
        pilot.Click("Bag").Wait(0.1f);
        tour.Stop("pointer-item");
        pilot.OpenInventoryOn(InventoryScreen.TutorialItem);
        tour.Stop("pointer-equip");
        pilot.Click("Equip").CloseInventory();
    }
}
