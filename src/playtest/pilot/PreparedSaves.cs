namespace Tundrel.Playtest;

/// <summary>Saves as they stand at later points of the story.</summary>
public static class PreparedSaves
{
    private const string BallistaUid = "prepared_ballista";

    private static readonly Lazy<MemoryFolder> LandedInTheWilds = new(PlayToTheWilds);

    /// <summary>The record of a ship with all its parts, which keeps the deck and the crew of an earlier one.</summary>
    public static SceneShipSaveData Finished(ShipData ship, SceneShipSaveData? earlier = null)
    {
        var record = earlier ?? new();
        (record.id, record.health, record.built_ship_parts) = (ship.id, ship.health, []);
        foreach (var part in ShipPartData.GetAllPartsOfShip(ship.id))
            record.AddShipPart(part.type, part.id);
        return record;
    }

    /// <summary>The player has left the first island on a finished ship. The cutter carries a ballista.</summary>
    public static void SetOutFor(ExpeditionData expedition, ShipData ship)
    {
        TheData.LoadData();
        var save = PlayerData.LoadLast();
        save.current_ship = Finished(ship);
        if (ship == Ships.Cutter)
        {
            save.built_constructions[BallistaUid] = new() { uid = BallistaUid, construction_id = Stations.Ballista.id };
            save.current_ship.AddContruction(Stations.Ballista.id, BallistaUid);
        }

        save.UnlockExpedition(expedition.id);
        save.AddExpeditionSaveInfo(expedition.CreateSaveInfo());
        save.current_scene = SceneName.FirstIsland;
        save.GetPlayerCharacter(0).position = FirstIslandPlaces.Start;
        save.Save();
        Preferences.SetInt(PlayerPrefsKey.ISLAND1_FIRST, 1);
        Preferences.SetString(PlayerPrefsKey.LAST_VISITED_ISLAND, SceneName.FirstIsland);
    }

    /// <summary>Plays the whole story, and leaves its last save in a folder, as of a machine that shows no ads unasked.</summary>
    public static MemoryFolder AtTheStorysEnd()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.Start(new() { Data = folder, FirstLaunch = true });
        new Playthrough(pilot).Play();
        pilot.Click("Sail on").Wait(2).WalkTo(SecondIslandPlaces.Square).App.Quit();
        folder.Delete(LocalRemoteConfig.FileName);
        return folder;
    }

    /// <summary>A copy of the save of a playthrough that has just landed in the wilds for the first time.</summary>
    public static MemoryFolder OnLandingInTheWilds() => LandedInTheWilds.Value.Copy();

    private static MemoryFolder PlayToTheWilds()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.Start(new() { Data = folder, FirstLaunch = true });
        pilot.Lookout = () =>
        {
            if (Stage.ActiveName == WildIsland.Name)
                throw new OperationCanceledException();
        };
        try
        {
            new Playthrough(pilot).Play();
            throw new PilotException("The story ended without a landing in the wilds.");
        }
        catch (OperationCanceledException)
        {
            (pilot.Lookout, pilot.Reflex) = (null, null);
        }
        pilot.WaitForLandfall().App.Quit();
        folder.Delete(LocalRemoteConfig.FileName);
        return folder;
    }
}
