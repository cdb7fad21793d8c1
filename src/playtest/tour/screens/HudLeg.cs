/*
 * Fills the HUD on the first island and then moves from it to the screens that halt play, all in
 * one session. Most states are forced through the UI objects, not earned in play, so the steps
 * build on each other: goods, then buttons, then harm, then the pause menu and the game over
 * screen.
 */
namespace Tundrel.Playtest;

/// <summary>The HUD with all that it can show, and the menus that stop the game.</summary>
public sealed class HudLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene);
        var hud = PlayerUI.GetFirst()!;
        pilot.Give(Materials.Wood, 24).Give(Materials.Stone, 11).Give(Foods.Berries, 6).Give(Materials.Fiber, 120);
        pilot.Player.Attributes.GainXP("lumber", 35);
        pilot.Wait(0.5f);
        tour.Stop("hud");

        // This has to come before the click on Map, since it hands over the map item and has the
        // HUD check for its button.
        ShowEveryButton(pilot, hud);
        pilot.Click("Map").Wait(0.4f).Click("Map");
        // The press is held through the stop and let go only after it. On a window of 1000 by 500
        // it glides from (300, 200) to (400, 225).
        pilot.PressAt(new Vector2(0.3f, 0.4f) * Display.Size).Glide(new Vector2(0.4f, 0.45f) * Display.Size);
        tour.Stop("hud-everything");
        pilot.Release().Wait(2);

        pilot.Player.Combat.TakeDamage(75);
        pilot.Player.SpawnBubble(Tools.Pickaxe.icon);
        pilot.Wait(0.4f).Press(Key.Escape);
        tour.Stop("hud-hurt-and-held");

        pilot.Press(Key.Escape).Pause().Click("Save").Wait(0.4f);
        tour.Stop("pause-menu");

        pilot.Click("Resume").Wait(2);
        // The screen is called up directly, so the hero need not die.
        TheUI.Get()!.ShowGameOver();
        pilot.Wait(0.4f);
        tour.Stop("game-over");
    }

    private static void ShowEveryButton(Pilot pilot, PlayerUI hud)
    {
        pilot.Player.Inventory.GainItem(Specials.Map);
        hud.CheckShowWorldMapBtn();
        hud.SetNavigateBtnWorldMap(true);
        hud.shipManagementBtn!.Active = hud.expeditionBtn!.Active = hud.toolTimeCtrl!.Owner.Active = true;
        hud.ShowButtonBackDock(true);
        hud.ActiveVehicleTimer(true);
        hud.vehicleTimeCtrl!.Init(Clothes.Vehicle);
        hud.TutorClickExpedition();
    }
}
