/*
 * Fills the tooltip once the pointer rests on the hovered object, and passes that object as the
 * target, so that the panel stays up by itself until the hover or the rest ends.
 */
namespace Harthcore;

/// <summary>The tooltip of an object in the world.</summary>
public sealed class TooltipTarget : TooltipSource
{
    private const float RestToShow = 0.25f; // Seconds.

    /// <summary>The custom description.</summary>
    public string text = "";

    private Selectable select = null!;

    protected override void OnCreated() => select = Require<Selectable>();

    internal override void Offer(TooltipPanel panel)
    {
        if (!select.is_hovered || panel.GetTarget() == select)
            return;
        if (PlayerControlsMouse.Get()?.IsMovingMouse(RestToShow) == true)
            return;

        // An Automatic object without a definition falls back to its own title, text and icon.
        if (type == TooltipTargetType.Automatic && FindDefinition() is { } data)
            panel.Set(select, data);
        else
            panel.Set(select, title, text, icon);
        panel.SetSize(width, height, text_size);
    }

    private CraftData? FindDefinition() =>
        Find<Construction>()?.data ?? Find<Plant>()?.data ?? Find<Item>()?.data ?? (CraftData?)Find<Character>()?.data;
}
