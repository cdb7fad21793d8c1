namespace Harthcore;

// What the kinds of slot share in taking a cost. What has been paid is kept in units by item id.
public abstract partial class SlotableBuild
{
    private const string DropChannel = "build_drop";

    protected bool IsPlayerNear => player.IsLive && player.DistanceTo(Transform.Position) < min_dist_show;

    protected static bool IsPaid(Dictionary<ItemData, int> cost, Dictionary<string, int> paid)
    {
        foreach (var (item, units) in cost)
        {
            if (paid.GetValueOrDefault(item.id) < units)
                return false;
        }
        return true;
    }

    /// <summary>The first item that is still owed and that the player holds.</summary>
    protected ItemData? NextToPay(Dictionary<ItemData, int> cost, Dictionary<string, int> paid)
    {
        foreach (var (item, units) in cost)
        {
            if (paid.GetValueOrDefault(item.id) < units && player.IsLive && player.Inventory.HasItem(item))
                return item;
        }
        return null;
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
