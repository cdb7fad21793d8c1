/*
 * Compares the grid's point lookup with a brute-force search for the nearest cell centre, using
 * random points around a grid that is moved off the origin.
 */
namespace Tundrel.Engine.Tests;

public sealed class HexGridTests
{
    [Fact]
    public void Every_point_lies_in_the_cell_with_the_nearest_middle()
    {
        using var app = new TestApp();
        var grid = new SceneObject("Grid").Add(new HexGrid { CellWidth = 2 });
        grid.Transform.Position = new(3, 115, 0);
        var cells = (
            from x in Enumerable.Range(-5, 11)
            from y in Enumerable.Range(-5, 11)
            select new HexCell(x, y)
        ).ToList();
        var random = new RandomSource(1);

        // The next row down is shifted by half a width, 1, and lowered by the square root of 3, so
        // neighbouring centres are 2 apart.
        Assert.Equal(0, grid.CenterOf(new(0, -1)).DistanceTo(new(4, 115 - MathF.Sqrt(3), 0)), 0.001f);
        for (int i = 0; i < 300; i++)
        {
            var point = grid.Transform.Position + random.InsideUnitSphere * 7;
            Assert.Equal(cells.MinBy(cell => grid.CenterOf(cell).DistanceTo(point)), grid.CellAt(point));
        }
    }
}
