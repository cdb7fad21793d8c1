namespace Harthcore;

// What the kinds of slot share in taking a cost from the player. What has been paid is kept in units by item id.
public abstract partial class SlotableBuild
{
    private const string DropChannel = "build_drop";

    public Dictionary<string, int> current_paid_cost = [];

    protected bool IsPlayerNear => player.IsLive && player.DistanceTo(Transform.Position) < min_dist_show;

    public int GetCountCurrentPaidItem(ItemData item) => current_paid_cost.GetValueOrDefault(item.id);

    protected bool IsPaid(Dictionary<ItemData, int> cost)
    {
        foreach (var (item, units) in cost)
        {
            if (GetCountCurrentPaidItem(item) < units)
                return false;
        }
        return true;
    }

    /// <summary>Whether the item is part of the cost and has all its units paid.</summary>
    protected bool IsPaid(Dictionary<ItemData, int>? cost, ItemData item) =>
        cost is not null && cost.TryGetValue(item, out int units) && GetCountCurrentPaidItem(item) >= units;

    /// <summary>The first item that is still owed and that the player holds.</summary>
    protected ItemData? NextToPay(Dictionary<ItemData, int> cost)
    {
        foreach (var (item, units) in cost)
        {
            if (GetCountCurrentPaidItem(item) < units && player.IsLive && player.Inventory.HasItem(item))
                return item;
        }
        return null;
    }

    /// <summary>Moves units of an item from the player's inventory into what has been paid.</summary>
    protected void TakeFromPlayer(ItemData item, int amount)
    {
        current_paid_cost.Increase(item.id, amount);
        player?.Inventory.UseItem(item, amount);
    }

    /// <summary>Lets one unit fly from the player into the slot.</summary>
    protected void ShowPayment(ItemData item)
    {
        if (!player.IsLive)
            return;

        player.Crafting.build_drop_sfx.PlayOn(DropChannel);
        if (Item.Create(item, player.drop_item_start_pos.Position) is { } thrown)
        {
            thrown.snap_to_ground = false;
            GameUtils.JumpItemToTargetDisappearSlowly(thrown.Owner, Transform.Position);
        }
    }
}
