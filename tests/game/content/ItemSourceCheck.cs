/*
 * Proves that no item is out of the player's reach. It first gathers the items that the content
 * hands out directly and the recipes that it teaches, then keeps adding whatever can be made from
 * items already reached until nothing new appears. GivenBy and TaughtBy say where each kind of
 * thing keeps its items, and ItemsIn flattens the result. Quantities, prices and the order of the
 * story play no part.
 */
using System.Collections;
using Velm.ShipBattle;

namespace Tundrel.Game.Tests;

/// <summary>Every item can be come by: it lies about, something gives it, or it is made from such items.</summary>
public sealed class ItemSourceCheck(ContentSurvey content) : IClassFixture<ContentSurvey>
{
    [Fact]
    public void Every_item_has_a_source()
    {
        var things = content.Things.ConvertAll(found => found.Thing);
        var items = things.OfType<ItemData>().ToList();
        var known = things.SelectMany(thing => ItemsIn(TaughtBy(thing))).ToHashSet();
        var had = things.SelectMany(thing => ItemsIn(GivenBy(thing))).ToHashSet();

        // Repeats until a pass adds nothing; starting at -1 forces the first pass. If a rope needs
        // fibre and a net needs rope, one pass may add the rope and the next the net. The set only
        // grows and the items are finite, so it ends.
        for (var before = -1; before != had.Count; )
        {
            before = had.Count;
            // FindAll finishes its list before the union changes the set that CanBePaid reads.
            had.UnionWith(items.FindAll(item => (item.craftable || known.Contains(item)) && CanBePaid(item)));
            // Having a filled item also yields its container. The copy is needed because a set
            // cannot be added to while it is being enumerated.
            had.UnionWith(had.Select(item => item.container_data).OfType<ItemData>().ToList());
        }

        var missing = string.Join(", ", items.Except(had).Select(item => item.id));
        Assert.True(missing == "", $"No source: {missing}");

        // A recipe without ingredients does not count as a source. Each named ingredient must be
        // reachable, while a filler group is met by any one reachable member.
        bool CanBePaid(ItemData recipe) =>
            recipe.craft_items.Count + recipe.craft_fillers.Count > 0
            && recipe.craft_items.Keys.All(had.Contains)
            && recipe.craft_fillers.All(group => had.Any(item => item.HasGroup(group)));
    }

    /// <summary>
    /// Returns an item, a collection or null, in whatever shape the thing stores it. An Item that
    /// belongs to its own definition's prefab is only that item's form; counting it would give each
    /// item with a prefab a source. A new kind of giver must be added here, or its items are
    /// reported as missing.
    /// </summary>
    private static object? GivenBy(object thing) =>
        thing switch
        {
            Item lying when lying.Owner != lying.data.item_prefab?.Root => lying.data,
            Destructible destructible => destructible.loots,
            Lootpool pool => pool.items.Select(entry => entry.name),
            Storage storage => storage.starting_items,
            ItemProvider provider => provider.items,
            Plant plant => plant.fruit,
            Spawner spawner => spawner.spawn_data,
            MixingPot pot => pot.recipes,
            ActionCook verb => verb.cooked_item,
            ActionCut verb => verb.cut_item,
            ActionFill verb => verb.filled_item,
            ActionFillProvider verb => verb.filled_item,
            ActionFurnace verb => verb.melt_item,
            ActionOpen verb => verb.items,
            ConstructionData construction => construction.take_item_data,
            CharacterData character => character.take_item_data,
            PlayerCharacterInventory pockets => pockets.starting_items,
            QuestUnlockContent action => action.items,
            Cutscene cutscene => cutscene.GiveItems,
            FlashQuestContentData errand => errand.rewardDatas.Keys,
            TradeItemPoolData wares => wares.tradeList.Keys,
            RentVehiclePopup stand => stand.vehicle,
            Ship ship => ship.loots,
            ExpeditionData voyage => voyage.rewards.Keys.Concat(voyage.questItemRewards.Keys),
            PremiumToolFullPopup offer => offer._data.Append(offer._fullItem),
            RateStoreManager rating => rating.rewards,
            _ => null,
        };

    /// <summary>
    /// Unwraps loot, groups and nested collections down to the items. Pairs of a dictionary match
    /// no case, so a caller has to pass its Keys.
    /// </summary>
    private static IEnumerable<ItemData> ItemsIn(object? value) =>
        value switch
        {
            ItemData item => [item],
            LootData loot => ItemsIn(loot.item),
            GroupItemData group => ItemsIn(group.items),
            IEnumerable list => list.Cast<object>().SelectMany(ItemsIn),
            _ => [],
        };

    /// <summary>
    /// An UnlockItem action names its item by id and must be matched before the general case, which
    /// takes the data object. TheGame stands for the one recipe that is named by a constant of its
    /// own.
    /// </summary>
    private object? TaughtBy(object thing) =>
        thing switch
        {
            QuestUnlockContent { quest_type: Quest_Unlock_Content.UnlockItem } action => WithId(action.id_unlock),
            QuestUnlockContent action => action.DataUnlock,
            UnlockData level => level.UnlockItems,
            UpgradeUnlockData level => level.ItemUnlockData,
            LevelData level => level.unlock_craft,
            ActionLearn verb => verb.learn_list,
            CraftStation station => station.default_crafts,
            CraftData blueprint => blueprint.craftDatas_to_unlock,
            TheGame => WithId(TheGame.SecondIslandRecipe),
            _ => null,
        };

    /// <summary>
    /// Find returns an empty pair when no item has the id, so the result is then null and adds
    /// nothing.
    /// </summary>
    private ItemData? WithId(string id) => content.All<ItemData>().Find(found => found.Thing.id == id).Thing;
}
