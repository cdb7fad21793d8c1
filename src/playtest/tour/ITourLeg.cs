namespace Tundrel.Playtest;

/// <summary>A stretch of play that stops at some scenes and panels to have their pictures taken.</summary>
public interface ITourLeg
{
    void Play(Tour tour);
}
