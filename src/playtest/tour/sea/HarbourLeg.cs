/*
 * Covers the harbour in two sessions. The first three methods share one pilot: Raft hands it on
 * standing aboard with a workbench built, Tobb plays his scenes there, and Manager upgrades that
 * same bench. Cutter starts again on the second island and sets up what it needs itself. Unlocks
 * are performed directly, but goods are still handed in, so the costs and countdowns show as in
 * play.
 */
namespace Tundrel.Playtest;

/// <summary>The raft from its site to its workbench, Tobb's coming aboard, and the cutter part by part.</summary>
public sealed class HarbourLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = Raft(tour);
        Tobb(tour, pilot);
        Manager(tour, pilot);
        Cutter(tour);
    }

    private static Pilot Raft(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene);
        var raft = DockedShips.RaftProject;
        UnlockActions.Perform(Unlock.RaftSlot());
        // With wood alone the site stays unfinished for its stop; the fibre given after it
        // completes the price and starts the countdown.
        pilot.Give(Materials.Wood, 6).PutPlayerAt(FirstIslandPlaces.Dock + Vector3.Left * 1.5f).Wait(1.5f);
        tour.Stop("harbour-raft-site");
        pilot.Give(Materials.Fiber, 4).Wait(2);
        tour.Stop("harbour-raft-countdown");
        // The ship exists from the moment Standing finds it, and 1.5 seconds later it is still
        // rising.
        pilot.WaitUntil(() => Pilot.Standing(raft) is not null).Wait(1.5f);
        tour.Stop("harbour-raft-rising");
        pilot.WaitUntilFree().Board();
        UnlockActions.Perform(Unlock.DeckSlot(Stations.Workbench.id));
        pilot.Wait(1);
        tour.Stop("harbour-raft-deck");
        // The slot was unlocked above, so the bench can be built on it. Boarding again afterwards
        // puts the pilot where Tobb's scenes begin.
        return pilot.Give(Pilot.CostOf(Stations.Workbench)).BuildOnSlot(Stations.Workbench).Board();
    }

    private static void Tobb(Tour tour, Pilot pilot)
    {
        pilot.WalkTo(Pilot.DockedShip.posStartInShip.Position);
        // Each scene is unlocked, photographed two seconds into its talk, and then seen to, so
        // that the second does not start over the first.
        foreach (string scene in new[] { StoryId.SawyerOnBoard, StoryId.SawyerOnWorkbench })
        {
            UnlockActions.Perform(Unlock.Play(scene));
            pilot.WaitUntil(() => Pilot.IsTalking).Wait(2);
            tour.Stop(scene == StoryId.SawyerOnBoard ? "harbour-tobb-aboard" : "harbour-tobb-at-the-bench");
            Interruptions.SeeTo(pilot);
        }
    }

    private static void Manager(Tour tour, Pilot pilot)
    {
        var bench = Stations.Workbench;
        // The button is switched on by hand, and the first stop shows the manager before any
        // upgrade is unlocked.
        PlayerUI.GetFirst()!.shipManagementBtn!.Active = true;
        pilot.Manage(bench);
        tour.Stop("harbour-manager-nothing-open");
        UnlockActions.Perform(Unlock.Level(bench, ConstructionUpgradeLevel.two));
        UnlockActions.Perform(Unlock.Lesson(TutorialType.AddRequireItemsUpgrade));
        // One iron is given here and two more further on, so the bench is first shown with its
        // price partly met. The entry that Manage returns is used for the clicks and for HandIn.
        var entry = pilot.CloseShipManager().Give(Materials.Plank, 6).Give(Materials.Iron).CloseCards().Manage(bench);
        pilot.Wait(0.5f);
        tour.Stop("harbour-manager-pointer");
        // The click goes wherever the pointer stands on the screen, so it follows the lesson and
        // not a fixed place.
        pilot
            .ClickAt(Pilot.OnScreen(Stage.Find<InstructionUI>()!.Pointer!))
            .Wait(0.3f)
            .ClickAt(Pilot.OnScreen(entry.constructionName.Owner))
            .Wait(1.2f);
        tour.Stop("harbour-manager-handing-in");
        pilot.Give(Materials.Iron, 2).Give(Materials.LeatherStrap, 2).CloseCards().Wait(0.3f).HandIn(entry).Wait(3);
        tour.Stop("harbour-manager-upgrading");
    }

    /// <summary>
    /// Builds the hull by paying for it, then moves the yard on to the sail, and lastly gives the
    /// whole cutter for the deck and damage stops.
    /// </summary>
    private static void Cutter(Tour tour)
    {
        var pilot = tour.StartOn(SecondIsland.Scene).GiveShip(Ships.Raft);
        pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.three);
        var shipyard = Pilot.Shipyard;
        shipyard.EnableBuildShip(Ships.Cutter.id);
        pilot.StandAt(shipyard).Wait(0.5f);
        tour.Stop("harbour-shipyard-cost");
        // GetPartCost answers for the part that the yard is on, so it is read here for the hull
        // and again after SetBuildPart for the sail.
        pilot.Give(shipyard.GetPartCost()).BuildShipPart().WalkTo(Pilot.Dock.posBackDock.Position).Wait(1);
        tour.Stop("harbour-cutter-hull");

        shipyard.SetBuildPart(Ships.Cutter.id, ShipPartType.Sail, 0);
        pilot.Give(shipyard.GetPartCost()).PayShipyard().Wait(0.7f).Click("Choose").Wait(2);
        tour.Stop("harbour-shipyard-choice");
        // The yard's state goes back to None when the sail is done, and the stop follows 1.15
        // seconds later.
        pilot.WalkTo(Pilot.Dock.posBackDock.Position).WaitUntil(() => shipyard.State == SlotShipState.None).Wait(1.15f);
        tour.Stop("harbour-cutter-sail");

        pilot.GiveShip(Ships.Cutter).Board().UnlockSlot(Stations.Ballista).Give(Pilot.CostOf(Stations.Ballista));
        pilot.BuildOnSlot(Stations.Ballista).Wait(1);
        tour.Stop("harbour-cutter-deck");
        // The low health is written to the save, and the restart then brings the ship up from it,
        // damaged.
        PlayerData.Current.current_ship!.health = 10;
        pilot.GoAshore().QuitAndStartAgain().CloseCards().Wait(0.5f);
        tour.Stop("harbour-cutter-damaged");
    }
}
