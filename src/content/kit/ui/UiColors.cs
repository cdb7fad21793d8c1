namespace Tundrel.Content;

/// <summary>The colours of the screens.</summary>
public static class UiColors
{
    public static readonly Color Ink = Color.Hex(0x4a3423);
    public static readonly Color SoftInk = Color.Hex(0x8f6236);
    public static readonly Color Cream = Color.Hex(0xfff6df);
    public static readonly Color Sand = Color.Hex(0xf0dcb0);
    public static readonly Color Wood = Color.Hex(0xb9834f);
    public static readonly Color Steel = Color.Hex(0xc3cfdb);
    public static readonly Color Gold = Color.Hex(0xffc94a);
    public static readonly Color Orange = Color.Hex(0xf5923a);
    public static readonly Color Red = Color.Hex(0xe4473c);
    public static readonly Color Green = Color.Hex(0x74c24a);
    public static readonly Color Teal = Color.Hex(0x2fb5b0);
    public static readonly Color Blue = Color.Hex(0x41a8e8);
    public static readonly Color Ice = Color.Hex(0xb4ecff);
    public static readonly Color Purple = Color.Hex(0xa873e0);

    /// <summary>Text on cream that says there is enough.</summary>
    public static readonly Color Enough = Color.Hex(0x3f8f2a);

    /// <summary>Text on cream that says something is missing.</summary>
    public static readonly Color Missing = Color.Hex(0xd2352b);

    public static readonly Color Shadow = Color.Hex(0x14202e, 0.34f);

    /// <summary>What lies over the world behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x0e1c2c, 0.62f);

    extension(Rarity rarity)
    {
        /// <summary>The colour behind an item of that rarity.</summary>
        public Color Color =>
            rarity switch
            {
                Rarity.Uncommon => Color.Hex(0xb5e48c),
                Rarity.Rare => Color.Hex(0x93d2f7),
                Rarity.Epic => Color.Hex(0xd0aef5),
                Rarity.Legendary => Gold,
                _ => Cream,
            };
    }

    extension(Color color)
    {
        /// <summary>The colour where light falls on it.</summary>
        public Color Lit => color.LerpTo(Color.White, 0.45f);

        /// <summary>The colour on its underside: darker, and a little richer.</summary>
        public Color Shade => color.LerpTo(color * color, 0.35f) * new Color(0.88f, 0.82f, 0.78f);
    }
}
