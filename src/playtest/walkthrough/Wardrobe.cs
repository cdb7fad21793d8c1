namespace Tundrel.Playtest;

/// <summary>Keeps the hero in the best of the weapons and clothes that are in the bag.</summary>
public static class Wardrobe
{
    private static readonly EquipSlot[] Slots = [EquipSlot.Weapon, EquipSlot.Head, EquipSlot.Body, EquipSlot.Feet];

    public static void WearTheBest(Pilot pilot)
    {
        foreach (var slot in Slots)
        {
            var best = Definitions
                .All<ItemData>()
                .Where(item => item.equip_slot == slot && pilot.Holds(item))
                .MaxBy(Worth);
            if (best is not null && Worth(best) > Worth(pilot.Player.Inventory.GetEquippedItemData(slot)))
                pilot.WaitUntilFree().Equip(best).Wait(0.4f);
        }
    }

    private static int Worth(ItemData? item) => item is null ? 0 : item.damage + item.armor;
}
