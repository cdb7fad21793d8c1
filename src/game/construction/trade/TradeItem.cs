namespace Harthcore;

/// <summary>How many of the goods a trade gives, and how many of which item it costs.</summary>
public readonly record struct TradePrice(int receive_value, ItemData item, int price_value);

/// <summary>One offer of a trading post.</summary>
public sealed record TradeItem(ItemData tradeItem, TradePrice tradePrice)
{
    public ItemData GetTradeItemData => tradeItem;

    public int GetReceiveValue => tradePrice.receive_value;

    public int GetPriceValue => tradePrice.price_value;

    public ItemData GetPriceItem => tradePrice.item;

    public bool IsAffordable => PlayerCharacter.GetFirst()?.Inventory.HasItem(GetPriceItem, GetPriceValue) == true;
}
