namespace Harthcore;

/// <summary>A table of goods and their prices, in the order in which they are offered.</summary>
public sealed class TradeItemPoolData : Definition
{
    public Dictionary<ItemData, TradePrice> tradeList = [];

    /// <summary>The offers of the goods that are in all of the groups and that the player has learnt.</summary>
    public List<TradeItem> GetTradeItemsByGroup(List<GroupData> groups) =>
        PlayerCharacter.GetFirst() is { } player
            ?
            [
                .. tradeList
                    .Where(offer => groups.All(offer.Key.HasGroup) && CraftData.IsCraftDataLearnt(player, offer.Key))
                    .Select(offer => new TradeItem(offer.Key, offer.Value)),
            ]
            : [];
}
