/*
 * Turns slot events into item actions, moves and selection changes. BindInput connects the
 * handlers: a click selects a slot or, when one is already selected in some panel, merges or moves
 * that stack; a secondary press runs the item's automatic action and opens its action menu. Drags
 * end in the same merge path, or in an action on an object in the world. The handlers share
 * selected_slot and selected_right_slot with the drawing code, which shows both as selected.
 */
namespace Harthcore;

// What clicks, drags and keys on the slots do to the items.
public partial class ItemSlotPanel
{
    /// <summary>Merges the two items when either has an action for the other, and moves the first otherwise.</summary>
    public void MergeSlots(ItemSlot? selected_slot, ItemSlot? clicked_slot)
    {
        if (selected_slot is null || clicked_slot is null || !IsPlayerSet())
            return;

        // The selected slot's action is tried first, then the clicked slot's, and only when
        // neither applies is the stack moved. Choosing the same slot twice just drops the
        // selection.
        if (selected_slot == clicked_slot)
            CancelSelection();
        else if (!TryMergeAction(selected_slot, clicked_slot) && !TryMergeAction(clicked_slot, selected_slot))
            MoveItem(selected_slot, clicked_slot);
    }

    public void DoMergeAction(MAction action, ItemSlot slot_action, ItemSlot slot_other)
    {
        if (!current_player.IsLive)
            return;

        // The action runs before the selection is cleared, and the slots are passed in directly,
        // so clearing it cannot affect them.
        action.DoAction(current_player, slot_action, slot_other);
        CancelPlayerSelection();
    }

    public void MoveItem(ItemSlot source, ItemSlot target)
    {
        if (source.GetItem() is null || !current_player.IsLive)
            return;

        current_player.Inventory.MoveItem(source, target, limit_one_item);
        CancelPlayerSelection();
    }

    /// <summary>Removes units from the stack behind a slot.</summary>
    public void UseItem(ItemSlot slot, int quantity = 1)
    {
        if (IsPlayerSet())
            slot.GetInventory()?.RemoveItemAt(slot.index, quantity);
    }

    /// <summary>
    /// To be called once per panel, since a second call would add the handlers again and run each
    /// action twice.
    /// </summary>
    private void BindInput()
    {
        PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();
        onClickSlot += OnClick;
        onPressAccept += OnClick;
        onRightClickSlot += OnSecondary;
        onDoubleClickSlot += OnSecondary;
        onLongClickSlot += OnSecondary;
        onPressUse += OnSecondary;
        // The press that starts a drag has already raised the slot's click, which may have
        // selected it. Without this the slot would stay selected during and after the drag.
        onDragStart += _ => CancelSelection();
        onDragEnd += OnDragEnd;
        onDragTo += OnDragTo;
        onPressCancel += OnCancelKey;
    }

    private void OnClick(UISlot clicked)
    {
        var slot = (ItemSlot)clicked;
        // Read before the field is reset below. With the menu open on slot 3, a click on slot 3
        // only closes it, while a click on slot 5 closes it and then counts as an ordinary click.
        bool hadMenuOpen = slot.index == selected_right_slot;
        HideActionMenu();
        selected_right_slot = NoSlot;

        if (hadMenuOpen)
            CancelSelection();
        else if (GetSelectedSlotInAllPanels() is { } selected)
            MergeAndReport(selected, slot);
        else if (slot.GetCraftable() is not null)
            Select(slot);
    }

    private void Select(ItemSlot slot)
    {
        // Comes before the assignment, as it clears this panel's selection too. It also keeps the
        // selection to one slot across the panels.
        CancelSelectionAll();
        selected_slot = slot.index;
        if (current_player.IsLive)
            slot.GetItem()?.FindAutoAction(current_player, slot)?.DoSelectAction(current_player, slot);
        onSelectSlot?.Invoke(slot);
    }

    private void OnSecondary(UISlot pressed)
    {
        var slot = (ItemSlot)pressed;
        // The first press of a double or long click may have selected the slot, and that selection
        // must not outlive this action.
        CancelSelection();
        HideActionMenu();
        if (slot.GetItem() is not { } item)
            return;

        if (current_player.IsLive)
            item.FindAutoAction(current_player, slot)?.DoAction(current_player, slot);

        // The saved stack is looked up again because the automatic action may have used it up, and
        // a menu for an empty slot would have nothing to act on.
        if (slot.GetInventoryItem() is not null && item.actions.Count > 0)
        {
            selected_right_slot = slot.index;
            ActionSelectorUI.Get(GetPlayerID())?.Show(slot);
        }
    }

    /// <summary>
    /// A target that is not an item slot becomes null: nothing is moved, but onMergeSlot is still
    /// raised with the null.
    /// </summary>
    private void OnDragTo(UISlot dragged, UISlot target) => MergeAndReport((ItemSlot)dragged, target as ItemSlot);

    // An item let go over the world is used on the object under the pointer.
    private void OnDragEnd(UISlot dragged)
    {
        var slot = (ItemSlot)dragged;
        var mouse = PlayerControlsMouse.Get();
        // Drops over the interface are left to OnDragTo, which is raised after this event.
        if (!mouse.IsLive || mouse.IsMouseOverUI() || !current_player.IsLive)
            return;

        var target = mouse.GetNearestRaycastList(mouse.GetPointingPos());
        if (!target.IsLive || slot.GetItem()?.FindMergeAction(target) is not { } action)
            return;

        // Out of range or refused, the drop does nothing and the item stays where it was.
        if (target.IsInUseRange(current_player) && action.CanDoAction(current_player, slot, target))
            action.DoAction(current_player, slot, target);
    }

    private static void OnCancelKey(UISlot slot)
    {
        CancelSelectionAll();
        UnfocusAll();
    }

    private void MergeAndReport(ItemSlot source, ItemSlot? target)
    {
        MergeSlots(source, target);
        onMergeSlot?.Invoke(source, target);
    }

    private bool TryMergeAction(ItemSlot slot, ItemSlot other)
    {
        var action = slot.GetItem()?.FindMergeAction(other.GetItem());
        // False tells MergeSlots to try the next possibility, so nothing may be changed before
        // this point.
        if (action is null || !current_player.IsLive || !action.CanDoAction(current_player, slot, other))
            return false;

        DoMergeAction(action, slot, other);
        return true;
    }

    private void HideActionMenu() => ActionSelectorUI.Get(GetPlayerID())?.Hide();
}
