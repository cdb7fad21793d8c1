/*
 * Lists the groups that GetCraftGroups offers the player and that hold at least one craftable
 * recipe, and opens the chosen one in the same player's CraftSubPanel. Mouse clicks and key
 * navigation both end in OnClick, which selects a slot and shows or closes its recipes.
 * RefreshPanel rebuilds the bar when the player's station changes, then either opens the slot
 * under the key selection or tries to take gamepad focus. Cancelling goes down the chain:
 * CancelSelection clears the bar's choice, then CancelSubSelection the recipe's.
 */
namespace Harthcore;

/// <summary>The crafting bar: the categories in which the player, or the station nearby, can make something.</summary>
public sealed class CraftPanel : CraftListPanel
{
    private static readonly List<CraftPanel> panel_list = [];

    private CraftStation? current_staton;
    private int selected_slot = -1;

    private CraftSubPanel? Recipes => CraftSubPanel.Get(GetPlayerID());

    public static CraftPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static new List<CraftPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        onClickSlot += OnClick;
        onPressAccept += _ => Recipes?.Focus();
        onPressCancel += OnCancel;
    }

    protected override void OnFirstFrame()
    {
        PlayerControlsMouse.Get()?.onClick += _ => CancelSubSelection();
        PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();
        RefreshCategories();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var controls = PlayerControls.Get(GetPlayerID());
        if (controls.IsLive && !controls.IsGamePad() && (controls.IsPressAction() || controls.IsPressAttack()))
            CancelSubSelection();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public override void Show(bool instant = false, Action? onClick = null)
    {
        base.Show(instant);
        CancelSelection();
        RefreshCategories();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        CancelSelection();
        Recipes?.Hide();
    }

    public override void RefreshPanel()
    {
        if (GetPlayer() is { } player && player.Crafting.GetCraftStation() != current_staton)
            RefreshCategories();

        if (focused)
            OpenKeySelection();
        else
            TakeGamepadFocus();
    }

    public void RefreshCategories()
    {
        HideSlots();
        if (GetPlayer() is not { } player)
            return;

        // RefreshPanel compares against this to notice a change of station.
        current_staton = player.Crafting.GetCraftStation();
        var groups = player
            .Crafting.GetCraftGroups()
            .Where(group => CraftData.GetAllCraftableInGroup(player, group).Count > 0);
        // Zip stops at the shorter side: eight groups over six slots show the first six, and spare
        // slots stay hidden.
        foreach (var (slot, group) in slots.Cast<CategorySlot>().Zip(groups))
            slot.SetSlot(group);
        Recipes?.Hide();
    }

    public void CancelSelection()
    {
        selected_slot = -1;
        UnselectSlots();
        CancelSubSelection();
    }

    public void CancelSubSelection() => Recipes?.CancelSelection();

    public int GetSelected() => selected_slot;

    private void OnClick(UISlot? slot)
    {
        // A null slot from an empty selection, or a slot without a group, ends here.
        if (slot is not CategorySlot { group: { } group })
            return;

        UnselectSlots();
        // Choosing the open category again closes it. Hide clears the current category, so a third
        // click opens it anew.
        if (group == Recipes?.GetCurrentCategory())
        {
            Recipes.Hide();
            return;
        }

        selected_slot = slot.index;
        slot.SelectSlot();
        Recipes?.ShowCategory(group);
    }

    private void OnCancel(UISlot slot)
    {
        Toggle();
        UnfocusAll();
    }

    private void TakeGamepadFocus()
    {
        if (PlayerControls.Get(GetPlayerID())?.IsGamePad() != true || !IsPlayerFree())
            return;
        if (Recipes is { focused: true } || TheUI.Get()?.IsBlockingPanelOpened() == true)
            return;

        Focus();
        CraftInfoPanel.Get(GetPlayerID())?.Hide();
    }

    private void OpenKeySelection()
    {
        var slot = ClampSelection();
        // An unchanged slot is left alone while its recipes show, since passing it to OnClick
        // again would close them.
        if (slot == prev_slot && Recipes is not { visible: false })
            return;

        OnClick(slot);
        // ShowCategory has just swapped the list, so key navigation starts at its first recipe.
        Recipes?.selection_index = 0;
        prev_slot = slot;
    }
}
