/*
 * Holds the shared palette, so that models and people draw on the same colours. Each value is
 * written as 0xRRGGBB and converted once by Color.Hex. Code elsewhere darkens or blends these
 * colours to get its shades, so altering one shifts the tints made from it as well.
 */
namespace Tundrel.Content;

/// <summary>The colours that the world is painted in.</summary>
public static class Hues
{
    public static readonly Color Grass = Color.Hex(0x6fb74c);
    public static readonly Color GrassLight = Color.Hex(0x93cf5a);
    public static readonly Color Leaf = Color.Hex(0x3f9a4a);
    public static readonly Color LeafLight = Color.Hex(0x86d04f);
    public static readonly Color LeafDark = Color.Hex(0x27753f);
    public static readonly Color Sand = Color.Hex(0xf4e2ad);
    public static readonly Color WetSand = Color.Hex(0xdcc088);
    public static readonly Color Dirt = Color.Hex(0xd9b479);
    public static readonly Color Soil = Color.Hex(0x7a5236);
    public static readonly Color Shallows = Color.Hex(0x73e6d6);
    public static readonly Color DeepSea = Color.Hex(0x1a85c2);
    public static readonly Color Wood = Color.Hex(0xb9834f);
    public static readonly Color WoodLight = Color.Hex(0xe2b67c);
    /// <summary>
    /// Also the default colour of shoes in Looks, so a change meant for timber reaches people's
    /// feet.
    /// </summary>
    public static readonly Color WoodDark = Color.Hex(0x7d5233);
    public static readonly Color Rock = Color.Hex(0x9aa3ad);
    public static readonly Color RockLight = Color.Hex(0xc6cbd0);
    public static readonly Color RockDark = Color.Hex(0x697484);
    public static readonly Color Steel = Color.Hex(0xc9d6e2);
    public static readonly Color Iron = Color.Hex(0x56606e);
    public static readonly Color Coal = Color.Hex(0x33333d);
    public static readonly Color Thatch = Color.Hex(0xe3b659);
    public static readonly Color Rope = Color.Hex(0xd8bd86);
    /// <summary>
    /// The default shirt in Looks, and through it the sleeves when none are given.
    /// </summary>
    public static readonly Color Cloth = Color.Hex(0xfff6df);
    public static readonly Color Leather = Color.Hex(0x96582f);
    /// <summary>
    /// Person blends this towards Red by 0.28 for flushed cheeks, and darkens it to 0.96 for the
    /// ears.
    /// </summary>
    public static readonly Color Skin = Color.Hex(0xffcfa3);
    /// <summary>
    /// Its channels are 228, 71 and 60. It tints cheeks and noses, so a stronger red makes faces
    /// ruddier.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xe4473c);
    public static readonly Color Orange = Color.Hex(0xff8a2b);
    public static readonly Color Gold = Color.Hex(0xffc94a);
    public static readonly Color Blue = Color.Hex(0x3b82d6);
    public static readonly Color Pink = Color.Hex(0xff8fb1);
    /// <summary>
    /// The default colour of the brows in Looks.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4a3423);
}
