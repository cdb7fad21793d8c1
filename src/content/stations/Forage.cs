namespace Tundrel.Content;

/// <summary>What the player gathers without a click, just by coming by.</summary>
public static class Forage
{
    private const float SecondsToRipen = 30;

    /// <summary>A ripe bush that is picked by stopping beside it.</summary>
    public static Plant Berries(string uid, Vector3 position)
    {
        var bush = Plants.BerryBush.Place(uid, position, Plants.Grown);
        var selectable = bush.Require<Selectable>();
        selectable.actions = [ObjectVerbs.Harvest];
        bush.Child("Reach")
            .WithZone(1.3f)
            .Add(new TriggerAutoHarvest { triggerType = TriggerType.AutoHarvest, selectable = selectable });
        return bush.Require<Plant>().With(plant => plant.fruit_grow_time = SecondsToRipen);
    }

    /// <summary>A small thing that stays where it lies until it is walked over.</summary>
    public static Item Underfoot(ItemData item, string uid, Vector3 position)
    {
        var lying = item.Place(uid, position);
        var trigger = new TriggerAutoLoot
        {
            triggerType = TriggerType.AutoLoot,
            selectable = lying.Require<Selectable>(),
        };
        lying.Child("Reach").WithZone(0.7f).Add(trigger);
        return lying.Require<Item>().With(it => it.auto_collect_range = 0);
    }
}
