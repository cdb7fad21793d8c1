namespace Tundrel.Engine;

/// <summary>A handler that can be disabled, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class UiControl : UiPointerHandler
{
    private bool hovered;
    private bool pressed;

    /// <summary>A control that is not interactable is greyed and ignores the pointer, but still blocks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How strongly its look answers hovering and pressing: 1 for a button, 0 for a backdrop.</summary>
    public float Springiness { get; set; } = 1;

    /// <summary>Whether it is interactable, and every group above it is too.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    private UiLook WantedLook
    {
        get
        {
            if (!Interactable)
                return UiLook.Disabled;
            if (!hovered || !IsUsable)
                return UiLook.Resting;
            var look = pressed ? UiLook.Pressed : UiLook.Hovered;
            return new UiLook(float.Lerp(1, look.Scale, Springiness), float.Lerp(1, look.Brightness, Springiness), 0);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        hovered = pressed = false;
        Rect.Look = null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Rect.Look = null;
    }

    protected override void OnLateFrame() => Rect.Look = Rect.Look?.Towards(WantedLook, Clock.Delta) ?? WantedLook;

    protected internal override void OnPointerEntered(PointerEvent pointer) => hovered = true;

    protected internal override void OnPointerExited(PointerEvent pointer) => hovered = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => pressed |= Accepts(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => pressed &= pointer.Button != MouseButton.Left;

    protected bool Accepts(PointerEvent pointer) => pointer.Button == MouseButton.Left && IsUsable;
}
