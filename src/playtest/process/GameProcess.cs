using System.Diagnostics;
using System.Text;
using Tundrel.Desktop;

namespace Tundrel.Playtest;

/// <summary>The shipped program in its own window, worked from outside with xdotool. Needs X11 and a window manager.</summary>
internal sealed class GameProcess : IDisposable
{
    private const string SaveFile = "player" + PlayerData.extension;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly IDataFolder data;
    private readonly Process game;
    private readonly Vector2 size = new PilotOptions().Size;
    private readonly long logBefore;
    private readonly List<string> said = [];

    /// <param name="recording">A file for all that would be heard, as raw 32-bit samples.</param>
    public GameProcess(IDataFolder data, string? recording = null)
    {
        this.data = data;
        logBefore = File.Exists(LogFile) ? new FileInfo(LogFile).Length : 0;
        var program = typeof(GameWindow).Assembly.Location;
        ProcessStartInfo start = new("dotnet", [program, "--data", data.Location, "--size", $"{size.X}x{size.Y}"])
        {
            RedirectStandardError = true,
        };
        if (recording is not null)
            (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = (
                "disk",
                recording
            );
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) => Hear(line.Data);
        game.BeginErrorReadLine();
    }

    /// <summary>The lines that the game has written on the terminal.</summary>
    public IReadOnlyList<string> Said
    {
        get
        {
            lock (said)
                return [.. said];
        }
    }

    /// <summary>What the save file holds now. Throws when it is damaged.</summary>
    public PlayerData Saved => SaveReader.Read(data.Read(SaveFile));

    public long PeakMemory
    {
        get
        {
            game.Refresh();
            return game.PeakWorkingSet64;
        }
    }

    private string LogFile => FileLog.PathIn(data.Location);

    private string Window => field ??= Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}");

    public GameProcess Click(Vector2 point)
    {
        var (x, y) = ($"{(int)point.X}", $"{(int)(size.Y - point.Y)}");
        // Apart, because a click chained after a move to a window reaches the game twice.
        Run("xdotool", "mousemove", "--window", Window, x, y);
        Thread.Sleep(400);
        Run("xdotool", "click", "1");
        return this;
    }

    public void Hold(string key, float seconds) =>
        Run("xdotool", "windowactivate", "--sync", Window, "keydown", key, "sleep", $"{seconds}", "keyup", key);

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (game.HasExited || waited.Elapsed > Patience)
                throw new PilotException($"The real game never got as far as {what}.");
        }
    }

    public void WaitFor(SceneRecipe scene)
    {
        WaitUntil(() => File.Exists(LogFile) && NewLog().Contains($"Showing {scene.Name}."), scene.Name);
    }

    /// <summary>What this process has logged, after what earlier ones left in the same file.</summary>
    private string NewLog()
    {
        var log = File.ReadAllBytes(LogFile);
        int from = log.Length < logBefore ? 0 : (int)logBefore; // A log that has rolled over is new.
        return Encoding.UTF8.GetString(log, from, log.Length - from);
    }

    public void WaitForAutosave()
    {
        var last = Saved.last_save;
        WaitUntil(() => Saved.last_save != last, "an autosave");
    }

    public GameProcess ClickUntilSaved(Vector2 button)
    {
        var last = Saved.last_save;
        WaitUntil(() => Click(button).Saved.last_save != last, "a save by hand");
        return this;
    }

    public void CloseWindow() => End(() => Run("xdotool", "windowactivate", "--sync", Window, "key", "alt+F4"));

    public void Terminate() => End(() => Run("sh", "-c", $"kill -TERM {game.Id}"));

    /// <summary>Waits for the game to end by itself, and gives its exit code.</summary>
    public int WaitForExit()
    {
        if (!game.WaitForExit(Patience))
            throw new PilotException("The real game did not end.");
        game.WaitForExit(); // Until all it said has been heard.
        return game.ExitCode;
    }

    public void Kill()
    {
        game.Kill();
        game.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        game.Dispose();
    }

    // Passed on as well, so that what the game says still reaches the terminal of whoever runs the check.
    private void Hear(string? line)
    {
        if (line is null)
            return;
        Console.Error.WriteLine(line);
        lock (said)
            said.Add(line);
    }

    private static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        if (process.WaitForExit(Patience) && process.ExitCode == 0)
            return process.StandardOutput.ReadLine() ?? "";
        process.Kill();
        throw new PilotException($"\"{tool} {string.Join(' ', arguments)}\" failed.");
    }

    private void End(Action ask)
    {
        ask();
        if (!game.WaitForExit(Patience) || game.ExitCode != 0)
            throw new PilotException("The real game did not end with exit code 0.");
    }
}
