namespace Harthcore;

/// <summary>Opens a package and hands out what is inside.</summary>
public sealed class ActionOpen : SAction
{
    public List<SData> items = []; // Items, and loot entries that each roll their own chance.

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (!RemoveOne(slot))
            return;
        foreach (var entry in items)
        {
            if (entry is ItemData item)
                Give(character, item);
            else if (entry is LootData loot && Scatter.Rolls(loot.probability))
                Give(character, loot.item, loot.quantity);
        }
    }
}
