/*
 * Flattens tagged text into characters that each carry their colour, or null outside all tags.
 * ReadSpan calls itself for each opening tag and shares the remaining text by reference, so the
 * outer span resumes where the inner one stopped. An unclosed tag colours everything to the end.
 */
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
            // Outside any colour a closing tag is ordinary text.
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }

            if (
                text.StartsWith(Opening)
                && text.IndexOf('>') is > 0 and var end
                && ColorText.Read(text[Opening.Length..end]) is { } inner
            )
            {
                text = text[(end + 1)..];
                ReadSpan(ref text, inner, characters);
                continue;
            }

            // Carriage returns are dropped, leaving line feeds alone to break lines.
            if (text[0] != '\r')
                characters.Add((text[0] == '\t' ? ' ' : text[0], color));
            text = text[1..];
        }
    }
}
