namespace Tundrel.Engine;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
internal sealed record AnimationTransition(string? From, string To, float? ExitShare, When[] Conditions, float Blend)
{
    public bool IsTriggered { get; } = Conditions.Any(when => when.Parameter.Kind == ParameterKind.Trigger);
}
