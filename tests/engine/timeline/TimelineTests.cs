/*
 * Drives a four second timeline through a TimelinePlayer and checks what it fires, poses and
 * releases. Signals and the Stopped event write to the shared `notes`, so one list shows both what
 * fired and in which order. The arguments of Frames are the seconds each frame lasts, so a 9 jumps
 * past the end in a single frame.
 */
namespace Tundrel.Engine.Tests;

public sealed class TimelineTests : MotionTest
{
    private readonly List<string> notes = [];
    private readonly SceneObject gull;
    private readonly Timeline timeline = new(4);
    private readonly TimelinePlayer player;

    public TimelineTests()
    {
        gull = new SceneObject("Gull");
        player = Thing.Add(new TimelinePlayer { Timeline = timeline });
        player.Stopped += () => notes.Add("stopped");
    }

    [Fact]
    public void Signals_fire_once_in_order_and_playing_after_the_end_starts_over()
    {
        timeline.Signal(4, Note("last")).Signal(0, Note("first")).Signal(2, Note("a")).Signal(2, Note("b"));
        player.Play();
        Frames(1);
        // Play during playback must not restart, or "first" would be noted twice.
        player.Play();
        Frames(9, 9);
        Assert.Equal(["first", "a", "b", "last", "stopped"], notes);

        notes.Clear();
        player.Resume();
        Assert.False(player.IsPlaying);
        player.Play();
        Frames(1);
        Assert.Equal(["first"], notes);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void A_signal_that_halts_holds_the_later_ones_back(float time, bool bySpeed)
    {
        // Both signals sit at the same time, so the halt must take effect between two signals of
        // one frame. At 4, the timeline's end, it must hold back "stopped" as well.
        timeline.Signal(time, bySpeed ? () => player.Speed = 0 : player.Pause).Signal(time, Note("held"));
        player.Play();
        Frames(9, 9);
        Assert.Empty(notes);
        // Time rests exactly on the signal despite the 9 second frame. Zero speed still counts as
        // playing, a pause does not.
        Assert.Equal((time, bySpeed), (player.Time, player.IsPlaying));

        player.Speed = 1;
        player.Resume();
        Frames(9);
        Assert.Equal(["held", "stopped"], notes);
    }

    [Fact]
    public void Seeking_poses_the_scene_and_fires_nothing()
    {
        // Keys are time, then x, y, z. Seeking to 3 lies past the last key, so X holds its 5.
        timeline.Move(gull, (0, 0, 0, 0), (1, 5, 0, 0)).Signal(1, Note("skipped"));
        player.Play();
        player.Seek(3);
        Assert.Equal(5, gull.Transform.Position.X);
        Frames(9);
        Assert.Equal(["stopped"], notes);
    }

    [Fact]
    public void Tracks_reach_their_ends_let_go_and_give_the_view_back()
    {
        var camera = new SceneObject("Close-up").Add<VirtualCamera>();
        var animator = gull.Add(new Animator { Controller = new AnimationGraph(new("Sit", 1)).State(new("Fly", 1)) });
        timeline.Move(gull, (0, 0, 0, 0), (1, 5, 0, 0)).Shot(camera, from: 1).State(1, animator, "Fly");

        player.Play();
        Assert.False(camera.Owner.Active);
        Frames(2);
        Assert.Equal((5, true, "Fly"), (gull.Transform.Position.X, camera.Owner.Active, animator.StateName));

        // The move's last key is at 1 and the time is now 2. A track still writing would put X
        // back to 5.
        gull.Transform.Position = Vector3.Zero;
        Frames(9);
        Assert.Equal((0, false), (gull.Transform.Position.X, camera.Owner.Active));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        player.Timeline = new Timeline(60).Move(gull, (0, 0), (60, 9)).Show(gull, 1, 7).Signal(8, () => { });
        player.Play();
        AssertSteadyFramesAllocateNothing();
    }

    private Action Note(string text) => () => notes.Add(text);
}
