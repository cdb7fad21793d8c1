/*
 * Tracks the pointer over one cell and reports gestures through its events, without knowing what
 * the cell holds. A press starts a hold, which ends as a long click, as a drag when the pointer
 * leaves the cell, or at release. OnFrame advances the timers, watches the digit and focus keys,
 * and carries out a delayed hide. A static list of the existing slots is used to find the one
 * being dragged and the one nearest to a drop.
 */
namespace Harthcore;

/// <summary>One cell of the interface: turns raw pointer events into clicks, double and long clicks, and drags.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public class UISlot : Component
{
    private const float DoubleClickSeconds = 0.3f;
    private const float LongClickSeconds = 0.5f;
    private const float DropRadius = 50f; // Canvas units.

    /// <summary>
    /// Position equals slot index, so index 0 answers to key 1 and index 9 to key 0; slots from
    /// index 10 on have no digit key.
    /// </summary>
    private static readonly string[] DigitKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0"];
    private static readonly List<UISlot> slot_list = [];

    // The neighbours for key navigation.
    public UISlot? top;
    public UISlot? down;
    public UISlot? left;
    public UISlot? right;

    /// <summary>The slot's number in its panel; -1 outside any.</summary>
    public int index = -1;

    public Action<UISlot>? onClick;
    public Action<UISlot>? onClickRight;
    public Action<UISlot>? onClickLong;
    public Action<UISlot>? onClickDouble;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;
    public Action<UISlot>? onPressKey;
    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    protected UiButton? button;
    protected UiRect rect = null!;
    protected UISlotPanel? parent;
    protected bool selected;
    protected bool key_hover;

    private UiPointerEvents? evt_trigger;
    /// <summary>
    /// The wanted visibility. Hide changes only this, and OnFrame applies it to the object later.
    /// </summary>
    private bool active = true;
    private bool is_holding;
    /// <summary>
    /// Never true together with is_holding: the press, the exit and the release set the two so that
    /// a drag rules out a long click.
    /// </summary>
    private bool is_dragging;
    private float holding_timer;
    private float double_timer; // Negative while a second press would be a double click.

    public static UISlot? GetDrag() => slot_list.Find(static slot => slot.is_dragging);

    /// <summary>The active slot nearest to a point of the canvas, strictly within the range.</summary>
    public static UISlot? GetNearestActive(Vector2 anchor_pos, float range)
    {
        if (TheUI.Get() is not { } ui)
            return null;

        UISlot? nearest = null;
        foreach (var slot in slot_list)
        {
            // Hidden slots stay in the list until destroyed, so they have to be passed over here.
            if (!slot.Owner.ActiveInScene)
                continue;

            float distance = Vector2.Distance(ui.ScreenPointToCanvasPos(slot.rect.ScreenPoint), anchor_pos);
            if (distance < range)
                (nearest, range) = (slot, distance);
        }
        return nearest;
    }

    protected override void OnCreated()
    {
        // Pairs with the removal in OnDestroyed. A subclass that overrides either must call the
        // base method, or the list and the existing slots drift apart.
        slot_list.Add(this);
        parent = FindInParents<UISlotPanel>();
        rect = Require<UiRect>();
        evt_trigger = Find<UiPointerEvents>();
        button = Find<UiButton>();
    }

    protected override void OnFirstFrame()
    {
        evt_trigger?.Down.Add(OnPointerDown);
        evt_trigger?.Up.Add(OnPointerUp);
        evt_trigger?.Exited.Add(OnPointerExit);
        button?.Clicked.Add(ClickSlot);
    }

    protected override void OnFrame()
    {
        // Climbs from -0.3 and stops at or just above zero, which closes the time for a double
        // click.
        if (double_timer < 0f)
            double_timer += Clock.Delta;
        UpdateHold();

        if (IsDigitKeyPressed())
            onPressKey?.Invoke(this);
        key_hover = HasKeyFocus();

        // Comes last in the frame. A Show call before this point sets the flag back, and the
        // object is never switched off.
        if (!active)
            Owner.Active = false;
    }

    protected override void OnDestroyed() => slot_list.Remove(this);

    public void SelectSlot() => selected = true;

    public void UnselectSlot() => selected = false;

    public void SetSelected(bool sel) => selected = sel;

    public bool IsSelected() => selected;

    public void Show()
    {
        active = true;
        Owner.Active = true;
    }

    /// <summary>Hides the slot at its next frame, so that one shown again before then never blinks.</summary>
    public void Hide() => active = false;

    /// <summary>
    /// Unlike Hide, takes effect at once; the flag is cleared as well so that both agree.
    /// </summary>
    public void HideNow()
    {
        active = false;
        Owner.Active = false;
    }

    public void ClickSlot() => onClick?.Invoke(this);

    public void ClickRightSlot() => onClickRight?.Invoke(this);

    public void KeyPressAccept() => onPressAccept?.Invoke(this);

    public void KeyPressCancel() => onPressCancel?.Invoke(this);

    public void KeyPressUse() => onPressUse?.Invoke(this);

    /// <summary>
    /// The object may be active while its panel is fading out, so the panel's own state counts too.
    /// </summary>
    public bool IsVisible() => Owner.Active && (parent is null || parent.visible);

    public bool IsDrag() => is_dragging;

    public UiRect GetRect() => rect;

    public UISlotPanel? GetParent() => parent;

    private void OnPointerDown(PointerEvent pointer)
    {
        holding_timer = 0f;
        // Set for any mouse button, so a long press with the right one can also raise a long click
        // after its right click.
        is_holding = true;
        is_dragging = false;

        if (pointer.Button == MouseButton.Right)
        {
            ClickRightSlot();
        }
        else if (pointer.Button == MouseButton.Left)
        {
            bool isDouble = double_timer < 0f;
            // The first press sets -0.3 and raises onClick. A second within 0.3 seconds raises
            // onClickDouble instead and resets to 0, so a third quick press is a plain click
            // again.
            double_timer = isDouble ? 0f : -DoubleClickSeconds;
            (isDouble ? onClickDouble : onClick)?.Invoke(this);
        }
    }

    private void OnPointerExit(PointerEvent pointer)
    {
        // Without a hold there is nothing to drag: the press began elsewhere, or it has already
        // become a long click.
        if (!is_holding || PlayerControlsMouse.Get()?.IsMouseHoldUI() != true)
            return;

        is_holding = false;
        is_dragging = true;
        onDragStart?.Invoke(this);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        is_holding = false;
        if (!is_dragging)
            return;

        // Cleared before the events, so GetDrag no longer returns this slot while the handlers
        // run.
        is_dragging = false;
        // Raised for each finished drag, wherever it ends, and always ahead of onDragTo.
        onDragEnd?.Invoke(this);

        if (TheUI.Get() is not { } ui)
            return;
        var target = GetNearestActive(ui.ScreenPointToCanvasPos(pointer.Position), DropRadius);
        // If this slot is itself the nearest to the drop point, the drop counts as going nowhere,
        // even with another slot inside the radius.
        if (target is not null && target != this)
            onDragTo?.Invoke(this, target);
    }

    private void UpdateHold()
    {
        if (!is_holding)
            return;

        holding_timer += Clock.Delta;
        if (holding_timer > LongClickSeconds)
        {
            // Ending the hold makes the long click fire once per press and keeps a later exit from
            // starting a drag.
            is_holding = false;
            onClickLong?.Invoke(this);
        }
    }

    private bool IsDigitKeyPressed() =>
        index >= 0 && index < DigitKeys.Length && PlayerControls.Get(0)?.IsPressedByName(DigitKeys[index]) == true;

    private bool HasKeyFocus()
    {
        // A slot outside any panel has index -1 and cannot take key focus, and while the mouse is
        // in use no slot has it.
        if (index < 0 || PlayerControlsMouse.Get()?.IsUsingMouse() == true)
            return false;

        foreach (var keys in KeyControlsUI.GetAll())
        {
            if (keys.GetFocusedPanel() == parent && keys.GetSelectedIndex() == index)
                return true;
        }
        return false;
    }
}
