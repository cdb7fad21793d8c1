namespace Harthcore;

/// <summary>Turns a placed construction or creature back into an inventory item.</summary>
public sealed class ActionTake : SAction
{
    private const float LeastDurability = 0.01f; // A record with no more than this has none of its own.

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Find<Construction>() is { data.take_item_data: { } building } construction)
        {
            var left = construction.SaveData?.durability ?? 0f;
            TakeBack(character, select, building, left > LeastDurability ? left : building.durability);
        }
        if (select.character is { data.take_item_data: { } creature })
            TakeBack(character, select, creature, creature.durability);
    }

    private static void TakeBack(PlayerCharacter character, Selectable select, ItemData item, float durability)
    {
        if (character.character_inventory?.GetValidInventory(item, 1) is not { } inventory)
            return;
        inventory.AddItem(item.id, 1, durability, select.GetUID());
        select.Destroy();
    }
}
