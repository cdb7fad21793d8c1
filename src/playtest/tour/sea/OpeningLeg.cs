/*
 * Stops on the title 3.5 seconds in, at the first talk, and 2.5 seconds after its end.
 */
namespace Tundrel.Playtest;

/// <summary>The opening at dawn.</summary>
public sealed class OpeningLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.Start().Wait(3.5f);
        tour.Stop("opening-title");
        pilot.WaitForTalk();
        tour.Stop("opening-talk");
        pilot.HearOut().Wait(2.5f);
        tour.Stop("opening-sails-ahead");
    }
}
