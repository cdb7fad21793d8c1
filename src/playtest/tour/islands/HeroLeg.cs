/*
 * Takes the hero through standing, running, two outfits, riding and death in a single game. Death
 * comes last because no later picture could use the hero. Wear dresses the player through the
 * inventory.
 */
namespace Tundrel.Playtest;

/// <summary>The hero running, working, dressed, riding and fallen.</summary>
public sealed class HeroLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene);
        tour.Stop("hero-standing");
        // The key is pressed and released by hand, not with Hold, so that it is still down when
        // the picture is taken.
        pilot.App.Input.SetKey(Key.D, down: true);
        pilot.Wait(0.65f);
        tour.Stop("hero-running");
        pilot.App.Input.SetKey(Key.D, down: false);

        Wear(pilot, Clothes.CaptainsHat, Clothes.CaptainsCoat, Clothes.Boots, Weapons.Cutlass);
        SkinManager.Get!.SetSkin(Outfits.Skin);
        pilot.Hold(Key.S, 0.25f).Wait(0.5f);
        tour.Stop("hero-dressed");

        Wear(pilot, Clothes.Bandana, Clothes.LeatherVest, Clothes.Sandals, Clothes.Vehicle);
        // Kept down through the stop, so that the vehicle is pictured moving.
        pilot.App.Input.SetKey(Key.A, down: true);
        pilot.Wait(0.6f);
        tour.Stop("hero-riding");
        pilot.App.Input.SetKey(Key.A, down: false);

        pilot.Wait(0.5f).Player.Kill();
        pilot.Wait(1.3f);
        tour.Stop("hero-fallen");
    }

    private static void Wear(Pilot pilot, params ItemData[] items)
    {
        var inventory = pilot.Player.Inventory;
        foreach (var item in items)
        {
            // The item must be in the bag first, as WearCopy is given the bag's own entry, found
            // by id.
            inventory.GainItem(inventory.BagData, item);
            inventory.WearCopy(item.equip_slot, inventory.BagData!.GetInventoryItemById(item.id)!);
        }
        pilot.Frame();
    }
}
