namespace Tundrel.Playtest;

/// <summary>
/// A first stay in the wilds, as soon as the story puts them on the chart: by sea there and back, and between the two
/// what the welcome and the castaway's note suggest.
/// </summary>
public static class WildsVisit
{
    private const float SettleSeconds = 5; // For what the story shows when it opens the wilds.

    /// <summary>The wilds are on the chart, and no island has been made for them yet.</summary>
    public static bool IsDue =>
        PlayerData.Current is var save && save.IsUnlockIsland(WildIsland.Name) && !save.IsWorldGenerated();

    /// <summary>Sails to the wilds by the chart, settles in there, and sails back.</summary>
    public static void Play(Pilot pilot)
    {
        var home = pilot.Here;
        pilot.TryWaitUntil(() => false, SettleSeconds);
        pilot.WaitUntilFree().SailTo(WildIsland.Scene);
        SettleIn(pilot);
        pilot.SailTo(home);
    }

    /// <summary>Reads the welcome and the note, fells a tree, mines a rock, builds a fire and a wall, and sows.</summary>
    public static void SettleIn(Pilot pilot)
    {
        ReadTheWelcome(pilot);
        if (Item.GetAll().Find(item => item.data == Specials.Note && !item.IsRemoved) is { } note)
            pilot.PickUp(note);
        Castaway.Clear(pilot, Groups.Axes);
        Castaway.Clear(pilot, Groups.Pickaxes);
        // Beside the garden, since by the camp's stations the hands make only what those make.
        Workshop.Place(pilot, Buildings.Fire, WildLanding.At(WildIslandPlaces.Garden + new Vector3(2, 0, -2.5f)));
        Workshop.Place(pilot, Buildings.Wall, WildLanding.At(WildIslandPlaces.Gate + Vector3.Left * 5));
        Sow(pilot);
        SeeToTheFire(pilot);
    }

    /// <summary>Clicks the box on to its last line, and then its close button.</summary>
    public static void ReadTheWelcome(Pilot pilot)
    {
        for (int clicks = 0; Stage.Find<Dialogue>() is { } welcome; clicks++)
        {
            if (clicks == 12)
                throw new PilotException("The welcome does not close.");
            var button = welcome.btnClose.Owner;
            pilot.Click(button.ActiveInScene ? button : welcome.dialogBox).Wait(0.4f);
        }
    }

    /// <summary>
    /// Sows by the garden every seed in the bag, or else those in the camp's chest. With no cell free for them, a stack
    /// waits in the chest meanwhile.
    /// </summary>
    private static void Sow(Pilot pilot)
    {
        var chest = pilot.Nearest<ChestAnim>();
        var store = StoragePanel.Get()!;
        ItemData? stored = null;
        if (Seed(pilot) is null)
        {
            pilot.Approach(chest).Use(chest).Wait(0.5f);
            if (!pilot.Player.InventoryData.HasEmptySlot())
                pilot.DragInto(store, stored = pilot.Player.InventoryData.GetItem(0)!);
            pilot.TakeFrom(store, Foods.CarrotSeed);
        }
        var garden = WildLanding.At(WildIslandPlaces.Garden + Vector3.Back * 2);
        while (Seed(pilot) is { } seed)
            pilot.WalkTo(garden, within: 1).Choose("Plant", seed).BuildNear(garden);
        if (stored is not null)
            pilot.Approach(chest).Use(chest).Wait(0.5f).TakeFrom(store, stored);
        pilot.CloseItems();
    }

    private static ItemData? Seed(Pilot pilot) =>
        Definitions.All<ItemData>().FirstOrDefault(item => item.plant_data is not null && pilot.Holds(item));

    /// <summary>Feeds the nearest fire if night has come, as the note asks, and stands by it while cold.</summary>
    private static void SeeToTheFire(Pilot pilot)
    {
        var fire = pilot.Nearest<Firepit>();
        if (TheGame.Get()!.IsNight())
            // Away from the chest, whose panel would lie over the fire.
            pilot.WaitUntilFree().Approach(fire, within: 1.5f).UseOn(fire, Materials.Wood).CloseItems();
        if (PlayerCharacterHeat.Get() is { } heat && heat.IsCold())
            pilot.Approach(fire, within: 1.5f).WaitUntil(() => !heat.IsCold(), 30, "the hero to warm up");
    }
}
