namespace Tundrel.Content;

/// <summary>What tells one person from another. Each shape lies round the pivot of the joint that it is added to.</summary>
public sealed record Looks
{
    public Color Skin { get; init; } = Hues.Skin;
    public Color Brows { get; init; } = Hues.Ink;
    public Color Shirt { get; init; } = Hues.Cloth;

    /// <summary>By default the shirt's colour.</summary>
    public Color? Sleeves { get; init; }
    public Color Trousers { get; init; } = Hues.Blue;

    /// <summary>None for bare feet.</summary>
    public Color? Shoes { get; init; } = Hues.WoodDark;

    /// <summary>Multiplies the width of the body and the limbs.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Degrees by which the brows knit; negative for a kindly look.</summary>
    public float Frown { get; init; } = -6;
    public float NoseSize { get; init; } = 1;

    /// <summary>Hair, hat and beard, round the middle of the head.</summary>
    public Shape OnHead { get; init; } = Shape.None;

    /// <summary>Aprons, coats and packs, standing on the waist. Girth widens them too.</summary>
    public Shape OnTorso { get; init; } = Shape.None;

    /// <summary>Held in the right hand, with its grip at the origin and its handle along y.</summary>
    public Shape InHand { get; init; } = Shape.None;
}
