/*
 * Decides whether a sub-quest's goal is reached, from the save, the scene and what the first
 * player carries. IsMet picks the test by type, and the types that count things share
 * CheckCompleteCollection. The panel uses IsAtStage, Carried and IsMet as well, to draw its rows
 * and bars. A check is not always a plain read: a craft that passes resets its count.
 */
namespace Velm.Gameplay;

/// <summary>When each type of sub-quest passes.</summary>
internal static class QuestGoals
{
    /// <summary>The record of the ship that lies at this island.</summary>
    public static SceneShipSaveData? IslandShip => ShipController.Get?.Data;

    private static PlayerData Save => PlayerData.Current;

    /// <summary>
    /// Call it for a craft only when a pass will be acted on, because passing clears the craft
    /// amount. Types without an arm of their own, Collect among them, go by counters or by the
    /// inventory, as check_inven says.
    /// </summary>
    public static bool IsMet(QuestContentData quest)
    {
        string target = quest.id_item_quest;
        return quest.quest_type switch
        {
            Quest_Type.Craft => CheckCompleteCollection(quest, check_inven: false, isCraftCheck: true),
            Quest_Type.Build => IsBuilt(ConstructionData.Get(target)),
            Quest_Type.Go_to => GoToPoint.GetGoToPoint(target) is { isPlayerIn: true },
            Quest_Type.Island => SceneNav.GetCurrentScene() == target,
            Quest_Type.Destroy => CheckCompleteCollection(quest, check_inven: false, isCraftCheck: false),
            Quest_Type.Upgrade_Ship => IslandShip?.id == quest.lst_item[0] && IsAtStage(quest),
            Quest_Type.Unlock => UnlockQuestObject.CheckIsOnbjUnlock(target),
            Quest_Type.UpgradeConstruction => Save.IsLvUpgraded(target, quest.upgrade_level),
            Quest_Type.Build_Ship => IslandShip?.id == target,
            Quest_Type.Build_Ship_Part => IslandShip?.built_ship_parts.ContainsKey(quest.shipPartType) ?? false,
            Quest_Type.Expedition => Save.IsExpeditionComplete(target),
            _ => CheckCompleteCollection(quest, quest.check_inven, isCraftCheck: false),
        };
    }

    /// <summary>
    /// The stage must match exactly, so a ship past it does not pass, and neither does a missing
    /// ship. lst_require must not be empty.
    /// </summary>
    public static bool IsAtStage(QuestContentData quest) => IslandShip?.current_build_stage == quest.lst_require[0];

    /// <summary>How many the first player holds; none of what is not an item.</summary>
    public static int Carried(string id) => PlayerCharacter.GetFirst()?.Inventory.CountItem(ItemData.Get(id)) ?? 0;

    /// <summary>
    /// At least one must stand, since TrueForAll is true for an empty list. One unfinished copy
    /// among several fails the check.
    /// </summary>
    private static bool IsBuilt(ConstructionData? construction) =>
        construction is not null
        && Craftable.GetAllObjectsOf(construction) is { Count: > 0 } standing
        && standing.TrueForAll(static each => each.Find<Buildable>() is { is_complete_build: true });

    private static bool CheckCompleteCollection(QuestContentData quest, bool check_inven, bool isCraftCheck)
    {
        var counters = Save.GetCurrentDoSubQuest(quest.id);
        for (int i = 0; i < quest.lst_item.Count; i++)
        {
            string id = quest.lst_item[i];
            // The id needs a counter even when the count itself comes from the craft amount or the
            // inventory below.
            if (!counters.TryGetValue(id, out int count))
                return false;
            if (isCraftCheck)
                count = Save.GetCraftAmount(id);
            else if (check_inven)
                count = Carried(id);

            if (count < quest.lst_require[i])
                return false;
            // Spends the crafts that were counted, so that a later craft sub-quest for the same
            // product does not start with them.
            if (isCraftCheck)
                Save.ResetCraftAmount(id);
        }
        return true;
    }
}
