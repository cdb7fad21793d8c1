/*
 * Fills the requirement rows of the pinned sub-quest, each with what is had, what is needed and a
 * mark. GenerateView calls FillRows for the types that are not text only; it takes the target's
 * cost from CostOf, or else the sub-quest's own item list, and FillRow picks by type where the
 * count comes from. AddRow draws on lstItemRequire, a pool that grows but does not shrink, while
 * rowsInUse counts the rows taken in the current pass. Craft and Collect also get their bar here,
 * through UpdateSlider.
 */
namespace Velm.Gameplay;

public sealed partial class PinnedQuestPanel
{
    /// <summary>One requirement row.</summary>
    public Template rowTemplate = null!;
    public SceneObject rectContainRequireItem = null!;

    /// <summary>Holds the rows, which only the sub-quests with a cost show.</summary>
    public SceneObject? requireItemGroup;

    /// <summary>
    /// Rows are spawned once and reused. The first rowsInUse of them belong to the current pass,
    /// and FillRows hides the rest.
    /// </summary>
    private readonly List<Velm.UI.ItemCraftInfoView> lstItemRequire = [];
    private int rowsInUse;

    /// <summary>How many of its last ingredient the pinned craft sub-quest still takes.</summary>
    public int CraftNeed { get; private set; }

    /// <summary>
    /// Decides only whether requireItemGroup shows. FillRows runs for Collect and Destroy as well.
    /// </summary>
    private static bool HasCost(QuestContentData quest) =>
        quest.quest_type
            is Quest_Type.Craft
                or Quest_Type.Build
                or Quest_Type.UpgradeConstruction
                or Quest_Type.Upgrade_Ship
                or Quest_Type.Build_Ship
                or Quest_Type.Build_Ship_Part;

    /// <summary>What the sub-quest's target costs, when that is known; for a craft, the cost of one.</summary>
    private static Dictionary<ItemData, int>? CostOf(QuestContentData quest) =>
        quest.quest_type switch
        {
            Quest_Type.Craft => CraftData.Get(quest.id_item_quest)?.craft_items,
            Quest_Type.Build or Quest_Type.UpgradeConstruction => Definition(quest.lst_item[0]) switch
            {
                ConstructionUpgradeableData levels => levels.GetLstRequireItems(quest.upgrade_level),
                var plain => plain?.craft_items,
            },
            Quest_Type.Upgrade_Ship when QuestGoals.IslandShip is { } ship => SceneShipData
                .Get(ship.id)
                ?.GetStageRequirement(ship.current_build_stage),
            Quest_Type.Build_Ship or Quest_Type.Build_Ship_Part => SlotShip.Get?.GetPartCost(),
            _ => null,
        };

    /// <summary>
    /// A construction wins when both tables know the id. Null means that neither does.
    /// </summary>
    private static CraftData? Definition(string id) => ConstructionData.Get(id) ?? CraftData.Get(id);

    /// <summary>What has gone into the slot where the sub-quest's target is built; none without such a slot.</summary>
    private static int? Paid(QuestContentData quest, string id) =>
        CostSlot.For(quest.id_item_quest)?.current_paid_cost.GetValueOrDefault(id);

    /// <summary>
    /// Without an upgrade record for the level the row stays unmarked, however much is carried.
    /// With one, an item is ready when enough is carried or when the record already has it as
    /// added.
    /// </summary>
    private static bool IsReadyForUpgrade(QuestContentData quest, string id, int need) =>
        ConstructionUpgradeableData.Get(quest.id_item_quest) is not null
        && Save.GetUpgradeDataByLv(quest.id_item_quest, quest.upgrade_level) is { } record
        && (QuestGoals.Carried(id) >= need || (ItemData.Get(id) is { } item && record.CheckItemIsAdd(item)));

    private void FillRows(QuestContentData quest, Dictionary<string, int> counters)
    {
        rowsInUse = 0;
        if (CostOf(quest) is { } cost)
        {
            foreach (var (item, amount) in cost)
                FillRow(quest, item.id, amount, counters);
        }
        else if (quest.quest_type != Quest_Type.Craft)
        {
            // Reached when no cost is known. A craft is kept out, so without craft_items it shows
            // no rows. Zip stops at the shorter list.
            foreach (var (id, need) in quest.lst_item.Zip(quest.lst_require))
                FillRow(quest, id, need, counters);
        }

        // Hides what a longer earlier list left behind: with 5 rows spawned and 3 in use, the rows
        // at 3 and 4 go off.
        for (int unused = rowsInUse; unused < lstItemRequire.Count; unused++)
            lstItemRequire[unused].Owner.Active = false;
    }

    private void FillRow(QuestContentData quest, string id, int need, Dictionary<string, int> counters)
    {
        // The read below needs the key to exist. CheckCompleteCollection likewise fails an id that
        // has no counter.
        counters.TryAdd(id, 0);
        int have = counters[id];
        int carried = QuestGoals.Carried(id);
        switch (quest.quest_type)
        {
            case Quest_Type.Craft:
                FillCraftRow(quest, id, perCraft: need);
                break;
            case Quest_Type.Collect:
                // check_inven chooses between what is held now, which can drop again, and the
                // tracked pickup total. With several items, the last one's numbers stay on the
                // bar.
                have = quest.check_inven ? carried : Save.trackingData.GetTotalItemPickup(id);
                AddRow(id, have, need, marked: false);
                UpdateSlider(have, need);
                break;
            case Quest_Type.Build or Quest_Type.Upgrade_Ship:
                // Where a slot exists, its paid amount replaces the counter, even when it is 0. A
                // Build row is marked once the player carries the rest: need 10, paid 4, carried
                // 6.
                have = Paid(quest, id) ?? have;
                AddRow(id, have, need, quest.quest_type == Quest_Type.Build && carried >= need - have);
                break;
            // An id that is not an item fails the guard and lands in the default case, which shows
            // the plain counter.
            case Quest_Type.Build_Ship or Quest_Type.Build_Ship_Part when ItemData.Get(id) is { } item:
                have = SlotShip.Get?.GetCountCurrentPaidItem(item) ?? 0;
                AddRow(id, have, need, carried >= need - have);
                break;
            case Quest_Type.UpgradeConstruction:
                AddRow(id, carried, need, IsReadyForUpgrade(quest, id, need));
                break;
            default:
                AddRow(id, have, need, marked: false);
                break;
        }
    }

    private void FillCraftRow(QuestContentData quest, string ingredient, int perCraft)
    {
        if (quest is not { lst_item: [var product, ..], lst_require: [var wanted, ..] })
            return;
        int made = Save.GetCraftAmount(product);
        // The cost is for one craft, so it is scaled: 3 wanted, 1 made and 4 per craft leave (3 -
        // 1) * 4 = 8 to find, and the row reads 4 of 12. The bar counts crafts instead, here 1 of
        // 3.
        CraftNeed = (wanted - made) * perCraft;
        AddRow(ingredient, made * perCraft, wanted * perCraft, QuestGoals.Carried(ingredient) >= CraftNeed);
        UpdateSlider(made, wanted);
    }

    private void AddRow(string id, int have, int need, bool marked)
    {
        // An id without a definition takes no row, so the next one gets its place.
        if (Definition(id) is not { } shown)
            return;
        if (rowsInUse == lstItemRequire.Count)
            lstItemRequire.Add(rowTemplate.Spawn(rectContainRequireItem).Require<Velm.UI.ItemCraftInfoView>());

        var row = lstItemRequire[rowsInUse++];
        row.Owner.Active = true;
        row.SetItemRequire(shown, have, need, marked);
    }
}
