/*
 * Takes the frame time and draw calls of two games in turn, the first island and then the story's
 * end. The first pilot is disposed before the second starts.
 */
namespace Tundrel.Playtest;

/// <summary>The story's islands through the real renderer, with the HUD up.</summary>
public sealed class RenderBench : IBench
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using (var pilot = Pilot.StartOn(FirstIsland.Scene))
        {
            foreach (var figure in FrameCost.Of(pilot, "render"))
                yield return figure;
        }
        using (var pilot = Pilot.StartAfterTheStory(PreparedSaves.AtTheStorysEnd()))
        {
            foreach (var figure in FrameCost.Of(pilot, "island"))
                yield return figure;
        }
    }
}
