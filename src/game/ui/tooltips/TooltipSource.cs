namespace Harthcore;

/// <summary>Where a tooltip's words come from.</summary>
public enum TooltipTargetType
{
    /// <summary>From the definition of the thing pointed at.</summary>
    Automatic = 0,

    /// <summary>From the source's own settings.</summary>
    Custom = 10,
}

/// <summary>Something that fills the tooltip while the pointer rests on it. Touch screens have no such pointer.</summary>
public abstract class TooltipSource : Component
{
    public TooltipTargetType type;
    public string title = "";
    public Picture? icon;

    /// <summary>The description's font size.</summary>
    public int text_size = 22;
    public int width = 400;
    public int height = 200;

    protected override void OnFrame()
    {
        if (!TheGame.IsMobile() && TooltipPanel.Get() is { } panel)
            Offer(panel);
    }

    /// <summary>Fills the panel if the pointer has rested here long enough.</summary>
    internal abstract void Offer(TooltipPanel panel);
}
