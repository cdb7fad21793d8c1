namespace Tundrel.Engine;

/// <summary>
/// One run of a game, from launch to quit. It owns all of the engine's state, which the static fronts
/// (<see cref="Stage"/>, <see cref="Clock"/>, <see cref="Input"/> and the like) reach through <see cref="Current"/>.
/// </summary>
public sealed class App : IDisposable
{
    private static App? current;
    private bool hasQuit;

    public App(AppContent content, AppHost host)
    {
        current = this;
        Content = content;
        Host = host;
        Logs = new LogRouter(host.LogSink);
        Time = new FrameTimer();
        SharedRandom = new RandomSource(host.Seed);
        CosmeticRandom = new RandomSource(~host.Seed);
        Preferences = new PreferenceStore(host.Data);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => current is not null;

    public AppContent Content { get; }
    public AppHost Host { get; }
    public IDataFolder Data => Host.Data;
    public InputState Input { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>The drawable area in pixels.</summary>
    public Vector2 DisplaySize { get; set; } = new(1280, 720);

    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>Whether a <see cref="ModalOverlay"/> is up.</summary>
    public bool IsFrozen => Overlays.Count > 0;

    internal List<ModalOverlay> Overlays { get; } = [];
    internal LogRouter Logs { get; }
    internal FrameTimer Time { get; }
    internal RandomSource SharedRandom { get; }
    internal RandomSource CosmeticRandom { get; }
    internal PreferenceStore Preferences { get; }
    internal SceneSet Scenes { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls Calls { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Reaper Reaper { get; } = new();
    internal Scenery Scenery { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal UiSystem Ui { get; } = new();

    /// <summary>Loads the first scene. Separate from creation, so that the host can size the display first.</summary>
    public void Start() => Scenes.LoadNow(Content.Launch());

    /// <summary>Runs one frame, calling <paramref name="draw"/> once the picture is settled.</summary>
    public void Frame(float realSeconds, Action? draw = null)
    {
        if (IsPaused || hasQuit)
        {
            Time.PassRealTime(realSeconds);
            return;
        }

        if (IsFrozen)
        {
            FrozenFrame(realSeconds, draw);
            return;
        }

        Time.BeginFrame(realSeconds);
        Logs.DeliverQueued();
        Input.BeginFrame();
        Ui.Pointer.Update();
        Physics.Presses.Update();

        Hooks.StartPending();

        while (Time.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
        }
        Physics.ShowBetweenSteps(Time.StepFraction);

        Hooks.Run(Hook.Frame);

        Calls.FireDue();
        Routines.Resume();
        Tweens.Advance(Time.Delta);

        Hooks.Run(Hook.Animate);

        Hooks.Run(Hook.LateFrame);
        Scenery.Advance();

        Ui.LayOut();
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();

        Reaper.DestroyDue();
        Scenes.RunLoads();
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        if (!focused)
            Input.ReleaseAll();
        Hooks.Announce(Hook.AppFocused, focused);
    }

    /// <summary>Minimises or restores. No frames run while minimised.</summary>
    public void SetMinimised(bool minimised)
    {
        if (minimised == IsPaused)
            return;
        if (minimised)
            SetFocused(false);
        IsPaused = minimised;
        Hooks.Announce(Hook.AppPaused, minimised);
        if (!minimised)
            SetFocused(true);
    }

    /// <summary>Runs the quit hooks, then tears every scene down.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Hooks.Announce(Hook.AppQuit);
        Scenes.UnloadEverything();
    }

    /// <summary>Ends the run. Without <see cref="Quit"/> before it, this is what a killed process looks like.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    private void FrozenFrame(float realSeconds, Action? draw)
    {
        var overlay = Overlays[^1];
        Time.BeginFrozenFrame(realSeconds);
        Input.BeginFrame();
        Ui.Pointer.Update();
        overlay.RunHooks();
        Ui.LayOut();
        draw?.Invoke();
        Reaper.DestroyDue();
    }
}
