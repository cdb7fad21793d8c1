namespace Tundrel.Engine;

/// <summary>The kinds of pointer event that a handler can ask for.</summary>
[Flags]
public enum PointerInterest
{
    None = 0,

    /// <summary>Down, up and click.</summary>
    Presses = 1,
    Drags = 2,
    Wheel = 4,
}

/// <summary>Answers the pointer. An event rises from the graphic that was hit to the nearest object that asks for its kind.</summary>
public abstract class UiPointerHandler : UiElement
{
    protected internal virtual PointerInterest Interest => PointerInterest.Presses;

    protected internal virtual void OnPointerEntered(PointerEvent pointer) { }

    protected internal virtual void OnPointerExited(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes wherever the press ends, and also when a scroll view takes it over.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnPointerClicked(PointerEvent pointer) { }

    protected internal virtual void OnDragBegan(PointerEvent pointer) { }

    protected internal virtual void OnDragged(PointerEvent pointer) { }

    protected internal virtual void OnDragEnded(PointerEvent pointer) { }

    /// <summary>The wheel's notches are in the event's vertical delta, positive away from the player.</summary>
    protected internal virtual void OnWheel(PointerEvent pointer) { }
}
