/*
 * Waits for the harbour to settle after the start, then moves the player through the areas of the
 * second island with the local Visit. Each place is a named landmark plus an offset, which stands
 * the hero beside it and not on top of it.
 */
using static Tundrel.Content.SecondIslandPlaces;

namespace Tundrel.Playtest;

/// <summary>The second island, area by area.</summary>
public sealed class SecondIslandLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(SecondIsland.Scene).Wait(2);
        tour.Stop("second-island-harbour");
        Visit("square", Square + Vector3.Left * 2);
        Visit("south-shore", Well + new Vector3(-4, 0, 1));
        Visit("quarry", Quarry + new Vector3(-2, 0, -2));
        Visit("ramp", Ramp + new Vector3(-2, 0, -6));
        Visit("neck", Neck + Vector3.Right * 3);
        Visit("cotton-field", CottonField + new Vector3(1.5f, 0, 4));
        Visit("weaver", Weaver + new Vector3(-2, 0, -1));
        Visit("sandbar", Sandbar + Vector3.Back * 2.5f);
        Visit("guard-post", GuardPost + new Vector3(-5, 0, -3));
        Visit("lava", ObsidianField + new Vector3(1, 0, 6));
        Visit("arena", Arena + new Vector3(5.5f, 0, 2));

        void Visit(string name, Vector3 place)
        {
            // The second after each move gives the view time to settle before the picture.
            pilot.PutPlayerAt(place).Wait(1);
            tour.Stop($"second-island-{name}");
        }
    }
}
