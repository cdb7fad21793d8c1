/*
 * Takes one hero on a furnished wild clearing through the panels for items, in an order where each
 * step leaves what the next needs. Furnish sets out the chest and pot that the storage and mixing
 * stops use, and the goods given at the start serve crafting, reading and dragging. Panels are
 * closed between stops, and UnaskedBoxes ends the leg by opening two boxes by hand.
 */
namespace Tundrel.Playtest;

/// <summary>The HUD of the wilds, and the panels in which items are crafted, moved, mixed and read.</summary>
public sealed class ItemPanelsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOnClearing(Furnish, wild: true);
        pilot
            .Give(Materials.Wood, 14)
            .Give(Materials.Fiber, 3)
            .Give(Foods.RawMeat, 2)
            .Give(Foods.Bowl)
            .Give(Foods.Carrot);
        pilot.Give(Foods.Stew).Give(Specials.Note).Give(Specials.Painting).Wait(1);
        tour.Stop("hud-wilds");

        var welcome = Stage.Find<Dialogue>()!;
        // The close button comes up only once the text has been clicked through, so the number of
        // clicks follows the length of the welcome.
        while (!welcome.btnClose.Owner.Active)
            pilot.Click(welcome.dialogBox);
        pilot.Click(welcome.btnClose).OpenRecipe(Foods.Stew);
        tour.Stop("crafting-missing");
        // The stop falls 0.6 seconds into the making; the further second before the next menu
        // gives it time to end.
        pilot.OpenRecipe(Foods.Bowl).Click("Make").Wait(0.6f);
        tour.Stop("crafting-under-way");

        pilot.Wait(1).OpenMenuOf(Foods.RawMeat);
        tour.Stop("item-menu");

        pilot.Choose("Read", Specials.Note).Wait(0.4f);
        tour.Stop("reading-note");
        pilot.Click("OK").Wait(0.4f).Choose("Look", Specials.Painting).Wait(0.4f);
        tour.Stop("reading-picture");

        pilot.Click("OK").Wait(0.4f).Click("Use").Use(pilot.Nearest<Storage>()).Wait(0.5f);
        pilot.DragInto(StoragePanel.Get()!, Materials.Wood).DragInto(StoragePanel.Get()!, Specials.Note);
        tour.Stop("storage");

        pilot.Press(Key.Backspace).Click("Use").Wait(0.4f).Use(pilot.Nearest<MixingPot>()).Wait(0.5f);
        // Two of each are given before the drag, so there is something to drag whatever the
        // earlier stops have used up or stored.
        foreach (var ingredient in new[] { Foods.RawMeat, Foods.Bowl, Foods.Mushroom })
            pilot.Give(ingredient, 2).DragInto(MixingPanel.Get()!, ingredient);
        pilot.Click("Mix").Wait(0.4f);
        tour.Stop("mixing");

        pilot.Click(MixingPanel.Get()!.Owner.FindChild("Close")!).Give(Materials.Wood, 3).Give(Materials.Stone, 2);
        // The fire is left unplaced, following the pointer at 60% of the width and 40% of the
        // height, until CancelCrafting below ends it.
        pilot.Craft(Buildings.Fire).PointAt(Display.Size * new Vector2(0.6f, 0.4f));
        // Heat is set outright, so the cold shows without waiting for the weather to bring it on.
        pilot.Player.Attributes.SetAttribute(AttributeType.Heat, 5);
        pilot.Wait(0.4f);
        tour.Stop("hud-building-in-the-cold");

        pilot.Player.Crafting.CancelCrafting();
        UnaskedBoxes(pilot);
        tour.Stop("tooltip-and-object-menu");
    }

    /// <summary>The touch interface opens neither by itself.</summary>
    private static void UnaskedBoxes(Pilot pilot)
    {
        var pot = pilot.Nearest<MixingPot>().Require<Selectable>();
        pot.actions = [Verbs.Attack];
        ActionSelector.Get(0)!.Show(pilot.Player, pot, pot.Transform.Position);
        pilot.Wait(0.3f);
        TooltipPanel.Get()!.Set(Foods.Stew);
        TooltipPanel.Get()!.Show(instant: true);
    }

    /// <summary>
    /// Chest and pot stand on opposite sides, each 4 from the origin, where the Nearest lookups in
    /// Play find them.
    /// </summary>
    private static void Furnish()
    {
        Buildings.Chest.Place("chest", new Vector3(4, 0, 0));
        Buildings.Pot.Place("pot", new Vector3(-4, 0, 0));
    }
}
