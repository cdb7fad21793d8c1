/*
 * Three parts, each starting a game of its own: the workbench in a clearing, then the workshops
 * and the harbour on the second island. Within a part the steps build on one another, since a slot
 * must be unlocked and paid for before its station stands and can take orders. Waits on a
 * condition find the moment, and the short fixed waits after them pick the frame.
 */
namespace Tundrel.Playtest;

/// <summary>The workbench from its plot to its goods, and the second island's workshops, offers and trade.</summary>
public sealed class StationsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        Workbench(tour);
        Workshops(tour);
        Harbour(tour);
    }

    private static void Workbench(Tour tour)
    {
        // The slot, store and sawyer are all that the later steps need: a place to build, a place
        // for goods and a worker.
        var pilot = tour.StartOnClearing(() =>
        {
            BuildSlots.OnLand(Stations.Workbench, "slot", new(0, 0, 3));
            Amenities.Store(new(-4, 0, 1));
            Workers.Partner(Workers.Sawyer, People.Sawyer, new(3, 0, 3));
        });
        var slot = Pilot.SlotOf(Stations.Workbench);
        PlayerData.Current.UnlockInstructionPopup(TutorialType.ClickSpeedupBtn);
        // The stone comes in two gifts, so that the first picture falls between them, with payment
        // under way.
        pilot.UnlockSlot(Stations.Workbench).Give(Materials.Wood, 6).Give(Materials.Stone).Wait(0.9f);
        tour.Stop("slot-paying");
        pilot.Give(Materials.Stone, 2).WaitUntil(InstructionUI.HaveInstructionShowing).Wait(0.6f);
        tour.Stop("slot-speed-up-pointer");
        pilot.SpeedUp(slot.EffectUpgrading!).Wait(0.5f);
        tour.Stop("slot-countdown");
        // Standing gives null until the bench is built; the short wait after that catches it
        // rising.
        pilot.WaitUntil(() => Pilot.Standing(Stations.Workbench) is not null).Wait(0.75f);
        tour.Stop("slot-rising");

        pilot.WaitUntilFree().Give(Materials.Wood, 9).StandAt(Pilot.Standing(Stations.Workbench)!);
        // The game pauses while the card is open, so the pause is the sign that it has appeared.
        pilot.WaitUntil(() => GameTime.IsPaused).Wait(0.5f);
        tour.Stop("station-card");
        // The card must be closed before an order can go on. The panel returned here is used again
        // below to tell when it has reopened.
        var panel = pilot.CloseCards().Order(Materials.Plank, 3).Wait(4.5f).OpenStation(Stations.Workbench);
        pilot.Click(panel.lstMaterialLevelCraft[1]).Wait(0.5f);
        tour.Stop("station-crafting");

        var save = PlayerData.Current;
        var level = ConstructionUpgradeLevel.two;
        // Steps away from the bench, so that coming back to it later opens the panel anew with its
        // upgrade.
        pilot.WalkTo(new Vector3(3, 0, 0));
        // The level is unlocked in the save before the bench is told to show it.
        save.UnlockConstruction(Stations.Workbench.id, level, isUpgrade: true);
        save.UnlockInstructionPopup(TutorialType.UnlockContentUpgrade);
        Pilot.Standing(Stations.Workbench)!.ShowUpgrade(save.GetUpgradeDataByLv(Stations.Workbench.id, level)!);
        pilot.Wait(2).StandAt(Pilot.Standing(Stations.Workbench)!).WaitUntil(() => panel.IsOpen).Wait(0.8f);
        tour.Stop("station-tab-unlocking");
        pilot.WaitUntil(InstructionUI.HaveInstructionShowing).Wait(0.6f);
        tour.Stop("station-tab-pointer");

        // Clicks the button inside the pointer itself, which clears it before the sawyer is
        // brought in.
        pilot.Click(InstructionUI.GetInstructionUI(TutorialType.UnlockContentUpgrade)!.RequireInChildren<UiButton>());
        UniqueID.GetByID(Workers.Sawyer.id)!.Require<UniqueID>().Show();
        // The sawyer is shown first, so that the call for workers can find him.
        ConstructCrafting.CallWorkers();
        pilot.Give(Materials.Wood, 12).Order(Materials.Beam, 3).Order(Materials.Stick, 6).Wait(1.2f);
        tour.Stop("station-sawyer-at-work");
    }

    private static void Workshops(Tour tour)
    {
        var pilot = tour.StartOn(SecondIsland.Scene);
        // Stocks up for the orders below, before any workshop is raised.
        pilot
            .Give(Materials.IronOre, 9)
            .Give(Materials.Coal, 9)
            .Give(Materials.Iron, 2)
            .Give(Materials.Stick)
            .Give(Materials.Cloth, 2);
        pilot.Erect(Stations.Furnace);
        pilot.Erect(Stations.Loom);

        // The anvil is paid for through its slot, unlike the furnace and loom, because its
        // countdown is one of the pictures.
        pilot.UnlockSlot(Stations.Anvil).Give(Pilot.CostOf(Stations.Anvil));
        pilot.PutPlayerAt(SecondIslandPlaces.Anvil + Vector3.Back * 2).PaySlot(Stations.Anvil).Wait(2);
        tour.Stop("slot-countdown-for-an-ad");
        pilot.WalkTo(SecondIslandPlaces.Square).Order(Materials.Iron, 9).Wait(5);
        tour.Stop("station-furnace");

        // Stops three steps short for the offer seen from afar, then goes up to one step to set it
        // waiting.
        pilot.WalkTo(SecondIslandPlaces.Smith + Vector3.Back * 3).Wait(0.5f);
        tour.Stop("offer-worker");
        pilot.WalkTo(SecondIslandPlaces.Smith + Vector3.Back, 0.4f).Wait(0.9f);
        tour.Stop("offer-worker-waiting");
        // The long wait leaves time for the hired smith to take up his place.
        pilot.WatchAd().Wait(8);
        tour.Stop("offer-worker-hired");

        // The anvil's countdown from before may still be running, so its order waits until it
        // stands.
        pilot.WaitUntil(() => Pilot.Standing(Stations.Anvil) is not null).WaitUntilFree().Order(Tools.IronAxe).Wait(2);
        tour.Stop("station-anvil");
        pilot
            .WalkTo(SecondIslandPlaces.Square)
            .PutPlayerAt(SecondIslandPlaces.Loom + Vector3.Back * 4)
            .Order(Clothes.LinenShirt)
            .Wait(1.5f);
        tour.Stop("station-loom");
    }

    private static void Harbour(Tour tour)
    {
        var pilot = tour.StartOn(SecondIsland.Scene);
        // The doubloons must be in hand before the trade is opened, as its first row is bought
        // next.
        pilot.Give(Materials.Doubloon, 3).PutPlayerAt(SecondIslandPlaces.TradingPost + Vector3.Back * 5);
        var trade = pilot.OpenTrade();
        pilot.Wait(0.5f);
        tour.Stop("trade-list");
        // Pictured just under a second after paying, while the goods are still on their way.
        pilot.Click(trade.Rows[0].PayBtn).Wait(0.95f);
        tour.Stop("trade-falling");

        pilot.WaitUntilFree().WalkTo(SecondIslandPlaces.TradingPost + Vector3.Back * 6);
        // All three are unlocked together but built one after another below, each given its cost
        // just before.
        pilot.UnlockSlot(Stations.Beacon).UnlockSlot(Stations.Flagpole).UnlockSlot(Stations.Hammock);
        pilot
            .Give(Pilot.CostOf(Stations.Flagpole))
            .PutPlayerAt(SecondIslandPlaces.Flagpole + Vector3.Back * 2)
            .Wait(0.5f);
        tour.Stop("slot-by-button");
        // The picture of the waiting slot is taken above, before these calls build on it.
        pilot.BuildOnSlot(Stations.Flagpole).Give(Pilot.CostOf(Stations.Beacon)).BuildOnSlot(Stations.Beacon);
        // Keeps well away at first to show the offer, then walks close enough to accept it with an
        // ad.
        pilot.WalkTo(SecondIslandPlaces.VehicleStand + Vector3.Right * 4).Wait(0.5f);
        tour.Stop("offer-vehicle");
        pilot.WalkTo(SecondIslandPlaces.VehicleStand + Vector3.Right * 1.5f, 0.4f).WatchAd().Wait(0.5f);
        tour.Stop("offer-vehicle-rented");
        // No build call follows here: standing by the slot with its cost in hand is what the
        // picture shows.
        pilot
            .Give(Pilot.CostOf(Stations.Hammock))
            .PutPlayerAt(SecondIslandPlaces.Hammock + Vector3.Back * 2)
            .Wait(1.6f);
        tour.Stop("slot-by-hand");
    }
}
