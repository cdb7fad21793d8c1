namespace Tundrel.Engine;

/// <summary>Sizes its rectangle to the layout or the text on the same object.</summary>
public sealed class UiFit : UiElement
{
    public bool Width { get; set; }
    public bool Height { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>A text that is fitted in width wraps here.</summary>
    public float MaxTextWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Resizes the rectangle, and tells whether that changed it.</summary>
    internal bool Apply()
    {
        var current = Rect.Area.Size;
        var content = Rect.Elements switch
        {
            { Layout: { } layout } => layout.PreferredSize,
            { Graphic: UiText text } => text.Measure(Width ? MaxTextWidth : current.X),
            _ => current,
        };
        var wanted = Vector2.Max(content, MinSize) - (current - Rect.Size);
        var before = Rect.Size;
        Rect.Size = new Vector2(Width ? wanted.X : before.X, Height ? wanted.Y : before.Y);
        return Rect.Size != before;
    }
}
