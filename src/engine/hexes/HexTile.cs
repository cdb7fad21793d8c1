namespace Tundrel.Engine;

/// <summary>What a cell of a <see cref="HexGrid"/> is. Many cells may share one.</summary>
public abstract class HexTile : Definition;
