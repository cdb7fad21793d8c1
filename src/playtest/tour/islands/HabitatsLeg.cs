/*
 * Puts the player near the crabs and then the boars, closing any cards that open on arrival, since
 * they would hide the creatures.
 */
namespace Tundrel.Playtest;

/// <summary>The creatures of the first island where they live.</summary>
public sealed class HabitatsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(FirstIsland.Scene).Wait(1.5f);
        pilot.PutPlayerAt(FirstIslandPlaces.CrabBeach + new Vector3(4.5f, 0, 2)).Wait(1).CloseCards();
        tour.Stop("habitat-crabs");
        pilot.PutPlayerAt(FirstIslandPlaces.Woods + Vector3.Right * 3).CloseCards();
        tour.Stop("habitat-boars");
    }
}
