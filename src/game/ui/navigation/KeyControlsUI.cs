/*
 * Turns one gamepad player's presses into focus moves and slot presses, once a frame. Navigate
 * follows a link from the selected slot if there is one; otherwise NavigateAuto steps through the
 * panel's grid, and landing on something hidden leads back into Navigate. The focus is held by
 * UISlotPanel and read without a player id, so instances share it. Select, use, cancel and attack
 * come after the move and act on whatever has the focus by then.
 */
namespace Harthcore;

/// <summary>In gamepad mode, moves one player's key focus across the slot panels and presses their slots.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class KeyControlsUI : Component
{
    private const float DeadZone = 0.1f;
    private const int TextReaderId = 0;

    private static readonly List<KeyControlsUI> controls_ui_list = [];

    public int player_id;

    // The panels that take the focus when a direction is pressed while nothing has it.
    public UISlotPanel? default_top;
    public UISlotPanel? default_down;
    public UISlotPanel? default_left;
    public UISlotPanel? default_right;

    // Hidden panels can link to each other in a ring, so a step passes through each only once.
    private readonly HashSet<UISlotPanel> hiddenPanelsPassed = [];

    /// <summary>
    /// Hands out the live list itself, so a loop over it breaks if one of these components is
    /// created or destroyed meanwhile.
    /// </summary>
    public static List<KeyControlsUI> GetAll() => controls_ui_list;

    public static KeyControlsUI? Get(int player_id) =>
        controls_ui_list.FirstWith(player_id, static controls => controls.player_id);

    protected override void OnCreated() => controls_ui_list.Add(this);

    protected override void OnDestroyed() => controls_ui_list.Remove(this);

    protected override void OnFrame()
    {
        var controls = PlayerControls.Get(player_id);
        if (!controls.IsLive || !controls.IsGamePad())
            return;

        if (PressedDirection(controls) is { } direction)
            Navigate(direction);
        // Checked between the move and the presses, so that select or use does not reach a slot
        // that is hidden by now.
        if (GetFocusedPanel() is { } panel && (!panel.visible || panel.IsSelectedInvisible()))
            StopNavigate();

        if (controls.IsPressUISelect())
            PressSelect();
        if (controls.IsPressUIUse())
            GetSelectedSlot()?.KeyPressUse();
        if (controls.IsPressUICancel())
            PressCancel();
        if (controls.IsPressAttack())
            PressAttack();
    }

    public void Navigate(Vector2 dir) => Navigate(GetFocusedPanel(), dir);

    public void Navigate(UISlotPanel? panel, Vector2 dir)
    {
        // Without a focused panel, or without a selected slot in it, the direction picks a default
        // panel; a null default changes nothing.
        if (panel?.GetSelectSlot() is not { } slot)
            Towards(dir, default_left, default_right, default_top, default_down)?.Focus();
        else if (NeighbourOf(slot, dir) is { } neighbour)
            NavigateTo(neighbour, dir);
        else
            NavigateAuto(panel, dir);
    }

    /// <summary>Focuses a slot; one in a hidden panel hands the step on from that panel's own selection.</summary>
    public void NavigateTo(UISlot slot, Vector2 dir)
    {
        var panel = slot.GetParent();
        if (panel is null)
        {
            Navigate(null, dir);
        }
        else if (panel.visible)
        {
            panel.Focus();
            panel.selection_index = slot.index;
        }
        else if (hiddenPanelsPassed.Add(panel))
        {
            Navigate(panel, dir);
            // Released once the step is over, so that the next press can pass this panel again.
            hiddenPanelsPassed.Remove(panel);
        }
    }

    /// <summary>Steps through the panel's grid, skipping hidden cells.</summary>
    public void NavigateAuto(UISlotPanel? panel, Vector2 dir)
    {
        if (panel is null)
            return;

        int before = panel.selection_index;
        // With 5 slots per row, down from 7 gives 12 and up gives 2; left from 5 gives 4, the end
        // of the row above.
        panel.selection_index += Towards(dir, -1, 1, -panel.slots_per_row, panel.slots_per_row);
        // An unchanged index must not recurse: with 0 slots per row, pressing up on a hidden cell
        // would otherwise repeat without end.
        if (panel.selection_index != before && panel.IsSelectedInvisible())
            Navigate(panel, dir);

        if (panel.IsSelectedValid())
            return;
        if (panel.unfocus_when_out)
            UISlotPanel.UnfocusAll();
        else
            panel.selection_index = before;
    }

    public void StopNavigate()
    {
        ActionSelector.Get(player_id)?.Hide();
        ActionSelectorUI.Get(player_id)?.Hide();
        UISlotPanel.UnfocusAll();
    }

    public UISlotPanel? GetFocusedPanel() => UISlotPanel.GetFocusedPanel();

    public UISlot? GetSelectedSlot() => GetFocusedPanel()?.GetSelectSlot();

    public int GetSelectedIndex() => GetFocusedPanel()?.selection_index ?? -1;

    /// <summary>
    /// A missing selector yields null, which does not equal false, so it counts as hidden; one that
    /// is only partly hidden counts as open.
    /// </summary>
    public bool IsActionSelector() =>
        ActionSelector.Get(0)?.IsFullyHidden() == false || ActionSelectorUI.Get(0)?.IsFullyHidden() == false;

    public bool IsPanelFocus() => GetFocusedPanel() is not null || IsActionSelector();

    public bool IsPanelFocusItem() => GetSelectedSlot() is ItemSlot slot && slot.GetItem() is not null;

    public bool IsGamePad() => PlayerControls.Get(player_id)?.IsGamePad() == true;

    private static bool IsLeft(Vector2 dir) => dir.X < -DeadZone;

    private static bool IsRight(Vector2 dir) => dir.X > DeadZone;

    private static bool IsUp(Vector2 dir) => dir.Y > DeadZone;

    private static bool IsDown(Vector2 dir) => dir.Y < -DeadZone;

    /// <summary>
    /// Horizontal wins on a diagonal: (0.5, 0.5) gives right. Inside the dead zone the result is
    /// the type's default, so 0 for an index step and null for a panel or slot.
    /// </summary>
    private static T? Towards<T>(Vector2 dir, T left, T right, T up, T down) =>
        IsLeft(dir) ? left
        : IsRight(dir) ? right
        : IsUp(dir) ? up
        : IsDown(dir) ? down
        : default;

    /// <summary>
    /// Each axis is tried alone, so a diagonal can fall back: (1, 1) on a slot with no right link
    /// goes to its top link.
    /// </summary>
    private static UISlot? NeighbourOf(UISlot slot, Vector2 dir) =>
        Towards(dir with { Y = 0f }, slot.left, slot.right, null, null)
        ?? Towards(dir with { X = 0f }, null, null, slot.top, slot.down);

    private static Vector2? PressedDirection(PlayerControls controls) =>
        controls.IsUIPressLeft() ? -Vector2.UnitX
        : controls.IsUIPressRight() ? Vector2.UnitX
        : controls.IsUIPressUp() ? Vector2.UnitY
        : controls.IsUIPressDown() ? -Vector2.UnitY
        : null;

    private void PressSelect()
    {
        // The slot hears the press first and may open the reader; one that is not yet fully
        // visible stays open.
        GetSelectedSlot()?.KeyPressAccept();
        if (ReadPanel.Get(TextReaderId) is { } reader && reader.IsFullyVisible())
            reader.Hide();
    }

    private void PressCancel()
    {
        GetSelectedSlot()?.KeyPressCancel();
        ReadPanel.Get(TextReaderId)?.SetVisible(false);
    }

    private void PressAttack()
    {
        if (GetFocusedPanel() is not (InventoryPanel or EquipPanel))
            return;

        ItemSlotPanel.CancelSelectionAll();
        UISlotPanel.UnfocusAll();
    }
}
