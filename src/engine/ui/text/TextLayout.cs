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
        for (var start = 0; start < Characters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, Lines[^1].Width);
        }
        Size = new Vector2(widest, Lines.Count * LineHeight) * fontSize;
    }

    /// <summary>A line ends at a line feed or at the last space that fits. A word is never split.</summary>
    private (int Start, int End, float Width) LineFrom(int start, float limit)
    {
        var width = 0f;
        (int Start, int End, float Width)? upToSpace = null;
        var end = start;
        for (; end < Characters.Count && Characters[end].Character is not '\n' and var character; end++)
        {
            if (character == ' ' && end > start)
                upToSpace = (start, end, width);
            width += request.Typeface.Advance(character);
            if (width > limit && character != ' ' && upToSpace is { } line)
                return line;
        }
        return (start, end, width);
    }
}
