/*
 * Keeps a rectangle as two corners, stored as given, so Min may lie beyond Max.
 */
namespace Tundrel.Engine;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect At(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>
    /// All four edges count as inside, so neighbours that share an edge both contain its points.
    /// </summary>
    public bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Rectangles that lie apart give an empty result: 0..1 and 2..3 along x give Min 2, Max 1.
    /// </summary>
    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
