/*
 * Measures drawing first and generation second, in one game, because ClearWorld would take away
 * the woods that are to be drawn.
 */
using Harthcore.WorldGen;

namespace Tundrel.Playtest;

/// <summary>What the wild island costs to make, with its scenery and its paths, and to draw in its thickest woods.</summary>
public sealed class WildBench : IBench
{
    private const int Islands = 5;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var pilot = Pilot.StartOn(WildIsland.Scene);
        Stage.Find<Dialogue>()!.CloseDialog();
        var trees = Spawnable.GetAll().ConvertAll(tree => tree.Transform.Position);
        // Counts the trees within 12 units of each tree and takes the place with the most.
        var thicket = trees.MaxBy(place => trees.Count(other => other.DistanceTo(place) < 12));
        pilot.PutPlayerAt(thicket + Vector3.Forward * 2).Wait(2);
        foreach (var figure in FrameCost.Of(pilot, "wild"))
            yield return figure;

        var generator = WorldGenerator.Get()!;
        var times = Enumerable
            .Range(1, Islands)
            .Select(seed =>
            {
                // Clearing stays outside the measured time.
                generator.ClearWorld();
                return Measures.TimeOnce(() => generator.GenerateRandomWorld(seed));
            });
        // Order is what runs the generations, and index 5 / 2 = 2 is the median of five.
        yield return ("wild.generate_ms", times.Order().ElementAt(Islands / 2));
    }
}
