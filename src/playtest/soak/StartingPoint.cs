namespace Tundrel.Playtest;

/// <summary>Plays the story from a first launch, and lets go in the middle of whatever goes on at a seed's moment.</summary>
internal static class StartingPoint
{
    private const float StorySeconds = 41 * 60; // A little more than it takes, so that some seeds start after its end.
    private const double GoldenRatio = 0.6180339887; // Its multiples spread any run of seeds evenly.

    public static void PlayUpTo(Pilot pilot, int seed)
    {
        var (counts, seconds) = ClockOf(seed);
        float left = (float)((uint)seed * GoldenRatio % 1) * seconds;
        pilot.Lookout = () =>
        {
            if (counts() && (left -= Pilot.FrameSeconds) < 0)
                throw new OperationCanceledException();
        };
        try
        {
            new Playthrough(pilot).Play();
        }
        catch (OperationCanceledException)
        {
            pilot.App.SetFocused(false); // Lets go of whatever was held.
            pilot.App.SetFocused(true);
        }
        (pilot.Lookout, pilot.Reflex) = (null, null);
    }

    /// <summary>Which frames count toward the moment, and about how long the story has of them. Short parts get a share of their own.</summary>
    private static (Func<bool> Counts, float Seconds) ClockOf(int seed) =>
        (seed % 10) switch
        {
            1 => (() => true, 110), // The opening and the prologue.
            2 => (() => WorldMapTileManager.Get is not null, 13), // Most of it on the way to the wilds and back.
            3 => (() => Stage.Find<BaseExpeditionSceneManager>() is not null, 120),
            4 => (() => ExpeditionUI.Get is { Running: true }, 70),
            5 => (() => Stage.ActiveName == WildIsland.Name, 70), // The first stay there.
            _ => (() => true, StorySeconds),
        };
}
