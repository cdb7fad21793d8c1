/*
 * Checks how a modal overlay halts the rest of the app and which canvases keep clear of the bottom
 * inset. A Stopwatch outside the overlay and one inside count real time in OnFrame, so a
 * difference between them shows whose components still run.
 */
namespace Tundrel.Engine.Tests;

public sealed class ModalOverlayTests : UiBench
{
    [Fact]
    public void An_overlay_freezes_all_but_itself_and_takes_the_pointer_until_it_is_gone()
    {
        var (outside, clicks) = (Canvas.Owner.Add<Stopwatch>(), 0);
        Control(Canvas, new UiButton()).Clicked.Add(() => clicks++);
        Frames();
        var overlay = new SceneObject("Overlay").Add<UiCanvas>().Owner.Add<ModalOverlay>();
        var inside = overlay.Owner.Add<Stopwatch>();
        var (elapsed, before) = (Clock.Elapsed, outside.Seconds);

        Click(Middle);
        App.Frame(5);

        Assert.Equal((elapsed, before, 0), (Clock.Elapsed, outside.Seconds, clicks));
        // The click took three frames of 1/60 second, which with the 5 second frame makes 5.05.
        Assert.Equal(5.05f, inside.Seconds, 0.001f);
        Assert.True(App.Mixer.Paused);

        overlay.Owner.Destroy();
        Frames(2);

        // Of the two frames only one moves the clock, as the overlay still holds it during the
        // frame in which it is destroyed.
        Assert.Equal(elapsed + 1 / 60f, Clock.Elapsed, 0.001f);
        Assert.False(App.Mixer.Paused);
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Only_a_canvas_above_the_scenes_reaches_into_the_bottom_inset()
    {
        var above = new SceneObject("Above").Add(new UiCanvas { AboveScenes = true });
        Ui.BottomInset = 40;
        Frames();

        AssertNear(new(0, 40), Canvas.Rect.ScreenArea.Min);
        AssertNear(Display.Size, Canvas.Rect.ScreenArea.Max);
        AssertNear(Vector2.Zero, above.Rect.ScreenArea.Min);
    }

    private sealed class Stopwatch : Component
    {
        public float Seconds { get; private set; }

        protected override void OnFrame() => Seconds += Clock.RealDelta;
    }
}
