/*
 * Presents the recipe held in data, which ShowData sets and Hide clears, so a null data means that
 * no card is open. While visible, the card is refreshed about twice a second, so costs and button
 * follow what the player carries or stands near. RefreshPanel rebuilds the cost rows through
 * ShowCost, AddRow and FinishRow, with rowsFilled as their shared cursor. OnClickCraft checks the
 * recipe again and hands it to the player's crafting before closing.
 */
namespace Harthcore;

/// <summary>The card of one recipe: its product, its costs with the missing ones in red, and the craft button.</summary>
public sealed class CraftInfoPanel : UIPanel, IPlayerPanel
{
    private const float RefreshSeconds = 0.5f;

    private static readonly List<CraftInfoPanel> panel_list = [];

    /// <summary>The product.</summary>
    public ItemSlot slot = null!;
    public UiText title = null!;
    public UiText desc = null!;
    public UiButton craft_btn = null!;

    /// <summary>The cost rows; costs beyond them are not shown.</summary>
    public ItemSlot[] craft_slots = [];

    private PlayerUI? parent_ui;
    private CraftData? data;
    private float update_timer;
    private int rowsFilled;

    public static CraftInfoPanel? Get(int player_id) => panel_list.OfPlayer(player_id);

    public static List<CraftInfoPanel> GetAll() => panel_list;

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_list.Add(this);
        parent_ui = FindInParents<PlayerUI>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        update_timer += Clock.Delta;
        if (update_timer <= RefreshSeconds)
            return;

        update_timer = 0f;
        if (visible)
            RefreshPanel();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(this);
    }

    public void ShowData(CraftData item)
    {
        // Set before RefreshPanel, which returns at once without a recipe.
        data = item;
        RefreshPanel();
        Show();
        slot.AnimateGain();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        // CraftSubPanel compares GetData with the clicked recipe, so clearing it lets the same
        // recipe open again after a close.
        data = null;
    }

    public void RefreshPanel()
    {
        if (data is null || GetPlayer() is not { } player)
            return;

        slot.SetSlot(data, data.craft_quantity, selected: true);
        title.Text = data.title;
        desc.Text = data.desc;
        ShowCost(data.GetCraftCost(), player);
        craft_btn.Interactable = player.Crafting.CanCraft(data);
    }

    public void OnClickCraft()
    {
        // The button can be about half a second out of date, so CanCraft is asked again at the
        // click.
        if (data is null || GetPlayer() is not { } player || !player.Crafting.CanCraft(data))
            return;

        player.Crafting.StartCraftingOrBuilding(data);
        craft_btn.Interactable = false;
        Hide();
    }

    public CraftData? GetData() => data;

    public PlayerUI? GetParentUI() => parent_ui;

    public PlayerCharacter? GetPlayer() => PlayerPanels.PlayerUnder(parent_ui);

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    private void ShowCost(CraftCostData cost, PlayerCharacter player)
    {
        // Rows are hidden first, as the new recipe may have fewer costs than the last. Costs then
        // fill them in a fixed order: items, fillers, requirements, the nearby group.
        rowsFilled = 0;
        foreach (var row in craft_slots)
            row.Hide();

        foreach (var (item, quantity) in cost.craft_items)
            AddRow(item, quantity, player.Inventory.HasItem(item, quantity));
        foreach (var (group, quantity) in cost.craft_fillers)
            AddRow(group, quantity, player.Inventory.HasItemInGroup(group, quantity));
        foreach (var (required, quantity) in cost.craft_requirements)
            AddRow(required, quantity, player.Crafting.CountRequirements(required) >= quantity);
        // Being near the group or wearing an item of it meets this cost, shown with a quantity of
        // 1.
        if (cost.craft_near is { } near)
            AddRow(near, 1, player.IsNearGroup(near) || player.EquipData.HasItemInGroup(near, 1));
    }

    private void AddRow(CraftData item, int quantity, bool isMet)
    {
        if (rowsFilled == craft_slots.Length)
            return;

        craft_slots[rowsFilled].SetSlot(item, quantity);
        FinishRow(isMet);
    }

    private void AddRow(GroupData group, int quantity, bool isMet)
    {
        if (rowsFilled == craft_slots.Length)
            return;

        craft_slots[rowsFilled].SetSlotCustom(group.icon, group.title, quantity);
        FinishRow(isMet);
    }

    private void FinishRow(bool isMet)
    {
        // Takes the row that AddRow just filled and moves the cursor on, so it must run once after
        // each filled row, while rowsFilled is below craft_slots.Length.
        var row = craft_slots[rowsFilled++];
        row.SetFilter(isMet ? ItemSlot.NoFilter : ItemSlot.RedFilter);
        row.ShowTitle();
    }
}
