/*
 * Launches the first island and stops two frames later, on the loading screen.
 */
namespace Tundrel.Playtest;

/// <summary>The loading screen.</summary>
public sealed class LoadingLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        tour.Start().Launch(SceneName.FirstIsland).Frame().Frame();
        tour.Stop("loading");
    }
}
