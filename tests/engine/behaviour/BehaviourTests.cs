/*
 * Ticks small behaviour trees and compares the trace they leave. Leaves made by Note append one
 * character to the shared string, so its order shows which branch ran in which tick. Each tick
 * passes a time of 1, which makes pauses and intervals count in ticks.
 */
using static Tundrel.Engine.Behaviour;

namespace Tundrel.Engine.Tests;

public sealed class BehaviourTests
{
    private string done = "";

    [Fact]
    public void A_condition_cuts_off_its_own_branch_and_later_ones_which_then_start_afresh()
    {
        bool alarmed = false;
        var tree = Selector(While(() => alarmed, Keep(Note('!'))), Sequence(Do(Note('a')), Pause(2), Keep(Note('b'))));

        // Pause(2) counts the tick it starts in, so the calm ticks give a, b, b. Each alarm resets
        // the sequence, which is why a is noted again afterwards.
        foreach (bool alarm in new[] { false, false, false, true, true, false, true, false, false })
        {
            alarmed = alarm;
            tree.Tick(1);
        }

        Assert.Equal("abb!!a!ab", done);
    }

    [Fact]
    public void A_branch_that_fails_under_a_true_condition_does_not_starve_the_next()
    {
        // This branch fails in every tick. If that restarted the later sequence, its pause would
        // never run out.
        var failing = While(() => false, Do(Note('x')));
        var tree = Selector(While(() => true, failing), Sequence(Pause(3), Do(Note('a'))));

        Outcome[] outcomes = [tree.Tick(1), tree.Tick(1), tree.Tick(1)];

        Assert.Equal([Outcome.Running, Outcome.Running, Outcome.Succeeded], outcomes);
        Assert.Equal("a", done);
    }

    [Fact]
    public void A_service_runs_before_its_branch_and_then_at_its_interval()
    {
        // The service runs in ticks 1, 4 and 7, each time ahead of the dot.
        var tree = Service(3, Note('s'), Keep(Note('.')));

        for (int tick = 0; tick < 7; tick++)
            tree.Tick(1);

        Assert.Equal("s...s...s.", done);
    }

    private Action Note(char mark) => () => done += mark;
}
