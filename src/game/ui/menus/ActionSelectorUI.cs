/*
 * Lists the actions of the item in a slot and runs the chosen one on that slot. Show stores the
 * slot, fills the buttons and places the menu over the slot. With a gamepad the menu takes the key
 * focus on a later frame, and accepting gives it back to the panel that had it.
 */
namespace Harthcore;

/// <summary>The menu of what can be done with the item in a slot.</summary>
public sealed class ActionSelectorUI : ActionMenu, IPlayerPanel
{
    private static readonly List<ActionSelectorUI> selector_list = [];

    private PlayerUI? parent_ui;
    private ItemSlot? slot;

    /// <summary>The panel from which the menu took the key focus.</summary>
    private UISlotPanel? prev_panel;

    public static ActionSelectorUI? Get(int player_id) => selector_list.OfPlayer(player_id);

    public static new List<ActionSelectorUI> GetAll() => selector_list;

    protected override void OnCreated()
    {
        selector_list.Add(this);
        parent_ui = FindInParents<PlayerUI>();
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!visible || focused || !PlayerControls.IsAnyGamePad())
            return;

        // Read before Focus, or the menu would remember itself.
        prev_panel = GetFocusedPanel();
        Focus();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        selector_list.Remove(this);
    }

    public void Show(ItemSlot? slot)
    {
        // The slot is not cleared on hiding, so it counts as the same one only while the menu is
        // visible.
        if (slot is null || GetPlayer() is null || (visible && slot == this.slot))
            return;

        this.slot = slot;
        RefreshSelector();
        Open();
        Require<UiRect>().ScreenPoint = slot.GetRect().ScreenPoint;
        // Needs the buttons filled by RefreshSelector, since it counts the active ones.
        animator?.SetBool("Solo", CountActiveSlots() == 1);
    }

    public void RefreshSelector()
    {
        // A slot emptied in the meantime gets an empty list, which hides all the buttons.
        if (slot?.GetItem() is { } item && GetPlayer() is { } player)
            ListActions(item.actions.Where(action => action.CanDoAction(player, slot)));
        else
            ListActions([]);
    }

    public override void OnClickAction(SAction action)
    {
        if (!visible || slot is not { } target || GetPlayer() is not { } player)
            return;

        // Selection and menu are put away before the action runs; the slot and the player are held
        // in locals from the check above.
        PlayerUI.Get(player.player_id)?.CancelSelection();
        Hide();
        if (action.CanDoAction(player, target))
            action.DoAction(player, target);
    }

    public override void OnAccept(UISlot slot)
    {
        base.OnAccept(slot);
        // The base call has just unfocused everything, so the focus is restored after it.
        prev_panel?.Focus();
    }

    public override void OnCancel(UISlot slot)
    {
        ItemSlotPanel.CancelSelectionAll();
        base.OnCancel(slot);
    }

    public PlayerCharacter? GetPlayer() => PlayerPanels.PlayerUnder(parent_ui);
}
