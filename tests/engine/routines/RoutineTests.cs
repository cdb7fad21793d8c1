/*
 * Runs routines and delayed calls on a probe and records their progress in one trace string. Test
 * code adds a bar before each frame, so the string shows in which frame each step ran. Frames
 * drives the time; the first step of a routine is the exception and runs inside Run.
 */
namespace Tundrel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the app exists before the owner object is made.
    /// </summary>
    private readonly TestApp test = new();
    private readonly Probe owner = new SceneObject("owner").Add<Probe>();
    private string trace = "";

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_then_each_wait_in_turn()
    {
        owner.Run(Steps());
        for (var i = 0; i < 8; i++)
        {
            trace += i == 4 ? "|x" : "|";
            test.Frames();
        }

        // Step a runs inside Run; b and c share the first frame, one at its start and one at its
        // end. The 0.05 second wait takes three more frames, and e waits for the x written before
        // the fifth.
        Assert.Equal("a|bc|||d|xe|||", trace);

        IEnumerable<Wait> Steps()
        {
            trace += "a";
            yield return Wait.Seconds(0);
            trace += "b";
            yield return Wait.EndOfFrame;
            trace += "c";
            yield return Wait.Seconds(0.05f);
            trace += "d";
            yield return Wait.Until(() => trace.EndsWith('x'));
            trace += "e";
        }
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object_being_switched_off_and_on()
    {
        // A hundred waits cannot run out in two frames, so a stopped routine can only mean that it
        // was cut off.
        var routine = owner.Run(Enumerable.Repeat(Wait.NextFrame, 100));
        owner.Enabled = false;
        test.Frames(2);
        Assert.True(routine.IsRunning);

        owner.Owner.Active = false;
        owner.Owner.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Delayed_calls_stack_fire_in_due_order_on_inactive_objects_and_die_with_them()
    {
        // Delayed calls still run while the object is inactive.
        owner.Owner.Active = false;
        owner.CallLater(0.019f, A);
        owner.CallLater(0.01f, B);
        owner.CallLater(0.019f, A);
        owner.CallLater(0.03f, B);
        test.Frames();
        // One frame covers 0.019 but not 0.03: b at 0.01 and then both a calls have fired, leaving
        // the later b pending until it is cancelled.
        Assert.Equal((false, true), (owner.IsCallPending(A), owner.IsCallPending(B)));

        owner.CancelCall(B);
        test.Frames();
        // This call is due at once, but its object goes before the next frame, so no third a
        // appears.
        owner.CallLater(0, A);
        owner.Owner.DestroyNow();
        test.Frames();
        Assert.Equal("baa", trace);
    }

    private void A() => trace += "a";

    private void B() => trace += "b";
}
