/*
 * Lets the player turn what lies in a pot into a product. ShowMixing binds the pot's inventory,
 * OnClickMix picks and pays for a recipe, and OnClickResult hands the product over. The product
 * sits in the save between those two clicks, and while it waits CanMix refuses another mix.
 * RefreshPanel brings the result slot and the button into line with that state.
 */
namespace Harthcore;

/// <summary>The panel of a mixing pot: turns its contents into the first recipe that they can pay for.</summary>
public sealed class MixingPanel : ContainerPanel
{
    /// <summary>
    /// One key serves all pots, so a product left waiting in one blocks mixing in the others too.
    /// </summary>
    private const string ResultKey = "mixing_result";

    private static MixingPanel? _instance;

    public ItemSlot result_slot = null!;
    public UiButton mix_button = null!;

    private MixingPot? mixing_pot;

    /// <summary>The product waiting to be taken. It is paid for, so it is kept in the save.</summary>
    private static ItemData? crafed_item
    {
        get => ItemData.Get(PlayerData.Current.GetCustomString(ResultKey));
        set
        {
            if (value is null)
                PlayerData.Current.RemoveCustomString(ResultKey);
            else
                PlayerData.Current.SetCustomString(ResultKey, value.id);
        }
    }

    public static MixingPanel? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
        result_slot.onClick += OnClickResult;
    }

    public void ShowMixing(PlayerCharacter player, MixingPot pot, string? uid)
    {
        if (string.IsNullOrEmpty(uid))
            return;

        // Set before Open, whose refresh already reads the pot to decide whether the button works.
        mixing_pot = pot;
        Open(player, uid, pot.max_items);
    }

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        result_slot.SetSlot(crafed_item, 1);
        mix_button.Interactable = CanMix();
        // Last, because hiding unbinds the inventory that the lines above read.
        HideWhenOutOfReachOf(mixing_pot?.select);
    }

    public bool CanMix() => mixing_pot.IsLive && crafed_item is null && GetInventory() is { items.Count: > 0 };

    public void OnClickMix()
    {
        if (CanMix())
            MixItems();
    }

    public void OnClickResult(UISlot slot)
    {
        if (!current_player.IsLive || crafed_item is not { } product)
            return;

        current_player.Inventory.GainItem(product, 1);
        crafed_item = null;
        result_slot.SetSlot(null, 0);
    }

    /// <summary>
    /// The first payable recipe in the pot's list wins, so the order of recipes matters. Call it
    /// only when CanMix holds, since it overwrites a product still waiting.
    /// </summary>
    public void MixItems()
    {
        if (!mixing_pot.IsLive || mixing_pot.recipes.FirstOrDefault(CanCraft) is not { } recipe)
            return;

        PayCraftingCost(recipe);
        crafed_item = recipe;
        if (mixing_pot.clear_on_mix)
            RemoveAll();
        RefreshPanel();
    }

    /// <summary>Whether the pot holds the recipe's items, and its fillers on top of those.</summary>
    public bool CanCraft(CraftData? item)
    {
        if (item is null)
            return false;

        var cost = item.GetCraftCost();
        // Named items that also belong to a filler group are counted twice on purpose. If a recipe
        // names 2 of an item in a group and wants 3 fillers of that group, the pot must hold 5 of
        // the group.
        return cost.craft_items.All(entry => HasItem(entry.Key, entry.Value))
            && cost.craft_fillers.All(entry => HasItemInGroup(entry.Key, entry.Value + NamedItemsIn(entry.Key)));

        int NamedItemsIn(GroupData group) =>
            cost.craft_items.Where(entry => entry.Key.HasGroup(group)).Sum(entry => entry.Value);
    }

    public void PayCraftingCost(CraftData item)
    {
        // Named items go first, so that the fillers cannot use them up.
        var cost = item.GetCraftCost();
        foreach (var (ingredient, quantity) in cost.craft_items)
            RemoveItem(ingredient, quantity);
        foreach (var (group, quantity) in cost.craft_fillers)
            RemoveItemInGroup(group, quantity);
    }

    public bool HasItem(ItemData item, int quantity) => GetInventory()?.HasItem(item.id, quantity) == true;

    public bool HasItemInGroup(GroupData group, int quantity) =>
        GetInventory()?.HasItemInGroup(group, quantity) == true;

    public void RemoveItem(ItemData item, int quantity) => GetInventory()?.RemoveItem(item.id, quantity);

    public void RemoveItemInGroup(GroupData group, int quantity)
    {
        var pot = GetInventory();
        // Takes from one stack after another: for 5 out of stacks of 3 and 4 it takes 3, then 2.
        // It ends quietly when the group runs out, so check with CanCraft beforehand.
        while (quantity > 0 && pot?.GetFirstItemInGroup(group) is { } stack)
        {
            int taken = Math.Min(quantity, stack.quantity);
            pot.RemoveItem(stack.item_id, taken);
            quantity -= taken;
        }
    }

    public void RemoveAll() => GetInventory()?.RemoveAll();
}
