/*
 * Shows one TradeItem and turns a click on either button into a call to TradePostPopup.OnTraded.
 * SetTradeItem fills the row, and OnFrame keeps both buttons in step with the ad state and the
 * player's inventory. No payment happens here; the panel takes the price and delivers the goods.
 */
namespace Harthcore;

/// <summary>One offer in the trading panel, to be paid for with items or with an ad.</summary>
public sealed class TradeItemSlot : Component
{
    public UiText? trade_title;
    public UiImage trade_icon = null!;
    public UiText trade_value = null!;
    public UiImage price_icon = null!;
    public UiText price_value = null!;
    public UiButton AdsBtn = null!;
    public UiButton PayBtn = null!;
    public SceneObject? loadingAds; // Shown while no ad is ready.

    public TradeItem? item { get; private set; }

    protected override void OnCreated()
    {
        // The handlers read item at the time of the click, so a row that is filled again trades
        // its new offer without new listeners.
        AdsBtn.Clicked.Add(() => Trade(TradeType.Ads));
        PayBtn.Clicked.Add(() => Trade(TradeType.Currency));
    }

    protected override void OnFrame()
    {
        CheckAdsBtn();
        CheckPayBtn();
    }

    public void SetTradeItem(TradeItem tradeItem)
    {
        item = tradeItem;
        trade_title?.Text = tradeItem.GetTradeItemData.title;
        trade_icon.Picture = tradeItem.GetTradeItemData.icon;
        trade_value.Text = tradeItem.GetReceiveValue.ToString();
        price_icon.Picture = tradeItem.GetPriceItem.icon;
        price_value.Text = tradeItem.GetPriceValue.ToString();
    }

    public void CheckAdsBtn()
    {
        AdsBtn.Interactable = RewardedOffer.IsReady;
        loadingAds.SetShown(!RewardedOffer.IsReady);
    }

    /// <summary>
    /// A row without an offer, or a game without a player, leaves the button disabled.
    /// </summary>
    public void CheckPayBtn() => PayBtn.Interactable = item?.IsAffordable == true;

    private void Trade(TradeType type)
    {
        if (item is not null)
            TradePostPopup.Get?.OnTraded(item, type);
    }
}
