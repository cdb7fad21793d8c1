/*
 * Reduces each condition to a closed range of floats, so that a single comparison serves all
 * parameter kinds. The factory methods choose the kind and the bounds, and HoldsFor tests a
 * parameter's current value against them.
 */
namespace Tundrel.Engine;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

/// <summary>A named value through which the game steers an animator.</summary>
public readonly record struct AnimationParameter(string Name, ParameterKind Kind, float Initial = 0);

/// <summary>A condition of a transition. Using a parameter in one declares it.</summary>
public readonly struct When
{
    private readonly float lowest;
    private readonly float highest;

    private When(string name, ParameterKind kind, float lowest, float highest)
    {
        Parameter = new AnimationParameter(name, kind);
        this.lowest = lowest;
        this.highest = highest;
    }

    internal AnimationParameter Parameter { get; }

    public static When Trigger(string name) => new(name, ParameterKind.Trigger, 1, 1);

    public static When On(string name) => new(name, ParameterKind.Bool, 1, 1);

    public static When Off(string name) => new(name, ParameterKind.Bool, 0, 0);

    public static When Is(string name, int value) => new(name, ParameterKind.Int, value, value);

    /// <summary>
    /// The next float above the value is the lowest that passes, so the value itself fails although
    /// the range is closed: Above 2 rejects 2.
    /// </summary>
    public static When Above(string name, float value) =>
        new(name, ParameterKind.Float, MathF.BitIncrement(value), float.PositiveInfinity);

    /// <summary>
    /// NaN fails both comparisons, so it meets no condition.
    /// </summary>
    internal bool HoldsFor(float value) => value >= lowest && value <= highest;
}
