namespace Tundrel.Engine;

/// <summary>A state of a graph.</summary>
internal sealed record AnimationState(string Name, Clip Clip, string? SpeedFrom, StateHook[] Hooks);
