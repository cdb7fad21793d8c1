namespace Tundrel.Engine;

/// <summary>Raises the pointer's events on its object as signals, for either button.</summary>
public sealed class UiPointerEvents : UiPointerHandler
{
    public readonly Signal<PointerEvent> Down = new();
    public readonly Signal<PointerEvent> Up = new();
    public readonly Signal<PointerEvent> Clicked = new();
    public readonly Signal<PointerEvent> Entered = new();
    public readonly Signal<PointerEvent> Exited = new();

    /// <summary>While nothing listens to it, drags are left to a scroll view above.</summary>
    public readonly Signal<PointerEvent> Dragged = new();

    protected internal override PointerInterest Interest =>
        PointerInterest.Presses | (Dragged.HasReceivers ? PointerInterest.Drags : PointerInterest.None);

    protected internal override void OnPointerDown(PointerEvent pointer) => Down.Raise(pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Up.Raise(pointer);

    protected internal override void OnPointerClicked(PointerEvent pointer) => Clicked.Raise(pointer);

    protected internal override void OnPointerEntered(PointerEvent pointer) => Entered.Raise(pointer);

    protected internal override void OnPointerExited(PointerEvent pointer) => Exited.Raise(pointer);

    protected internal override void OnDragged(PointerEvent pointer) => Dragged.Raise(pointer);
}
