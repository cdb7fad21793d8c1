/*
 * Lets a pilot start the second island in a temporary folder and quit, then times the shipped
 * program twice on that folder until it reaches the island. The second run stays up for some
 * autosaves before its peak memory is read.
 */
namespace Tundrel.Playtest;

/// <summary>The shipped program, started with a save.</summary>
public sealed class StartBench : IBench
{
    private const int Autosaves = 4;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("Tundrel");
        var data = new DiskFolder(folder.FullName);
        using (var pilot = Pilot.StartOn(SecondIsland.Scene, new() { Data = data }))
            pilot.App.Quit();

        // The first start after an install also notes what later starts compile ahead.
        using (var first = new GameProcess(data))
        {
            // TimeOnce gives milliseconds, hence the division. This process is ended before the
            // next opens the same folder.
            yield return ("start.first_seconds", Measures.TimeOnce(() => first.WaitFor(SecondIsland.Scene)) / 1000);
            first.Terminate();
        }
        using (var game = new GameProcess(data))
        {
            yield return ("start.seconds", Measures.TimeOnce(() => game.WaitFor(SecondIsland.Scene)) / 1000);
            for (var i = 0; i < Autosaves; i++)
                game.WaitForAutosave();
            yield return ("memory.peak_mb", game.PeakMemory / 1e6);
        }
        folder.Delete(recursive: true);
    }
}
