namespace Harthcore;

/// <summary>Sells goods, which fall from the sky around it.</summary>
public sealed class TradePost : Component
{
    private const float StackScatter = 0.8f;
    private const float SingleScatter = 0.5f;

    public TradeItemPoolData? tradeItemPool;
    public List<GroupData> groups = []; // Every good on offer is in all of these.
    public int compress_amount = 10; // The size of a dropped stack.
    public float fall_time = 1.5f;
    public Particles? godRayEffect;

    public TradeItemPoolData? TradeItemPool => tradeItemPool;

    public List<TradeItem> GetListTradeItem() => TradeItemPool?.GetTradeItemsByGroup(groups) ?? [];

    public void DropItem(TradeItem tradeItem) => Run(DropOneByOne(tradeItem));

    /// <summary>Lays the goods down at once, without the fall.</summary>
    public void ExecuteDropItemA(TradeItem tradeItem)
    {
        foreach (int units in Stacks(tradeItem))
            Item.Create(tradeItem.GetTradeItemData, Transform.Position, units);
    }

    public void SetActiveGodRayEffect() => godRayEffect?.Play();

    /// <summary>Full stacks first, then singles.</summary>
    private IEnumerable<int> Stacks(TradeItem trade) =>
        Enumerable
            .Repeat(compress_amount, trade.GetReceiveValue / compress_amount)
            .Concat(Enumerable.Repeat(1, trade.GetReceiveValue % compress_amount));

    private IEnumerable<Wait> DropOneByOne(TradeItem trade)
    {
        foreach (int units in Stacks(trade))
        {
            float scatter = units == compress_amount ? StackScatter : SingleScatter;
            Item.CreateByFallDown(trade.GetTradeItemData, Transform.Position, scatter, fall_time, units);
            yield return Wait.NextFrame;
        }
    }
}
