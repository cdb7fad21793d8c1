namespace Tundrel.Engine;

/// <summary>Lays children out in cells of one size, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = new(100);

    /// <summary>Cells in a row; unset, as many as fit.</summary>
    public int? Columns
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private protected override Vector2 Arrange(Vector2 room)
    {
        var step = CellSize + new Vector2(Spacing);
        var columns = Math.Max(Columns ?? (int)((room.X + Spacing) / step.X + Tolerance), 1);
        var rows = (Members.Count + columns - 1) / columns;
        var needed = Vector2.Max(new Vector2(columns, rows) * step - new Vector2(Spacing), Vector2.Zero);
        var corner = (room - needed) * AlignFromTopLeft;
        for (var i = 0; i < Members.Count; i++)
        {
            Members[i].Size = CellSize;
            Put(Members[i], corner + new Vector2(i % columns, i / columns) * step);
        }
        return needed;
    }
}
