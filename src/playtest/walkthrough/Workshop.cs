namespace Tundrel.Playtest;

/// <summary>Comes by what a sub-quest's card lists, gathering what is raw and ordering what is made.</summary>
public static class Workshop
{
    public static void Build(Pilot pilot, ConstructionData construction)
    {
        var slot = Pilot.SiteOf(construction);
        Supply(pilot, Pilot.CostOf(construction), (item, need) => need - slot.GetCountCurrentPaidItem(item));
        pilot.BuildOnSlot(construction);
    }

    /// <summary>Builds the ship, or the part, that the shipyard has open.</summary>
    public static void BuildShipPart(Pilot pilot)
    {
        var shipyard = Pilot.Shipyard;
        if (shipyard.State == SlotShipState.None)
            return;
        Supply(pilot, shipyard.GetPartCost(), (item, need) => need - shipyard.GetCountCurrentPaidItem(item));
        // Passing by with the last of the cost may have been enough.
        if (shipyard.State != SlotShipState.None)
            pilot.BuildShipPart();
    }

    public static void Upgrade(Pilot pilot, ConstructionUpgradeableData station, ConstructionUpgradeLevel level)
    {
        var save = PlayerData.Current;
        var cost = station.GetLstRequireItems(level) ?? [];
        Supply(pilot, cost, (item, need) => save.CheckIsItemAdded(station.id, level, item) ? 0 : need);
        pilot.UpgradeOnDeck(station);
    }

    public static void Order(Pilot pilot, ItemData product, int units)
    {
        Supply(pilot, product.craft_items, (_, need) => need * units);
        pilot.WaitUntil(() => !PlayerData.Current.HaveUpgradingLevel(Stations.Workbench.id), 60).Order(product, units);
    }

    public static void MakeByHand(Pilot pilot, ItemData product)
    {
        Supply(pilot, product.craft_items, (_, need) => need);
        pilot.WaitUntilFree().Craft(product);
    }

    /// <summary>Makes a building by hand at a place away from stations, and places it on the first free spot round that.</summary>
    public static void Place(Pilot pilot, ConstructionData building, Vector3 near)
    {
        Supply(pilot, building.craft_items, (_, need) => need);
        pilot.WalkTo(near, within: 1).Craft(building).BuildNear(near);
    }

    public static void Obtain(Pilot pilot, ItemData item, int count)
    {
        if (!pilot.Holds(item, count) && pilot.CanPickUp(item))
            pilot.Gather(item, pilot.Count(item) + 1);
        if (!item.NeedCraft())
        {
            pilot.Gather(item, count);
        }
        else if (!pilot.Holds(item, count) && !pilot.CollectGoods().Holds(item, count))
        {
            Order(pilot, item, Maths.CeilToInt((count - pilot.Count(item)) / (float)item.craft_quantity));
            pilot.CollectGoods();
        }
    }

    // Made things first, since making them uses up raw ones.
    private static void Supply(Pilot pilot, Dictionary<ItemData, int> cost, Func<ItemData, int, int> stillOwed)
    {
        foreach (var (item, need) in cost.OrderByDescending(entry => entry.Key.NeedCraft()))
            Obtain(pilot, item, stillOwed(item, need));
    }
}
