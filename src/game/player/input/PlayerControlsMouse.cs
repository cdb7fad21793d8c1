/*
 * Reads the mouse each frame and raises events for clicks, releases and holds, while the same left
 * button also drives a joystick on the screen. UpdateButtons starts a press, UpdateUsage records
 * what is held and how long the pointer has been idle, and UpdateHold times the press. Each event
 * first refreshes the hover list and floor_pos through PointAtWorld, and is dropped over the
 * interface. The joystick keeps its own state and runs even when is_using_click is off.
 */
namespace Harthcore;

/// <summary>Turns the pointer into clicks, holds and releases in the world, and into a virtual joystick.</summary>
[RunOrder(PlayerRunOrder.Pointer)]
public sealed partial class PlayerControlsMouse : Component
{
    private const float LongClickSeconds = 0.5f;
    private const float LongClickSlackPixels = 5f;
    private const float HoldSeconds = 0.2f;
    private const float MovedPixels = 0.01f;
    private const float IdleSeconds = 1f;

    private static PlayerControlsMouse? instance;

    public bool is_using_click; // Without it only the joystick works.
    public int selectable_layer = ~0;
    public int floor_layer = 1 << 9;
    public float mobile_joystick_sensitivity = 0.08f; // Screen heights of travel for a full deflection.
    public float mobile_joystick_threshold = 0.02f; // The dead zone, in screen heights.

    public bool mouse_hold_left;
    public bool mouse_hold_right;
    public bool joystick_active; // The current press has left the dead zone.
    public bool joystick_down; // A press that began outside the interface is still held.

    /// <summary>
    /// Starts at the limit, so the first frame's step already makes the mouse idle unless it is in
    /// use.
    /// </summary>
    private float using_timer = IdleSeconds;
    private float hold_timer;
    private float hold_total_timer;
    private bool is_holding;
    private bool can_long_click;
    private Vector2 hold_start;
    private Vector2 last_pos;
    private Vector2 joystick_pos;
    private Vector2 joystick_dir;

    /// <summary>Raised on every press, with the position of the clicked object or else of the floor.</summary>
    public event Action<Vector3>? onClick;
    public event Action<Selectable, Vector3>? onClickObject;
    public event Action<Vector3>? onClickFloor;
    public event Action<Vector3>? onRelease;
    public event Action<Vector3>? onRightClick;
    public event Action<Vector3>? onLongClick;
    public event Action<Vector3>? onHold;

    public bool IsHoldJoystick => joystick_down;

    protected override void OnCreated()
    {
        instance = this;
        last_pos = Input.PointerPosition;
    }

    protected override void OnFrame()
    {
        // Timers and joystick keep their values through such a pause. A button let go meanwhile is
        // noticed afterwards, when UpdateJoystick finds it up.
        if (TheGame.Get()?.IsPauseMoveOnly() == true)
            return;

        if (is_using_click)
        {
            // The order matters. UpdateButtons sets is_holding on a press, and UpdateHold clears
            // it unless mouse_hold_left is set, so UpdateUsage has to refresh that flag in between
            // or the hold would end on its first frame.
            UpdateButtons();
            UpdateUsage();
            UpdateHold();
        }
        UpdateJoystick();
    }

    protected override void OnDisabled() => StopJoystick();

    public static PlayerControlsMouse? Get() => instance.IfLive;

    public void OnMouseClick()
    {
        if (!PointAtWorld())
            return;

        // The nearest is measured from floor_pos, which PointAtWorld has just refreshed. onClick
        // gets the object's own position, while onClickObject gets the floor point.
        if (GetNearestRaycastList(floor_pos) is { } nearest)
        {
            onClick?.Invoke(nearest.Transform.Position);
            onClickObject?.Invoke(nearest, floor_pos);
        }
        else
        {
            onClick?.Invoke(floor_pos);
            onClickFloor?.Invoke(floor_pos);
        }
    }

    public void OnMouseRelease() => RaiseAtFloor(onRelease);

    public void OnRightMouseClick() => RaiseAtFloor(onRightClick);

    public void OnLongMouseClick() => RaiseAtFloor(onLongClick);

    public void OnMouseHold() => RaiseAtFloor(onHold);

    public void StopJoystick()
    {
        joystick_active = false;
        joystick_down = false;
        joystick_dir = Vector2.Zero;
    }

    public Vector2 GetJoystickDir() => joystick_dir;

    public Vector2 GetJoystickPos() => joystick_pos;

    public bool IsJoystickActive() => joystick_active;

    public bool IsMouseOverUI() => Ui.IsOver(Input.PointerPosition);

    public bool IsUsingMouse() => IsMovingMouse(IdleSeconds);

    /// <summary>Whether the pointer moved or was held within the last <paramref name="offset"/> seconds.</summary>
    public bool IsMovingMouse(float offset) => using_timer <= offset;

    public bool IsMouseHold() => mouse_hold_left;

    public bool IsMouseHoldUI() => Input.IsHeld(MouseButton.Left);

    /// <summary>
    /// Keeps the length of the last hold after it ends, until the next press in the world.
    /// </summary>
    public float GetMouseHoldDuration() => hold_total_timer;

    public bool IsDoubleTouch() => Input.TouchCount > 1;

    private bool WasPressedOnWorld() => Input.WasPressed(MouseButton.Left) && !IsMouseOverUI();

    private void UpdateButtons()
    {
        if (WasPressedOnWorld())
        {
            hold_start = Input.PointerPosition;
            can_long_click = true;
            is_holding = true;
            hold_timer = 0f;
            hold_total_timer = 0f;
            OnMouseClick();
        }
        // Raised even if the press began on the interface, provided the pointer is off it at the
        // release.
        if (Input.WasReleased(MouseButton.Left))
            OnMouseRelease();
        if (Input.WasPressed(MouseButton.Right))
            OnRightMouseClick();
    }

    private void UpdateUsage()
    {
        // last_pos moves on when the threshold is passed, so a slow drift adds up until it counts
        // as movement.
        if (Vector2.Distance(Input.PointerPosition, last_pos) > MovedPixels)
        {
            using_timer = 0f;
            last_pos = Input.PointerPosition;
        }
        mouse_hold_left = Input.IsHeld(MouseButton.Left) && !IsMouseOverUI();
        mouse_hold_right = Input.IsHeld(MouseButton.Right) && !IsMouseOverUI();
        if (mouse_hold_left || mouse_hold_right)
            using_timer = 0f;
        // Added after the resets, so a frame with use ends at one frame's time rather than zero.
        // An offset shorter than a frame would miss it.
        using_timer += Clock.Delta;
    }

    private void UpdateHold()
    {
        // Both flags can be cleared here but are set by a new press alone. Sliding over the
        // interface therefore ends the hold for good, and drifting 5 pixels rules out the long
        // click.
        is_holding &= mouse_hold_left;
        can_long_click &= mouse_hold_left && Vector2.Distance(Input.PointerPosition, hold_start) < LongClickSlackPixels;
        if (!is_holding)
            return;

        hold_timer += Clock.Delta;
        hold_total_timer += Clock.Delta;
        // A still pointer gets a long click just after 0.5 s, which restarts the timer, so onHold
        // follows about 0.2 s later and then repeats each frame. If the pointer is dragged away at
        // 0.1 s, onHold starts just after 0.2 s with no long click.
        if (can_long_click && hold_timer > LongClickSeconds)
        {
            hold_timer = 0f;
            can_long_click = false;
            OnLongMouseClick();
        }
        if (!can_long_click && hold_timer > HoldSeconds)
            OnMouseHold();
    }

    private void UpdateJoystick()
    {
        if (WasPressedOnWorld())
        {
            StopJoystick();
            joystick_pos = Input.PointerPosition;
            joystick_down = true;
        }

        if (!Input.IsHeld(MouseButton.Left))
            StopJoystick();
        else if (joystick_down)
            DragJoystick();

        // Has to follow DragJoystick, which would set the flag again. The direction is left as it
        // is.
        if (is_using_click && Input.TouchCount == 2)
            joystick_active = false;
    }

    private void DragJoystick()
    {
        // Dividing by the screen height makes the same share of the screen count alike at any
        // resolution.
        var offset = (Input.PointerPosition - joystick_pos) / Display.Size.Y;
        float travel = offset.Length();
        // Once set, it stays set when the pointer returns to the dead zone; the direction alone
        // drops to zero.
        joystick_active |= travel > mobile_joystick_threshold;
        // On a screen 1080 pixels high, a drag of 54 pixels is a travel of 0.05 and gives a length
        // of 0.05 / 0.08 = 0.625. Full deflection comes at about 86 pixels. At the edge of the
        // dead zone the length starts at 0.25, not at zero.
        joystick_dir =
            travel < mobile_joystick_threshold
                ? Vector2.Zero
                : offset.Normalized * MathF.Min(travel / mobile_joystick_sensitivity, 1f);
    }

    private void RaiseAtFloor(Action<Vector3>? listeners)
    {
        // The casts run even without listeners, so the hover marks are brought up to date as well.
        if (PointAtWorld())
            listeners?.Invoke(floor_pos);
    }
}
