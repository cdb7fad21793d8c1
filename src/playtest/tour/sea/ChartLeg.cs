/*
 * Opens the chart twice, from the first island with its lessons and from the second with the wilds
 * in reach, sailing between the two for real. The expeditions panel follows, with its save entries
 * written by hand so that finished, begun and new voyages stand side by side. It ends by setting
 * out on the new one.
 */
namespace Tundrel.Playtest;

/// <summary>The sea chart with its tutorial, the list of islands, a crossing, and the panel of expeditions.</summary>
public sealed class ChartLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene);
        // This reference is used again after the crossing, so it has to remain the current save.
        var save = PlayerData.Current;
        // Both lessons are unlocked before the chart opens, since the first two stops show them.
        save.UnlockInstructionPopup(TutorialType.ClickIsland2);
        save.UnlockInstructionPopup(TutorialType.ClickMoveIsland);
        pilot.OpenChart();
        tour.Stop("chart-tutorial-island");
        pilot.ChooseOnChart(SecondIsland.Scene).Wait(0.8f);
        tour.Stop("chart-tutorial-sail");
        pilot.Click("Islands").Wait(0.5f);
        tour.Stop("chart-island-list");
        // The second click on Islands puts the list away, so that the island can be chosen on the
        // chart itself.
        pilot.Click("Islands").Wait(0.5f).ChooseOnChart(SecondIsland.Scene).Click("Set sail").Wait(1.5f);
        tour.Stop("chart-crossing");

        pilot.WaitFor(SecondIsland.Scene).ReadyToSail(WildIsland.Scene).OpenChart();
        pilot.ChooseOnChart(WildIsland.Scene).Wait(0.2f);
        tour.Stop("chart-all-islands");

        pilot.Click("Back").ReadyFor(Expeditions.Battle, Expeditions.Chase, Expeditions.BombRun);
        // Battle counts as complete and Chase as merely begun, which leaves BombRun for the hand
        // to point at.
        save.AddExpeditionSaveInfo(Expeditions.Battle.CreateSaveInfo() with { isComplete = true });
        // The hand points only at a voyage that has never been begun.
        foreach (var begun in new[] { Expeditions.Battle, Expeditions.Chase })
            save.SetCustomInt(begun.id, 1);
        pilot.OpenExpeditions().Wait(0.6f);
        tour.Stop("expeditions");
        pilot.SetOutFor(Expeditions.BombRun).Wait(12);
        tour.Stop("expeditions-voyage");
    }
}
