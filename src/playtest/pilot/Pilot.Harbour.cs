namespace Tundrel.Playtest;

// Going aboard and ashore, building ships, and upgrading what stands on deck.
public sealed partial class Pilot
{
    public static DockInteractAction Dock =>
        DockInteractAction.GetDock ?? throw new PilotException("There is no dock.");

    public static SlotShip Shipyard => SlotShip.Get ?? throw new PilotException("There is no shipyard.");

    public static ShipController DockedShip => ShipController.Get ?? throw new PilotException("No ship lies here.");

    private static UiButton? PartOnOffer(int index) =>
        Shipyard.selectPartPanel.FindAllInChildren<SlotPartView>().ElementAtOrDefault(index)?.chooseBtn;

    /// <summary>Walks onto the ship's deck, or to where one is taken there.</summary>
    public Pilot Board() => DockedShip.isPlayerOnShip ? this : WalkTo(DockedShip.posStartInShip.Position);

    /// <summary>Presses the HUD's button for it, if the hero is aboard.</summary>
    public Pilot GoAshore()
    {
        if (ShipController.Get is not { isPlayerOnShip: true } ship)
            return this;
        // A station's panel may lie over the button.
        if (StationPanel is not null)
            WalkTo(ship.posStartInShip.Position);
        return WaitUntilFree().Click("Ashore").WaitUntil(() => !ship.isPlayerOnShip, 2).Wait(0.5f);
    }

    /// <summary>Stands at the opened shipyard until it has taken its cost, which the hero must hold.</summary>
    public Pilot PayShipyard() => StandAt(Shipyard).WaitUntil(Shipyard.CanBuild, 30, "the payment for the ship");

    /// <summary>Pays for what the shipyard has open, takes a part if there is a choice, and waits until it is built.</summary>
    public Pilot BuildShipPart(int choice = 0)
    {
        var timer = Shipyard.build_timer!;
        PayShipyard().Wait(0.2f);
        if (!timer.Owner.Active)
            Click(PartOnOffer(choice) ?? throw new PilotException($"The shipyard offers no part {choice}."));
        WaitUntil(() => timer.adBadge is not { Active: true }, 120).Wait(0.1f);
        if (timer.Owner.Active)
            Click(timer.reduceTimeBtn);
        return WaitUntil(() => !timer.Owner.Active, 5).Wait(0.1f).WaitUntilFree();
    }

    /// <summary>Opens the ship management panel, and gives a station's entry.</summary>
    public ShipManagerContentItem Manage(ConstructionData station)
    {
        if (ShipManagerUI.Get is not { visible: true })
            WaitUntilFree().Click(PlayerUI.GetFirst()!.shipManagementBtn!).Wait(0.5f);
        return ShipManagerUI
                .Get!.FindAllInChildren<ShipManagerContentItem>()
                .Find(entry => entry.constructionName.Text == station.title)
            ?? throw new PilotException($"The ship's panel does not list {station.id}.");
    }

    /// <summary>Presses an entry's add buttons, or the tutorial's pointer over one. The hero must hold the items.</summary>
    public Pilot HandIn(ShipManagerContentItem entry)
    {
        for (int presses = 0; entry.requireItemsHolder.Active; presses++)
        {
            var add =
                Stage.Find<InstructionUI>()?.Pointer
                ?? entry
                    .requireItemsHolder.FindAllInChildren<Velm.UI.ItemCraftInfoView>()
                    .Select(row => row.BtnAdd!.Owner)
                    .FirstOrDefault(button => button.Active);
            if (presses == 8 || add is null)
                throw new PilotException("The upgrade does not take its items.");
            ClickAt(OnScreen(add)).Wait(0.4f);
        }
        return this;
    }

    public Pilot CloseShipManager() => Click(ShipManagerUI.Get!.Owner.FindChild("Close")!).Wait(0.4f);

    /// <summary>Hands in the cost of a deck station's unlocked level, and waits until it has been built.</summary>
    public Pilot UpgradeOnDeck(ConstructionUpgradeableData station)
    {
        HandIn(Manage(station)).CloseShipManager();
        var countdown = SlotOf(station).EffectUpgrading!;
        for (float deadline = Clock.Elapsed + 300; PlayerData.Current.HaveUpgradingLevel(station.id); Wait(0.7f))
        {
            if (Clock.Elapsed > deadline)
                throw new PilotException($"The {station.id} was never upgraded.");
            SpeedUp(countdown);
        }
        return WaitUntilFree();
    }

    /// <summary>A short cut: saves a finished ship, and loads the island anew with that at its jetty.</summary>
    public Pilot GiveShip(ShipData type)
    {
        var save = PlayerData.Current;
        save.current_ship = PreparedSaves.Finished(type, save.current_ship);
        save.AddTutorialPopupDone("heal_at_ship");
        var before = Shipyard;
        TheGame.GoToScene(Stage.ActiveName, -1);
        return WaitUntil(() => !before.IsLive && ShipController.Get is not null).Wait(1);
    }

    /// <summary>A short cut: puts the hero on deck.</summary>
    public Pilot PutAboard() => PutPlayerAt(DockedShip.posStartInShip.Position);

    /// <summary>Gets on or off a ship that has no gangplank, when a goal lies on the other side.</summary>
    private void CrossToward(Vector3 goal)
    {
        if (ShipController.Get is not { need_teleport: true } ship || ship.Encloses(goal) == ship.isPlayerOnShip)
            return;
        if (ship.isPlayerOnShip)
            GoAshore();
        else
            WalkTo(ship.Owner.FindChild("Way up")!.Transform.Position, 0.35f)
                .WaitUntil(() => ship.isPlayerOnShip, 5)
                .Wait(0.5f);
    }
}
