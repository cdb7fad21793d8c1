namespace Tundrel.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct UiInsets(float Left, float Top, float Right, float Bottom)
{
    public UiInsets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>How much narrower and lower they make a rectangle.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator UiInsets(float all) => new(all, all);
}
