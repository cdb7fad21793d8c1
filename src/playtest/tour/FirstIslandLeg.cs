/*
 * Starts the game on the first island and takes one picture there straight away.
 */
namespace Tundrel.Playtest;

/// <summary>The first island.</summary>
public sealed class FirstIslandLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        tour.StartOn(FirstIsland.Scene);
        tour.Stop("first-island-beach");
    }
}
