namespace Harthcore;

/// <summary>What a sub-quest asks the player to make at a station.</summary>
internal static class QuestNeeds
{
    /// <summary>How many of the item the player must hold, as the quest's goal or as an ingredient of it.</summary>
    public static int Required(QuestContentData quest, ItemData item)
    {
        if (Ingredients(quest).TryGetValue(item, out int count))
            return count;
        int index = quest.quest_type is Quest_Type.Collect or Quest_Type.Craft ? quest.lst_item.IndexOf(item.id) : -1;
        return quest.lst_require.ElementAtOrDefault(index);
    }

    /// <summary>The first ingredient in the group that the player lacks; else, for a craft quest, its goal.</summary>
    public static ItemData? NextToMake(QuestContentData quest, GroupData? group, PlayerCharacterInventory inventory)
    {
        var goal = quest.quest_type == Quest_Type.Craft ? ItemData.Get(quest.id_item_quest) : null;
        if (quest.quest_type == Quest_Type.Craft && goal is null)
            return null;

        foreach (var (item, count) in Ingredients(quest))
        {
            if (item.HasGroup(group) && inventory.CountItem(item) < count && !IsHandedIn(quest, item))
                return item;
        }
        // Another station's product has no tab here, and asking for its level would only raise a warning.
        return goal?.HasGroup(group) == true ? goal : null;
    }

    private static bool IsHandedIn(QuestContentData quest, ItemData item) =>
        quest.quest_type == Quest_Type.UpgradeConstruction
        && PlayerData.Current.CheckIsItemAdded(quest.id_item_quest, quest.upgrade_level, item);

    private static Dictionary<ItemData, int> Ingredients(QuestContentData quest) =>
        (quest.quest_type, CraftData.Get(quest.id_item_quest)) switch
        {
            (Quest_Type.Craft, { } goal) when quest.lst_require is [int units, ..] => goal.craft_items.ToDictionary(
                cost => cost.Key,
                cost => cost.Value * units
            ),
            (Quest_Type.Build, ConstructionUpgradeableData levels) => levels.GetLstRequireItems(
                ConstructionUpgradeLevel.one
            ),
            (Quest_Type.UpgradeConstruction, ConstructionUpgradeableData levels) => levels.GetLstRequireItems(
                quest.upgrade_level
            ),
            (Quest_Type.Build or Quest_Type.UpgradeConstruction, ConstructionData plain) => plain.craft_items,
            _ => null,
        } ?? [];
}
