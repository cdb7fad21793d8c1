/*
 * Checks how an animator poses a figure, changes state and sends events, by running frames of
 * chosen length and reading the arm's shift, the state name and the numbers heard. xUnit builds a
 * new instance for each case, so the figure and its graph start fresh, while the clips are static
 * and shared. A log entry left over fails the test on disposal.
 */
namespace Tundrel.Engine.Tests;

public sealed class AnimatorTests : MotionTest
{
    private static readonly Vector3 ArmRest = new(0, 2, 0);
    private static readonly Clip Idle = new("Idle", 1, loops: true);
    private static readonly Clip Run = new Clip("Run", 1, loops: true).Move("Arm", (0, 1, 0, 0)).Event(0.5f, "Hear", 7);
    /// <summary>
    /// Keys hold a time, then an offset from the rest pose: at 0.5 seconds the arm is 2 along Z.
    /// The events are listed out of time order but must arrive as 1, 2, 3, and the one without a
    /// receiver must not log anything.
    /// </summary>
    private static readonly Clip Chop = new Clip("Chop", 1)
        .Move("Arm", (0, 0, 0, 0), (1, 0, 0, 4))
        .Show("Spark", 0.25f)
        .Event(1, "Hear", 3)
        .Event(0, "Hear", 1)
        .Event(0.5f, "Hear", 2)
        .Event(0.5f, "Nobody");

    private readonly SceneObject arm;
    private readonly SceneObject spark;
    private readonly Animator animator;
    private readonly List<int> heard;

    public AnimatorTests()
    {
        arm = new SceneObject("Arm", new SceneObject("Body", Thing));
        arm.Transform.LocalPosition = ArmRest;
        spark = new SceneObject("Spark", arm) { Active = false };
        heard = Thing.Add<Ear>().Heard;
        animator = Thing.Add(new Animator { Controller = Graph() });
    }

    private Vector3 ArmShift => arm.Transform.LocalPosition - ArmRest;

    [Fact]
    public void A_bool_blends_into_a_state_and_back_to_the_rest_pose()
    {
        Frames(0.1f);
        animator.SetBool("Move", true);
        // Halfway through the blend, Run's constant shift of 1 counts for half.
        Frames(AnimationGraph.DefaultBlend / 2);
        AssertNear(new Vector3(0.5f, 0, 0), ArmShift);
        Frames(0.2f);
        AssertNear(Vector3.UnitX, ArmShift);

        animator.SetBool("Move", false);
        Frames(0.2f);
        AssertNear(Vector3.Zero, ArmShift);

        // Once back at rest, the animator must not overwrite a position set from outside.
        arm.Transform.LocalPosition = Vector3.One;
        Frames(0.2f);
        Assert.Equal(Vector3.One, arm.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(30, 1)]
    [InlineData(0.1f, 3)]
    public void Events_are_never_skipped_and_a_one_off_returns(float frame, float speed)
    {
        // Each case outlasts the one-second Chop: four frames of 0.3, or of 0.1 at triple speed,
        // make 1.2 clip seconds, and a frame of 30 passes all events at once.
        animator.SetFloat("Haste", speed);
        animator.SetTrigger("Attack");
        Frames(frame, frame, frame, frame);
        Assert.Equal([1, 2, 3], heard);
        Assert.Equal("Idle", animator.StateName);
        Assert.False(spark.Active);
    }

    [Fact]
    public void A_loop_sends_its_events_for_every_lap_of_a_long_frame()
    {
        animator.SetBool("Move", true);
        // The event at 0.5 falls due at 0.5, 1.5 and 2.5 seconds; the next, at 3.5, is not
        // reached.
        Frames(3.25f);
        Assert.Equal([7, 7, 7], heard);
    }

    [Fact]
    public void An_early_exit_time_still_sends_the_last_events()
    {
        // The state is left at 0.6, before the event at 1, which must be sent all the same.
        animator.Controller = new AnimationGraph(Chop).State(Idle).After(0.6f, "Chop", "Idle");
        Frames(0.7f);
        Assert.Equal([1, 2, 3], heard);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_consumed_or_reset()
    {
        animator.Controller = new AnimationGraph(Idle)
            .State(Run)
            .Link("Idle", "Run", When.Trigger("Go"), When.Is("Kind", 2));
        // Go stays pending while Kind does not match. Unknown names are ignored without a log
        // entry.
        animator.SetTrigger("Go");
        animator.SetTrigger("Unknown");
        animator.Play("Unknown");
        Frames(1, 1);
        Assert.Equal("Idle", animator.StateName);

        animator.SetInt("Kind", 2);
        Frames(0.1f);
        Assert.Equal("Run", animator.StateName);

        // No link leads out of Run, so the last assertion also fails if the first Go was not
        // consumed.
        animator.Play("Idle");
        Frames(0.1f);
        animator.SetTrigger("Go");
        animator.ResetTriggers();
        Frames(0.1f);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Disabling_freezes_and_reactivating_starts_over()
    {
        animator.SetTrigger("Attack");
        Frames(0.5f);
        animator.Enabled = false;
        Frames(5);
        animator.Enabled = true;
        // A frame of no length shows the pose as it was frozen: 0.5 seconds into Chop, without the
        // five seconds spent disabled.
        Frames(0);
        AssertNear(new Vector3(0, 0, 2), ArmShift);
        Assert.True(spark.Active);

        Thing.Active = false;
        Thing.Active = true;
        Frames(0);
        Assert.Equal("Idle", animator.StateName);
        AssertNear(Vector3.Zero, ArmShift);
    }

    [Fact]
    public void Hooks_know_the_length_and_the_end_is_announced_once()
    {
        var hook = new Recorder();
        animator.Controller = Graph().Hook("Chop", hook);
        animator.ClipEnded += hook.Notes.Add;
        animator.SetFloat("Haste", 2);
        animator.SetTrigger("Attack");
        // At double speed Chop lasts 0.5 seconds and ends in the second frame; the third would
        // reveal a repeated announcement.
        Frames(0.3f, 0.3f, 0.3f);
        Assert.Equal(["in 0.5", "Chop", "out 0.5"], hook.Notes);
    }

    [Fact]
    public void An_override_replaces_clips_by_name_and_leaves_its_source_alone()
    {
        var plain = animator.Controller!;
        animator.SetBool("Move", true);
        // The match is on the replaced clip's name, Run, not on Ride. Move must stay set across
        // the change of controller.
        animator.Controller = plain.WithClips(("Run", new Clip("Ride", 1).Move("Arm", (0, 0, 5, 0))));
        Frames(1);
        AssertNear(new Vector3(0, 5, 0), ArmShift);

        animator.Controller = plain;
        Frames(1);
        AssertNear(Vector3.UnitX, ArmShift);
    }

    [Fact]
    public void A_copy_made_in_mid_motion_knows_the_rest_pose()
    {
        animator.SetBool("Move", true);
        Frames(1);
        // The arm is already shifted by 1 here; a copy that took this for its rest pose would play
        // Run at 2.
        var copy = Thing.Copy();
        Frames(1);
        AssertNear(ArmRest + Vector3.UnitX, copy.FindChild("Arm")!.Transform.LocalPosition);
    }

    [Fact]
    public void Curves_stay_between_their_keys()
    {
        var curve = new KeyCurve([(0, 0), (0.1f, 9), (2, 10), (3, 10)]);
        // Starts at the second key, after the steep rise, where a smooth curve could overshoot,
        // and runs on past the last key.
        for (var time = 0.1f; time < 4; time += 0.05f)
            Assert.InRange(curve.At(time).X, 9, 10.0001f);
    }

    [Fact]
    public void A_worn_mesh_follows_another_figures_bones_and_is_not_mistaken_for_them()
    {
        // Placed before Body, so a plain search by name would meet the shirt's own Arm first.
        var shirt = new SceneObject("Shirt", Thing) { SiblingIndex = 0 }.Add<WornMesh>();
        new SceneObject("Arm", shirt.Owner);
        var armour = new SceneObject("Armour").Add<WornMesh>();
        var sleeve = new SceneObject("Arm", armour.Owner);
        shirt.Owner.Active = false;
        Thing.Transform.LocalScale = new Vector3(2);

        armour.TakeBonesOf(shirt);
        animator.SetBool("Move", true);
        Frames(1);

        // The body's arm is at (1, 2, 0), doubled by the figure's scale. The shirt's own Arm has
        // no offset and could not give this.
        AssertNear(new Vector3(2, 4, 0), sleeve.Transform.Position);
        AssertNear(new Vector3(2), sleeve.Transform.WorldScale);
    }

    [Fact]
    public void Changing_states_and_sending_events_allocate_nothing()
    {
        // Room for every number heard in 1200 frames, so that growth of the list is not measured
        // as allocation.
        heard.Capacity = 100;
        animator.SetBool("Move", true);
        AssertSteadyFramesAllocateNothing(() =>
        {
            if (Clock.FrameCount % 130 == 0)
                animator.SetTrigger("Attack");
        });
    }

    /// <summary>
    /// Haste left unset must count as normal speed, since the freezing test expects half of Chop
    /// after 0.5 seconds.
    /// </summary>
    private static AnimationGraph Graph() =>
        new AnimationGraph(Idle).While("Move", Run).Once("Attack", Chop, speedFrom: "Haste");

    private sealed class Ear : Component
    {
        public List<int> Heard { get; } = [];

        public void Hear(int number) => Heard.Add(number);
    }

    private sealed class Recorder : StateHook
    {
        public List<string> Notes { get; } = [];

        public override void OnEntered(Animator animator, float seconds) => Notes.Add($"in {seconds}");

        public override void OnExited(Animator animator, float seconds) => Notes.Add($"out {seconds}");
    }
}
