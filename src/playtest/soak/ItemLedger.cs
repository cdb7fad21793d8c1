/*
 * Each Check counts what the hero owns, compares it with the count before and asks HasCause about
 * every id that differs. Both snapshots, of things owned and things lying about, are replaced
 * together at the end, so that they describe the same frame. Forget drops the first, and the next
 * Check then only takes a new one.
 */
namespace Tundrel.Playtest;

/// <summary>
/// Fails when what the player owns changes without a cause. Pick-ups and drops must add up exactly, as must a restart.
/// Any other change needs a dealing just before it: a press on a screen, a craft, a used object, an ad or a station.
/// </summary>
internal sealed class ItemLedger
{
    private const float DealingSeconds = 3;
    private const float StationRange = 6;

    /// <summary>
    /// Null means that there is nothing to compare with yet.
    /// </summary>
    private Dictionary<string, int>? owned;
    private Dictionary<Item, int> lying = [];
    private float secondsSinceDealing;

    public int Changes { get; private set; }

    public void Forget() => owned = null;

    public void Check()
    {
        // Leaves the snapshots as they are, so the counts from before a restart are compared with
        // those after it.
        if (PlayerCharacter.GetFirst() is not { } hero || !PlayerData.Current.firstPlay)
            return;
        // Comes before the comparison, so that a dealing in this very frame counts as a cause.
        secondsSinceDealing = IsDealing(hero) ? 0 : secondsSinceDealing + Pilot.FrameSeconds;

        var nowLying = Item.GetAll().ToDictionary(item => item, item => item.quantity);
        var nowOwned = CountOwned(hero);
        // The union takes in ids that have just appeared and ids that are wholly gone.
        foreach (string id in owned?.Keys.Union(nowOwned.Keys) ?? [])
        {
            int change = nowOwned.GetValueOrDefault(id) - owned!.GetValueOrDefault(id);
            // Adds one for each id that changed, whatever the amount.
            Changes += Math.Abs(Math.Sign(change));
            if (change != 0 && !HasCause(ItemData.Get(id)!, change, nowLying, hero))
                throw new PilotException($"The count of {id} changed by {change} without a cause.");
        }
        (owned, lying) = (nowOwned, nowLying);
    }

    private bool HasCause(ItemData item, int change, Dictionary<Item, int> nowLying, PlayerCharacter hero)
    {
        // The amount comes from the earlier snapshot, since the item has been removed by now.
        int taken = lying.Where(was => was.Key.data == item && was.Key.IsRemoved).Sum(was => was.Value);
        int dropped = nowLying.Where(now => now.Key.data == item && !lying.ContainsKey(now.Key)).Sum(now => now.Value);
        // A pick-up is judged by the sum alone and no other cause excuses it: if stacks of 3 and 2
        // went, the count must rise by exactly 5.
        if (change > 0 && taken > 0)
            return change == taken;
        // Things that wear out or are shot may dwindle unprompted, and the container_data of a
        // durable item may appear when that item is used up.
        bool runsOut = item.HasDurability() || item.projectile_prefab is not null;
        bool isLeftOver = ItemData.item_data.Exists(other => other.HasDurability() && other.container_data == item);
        // A loss of 2 matches 2 newly lying on the ground.
        return -change == dropped
            || (change < 0 ? runsOut : isLeftOver)
            || secondsSinceDealing < DealingSeconds
            || IsAtStation(hero);
    }

    private static bool IsDealing(PlayerCharacter hero) =>
        (Input.IsHeld(MouseButton.Left) && Ui.IsOver(Input.PointerPosition))
        || Pilot.Ad is not null
        || hero.IsBusy()
        || hero.Crafting.IsCrafting()
        || hero.GetAutoSelectTarget() is { destruct: null }
        || Input.IsHeld(Key.Space);

    private static bool IsAtStation(PlayerCharacter hero) =>
        Stage
            .FindAll<TriggerAction>()
            .Exists(trigger =>
                trigger is not TriggerAutoInteract
                && trigger.Transform.Position.DistanceTo(hero.Transform.Position) < StationRange
            );

    private static Dictionary<string, int> CountOwned(PlayerCharacter hero)
    {
        // A worn copy is left out, or the same thing would be counted twice.
        var worn = hero.EquipData.items.Where(slot => !hero.Inventory.IsWornCopy((EquipSlot)slot.Key));
        // Stacks are summed by id across inventory, bag and worn items, so moving one between them
        // is no change.
        return hero
            .InventoryData.items.Concat(hero.Inventory.BagData?.items ?? [])
            .Concat(worn)
            .GroupBy(slot => slot.Value.item_id)
            .ToDictionary(stacks => stacks.Key, stacks => stacks.Sum(slot => slot.Value.quantity));
    }
}
