namespace Tundrel.Engine;

/// <summary>Lays children out from left to right.</summary>
public sealed class UiRow() : UiLine(axis: 0);
