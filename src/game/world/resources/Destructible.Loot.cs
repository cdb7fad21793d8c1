namespace Harthcore;

// The loot table, and where its drops land.
public sealed partial class Destructible
{
    private const float LootMinDistance = 1f;
    private const float LootMaxDistance = 3f;
    private const int LootPosAttempts = 30;
    private const int LootBlockers = WorldLayers.WaterMask | WorldLayers.FloorMask;

    public List<SData> loots = [];

    /// <summary>A point nearby that neither water nor ground cuts off, or else the object's own.</summary>
    public Vector3 GetLootRandomPos()
    {
        var origin = Transform.Position;
        for (var attempt = 0; attempt < LootPosAttempts; attempt++)
        {
            var candidate = Scatter.Around(origin, LootMinDistance, LootMaxDistance);
            var offset = candidate - origin;
            if (!Physics.Cast(new Ray(origin, offset.Normalized), offset.Length(), LootBlockers, out _))
                return candidate;
        }
        return origin;
    }

    /// <summary>Drops one random entry of the table.</summary>
    public void SpawnLoot() => SpawnDrawn(Scatter.OneOf(loots), withChances: true);

    /// <summary>Drops every entry of the table once.</summary>
    public void SpawnLoots()
    {
        foreach (var entry in loots)
            SpawnLoot(entry, 1);
    }

    public void SpawnLoot(SData? entry, int quantity)
    {
        if (quantity < 1)
            return;
        switch (entry)
        {
            case ItemData item:
                Item.Create(item, GetLootRandomPos(), Transform.Position, quantity);
                break;
            case ConstructionData construction:
                Construction.Create(construction, GetLootRandomPos());
                break;
            case PlantData plant:
                Plant.Create(plant, GetLootRandomPos(), 0);
                break;
            case SpawnData spawn:
                Spawnable.Create(spawn, GetLootRandomPos());
                break;
            case LootData loot when !HadItsOnlyRoll(loot) && Scatter.Rolls(loot.probability):
                SpawnLoot(loot.item, loot.quantity);
                break;
        }
    }

    public void SpawnLoot(List<ItemData> items)
    {
        foreach (var item in items)
            SpawnLoot(item, 1);
    }

    /// <summary>Drops one random entry of a chest's pool.</summary>
    public void SpawnChestLoot(List<SData> pool) => SpawnDrawn(Scatter.OneOf(pool), withChances: false);

    /// <summary>Drops each of the items with the given chance.</summary>
    public void SpawnChestLoot(List<ItemData> items, float rate)
    {
        foreach (var item in items)
        {
            if (rate > RandomSource.Shared.Value)
                SpawnLoot(item, 1);
        }
    }

    /// <summary>Looks through plain entries and groups, but not into entries that drop by chance.</summary>
    public static bool CheckHasItemInLoot(IReadOnlyList<SData>? loot, SData? find)
    {
        for (var i = 0; i < loot?.Count; i++)
        {
            if (
                loot[i] is GroupItemData group
                    ? CheckHasItemInLoot(group.items, find)
                    : loot[i] is ItemData item && item == find
            )
                return true;
        }
        return false;
    }

    private void SpawnDrawn(SData? entry, bool withChances)
    {
        if (entry is ItemData)
            SpawnLoot(entry, 1);
        if (entry is not GroupItemData group)
            return;

        foreach (var member in group.items)
        {
            if (member is LootData loot && withChances)
                SpawnLoot(loot, loot.quantity);
            else
                SpawnDrawn(member, withChances);
        }
    }

    // Asking also records the roll in the save.
    private static bool HadItsOnlyRoll(LootData loot) =>
        loot is { isDropOneTime: true, item: { } item } && PlayerData.Current.trackingData.CheckCanDropItem(item.id, 0);
}
