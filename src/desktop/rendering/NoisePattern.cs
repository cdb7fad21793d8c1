/*
 * Paints a square bitmap with a net of cells in red and smooth noise of three different scales in
 * the other channels. Paint fills small random tables from one source, then samples them for each
 * pixel. Table lookups go through Wrapped, so opposite edges meet without a seam. The tables share
 * the random source, so changing their order or sizes changes the ones drawn later.
 */
namespace Tundrel.Desktop;

/// <summary>A tiling pattern for water, clouds and cracks: a net of cell walls in red, three smooth noises in the rest.</summary>
internal static class NoisePattern
{
    private const int Size = 256;
    private const int NetCells = 10;
    private const float WallSteepness = 2.2f;

    public static Bitmap Paint()
    {
        var random = new RandomSource(7);
        // Keeping each site 0.1 away from the sides of its grid cell holds neighbouring sites at
        // least 0.2 apart.
        var sites = Table(NetCells, () => new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f)));
        var (green, blue, alpha) = (
            Table(6, () => random.Value),
            Table(14, () => random.Value),
            Table(11, () => random.Value)
        );
        var bitmap = new Bitmap(Size, Size);
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var at = new Vector2(x, y) / Size;
            bitmap[x, y] = new Color(
                FromWall(sites, at) * WallSteepness,
                Smooth(green, at),
                Smooth(blue, at),
                Smooth(alpha, at)
            );
        }
        return bitmap;
    }

    private static T[,] Table<T>(int across, Func<T> draw)
    {
        var table = new T[across, across];
        for (int i = 0; i < table.Length; i++)
            table[i / across, i % across] = draw();
        return table;
    }

    /// <summary>
    /// Adding the width first keeps the remainder from going negative, for indices down to minus
    /// the width. In a table 10 across, -2 reads 8 and 11 reads 1, the furthest that FromWall
    /// reaches.
    /// </summary>
    private static T Wrapped<T>(T[,] table, int x, int y)
    {
        int across = table.GetLength(0);
        return table[(x + across) % across, (y + across) % across];
    }

    private static float Smooth(float[,] table, Vector2 at)
    {
        at *= table.GetLength(0);
        var (x, y) = ((int)at.X, (int)at.Y);
        var share = at - new Vector2(x, y);
        // Eases the share so that its slope is zero at both ends, which hides creases at the
        // table's grid lines: 0.25 becomes 0.156, and 0.5 stays 0.5.
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(
            float.Lerp(Wrapped(table, x, y), Wrapped(table, x + 1, y), share.X),
            float.Lerp(Wrapped(table, x, y + 1), Wrapped(table, x + 1, y + 1), share.X),
            share.Y
        );
    }

    // How much the other sites weigh against the nearest gives cells with rounded corners.
    private static float FromWall(Vector2[,] sites, Vector2 at)
    {
        const float Rounding = 9;
        at *= NetCells;
        float nearest = 0;
        float total = 0;
        for (int y = (int)at.Y - 2; y <= (int)at.Y + 2; y++)
        for (int x = (int)at.X - 2; x <= (int)at.X + 2; x++)
        {
            // The offset is looked up wrapped but added to the unwrapped cell, so a site beyond
            // the edge keeps its true distance.
            float weight = MathF.Exp(-Rounding * Vector2.Distance(new Vector2(x, y) + Wrapped(sites, x, y), at));
            nearest = MathF.Max(nearest, weight);
            total += weight;
        }
        // With two sites that matter this is the difference of their distances: 0.3 and 0.5 give
        // 0.2, which Paint scales to 0.44. On a wall, with both equally near, it is 0; where three
        // cells meet it dips to about -0.08.
        return MathF.Log(nearest / (total - nearest)) / Rounding;
    }
}
