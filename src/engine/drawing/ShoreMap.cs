namespace Tundrel.Engine;

/// <summary>The distance to the nearest shore over an area, from which water takes its colour and its foam.</summary>
public sealed class ShoreMap
{
    private const int MaxSamplesAcross = 512;

    private readonly float[] distances;

    /// <param name="min">The area's corner of least world x and z. Leave the shallows' width of water around all land.</param>
    /// <param name="size">The area's extent in x and z.</param>
    /// <param name="distanceAt">Units from the waterline at a world (x, z): positive on water, negative on land.</param>
    public ShoreMap(Vector2 min, Vector2 size, Func<Vector2, float> distanceAt, float samplesPerUnit = 3)
    {
        Min = min;
        Size = size;
        Columns = Math.Clamp((int)(size.X * samplesPerUnit), 2, MaxSamplesAcross);
        Rows = Math.Clamp((int)(size.Y * samplesPerUnit), 2, MaxSamplesAcross);
        distances = new float[Columns * Rows];
        var step = size / new Vector2(Columns, Rows);
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
            distances[row * Columns + column] = distanceAt(min + step * new Vector2(column + 0.5f, row + 0.5f));
    }

    public Vector2 Min { get; }
    public Vector2 Size { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Row by row, from the least z.</summary>
    public ReadOnlySpan<float> Distances => distances;
}
