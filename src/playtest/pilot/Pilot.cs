using System.Runtime.CompilerServices;

namespace Tundrel.Playtest;

/// <summary>
/// Plays the real game without a window, on a manual clock, by pointer and keys. Any error that the game logs and
/// the pilot was not told to expect ends the play with a <see cref="PilotException"/>.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // A launch that drew the same numbers again would give new objects the uids of old ones.
    private const int SeedsPerLaunch = 7919;

    private readonly PilotOptions options;
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private int entriesChecked;
    private int launches;

    private Pilot(PilotOptions options, string? scene)
    {
        this.options = options;
        if (!options.FirstLaunch)
            SettleIn();
        Launch(scene);
    }

    public event Action? FrameStarting;
    public event Action? FrameEnded;

    /// <summary>Draws every frame while set. Without it nothing is drawn.</summary>
    public Action? DrawsWith { get; set; }

    public App App { get; private set; } = null!;
    public IDataFolder Data => options.Data;
    public ManualClock WallClock { get; } = new();

    /// <summary>What the pilot does, whenever it waits, about things that get in the way.</summary>
    public Action? Reflex { get; set; }

    /// <summary>Runs after every frame. It only watches, and may throw to break the play off.</summary>
    public Action? Lookout { get; set; }

    /// <summary>The scene that is being played.</summary>
    public SceneRecipe Here => App.Content.Scenes.First(recipe => recipe.Name == Stage.ActiveName);

    /// <summary>Everything logged since the first launch.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>Launches the game as a player would. No frame has run yet.</summary>
    public static Pilot Start(PilotOptions? options = null) => new(options ?? new(), null);

    /// <summary>Launches the game into a scene, and waits until that can be played.</summary>
    public static Pilot StartOn(SceneRecipe scene, PilotOptions? options = null) =>
        new Pilot(options ?? new(), scene.Name).WaitFor(scene);

    /// <summary>Launches the game onto a <see cref="Clearing"/>, with the clock of the story or of the wilds.</summary>
    public static Pilot StartOnClearing(Action? furnish = null, bool wild = false, PilotOptions? options = null)
    {
        var clearing = Clearing.With(furnish ?? (() => { }), wild);
        options ??= new();
        return StartOn(clearing, options with { ExtraScenes = [.. options.ExtraScenes, clearing] });
    }

    public Pilot Frame(Action? draw = null)
    {
        WallClock.Advance(FrameSeconds);
        FrameStarting?.Invoke();
        App.Frame(FrameSeconds, draw ?? DrawsWith);
        FrameEnded?.Invoke();
        FailOnErrors();
        Lookout?.Invoke();
        return this;
    }

    public Pilot Wait(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
        return this;
    }

    public Pilot WaitUntil(
        Func<bool> condition,
        float atMost = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        TryWaitUntil(condition, atMost) ? this : throw new PilotException($"Still waiting after {atMost} s for {what}");

    public bool TryWaitUntil(Func<bool> condition, float atMost)
    {
        for (var frames = atMost / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frame();
            React();
        }
        return true;
    }

    /// <summary>Waits until a scene has loaded and faded in.</summary>
    public Pilot WaitFor(SceneRecipe scene) =>
        WaitUntil(() => Stage.ActiveName == scene.Name, what: scene.Name).Wait(1);

    /// <summary>Lets errors that contain a text pass from now on.</summary>
    public Pilot AllowError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    /// <summary>Closes the window, lets time pass, launches again, and waits for the scene that was left.</summary>
    public Pilot QuitAndStartAgain(double secondsAway = 0) => StartAgain(App.Quit, secondsAway);

    /// <summary>The same, but the game gets no warning.</summary>
    public Pilot KillAndStartAgain(double secondsAway = 0) => StartAgain(null, secondsAway);

    /// <summary>Launches anew on the same data folder, without quitting first and without waiting for a scene.</summary>
    public Pilot Launch(string? scene = null)
    {
        var size = App?.DisplaySize ?? options.Size;
        App?.Dispose();
        LaunchState.Restore();
        var content = GameContent.Create(scene);
        if (options.Story is { } story)
            content = content with
            {
                Definitions = [.. content.Definitions.Where(each => each is not QuestDialogueData), .. story],
            };
        var host = new AppHost
        {
            Data = Data,
            WallClock = WallClock,
            Memory = options.Memory,
            Seed = options.Seed + SeedsPerLaunch * launches++,
            LogSink = Note,
        };
        App = new App(content with { Scenes = [.. content.Scenes, .. options.ExtraScenes] }, host)
        {
            DisplaySize = size,
        };
        if (!options.FirstLaunch && !options.Intro)
            Stage.Loaded += _ => Preferences.SetInt(PlayerPrefsKey.ISLAND1_FIRST, 1); // A new game clears it.
        App.Start();
        return this;
    }

    public void Dispose() => App.Dispose();

    private Pilot StartAgain(Action? leave, double secondsAway)
    {
        var scene = Here;
        leave?.Invoke();
        WallClock.Advance(secondsAway);
        return Launch(PlayerData.HasLastSave() ? null : scene.Name).WaitFor(scene);
    }

    private void React()
    {
        if (Reflex is not { } reflex)
            return;
        Reflex = null; // It waits too.
        reflex();
        Reflex = reflex;
    }

    private void Note(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    private void FailOnErrors()
    {
        while (entriesChecked < log.Count)
            FailIfUnexpected(log[entriesChecked++]);
    }

    private void FailIfUnexpected(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            throw new PilotException($"The game logged, at {Clock.Elapsed:0.00} s in \"{Stage.ActiveName}\": {entry}");
    }
}
