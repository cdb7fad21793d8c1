namespace Tundrel.Engine;

/// <summary>Orders a component type's creation, first-frame and frame hooks. Lower runs first; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>For the engine's own components, which a game's creation hooks may already use.</summary>
    public const int Engine = -10_000;

    public int Order { get; } = order;
}
