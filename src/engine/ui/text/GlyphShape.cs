namespace Tundrel.Engine;

/// <summary>A rasterised character, top row first. The corner is its bottom left, in pixels from the pen.</summary>
internal readonly record struct GlyphShape(byte[] Coverage, int Width, int Height, Vector2 Corner)
{
    /// <summary>The shape thickened all round by a radius in pixels, for outlines.</summary>
    public GlyphShape Grown(float radius)
    {
        var grown = new byte[Coverage.Length];
        var reachY = (int)MathF.Ceiling(radius);
        var reachX = reachY * Typeface.Oversampling;
        for (var y = reachY; y < Height - reachY; y++)
        for (var x = reachX; x < Width - reachX; x++)
        {
            var at = y * Width + x;
            grown[at] = Math.Max(grown[at], Coverage[at]);
            if (Coverage[at] == 0 || IsInterior(at))
                continue;

            for (var dy = -reachY; dy <= reachY; dy++)
            for (var dx = -reachX; dx <= reachX; dx++)
            {
                var distance = new Vector2((float)dx / Typeface.Oversampling, dy).Length();
                var spread = Math.Clamp(radius - distance + Coverage[at] / 255f, 0, 1) * 255;
                ref var cell = ref grown[at + dy * Width + dx];
                cell = Math.Max(cell, (byte)spread);
            }
        }
        return this with { Coverage = grown };
    }

    private bool IsInterior(int at) =>
        (Coverage[at - 1] & Coverage[at + 1] & Coverage[at - Width] & Coverage[at + Width]) == byte.MaxValue;
}
