namespace Harthcore;

/// <summary>How a trade is paid. The names appear in analytics.</summary>
public enum TradeType
{
    Ads = 0,
    Currency = 1,
}
