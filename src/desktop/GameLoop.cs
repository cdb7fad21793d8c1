/*
 * Drives the app turn by turn: pump the window's events, advance the app by the time since the
 * last turn, let it draw through a callback, then sleep until the next frame is due. Run returns
 * once a pump leaves a close request or a quit signal has been received. While the app is paused
 * its sound stops and frames come ten a second.
 */
using System.Diagnostics;

namespace Tundrel.Desktop;

/// <summary>Runs an app in a window, at its frame rate, until the window is closed or a signal says to quit.</summary>
internal sealed class GameLoop(App app, GameWindow window, QuitSignals signals)
{
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.1);

    private readonly Stopwatch clock = new();
    private TimeSpan nextFrame;
    private string? sceneShown;

    public void Run()
    {
        using var audio = new AudioDevice(app.Mixer);
        var events = new WindowEvents(window, app);
        Action draw = Draw;
        app.DisplaySize = window.DrawableSize;
        app.Start();

        clock.Start();
        // Starting one frame length before zero gives the first frame an ordinary time step
        // instead of one near zero.
        var lastFrame = -FrameLength();
        for (events.Pump(); !events.CloseRequested && !signals.Received; events.Pump())
        {
            var now = clock.Elapsed;
            audio.Playing = !app.IsPaused;
            app.Frame((float)(now - lastFrame).TotalSeconds, draw);
            lastFrame = now;
            WaitForNextFrame();
        }
    }

    private void Draw()
    {
        window.Draw();
        if (sceneShown != Stage.ActiveName)
            Log.Info($"Showing {sceneShown = Stage.ActiveName}.");
    }

    private TimeSpan FrameLength() => app.IsPaused ? MinimisedFrame : TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);

    private void WaitForNextFrame()
    {
        // Each deadline builds on the last one, not on the present, so a slightly long sleep
        // shortens the next. When late, early is negative: a deadline of 100 ms met at 130 ms
        // gives -30, and subtracting that moves the deadline to 130.
        nextFrame += FrameLength();
        var early = nextFrame - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            nextFrame -= early; // Lost time is not made up by rushing.
    }
}
