namespace Tundrel.Engine;

/// <summary>How a tick of a <see cref="Behaviour"/> went.</summary>
public enum Outcome
{
    Running,
    Succeeded,
    Failed,
}

/// <summary>A node of a behaviour tree. Whatever its outcome, a node that has ended starts afresh at its next tick.</summary>
/// <example><code>
/// Selector(
///     While(() => board.GetFloat("distance") > 40, Sequence(Pause(0.2f), Keep(Follow))),
///     Keep(Circle));
/// </code></example>
public abstract partial class Behaviour
{
    /// <summary>Whether the node has a condition, and that holds now.</summary>
    private protected virtual bool Claims => false;

    /// <summary>Runs the first branch that does not fail. A <see cref="While"/> that comes true cuts off those after it.</summary>
    public static Behaviour Selector(params Behaviour[] branches) => new SelectorNode(branches);

    /// <summary>Runs its steps in turn, until one fails.</summary>
    public static Behaviour Sequence(params Behaviour[] steps) => new SequenceNode(steps);

    /// <summary>Runs a branch while a condition holds, and fails at once when it does not.</summary>
    public static Behaviour While(Func<bool> condition, Behaviour branch) => new ConditionNode(condition, branch);

    /// <summary>Calls a method when a branch starts, and then at an interval for as long as it runs.</summary>
    public static Behaviour Service(float seconds, Action serve, Behaviour branch) =>
        new ServiceNode(seconds, serve, branch);

    public static Behaviour Pause(float seconds) => new PauseNode(seconds);

    /// <summary>Calls a method once.</summary>
    public static Behaviour Do(Action act) => new ActionNode(act, Outcome.Succeeded);

    /// <summary>Calls a method at every tick, until its branch is cut off.</summary>
    public static Behaviour Keep(Action act) => new ActionNode(act, Outcome.Running);

    public Outcome Tick(float seconds)
    {
        var outcome = Step(seconds);
        if (outcome != Outcome.Running)
            Reset();
        return outcome;
    }

    private protected abstract Outcome Step(float seconds);

    private protected virtual void Reset() { }
}
