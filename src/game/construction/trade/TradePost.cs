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

    public List<TradeItem> GetListTradeItem() => tradeItemPool?.GetTradeItemsByGroup(groups) ?? [];

    public void DropItem(TradeItem tradeItem) => Run(DropOneByOne(tradeItem));

    public void SetActiveGodRayEffect() => godRayEffect?.Play();

    private IEnumerable<Wait> DropOneByOne(TradeItem trade)
    {
        for (int left = trade.GetReceiveValue; left > 0; )
        {
            var (units, scatter) = left >= compress_amount ? (compress_amount, StackScatter) : (1, SingleScatter);
            Item.CreateByFallDown(trade.GetTradeItemData, Transform.Position, scatter, fall_time, units);
            left -= units;
            yield return Wait.NextFrame;
        }
    }
}
