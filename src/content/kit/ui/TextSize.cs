namespace Tundrel.Content;

/// <summary>Font sizes in canvas units.</summary>
public static class TextSize
{
    /// <summary>The least that is ever drawn: over 14 pixels at 1280 by 720.</summary>
    public const float Small = 22;
    public const float Body = 28;
    public const float Large = 34;
    public const float Title = 44;
    public const float Huge = 72;
}
