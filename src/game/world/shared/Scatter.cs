namespace Harthcore;

/// <summary>Random points, headings and picks for things that are strewn about.</summary>
public static class Scatter
{
    /// <summary>A point at the centre's height, in any direction, at a distance between the two given.</summary>
    public static Vector3 Around(Vector3 centre, float min, float max) =>
        centre + RandomSource.Shared.Range(min, max) * Direction();

    /// <summary>A horizontal unit vector.</summary>
    public static Vector3 Direction()
    {
        var (sin, cos) = MathF.SinCos(RandomSource.Shared.Range(0f, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }

    /// <summary>In degrees.</summary>
    public static float Heading() => RandomSource.Shared.Range(0f, 360f);

    /// <summary>A value from minus the given one up to it.</summary>
    public static float Within(float spread) => RandomSource.Shared.Range(-spread, spread);

    /// <summary>Splits a quantity into as many full piles as it makes, and then single units.</summary>
    public static IEnumerable<int> Piles(int quantity, int pile)
    {
        pile = Math.Max(pile, 1);
        return Enumerable.Repeat(pile, quantity / pile).Concat(Enumerable.Repeat(1, quantity % pile));
    }

    public static bool Rolls(float probability) => RandomSource.Shared.Value <= probability;

    /// <summary>Any one entry, or none from an empty list.</summary>
    public static T? OneOf<T>(List<T> list)
        where T : class? => list.Count > 0 ? list[RandomSource.Shared.Range(0, list.Count)] : null;
}
