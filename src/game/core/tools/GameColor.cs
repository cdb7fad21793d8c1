namespace Harthcore;

/// <summary>The rich-text colours, on cream, of a count that falls short and of one that is enough.</summary>
public static class GameColor
{
    public const string html_color_red = "#d2352b";
    public const string html_color_green = "#3f8f2a";
}
