/*
 * Drives a small app frame by frame and compares the exact order of component hooks with an
 * expected line of text. Probes write each hook to one static diary, and Probe.Read returns and
 * clears it, so tests read once to drop the start-up entries before the part they check. Some
 * probes act from inside a hook through During, which is how loads, destruction and exceptions are
 * set off in the middle of a frame. Stage handles scene loads, most of which are finished by
 * running frames.
 */
namespace Tundrel.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_the_run_order_covers_every_hook()
    {
        using var test = new TestApp(
            new SceneRecipe(
                "A",
                () =>
                {
                    new SceneObject("a").Add<Probe>();
                    new SceneObject("b").Add<EarlyProbe>();
                }
            )
        );
        // Object a is made first, yet b leads because EarlyProbe has a lower run order. Before any
        // frame only created and enabled have run.
        Assert.Equal("b.created b.enabled a.created a.enabled", Probe.Read());

        test.Frames();
        Assert.Equal("b.first a.first b.step a.step b.frame a.frame b.late a.late", Probe.Read());
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_active_and_follows_its_parent()
    {
        using var test = new TestApp();
        var parent = new SceneObject("parent") { Active = false };
        new SceneObject("a", parent).Add<Probe>();
        test.Frames();
        Assert.Equal("", Probe.Read());

        // Becoming active creates the child at once, even when it is switched off again straight
        // after. It never reached a frame, so first is still owed.
        parent.Active = true;
        parent.Active = false;
        test.Frames();
        Assert.Equal("a.created a.enabled a.disabled", Probe.Read());

        // The second activation brings enabled but not created, and the first frame hook comes
        // only now.
        parent.Active = true;
        test.Frames();
        Assert.Equal("a.enabled a.first a.step a.frame a.late", Probe.Read());
    }

    [Fact]
    public void An_object_destroyed_at_creation_lives_to_the_frames_end_but_never_starts()
    {
        using var test = new TestApp();
        var parent = new SceneObject("parent");
        var doomed = new SceneObject("a", parent);
        // The action runs in every hook, starting with created inside Add. Destroy is thus called
        // repeatedly, yet the diary shows one teardown.
        var probe = doomed.Add(new Probe { During = _ => doomed.Destroy() });
        Assert.True(probe.IsLive);
        Assert.Single(parent.Children);

        test.Frames(2);
        // The object stays live until the frame ends, but no first, step or frame hook is run for
        // it.
        Assert.Equal("a.created a.enabled a.disabled a.destroyed", Probe.Read());
        Assert.False(probe.IsLive || doomed.IsLive || doomed.Transform.IsLive);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_one_that_switches_another_off_takes_effect_at_once()
    {
        using var test = new TestApp();
        var (a, b) = (new SceneObject("a").Add<Probe>(), new SceneObject("b").Add<Probe>());
        new SceneObject("c").Add<Probe>();
        // The opening frame is run and its entries dropped, so the next frame holds no first
        // hooks.
        test.Frames();
        Probe.Read();
        a.During = hook =>
        {
            if (hook == "frame")
            {
                // b comes after a in the frame, so it must lose its frame hook at once and its
                // late hook too. The exception thrown next must not stop c, nor a's own late hook.
                b.Enabled = false;
                throw new InvalidOperationException();
            }
        };

        test.Frames();
        Assert.EndsWith("a.frame b.disabled c.frame a.late c.late", Probe.Read());
        Assert.Equal(LogLevel.Exception, Assert.Single(test.Logged).Level);
    }

    [Fact]
    public void A_load_stops_the_old_scene_at_once_then_tears_it_down_with_what_its_teardown_makes_but_spares_lasting_objects()
    {
        using var test = new TestApp(
            new SceneRecipe("A", () => { }),
            new("B", () => new SceneObject("b").Add<Probe>())
        );
        SceneObject? leftover = null;
        var leaver = new SceneObject("a").Add<Probe>();
        var stayer = new SceneObject("c").Add<Probe>();
        var lasting = new SceneObject("lasting");
        // The object is marked as lasting before its probe is added, and must come through the
        // load alive.
        Stage.KeepAcrossLoads(lasting);
        lasting.Add<Probe>();
        test.Frames();
        Probe.Read();

        leaver.During = hook =>
        {
            if (hook == "step")
                Stage.Load("B");
            // Makes one object during the teardown itself. It belongs to the dying scene and must
            // go with it, as the last check shows.
            leftover ??= hook == "destroyed" ? new("leftover") : null;
        };
        // Due in the coming frame, but the load stops the scene first, so c.called must be missing
        // from the diary.
        stayer.CallLater(0, () => Probe.Diary.Add("c.called"));
        test.Frames();

        // The load takes effect inside a's step: a and c are disabled at once and c gets no step.
        // The lasting object finishes the frame, and only then are c and a destroyed and B
        // created.
        Assert.Equal(
            "a.step a.disabled c.disabled lasting.step lasting.frame lasting.late c.destroyed a.destroyed b.created b.enabled",
            Probe.Read()
        );
        Assert.True(lasting.IsLive);
        Assert.True(leftover is { IsLive: false });
    }

    [Fact]
    public void What_a_lasting_object_makes_and_keeps_across_loads_while_the_old_scene_stops_comes_alive_there()
    {
        using var test = new TestApp(new SceneRecipe("A", () => { }), new("B", () => { }));
        var leaver = new SceneObject("a").Add<Probe>();
        var lasting = new SceneObject("lasting");
        Stage.KeepAcrossLoads(lasting);
        SceneObject? kept = null;
        bool asked = false;
        lasting.Add(
            new Probe
            {
                During = hook =>
                {
                    // Acts once, in the first frame hook after the load was asked for, when the
                    // old scene has stopped but is not yet torn down.
                    if (hook != "frame" || !asked || kept is not null)
                        return;
                    kept = new SceneObject("kept");
                    kept.Add<Probe>();
                    Stage.KeepAcrossLoads(kept);
                },
            }
        );
        test.Frames();
        leaver.During = hook =>
        {
            if (hook != "step" || asked)
                return;
            // The load is requested in the step hook, which comes before the frame hook of the
            // lasting probe in the same frame.
            Stage.Load("B");
            asked = true;
        };
        Probe.Read();

        test.Frames(2);

        // Made in a stopped scene, the object can come alive only because it was marked as
        // lasting. Other hooks surround its entries, so the diary is searched and not compared
        // whole.
        Assert.True(kept is { IsLive: true, ActiveInScene: true });
        Assert.Contains("kept.created kept.enabled", Probe.Read());
    }

    [Fact]
    public void An_added_scene_keeps_the_active_name_and_takes_only_its_own_objects_with_it()
    {
        using var test = new TestApp(
            new SceneRecipe("A", () => _ = new SceneObject("a")),
            new("Map", () => _ = new SceneObject("map"))
        );
        Stage.LoadAdditive("Map");
        test.Frames();
        // The parent decides the scene: made goes to Map with its parent, while regrown, with no
        // parent, stays with the active scene A.
        var made = new SceneObject("made", Stage.FindNamed("map"));
        var regrown = new SceneObject("regrown");
        Assert.Equal("A", Stage.ActiveName);

        Stage.Unload("Map");
        test.Frames();
        Assert.False(made.IsLive);
        Assert.True(Stage.FindNamed("a").IsLive && regrown.IsLive);
    }

    [Fact]
    public void A_background_load_reports_progress_and_waits_while_held()
    {
        var prepared = 0;
        using var test = new TestApp(
            new SceneRecipe("A", () => { }),
            new("B", () => { }) { Preparations = [() => prepared++, () => prepared++] }
        );
        // An unknown scene name gives null and not an exception.
        Assert.Null(Stage.LoadInBackground("Nowhere"));
        var load = Stage.LoadInBackground("B")!;
        load.Hold = true;

        test.Frames();
        // One frame does part of the work, so progress is strictly between none and all.
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        test.Frames(5);
        // Both preparations have run and progress is full, yet Hold keeps A active. Releasing it
        // lets the switch happen in the next frame.
        Assert.Equal((2, 1f, "A"), (prepared, load.Progress, Stage.ActiveName));

        load.Hold = false;
        test.Frames();
        Assert.Equal("B", Stage.ActiveName);
    }

    [Fact]
    public void Minimising_loses_focus_then_pauses_and_quitting_comes_before_teardown()
    {
        using var test = new TestApp();
        new SceneObject("a").Add<Probe>();
        Probe.Read();

        // Minimising comes first, but focus must be reported as lost before the pause. The
        // SetFocused call that follows repeats a known state and adds no entry.
        test.App.SetMinimised(true);
        test.App.SetFocused(false);
        test.Frames();
        test.App.Quit();

        // The frame leaves no trace, as a paused app runs no first, step or frame hooks.
        Assert.Equal("a.focused=False a.paused=True a.quit a.disabled a.destroyed", Probe.Read());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_also_under_a_parent_of_no_size()
    {
        using var test = new TestApp();
        var (parent, child) = (new SceneObject("parent"), new SceneObject("child"));
        (parent.Transform.Position, parent.Transform.Rotation, parent.Transform.LocalScale) = (
            new(1, 2, 3),
            Quaternion.FromEuler(0, 90, 0),
            new(2)
        );
        child.Transform.Position = new(5, 2, 3);

        child.SetParent(parent);
        // The world offset is (4, 0, 0). Undoing the quarter turn lays it along Z and undoing
        // scale 2 halves it, which gives (0, 0, 2).
        Assert.InRange(child.Transform.LocalPosition.DistanceTo(new(0, 0, 2)), 0, 1e-5f);
        Assert.Equal(Vector3.One, child.Transform.WorldScale);

        // With a parent of zero scale every local position lands on the parent, so the world
        // position asked for cannot be met. The result must be the parent's place and not an
        // undefined number.
        parent.Transform.LocalScale = Vector3.Zero;
        child.Transform.Position = Vector3.One;
        Assert.Equal(parent.Transform.Position, child.Transform.Position);
    }
}
