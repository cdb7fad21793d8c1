/*
 * Fills its slots with the craftable recipes of current_category and passes a chosen one to the
 * player's CraftInfoPanel. CraftPanel drives it through ShowCategory; Show then builds the list,
 * and Hide forgets the category and closes the card. With focus, the timed RefreshPanel opens the
 * card of the key selection, accept crafts from that card, and cancel returns focus to the bar.
 */
namespace Harthcore;

/// <summary>The recipes of the category chosen on the crafting bar.</summary>
public sealed class CraftSubPanel : CraftListPanel
{
    private static readonly List<CraftSubPanel> panel_list = [];

    public UiText? title;

    private GroupData? current_category;

    private CraftInfoPanel? Card => CraftInfoPanel.Get(GetPlayerID());

    public static CraftSubPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static new List<CraftSubPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public override void Show(bool instant = false, Action? onClick = null)
    {
        base.Show(instant);
        // Runs after the base call because it fills nothing while the panel is not visible.
        RefreshCraftPanel();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        current_category = null;
        Card?.Hide();
        if (instant)
            animator?.Rebind();
    }

    // The timed refresh only serves key navigation: the card follows the key selection.
    public override void RefreshPanel()
    {
        if (!focused)
            return;

        var slot = ClampSelection();
        // An unchanged slot is taken up again if its card was closed; with the card open, a second
        // OnClick would close it.
        if (slot is null || !IsPlayerFree() || (slot == prev_slot && Card is not { visible: false }))
            return;

        OnClick(slot);
        prev_slot = slot;
    }

    public void ShowCategory(GroupData group)
    {
        // Hide clears current_category, so the new one is set after it and before Show, which
        // reads it.
        Hide(instant: true);
        current_category = group;
        title?.Text = group.title;
        Show();
    }

    public void RefreshCraftPanel()
    {
        HideSlots();
        if (current_category is null || !visible || GetPlayer() is not { } player)
            return;

        // Equal sort orders fall back to the title by character code: 2 Bow, 1 Rope and 2 Axe come
        // out as Rope, Axe, Bow.
        var recipes = CraftData
            .GetAllCraftableInGroup(player, current_category)
            .OrderBy(recipe => recipe.craft_sort_order)
            .ThenBy(recipe => recipe.title, StringComparer.Ordinal);
        foreach (var (slot, recipe) in slots.Cast<ItemSlot>().Zip(recipes))
        {
            slot.SetSlot(recipe, 1);
            slot.AnimateGain();
        }
    }

    public void CancelSelection()
    {
        UnselectSlots();
        Card?.Hide();
    }

    public GroupData? GetCurrentCategory() => current_category;

    private void OnClick(UISlot slot)
    {
        UnselectSlots();
        if (Card is not { } card || slot is not ItemSlot { Item: { } recipe })
            return;

        if (card.GetData() == recipe)
        {
            card.Hide();
            return;
        }

        parent_ui?.CancelSelection();
        slot.SelectSlot();
        card.ShowData(recipe);
    }

    private void OnAccept(UISlot slot)
    {
        Card?.OnClickCraft();
        // If crafting has put the player into build mode, the panels give up key focus.
        if (!IsPlayerFree())
            UnfocusAll();
    }

    private void OnCancel(UISlot slot)
    {
        CancelSelection();
        CraftPanel.Get(GetPlayerID())?.Focus();
    }
}
