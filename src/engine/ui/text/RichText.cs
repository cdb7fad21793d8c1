using System.Globalization;

namespace Tundrel.Engine;

/// <summary>Reads colour tags out of a text. Anything that is not a well-formed tag is shown as it stands.</summary>
internal static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<(char, Color?)> characters)
    {
        characters.Clear();
        ReadSpan(ref text, null, characters);
    }

    private static void ReadSpan(ref ReadOnlySpan<char> text, Color? color, List<(char, Color?)> characters)
    {
        while (!text.IsEmpty)
        {
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }

            if (
                text.StartsWith(Opening)
                && text.IndexOf('>') is > 0 and var end
                && ReadColor(text[Opening.Length..end]) is { } inner
            )
            {
                text = text[(end + 1)..];
                ReadSpan(ref text, inner, characters);
                continue;
            }

            if (text[0] != '\r')
                characters.Add((text[0] == '\t' ? ' ' : text[0], color));
            text = text[1..];
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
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
