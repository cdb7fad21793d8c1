namespace Tundrel.Engine;

/// <summary>Hexagons that stand on a corner, in rows across its object's x-y plane. Odd rows lie half a cell to the right.</summary>
public sealed class HexGrid : Component
{
    /// <summary>The distance between the middles of neighbouring cells.</summary>
    public float CellWidth = 1;

    public readonly Dictionary<HexCell, HexTile> Tiles = [];

    private float RowHeight => CellWidth * MathF.Sqrt(3) / 2;

    public Vector3 CenterOf(HexCell cell) =>
        Transform.ToWorld(new Vector3((cell.X + (cell.IsInOddRow ? 0.5f : 0)) * CellWidth, cell.Y * RowHeight, 0));

    /// <summary>The cell that a point of the world lies in, before or behind.</summary>
    public HexCell CellAt(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        int row = Maths.FloorToInt(local.Y / RowHeight);
        var (below, above) = (NearestInRow(local.X, row), NearestInRow(local.X, row + 1));
        return CenterOf(below).DistanceTo(point) <= CenterOf(above).DistanceTo(point) ? below : above;
    }

    /// <summary>The cell's tile, if it has one of that kind.</summary>
    public T? TileAt<T>(HexCell cell)
        where T : HexTile => Tiles.GetValueOrDefault(cell) as T;

    private HexCell NearestInRow(float x, int row) => new(Maths.RoundToInt(x / CellWidth - (row & 1) * 0.5f), row);
}
