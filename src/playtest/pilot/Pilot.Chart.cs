namespace Tundrel.Playtest;

// The sea chart and the panel of expeditions.
public sealed partial class Pilot
{
    private const float LongestCrossing = 90;
    private const int MostCrossings = 12;

    public static WorldMapTileManager Chart =>
        WorldMapTileManager.Get ?? throw new PilotException("The sea chart is not open.");

    public static WorldMapTile HarbourOf(SceneRecipe island) =>
        WorldMapTile.GetIslandTile(island.Name) ?? throw new PilotException($"{island.Name} is not on the chart.");

    public static ExpeditionSelect CardOf(ExpeditionData expedition) =>
        Stage.FindAll<ExpeditionSelect>().Single(card => card.data == expedition);

    /// <summary>A short cut: gives the map and a finished raft, and unlocks this island and some others.</summary>
    public Pilot ReadyToSail(params SceneRecipe[] islands)
    {
        var save = PlayerData.Current;
        if (SlotShip.Get is null)
            save.current_ship = PreparedSaves.Finished(Ships.Raft);
        else
            GiveShip(Ships.Raft).PutAboard();
        save.SetUnlockIsland(Stage.ActiveName);
        foreach (var island in islands)
            UnlockActions.Perform(Unlock.Destination(island.Name));
        if (!Holds(Specials.Map))
            Give(Specials.Map, 1);
        PlayerUI.GetFirst()!.CheckShowWorldMapBtn();
        return Frame();
    }

    /// <summary>A short cut: unlocks expeditions, and the button that leads to them.</summary>
    public Pilot ReadyFor(params ExpeditionData[] expeditions)
    {
        var save = PlayerData.Current;
        save.UnlockInstructionPopup(TutorialType.Expedition);
        save.SetInstructionDone(TutorialType.Expedition);
        foreach (var expedition in expeditions)
            save.UnlockExpedition(expedition.id);
        PlayerUI.GetFirst()!.CheckShowExpeditionBtn();
        return Frame();
    }

    /// <summary>Goes aboard, where there is a ship, and opens the chart.</summary>
    public Pilot OpenChart()
    {
        if (WorldMapTileManager.Get is not null)
            return this;
        if (ShipController.Get is not null)
            Board();
        return Click("Map").WaitUntil(() => WorldMapTileManager.Get is not null, 5).Wait(0.6f);
    }

    /// <summary>Drags an island into view, if it is not, and clicks it.</summary>
    public Pilot ChooseOnChart(SceneRecipe island)
    {
        var harbour = HarbourOf(island).Owner;
        var middle = Display.Size / 2;
        var way = OnScreen(harbour) - middle;
        if (!IsInWindow(middle + way * 1.2f))
        {
            // From the chart's lower rim, since a press on an island would choose it.
            var grip = Display.Size * new Vector2(0.6f, 0.02f);
            Drag(grip, grip - way);
        }
        return Click(harbour);
    }

    /// <summary>Sails until the chart gives way to an island, or to a battle.</summary>
    public Pilot SetSailFor(SceneRecipe island) =>
        OpenChart()
            .ChooseOnChart(island)
            .Click("Set sail")
            .WaitUntil(() => WorldMapTileManager.Get is null && Stage.ActiveName != SceneName.MainLoading)
            .Wait(1);

    /// <summary>Sails to an island by the chart. After an ambush, it sets out again from where that left the ship.</summary>
    public Pilot SailTo(SceneRecipe island)
    {
        for (int crossing = 0; Stage.ActiveName != island.Name; crossing++)
        {
            if (crossing == MostCrossings)
                throw new PilotException($"{crossing} crossings have not led to {island.Name}.");
            SetSailFor(island);
            if (Stage.Find<BaseExpeditionSceneManager>() is not null)
                PlayExpedition();
        }
        return this;
    }

    public Pilot OpenExpeditions() =>
        ExpeditionUI.Get is { Running: true } ? this : Click("Voyages").WaitUntil(() => ExpeditionUI.Get!.Running, 5);

    public Pilot SetOutFor(ExpeditionData expedition) => OpenExpeditions().Frame().Click(CardOf(expedition).moveBtn!);

    /// <summary>Sails out from the panel, with the speed-up if that is free, and waits for the expedition's scene.</summary>
    public Pilot SailOutTo(ExpeditionData expedition)
    {
        SetOutFor(expedition);
        if (expedition.time <= ExpeditionSelect.LongestFreeSkip)
            Click("Speed up");
        return WaitUntil(() => Stage.ActiveName == expedition.scene.Name, LongestCrossing).Wait(1);
    }

    /// <summary>Sails out, wins, claims the reward and comes home.</summary>
    public Pilot GoOnExpedition(ExpeditionData expedition) => SailOutTo(expedition).PlayExpedition();
}
