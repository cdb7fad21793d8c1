/*
 * Finds the topmost object under the pointer once per update, then uses it for hovering, both
 * buttons and the wheel. Each Press keeps its button's state between frames: Begin picks the
 * targets, Drag and Release report to them wherever the pointer has gone since. Nearest chooses a
 * receiver by interest, and Send delivers the event to it.
 */
namespace Tundrel.Engine;

/// <summary>Turns the mouse into pointer events, once a frame.</summary>
internal sealed class UiPointer
{
    private const float DragThreshold = 10; // Pixels.

    private readonly Press[] presses = [new(MouseButton.Left), new(MouseButton.Right)];
    private readonly List<SceneObject> hovered = [];
    private bool tookPress;

    /// <summary>Whether a button went down or up on the UI at a point during this frame.</summary>
    public bool TookPressAt(Vector2 point) => tookPress && point == Input.PointerPosition;

    public void Update()
    {
        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerDelta);
        // Cleared before the presses are followed, so that it speaks of this frame only.
        tookPress = false;

        var hit = Ui.TopHitAt(pointer.Position);
        Hover(hit, pointer);
        foreach (var press in presses)
            Follow(press, hit, pointer with { Button = press.Button });
        if (Input.Wheel != 0)
            Send(
                Nearest(hit, PointerInterest.Wheel),
                pointer with
                {
                    Delta = new(0, Input.Wheel),
                },
                static (h, e) => h.OnWheel(e)
            );
    }

    private void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Runs backwards because RemoveAt shifts the entries behind it.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var item = hovered[i];
            // Ancestors of the hit stay hovered: moving between two children of a panel exits one
            // and enters the other, while the panel hears nothing. Without a hit, everything is
            // exited.
            if (hit is not null && hit.IsWithin(item))
                continue;
            hovered.RemoveAt(i);
            Send(item, pointer, static (h, e) => h.OnPointerExited(e));
        }

        for (var item = hit; item is not null; item = item.Parent)
        {
            if (hovered.Contains(item))
                continue;
            hovered.Add(item);
            Send(item, pointer, static (h, e) => h.OnPointerEntered(e));
        }
    }

    private void Follow(Press press, SceneObject? hit, PointerEvent pointer)
    {
        if (press.IsDown)
        {
            // Dragging comes before the release, so movement in the last frame still counts and
            // can turn a would-be click into a drag.
            Drag(press, pointer);
            if (!Input.IsHeld(press.Button))
                Release(press, hit, pointer);
        }
        else if (Input.WasPressed(press.Button) && hit is not null)
            Begin(press, hit, pointer);
    }

    private void Begin(Press press, SceneObject hit, PointerEvent pointer)
    {
        // Set even if no handler wants the press, since the hit alone makes it the UI's.
        tookPress = press.IsDown = true;
        press.Origin = pointer.Position;
        press.Target = Nearest(hit, PointerInterest.Presses);
        press.DragTarget = press.Button == MouseButton.Left ? Nearest(hit, PointerInterest.Drags) : null;
        Send(press.Target, pointer, static (h, e) => h.OnPointerDown(e));
    }

    private static void Drag(Press press, PointerEvent pointer)
    {
        if (press.DragTarget is null || pointer.Delta == Vector2.Zero)
            return;

        // Movement short of the threshold sends nothing, which lets a slightly shaky press still
        // click.
        if (!press.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, press.Origin) < DragThreshold)
                return;
            press.IsDragging = true;
            // The first delta covers the whole way from the origin, so nothing is lost to the
            // threshold: moves of 6 and then 5 pixels in one direction arrive as a single 11.
            pointer = pointer with { Delta = pointer.Position - press.Origin };
            // When another object takes over the drag, the pressed one gets its up now and is
            // forgotten, so Release sends it neither a second up nor a click. An object that is
            // both targets keeps its press and can still be clicked after the drag.
            if (press.Target != press.DragTarget)
            {
                Send(press.Target, pointer, static (h, e) => h.OnPointerUp(e));
                press.Target = null;
            }
            Send(press.DragTarget, pointer, static (h, e) => h.OnDragBegan(e));
        }
        Send(press.DragTarget, pointer, static (h, e) => h.OnDragged(e));
    }

    private void Release(Press press, SceneObject? hit, PointerEvent pointer)
    {
        tookPress |= hit is not null;
        // Decided before any event is sent, as handlers may change the tree that Nearest climbs.
        var clicked = App.Current.IsFocused && Nearest(hit, PointerInterest.Presses) == press.Target;
        Send(press.Target, pointer, static (h, e) => h.OnPointerUp(e));
        if (clicked)
            Send(press.Target, pointer, static (h, e) => h.OnPointerClicked(e));
        if (press.IsDragging)
            Send(press.DragTarget, pointer, static (h, e) => h.OnDragEnded(e));
        press.IsDown = press.IsDragging = false;
        press.Target = press.DragTarget = null;
    }

    /// <summary>
    /// One running handler with the interest is enough to choose the object; Send then calls all
    /// running handlers on it, whatever their own interests.
    /// </summary>
    private static SceneObject? Nearest(SceneObject? item, PointerInterest interest)
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (
                    item.Components[i] is UiPointerHandler { Running: true } handler
                    && (handler.Interest & interest) != 0
                )
                    return item;
            }
        }
        return null;
    }

    private static void Send(SceneObject? item, PointerEvent pointer, Action<UiPointerHandler, PointerEvent> send)
    {
        // Liveness and count are checked again on each turn, because a handler may destroy the
        // object or change its components.
        for (var i = 0; item.IsLive && i < item.Components.Count; i++)
        {
            if (item.Components[i] is UiPointerHandler { Running: true } handler)
                Log.Guard(static call => call.send(call.handler, call.pointer), (send, handler, pointer));
        }
    }

    /// <summary>The press of one button that began on the UI.</summary>
    private sealed class Press(MouseButton button)
    {
        public readonly MouseButton Button = button;
        public bool IsDown;
        public bool IsDragging;
        public Vector2 Origin;
        public SceneObject? Target;
        public SceneObject? DragTarget;
    }
}
