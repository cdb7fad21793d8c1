/*
 * Repeats a round of gathering, opening the bag, walking and pausing until the recorded frames add
 * up to 120 seconds, then divides a near-worst frame by the median one.
 */
using System.Diagnostics;

namespace Tundrel.Playtest;

/// <summary>How far the worst frames stand out while the hero works, panels open and the game saves.</summary>
public sealed class SmoothnessBench : IBench
{
    private const double Seconds = 120;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var pilot = Pilot.StartAfterTheStory(PreparedSaves.AtTheStorysEnd());
        Warmup.Start(Stage.ActiveName).Join();
        pilot.DrawsWith = RealWindow.Open().DrawUnseen;
        pilot.Wait(1);

        List<double> frames = [];
        var watch = new Stopwatch();
        pilot.FrameStarting += watch.Restart;
        pilot.FrameEnded += () => frames.Add(watch.Elapsed.TotalSeconds);
        while (frames.Sum() < Seconds)
        {
            // One more than the hero has now, so every round has work to do.
            pilot.Gather(Materials.Wood, pilot.Count(Materials.Wood) + 1);
            pilot.Click("Bag").Wait(1).CloseInventory();
            pilot.WalkTo(SecondIslandPlaces.Square).Pause().Wait(0.5f).Click("Resume");
        }

        frames.Sort();
        // Of 10,000 sorted frames this takes index 9990, which leaves nine slower ones out.
        yield return ("island.worst_frame_ratio", frames[(int)(frames.Count * 0.999)] / frames[frames.Count / 2]);
    }
}
