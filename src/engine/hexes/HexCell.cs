namespace Tundrel.Engine;

/// <summary>A place on a <see cref="HexGrid"/>: how far along its row, and which row.</summary>
public readonly record struct HexCell(int X, int Y)
{
    public bool IsInOddRow => (Y & 1) == 1;
}
