namespace Tundrel.Engine;

/// <summary>Everything that decides how a text breaks into lines.</summary>
internal readonly record struct TextRequest(
    string Text,
    Typeface Typeface,
    float FontSize,
    float MinFontSize,
    bool Wraps,
    Vector2 Box
);

/// <summary>A text broken into lines that fit a box, kept until something about it changes.</summary>
internal sealed class TextLayout
{
    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.24f;

    /// <summary>Ems from a line's top to its baseline, chosen so that capitals and digits sit in the middle.</summary>
    public const float Ascent = 0.96f;

    private const float ShrinkStep = 0.96f;

    private TextRequest request;

    public List<(char Character, Color? Color)> Characters { get; } = [];

    /// <summary>Ranges of the characters, with their widths in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The font size in window pixels at the last drawing.</summary>
    public float LastDrawnPixels { get; set; }

    public bool FitsIn(Vector2 box) => Size.X <= box.X && Size.Y <= box.Y;

    public void Update(TextRequest wanted)
    {
        if (wanted == request)
            return;
        if (wanted.Text != request.Text)
            RichText.Parse(wanted.Text, Characters);
        request = wanted;

        BreakLines(request.FontSize);
        while (!FitsIn(request.Box) && FontSize > request.MinFontSize)
            BreakLines(MathF.Max(FontSize * ShrinkStep, request.MinFontSize));
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        var limit = request.Wraps ? request.Box.X / fontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < Characters.Count; )
        {
            (var line, start) = LineFrom(start, limit);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }
        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
    }

    /// <summary>
    /// A line ends at a line feed or at the last space that fits, and gives where the next one starts. A word is never
    /// split, but for one that fills a line by itself, such as a long path, which breaks after a slash.
    /// </summary>
    private ((int Start, int End, float Width) Line, int Next) LineFrom(int start, float limit)
    {
        var width = 0f;
        (int Start, int End, float Width)? upToSpace = null;
        (int Start, int End, float Width)? afterSlash = null;
        var end = start;
        for (; end < Characters.Count && Characters[end].Character is not '\n' and var character; end++)
        {
            if (character == ' ' && end > start)
                upToSpace = (start, end, width);
            width += request.Typeface.Advance(character);
            if (width > limit && character != ' ')
            {
                if (upToSpace is { } line)
                    return (line, line.End + 1);
                if (afterSlash is { } part)
                    return (part, part.End);
            }
            if (character is '/' or '\\')
                afterSlash = (start, end + 1, width);
        }
        return ((start, end, width), end + 1);
    }
}
