namespace Tundrel.Engine;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class UiColumn() : UiLine(axis: 1);
