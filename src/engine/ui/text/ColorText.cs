/*
 * Turns a colour's text into a value by matching exact, case-sensitive names or a hash with six or
 * eight digits, and gives null for anything else, which RichText takes to mean that there is no
 * tag.
 */
using System.Globalization;

namespace Tundrel.Engine;

/// <summary>Reads a colour written as "#rrggbb", "#rrggbbaa" or one of a few names.</summary>
public static class ColorText
{
    /// <summary>
    /// Eight digits end in alpha: #11223380 gives 0x112233 with alpha 128/255.
    /// </summary>
    public static Color? Read(ReadOnlySpan<char> value) =>
        value.Trim('"') switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xe4473c),
            "green" => Color.Hex(0x4a9a33),
            "yellow" => Color.Hex(0xffc94a),
            ['#', .. { Length: 6 } digits] when TryHex(digits, out var rgb) => Color.Hex(rgb),
            ['#', .. { Length: 8 } digits] when TryHex(digits, out var rgba) => Color.Hex(
                rgba >> 8,
                (rgba & 0xff) / 255f
            ),
            _ => null,
        };

    private static bool TryHex(ReadOnlySpan<char> digits, out uint value) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
