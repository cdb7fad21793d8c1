/*
 * Reads the command line, then sets up in order the quit signals, the claimed data folder, the
 * window, the app and the loop. The using declarations release them in reverse, so the app and the
 * window go while the folder is still claimed and its log open. Play runs the loop and turns its
 * outcome into the exit code.
 */
using Tundrel.Content;

namespace Tundrel.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments) => LaunchOptions.Run(arguments, GameContent.StartScenes, Launch);

    private static int Launch(LaunchOptions options)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = new GameFolder(options.DataFolder);
            CompileAhead.Start(folder.Data);
            using var window = new GameWindow(options.Size);
            var host = new AppHost
            {
                Data = folder.Data,
                LogSink = folder.Log.Write,
                OpenLink = Browser.Open,
                Memory = window.Memory,
                Seed = options.Seed,
            };
            using var app = new App(GameContent.Create(options.Scene), host);
            // Without a scene option the warm-up goes by the scene name kept in the preferences.
            Warmup.Start(options.Scene ?? Preferences.GetString(Harthcore.PlayerPrefsKey.CURRENT_SCENE, ""));
            Log.Info($"Started with seed {options.Seed} on {window.Driver}.");
            return Play(app, new GameLoop(app, window, signals), folder.Log);
        }
        catch (StartupException failure)
        {
            // The message alone is printed, as it is written for the player. A StartupException
            // from inside the loop passes Play's filter and ends here too, after Quit has run.
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }

    // Whatever ends the loop, the quit hooks get their chance to save.
    private static int Play(App app, GameLoop loop, FileLog log)
    {
        try
        {
            loop.Run();
            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.Exception(failure);
            // An error reaches the terminal as well, so without a log its details are just above.
            Console.Error.WriteLine(
                log.KeptIn is { } kept ? $"Tundrel had to stop. The details are in {kept}." : "Tundrel had to stop."
            );
            return Failed;
        }
        finally
        {
            // This runs after the catch block, so a failure is logged before the quit hooks start.
            app.Quit();
        }
    }
}
