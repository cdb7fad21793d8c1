namespace Tundrel.Content;

/// <summary>Randomness that depends only on a place, so that art comes out the same every time.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, unrelated between places. Places within a thousandth of a unit count as one.</summary>
    public static float At(Vector3 place, int seed = 0) =>
        Hash(Maths.RoundToInt(place.X * 997), Maths.RoundToInt(place.Y * 997), Maths.RoundToInt(place.Z * 997), seed);

    public static Vector3 VectorAt(Vector3 place, int seed = 0) =>
        new(At(place, seed), At(place, seed + 101), At(place, seed + 211));

    /// <summary>From -1 to 1, in gentle hills about one unit wide.</summary>
    public static float Rolling(Vector2 place, int seed = 0)
    {
        var (x, y) = (Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y));
        var (across, along) = (Maths.SmoothStep(x, x + 1, place.X), Maths.SmoothStep(y, y + 1, place.Y));
        return Maths.Lerp(
            Maths.Lerp(Hash(x, y, 0, seed), Hash(x + 1, y, 0, seed), across),
            Maths.Lerp(Hash(x, y + 1, 0, seed), Hash(x + 1, y + 1, 0, seed), across),
            along
        );
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1442695041 + seed * 1274126177);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 23) - 1;
    }
}
