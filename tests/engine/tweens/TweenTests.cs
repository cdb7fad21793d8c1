/*
 * Checks tweens and sequences by stepping time by hand and reading the pose of one object, Thing.
 * Callbacks write to `calls`, which shows their order and number, and each argument of Frames is
 * the length of one frame in seconds. Where no ease is set, the default applies, which has covered
 * three quarters of the way at half time; several expected values rest on that.
 */
namespace Tundrel.Engine.Tests;

public sealed class TweenTests : MotionTest
{
    private readonly List<string> calls = [];

    private Transform Pose => Thing.Transform;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart, so a change of 0.02 allows a slope of up to 20
            // either way. Values outside 0 to 1 pass, which leaves room for eases that overshoot.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void A_tween_waits_its_delay_eases_out_and_calls_back_once_even_while_inactive()
    {
        Thing.Active = false;
        var tween = Pose.TweenMove(new Vector3(4, 0, 0), 1).Delay(1).Then(() => calls.Add("done"));

        // After 1.5 seconds, 1 went to the delay and 0.5 to the move, so X is 4 * 0.75 = 3.
        Frames(0.5f, 1);
        Assert.Equal(3, Pose.Position.X, 3);
        Frames(5, 5);

        Assert.Equal(4, Pose.Position.X);
        Assert.Equal(["done"], calls);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_jump_peaks_at_its_power_and_a_spin_counts_whole_turns()
    {
        Pose.TweenJump(new Vector3(2, 0, 0), 2.5f, 1).Ease(Ease.Linear);
        Pose.TweenSpin(new Vector3(0, 360, 0), 1).Ease(Ease.Linear);
        Frames(0.5f);
        AssertNear(new Vector3(1, 2.5f, 0), Pose.Position);
        // Half of 360 degrees turns the object right round. Blending from start to end rotation
        // would show no turn, as the two are equal.
        AssertNear(-Vector3.UnitZ, Pose.Forward);
        Frames(0.5f);
        AssertNear(new Vector3(2, 0, 0), Pose.Position);
    }

    /// <summary>
    /// With yoyo, odd laps run backwards: 41.25 seconds is a quarter into lap 41, counted from 0,
    /// giving 1 - 0.25 = 0.75. Two yoyo loops are one trip out and back, so they end at 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1.25f, 0.25f)]
    [InlineData(3, false, 9, 1)]
    [InlineData(2, true, 1.25f, 0.75f)]
    [InlineData(2, true, 9, 0)]
    [InlineData(Tween.Forever, true, 41.25f, 0.75f)]
    public void Loops_restart_or_swing_back(int loops, bool yoyo, float seconds, float expected)
    {
        // Starts at a value no case expects, so a tween that never reports cannot pass.
        var value = -1f;
        Tween.Value(Thing, 0, 1, 1, now => value = now).Ease(Ease.Linear).Loops(loops, yoyo);
        Frames(seconds);
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Stopping_rewinding_and_destroying_are_silent()
    {
        var other = new SceneObject("Other");
        other.Transform.TweenScale(2, 1).Then(() => calls.Add("destroyed"));
        new TweenSequence(Thing).Append(Pose.TweenMove(Vector3.UnitX, 1)).Call(() => calls.Add("stopped"));
        var scale = Pose.TweenScale(3, 1).Then(() => calls.Add("rewound"));
        Frames(0.5f);

        other.DestroyNow();
        scale.Rewind();
        Pose.StopTweens();
        Frames(1);

        Assert.Empty(calls);
        Assert.Equal(Vector3.One, Pose.LocalScale);
        // The move was stopped half way and stays at 0.75, neither finished nor undone, whereas
        // the rewound scale is back at its start.
        Assert.Equal(0.75f, Pose.Position.X, 3);
    }

    [Fact]
    public void The_newer_tween_keeps_the_value_and_the_older_still_calls_back()
    {
        Pose.TweenScale(0, 2).Then(() => calls.Add("older"));
        Frames(0.5f);
        Pose.TweenScale(5, 0.5f);
        // The newer tween ends at 1 second and the older at 2, so the older runs on alone for a
        // while and still must not touch the scale.
        Frames(0.5f, 0.5f, 1);
        Assert.Equal(new Vector3(5), Pose.LocalScale);
        Assert.Equal(["older"], calls);
    }

    [Fact]
    public void Punches_do_not_drift_over_each_other_or_over_a_growing_scale()
    {
        // Each punch starts while earlier ones still run. Taking the current, already punched
        // scale as its base would leave an offset behind, so the end must be exactly one.
        for (var hit = 0; hit < 10; hit++)
        {
            Pose.TweenPunch(new Vector3(0.5f), 0.2f, vibrato: 20, elasticity: 0.5f);
            Frames(0.02f);
            Assert.True(Pose.LocalScale.X > 1.2f);
        }
        Frames(1);
        Assert.Equal(Vector3.One, Pose.LocalScale);

        Pose.TweenScale(2, 0.3f);
        Pose.TweenPunch(Vector3.One, 0.5f);
        // The frames add up to 0.52 seconds: the growth ends within the third and the punch within
        // the fourth.
        Frames(0.13f, 0.13f, 0.13f, 0.13f);
        Assert.Equal(new Vector3(2), Pose.LocalScale);
    }

    [Fact]
    public void A_long_frame_plays_all_steps_of_a_sequence_in_order()
    {
        // Join starts beside the move, so the next step waits for the longer of the two, 0.3
        // seconds. Its callback must see both finished poses although one frame covers the whole
        // sequence.
        new TweenSequence(Thing)
            .Call(() => calls.Add("start"))
            .Append(Pose.TweenMove(Vector3.UnitX, 0.1f))
            .Join(Pose.TweenScale(2, 0.3f))
            .Call(() => calls.Add($"at {Pose.Position.X} size {Pose.LocalScale.X}"))
            .Wait(0.7f)
            .Append(Pose.TweenMove(Vector3.UnitY, 0.1f).Delay(0.3f))
            .Then(() => calls.Add("end"));
        Frames(9);
        Assert.Equal(["start", "at 1 size 2", "end"], calls);
        Assert.Equal(Vector3.UnitY, Pose.Position);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_looping_sequence_comes_round_to_its_start(bool yoyo, int laps)
    {
        new TweenSequence(Thing)
            .Append(Pose.TweenMove(Vector3.UnitX, 1).Ease(Ease.Linear))
            .Append(Pose.TweenMove(Vector3.UnitX * 3, 1).Ease(Ease.Linear))
            .Call(() => calls.Add("lap"))
            .Loops(Tween.Forever, yoyo);
        // 4.5 seconds are two laps of 2 and 0.5 into the third, which runs forwards in both cases.
        // The callback at the far end is passed twice without yoyo, but with yoyo only once, as
        // the turn and the way back add no second call.
        Frames(1.5f, 1, 1, 1);
        Assert.Equal(0.5f, Pose.Position.X, 3);
        Assert.Equal(laps, calls.Count);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_other_tweens_go_on()
    {
        Pose.TweenScale(2, 0).Then(() => throw new InvalidOperationException());
        Pose.TweenMove(Vector3.UnitX, 1);
        Frames(1, 1);
        Assert.Equal(Vector3.UnitX, Pose.Position);
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Exception is InvalidOperationException));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        new TweenSequence(Thing)
            .Append(Pose.TweenScale(1.2f, 0.25f))
            .Insert(0.25f, Pose.TweenShake(new Vector3(0, 0, 15), 0.15f))
            .Loops(Tween.Forever, yoyo: true);
        Pose.TweenJump(Vector3.One, 1, 1).Loops(Tween.Forever);
        AssertSteadyFramesAllocateNothing();
    }
}
