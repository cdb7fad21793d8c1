/*
 * Runs a behaviour tree one tick at a time. A parent calls Tick on a child, which runs Step and
 * then, unless the outcome is Running, Reset, so progress is kept only between running ticks.
 * Sequences and selectors share one cursor over their children, and a selector also asks the
 * branches it has passed whether they claim control back.
 */
namespace Tundrel.Engine;

// The kinds of node behind the factory methods.
public abstract partial class Behaviour
{
    /// <summary>Moves on to its next child for as long as they end with the given outcome.</summary>
    private abstract class CompositeNode(Behaviour[] children, Outcome movesOn) : Behaviour
    {
        protected Behaviour[] Children => children;
        protected int Current { get; private set; }

        private protected override Outcome Step(float seconds)
        {
            // Resumes at the child that was running. With no children the result is movesOn: an
            // empty sequence succeeds, an empty selector fails.
            for (; Current < children.Length; Current++)
            {
                var outcome = children[Current].Tick(seconds);
                if (outcome != movesOn)
                    return outcome;
            }
            return movesOn;
        }

        private protected override void Reset()
        {
            // After a full pass Current equals the length, so there is no child left to reset.
            if (Current < children.Length)
                children[Current].Reset();
            Current = 0;
        }
    }

    private sealed class SequenceNode(Behaviour[] steps) : CompositeNode(steps, Outcome.Succeeded);

    private sealed class SelectorNode(Behaviour[] branches) : CompositeNode(branches, Outcome.Failed)
    {
        private protected override Outcome Step(float seconds)
        {
            for (int earlier = 0; earlier < Current; earlier++)
            {
                // Reset cuts off the running branch and sets Current to 0, which also ends this
                // loop; the step below then starts from the first branch.
                if (Children[earlier].Claims)
                    Reset();
            }
            return base.Step(seconds);
        }
    }

    private sealed class ConditionNode(Func<bool> condition, Behaviour branch) : Behaviour
    {
        private bool held;

        // Only a change claims, or a branch that fails under a true condition would starve those after it.
        private protected override bool Claims
        {
            get
            {
                bool heldBefore = held;
                held = condition();
                return held && !heldBefore;
            }
        }

        private protected override Outcome Step(float seconds)
        {
            held = condition();
            return held ? branch.Tick(seconds) : Outcome.Failed;
        }

        /// <summary>
        /// Leaves held as it is, so that a branch that ended under a true condition does not claim
        /// again.
        /// </summary>
        private protected override void Reset() => branch.Reset();
    }

    private sealed class ServiceNode(float interval, Action serve, Behaviour branch) : Behaviour
    {
        private float untilDue;

        private protected override Outcome Step(float seconds)
        {
            untilDue -= seconds;
            if (untilDue <= 0)
            {
                // Lateness is not carried over: at an interval of 0.5 and ticks of 0.2, calls come
                // every third tick, 0.6 apart.
                untilDue = interval;
                serve();
            }
            return branch.Tick(seconds);
        }

        private protected override void Reset()
        {
            // Makes the call due at the first tick of the next run.
            untilDue = 0;
            branch.Reset();
        }
    }

    private sealed class PauseNode(float length) : Behaviour
    {
        private float waited;

        private protected override Outcome Step(float seconds)
        {
            // The first tick counts too, so a length of 0 succeeds at once.
            waited += seconds;
            return waited >= length ? Outcome.Succeeded : Outcome.Running;
        }

        private protected override void Reset() => waited = 0;
    }

    private sealed class ActionNode(Action act, Outcome outcome) : Behaviour
    {
        private protected override Outcome Step(float seconds)
        {
            act();
            return outcome;
        }
    }
}
