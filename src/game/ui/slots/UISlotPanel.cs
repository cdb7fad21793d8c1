/*
 * Numbers the slots and relays their events through the panel's own actions, so that a user of the
 * panel subscribes once rather than per slot. Panels sit in a static list from creation to
 * destruction, and Focus walks it to take the focus from the others. The selection is held as a
 * slot number, which GetSlot resolves whenever it is needed. While the panel is visible, OnFrame
 * calls RefreshPanel, which a subclass overrides.
 */
namespace Harthcore;

/// <summary>A panel of numbered slots: forwards their input, holds the key focus and refreshes on a timer.</summary>
public class UISlotPanel : UIPanel
{
    private static readonly List<UISlotPanel> slot_panels = [];

    /// <summary>Seconds between refreshes while visible.</summary>
    public float refresh_rate = 0.1f;

    /// <summary>The step of vertical key navigation.</summary>
    public int slots_per_row = 99;
    public UISlot[] slots = [];

    /// <summary>The number of the slot that has the key selection.</summary>
    public int selection_index;

    /// <summary>Whether navigating past the last slot drops the focus.</summary>
    public bool unfocus_when_out;

    public Action<UISlot>? onClickSlot;
    public Action<UISlot>? onRightClickSlot;
    public Action<UISlot>? onLongClickSlot;
    public Action<UISlot>? onDoubleClickSlot;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;
    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    private float timer;

    public bool focused { get; private set; }

    /// <summary>
    /// Hands out the live list itself, so creating or destroying a panel while looping over it
    /// breaks the loop.
    /// </summary>
    public static List<UISlotPanel> GetAll() => slot_panels;

    public static UISlotPanel? GetFocusedPanel() => slot_panels.Find(static panel => panel.focused);

    public static void UnfocusAll()
    {
        foreach (var panel in slot_panels)
            panel.focused = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        slot_panels.Add(this);
        // The array must be filled before this runs: a slot added later gets neither its number
        // nor its forwarding from here.
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].index = i;
            ForwardInputOf(slots[i]);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Hidden frames count too, so a panel that becomes visible after a longer wait refreshes
        // at once.
        timer += Clock.Delta;
        if (visible && timer > refresh_rate)
        {
            timer = 0f;
            RefreshPanel();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        slot_panels.Remove(this);
    }

    /// <summary>Fills the slots from the game's state.</summary>
    public virtual void RefreshPanel() { }

    public void SlowUpdate() => RefreshPanel();

    public void Focus()
    {
        UnfocusAll();
        focused = true;
        // A selection that still matches a slot is kept.
        if (GetSelectSlot() is null && slots.Length > 0)
            selection_index = slots[0].index;
    }

    public UISlot? GetSlot(int index)
    {
        // Matches the slot's number, not its array position; a number that no slot has gives null.
        foreach (var slot in slots)
        {
            if (slot.index == index)
                return slot;
        }
        return null;
    }

    public UISlot? GetSelectSlot() => GetSlot(selection_index);

    public ItemSlot? GetDragSlot() => Array.Find(slots, static slot => slot.IsDrag()) as ItemSlot;

    public void PressSlot(int index)
    {
        if (GetSlot(index) is { } slot)
            onPressAccept?.Invoke(slot);
    }

    public int CountActiveSlots()
    {
        int count = 0;
        foreach (var slot in slots)
        {
            if (slot.Owner.Active)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Not the opposite of IsSelectedValid: when no slot has the selected number, both are false.
    /// </summary>
    public bool IsSelectedInvisible() => GetSelectSlot()?.IsVisible() == false;

    public bool IsSelectedValid() => GetSelectSlot()?.IsVisible() == true;

    protected void HideSlots()
    {
        foreach (var slot in slots)
            slot.Hide();
    }

    protected void UnselectSlots()
    {
        foreach (var slot in slots)
            slot.UnselectSlot();
    }

    /// <summary>Pulls the key selection back onto the active slots and returns its slot.</summary>
    protected UISlot? ClampSelection()
    {
        // The count works as a limit only if the active slots come first. With 5 active, a
        // selection of 7 becomes 4; with none, the minimum is -1 and is raised to 0.
        selection_index = Math.Max(Math.Min(selection_index, CountActiveSlots() - 1), 0);
        return GetSelectSlot();
    }

    /// <summary>
    /// Each handler reads the panel's action when the event fires, so actions assigned after
    /// creation still take effect.
    /// </summary>
    private void ForwardInputOf(UISlot source)
    {
        source.onClick += slot => onClickSlot?.Invoke(slot);
        source.onClickRight += slot => onRightClickSlot?.Invoke(slot);
        source.onClickLong += slot => onLongClickSlot?.Invoke(slot);
        source.onClickDouble += slot => onDoubleClickSlot?.Invoke(slot);
        source.onDragStart += slot => onDragStart?.Invoke(slot);
        source.onDragEnd += slot => onDragEnd?.Invoke(slot);
        source.onDragTo += (slot, target) => onDragTo?.Invoke(slot, target);
        source.onPressAccept += slot => onPressAccept?.Invoke(slot);
        source.onPressCancel += slot => onPressCancel?.Invoke(slot);
        source.onPressUse += slot => onPressUse?.Invoke(slot);
    }
}
