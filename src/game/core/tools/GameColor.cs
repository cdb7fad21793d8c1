namespace Harthcore;

/// <summary>The rich-text colours of a count that falls short and of one that is enough.</summary>
public static class GameColor
{
    public const string html_color_red = "#ff4467";
    public const string html_color_green = "#099586";
}
