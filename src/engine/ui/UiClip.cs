namespace Tundrel.Engine;

/// <summary>Cuts off the drawing and the hits of everything below it at the edges of its rectangle.</summary>
public sealed class UiClip : UiElement;
