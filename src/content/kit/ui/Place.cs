namespace Tundrel.Content;

/// <summary>
/// Where a widget goes in its parent, in canvas units. Distances run inwards from the named edges, and right and up
/// from a middle. The pivot is the centre unless changed, so that a widget pulses and turns about it.
/// </summary>
/// <param name="AnchorMin">The bottom left anchor, as a fraction of the parent.</param>
/// <param name="AnchorMax">The top right anchor.</param>
/// <param name="Corner">From the bottom left anchor to the widget's bottom left corner.</param>
/// <param name="Size">The size beyond the distance between the anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Corner, Vector2 Size)
{
    public Vector2 Pivot { get; init; } = UiAlign.Center;
    public float Grow { get; init; }

    /// <summary>Pivoted at its anchor, so that it grows away from the edges that it was placed against.</summary>
    public Place Pinned => this with { Pivot = (AnchorMin + AnchorMax) / 2 };

    public static Place TopLeft(float x, float y, float width, float height) =>
        At(UiAlign.TopLeft, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(UiAlign.Top, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) =>
        At(UiAlign.TopRight, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(UiAlign.Left, x, y, width, height);

    public static Place Center(float x, float y, float width, float height) => At(UiAlign.Center, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(UiAlign.Right, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) =>
        At(UiAlign.BottomLeft, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(UiAlign.Bottom, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(UiAlign.BottomRight, x, y, width, height);

    /// <summary>In the middle, or wherever the parent's layout puts it.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Square(float side) => Sized(side, side);

    /// <summary>Takes the length that its siblings in a row or column leave over.</summary>
    public static Place Rest(float across = 0, float share = 1) => Square(across) with { Grow = share };

    /// <summary>Stretches over the parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <inheritdoc cref="Fill(float)"/>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), -new Vector2(left + right, top + bottom));

    /// <summary>A strip as wide as the parent less its side margins, so far below the top.</summary>
    public static Place AcrossTop(float y, float height, float sides = 0) =>
        new(UiAlign.TopLeft, UiAlign.TopRight, new(sides, -y - height), new(-2 * sides, height));

    public static Place AcrossBottom(float y, float height, float sides = 0) =>
        new(UiAlign.BottomLeft, UiAlign.BottomRight, new(sides, y), new(-2 * sides, height));

    /// <summary>A strip as tall as the parent less its end margins, so far from the left.</summary>
    public static Place DownLeft(float x, float width, float ends = 0) =>
        new(UiAlign.BottomLeft, UiAlign.TopLeft, new(x, ends), new(width, -2 * ends));

    public static Place DownRight(float x, float width, float ends = 0) =>
        new(UiAlign.BottomRight, UiAlign.TopRight, new(-x - width, ends), new(width, -2 * ends));

    /// <summary>Stretches over a part of the parent, given in fractions from its bottom left.</summary>
    public static Place Part(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Vector2.Zero, Vector2.Zero);

    public UiRect ToRect() =>
        new()
        {
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            Size = Size,
            Offset = Corner + Size * Pivot,
            Grow = Grow,
        };

    private static Place At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var inwards = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return new Place(anchor, anchor, inwards - size * anchor, size);
    }
}
