/*
 * Counts the time since the pointer entered and, past the delay, fills the panel again every
 * frame. The refilling is needed because no target is passed, and a panel without one hides itself
 * each frame.
 */
namespace Harthcore;

/// <summary>The tooltip of an element of the interface.</summary>
public sealed class TooltipTargetUI : TooltipSource
{
    /// <summary>The custom description.</summary>
    public string desc = "";

    /// <summary>Seconds of hovering before the tooltip shows.</summary>
    public float delay = 0.5f;

    private ItemSlot? slot;
    private UiCanvas? canvas;
    private float timer;
    private bool hover;

    protected override void OnCreated()
    {
        slot = Find<ItemSlot>();
        canvas = FindInParents<UiCanvas>();
        var events = Require<UiPointerEvents>();
        events.Entered.Add(OnPointerEnter);
        events.Exited.Add(OnPointerExit);
    }

    /// <summary>
    /// If no exit event comes, an element disabled under the pointer would otherwise still count as
    /// hovered when enabled again.
    /// </summary>
    protected override void OnDisabled() => hover = false;

    public void OnPointerEnter(PointerEvent pointer) => (hover, timer) = (true, 0f);

    public void OnPointerExit(PointerEvent pointer) => (hover, timer) = (false, 0f);

    public UiCanvas? GetCanvas() => canvas;

    public UiRect? GetRect() => canvas?.Rect;

    public bool IsHover() => hover;

    internal override void Offer(TooltipPanel panel)
    {
        if (!hover)
            return;

        timer += Clock.Delta;
        if (timer <= delay)
            return;

        // Without a slot or a craftable the data is null, and Set then leaves the panel as it was.
        if (type == TooltipTargetType.Custom)
            panel.Set(title, desc, icon);
        else
            panel.Set(slot?.GetCraftable());
        panel.SetSize(width, height, text_size);
    }
}
