/*
 * Lists a trading post's offers, takes payment and has the post drop what was bought. OnTraded
 * ends in Deliver, which queues the goods in _recieveItems and starts CloseThenReopenPopup; that
 * routine hides the content, which drops the queue, and later shows the panel again.
 * DropBoughtGoods is also called when the panel is shown or hidden, so goods still waiting then
 * fall early. While is_falling is set, OnTraded ignores further clicks.
 */
namespace Harthcore;

/// <summary>The trading panel. After a trade its list steps aside while the goods fall.</summary>
public sealed class TradePostPopup : UIPanel
{
    private const float DropDelay = 0.5f;
    /// <summary>
    /// One trade keeps the player busy for 0.5 + 3 + 0.2 = 3.7 seconds.
    /// </summary>
    private const float FallSeconds = 3;
    private const float ReleaseDelay = 0.2f;

    private static TradePostPopup? instance;

    public SceneObject content = null!; // The part that is hidden while goods fall.
    public SceneObject listContainer = null!;
    public Template tradeItemSlotPrefab = null!;

    [NotCopied]
    private readonly List<TradeItem> _recieveItems = []; // Bought, and not yet dropped.

    [NotCopied]
    private readonly List<TradeItemSlot> rows = [];

    [NotCopied]
    private List<TradeItem> listTrades = [];
    private TradePost? currentTradePost;
    private bool is_falling;

    public static TradePostPopup? Get => instance.IfLive;

    public IReadOnlyList<TradeItemSlot> Rows => rows;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    // The price has been saved by now, so the goods that it bought must be too.
    protected override void OnAppQuit()
    {
        if (_recieveItems.Count == 0 || !currentTradePost.IsLive)
            return;
        // Stacks are laid down at once here, because the routine that makes them fall would need
        // further frames.
        _recieveItems.ForEach(currentTradePost.ExecuteDropItemA);
        _recieveItems.Clear();
        TheGame.Get()?.Save();
    }

    public void ShowPopup(TradePost tradePost)
    {
        // Must come before currentTradePost changes, or goods bought at the former post would fall
        // at the new one.
        DropBoughtGoods();
        content.Active = true;
        currentTradePost = tradePost;
        GenerateTradeItems();
        RewardedOffer.Prepare();
        Show();
        Find<ScreenFollower>()?.Follow(tradePost.Transform);
    }

    public void HidePopup()
    {
        Hide();
        DropBoughtGoods();
    }

    public void HideContentOnly()
    {
        // Only the content goes; the panel itself stays visible, which the routine checks before
        // it reopens the list.
        content.Active = false;
        DropBoughtGoods();
    }

    /// <summary>Reads the post's offers again, without touching the rows.</summary>
    public void GetListTradeItem() => listTrades = currentTradePost.IfLive?.GetListTradeItem() ?? [];

    public void GenerateTradeItems()
    {
        GetListTradeItem();
        // Matches the row count to the offers, so that the index below is valid for both lists.
        rows.Resize(listTrades.Count, tradeItemSlotPrefab, listContainer);
        for (int i = 0; i < listTrades.Count; i++)
            rows[i].SetTradeItem(listTrades[i]);
    }

    public void OnTradeItemDone() => GameCoroutine.Get()?.GetCoroutine(CloseThenReopenPopup());

    public void OnTraded(TradeItem tradeItem, TradeType tradeType)
    {
        if (is_falling)
            return;

        string id = tradeItem.GetTradeItemData.id;
        if (tradeType == TradeType.Ads)
        {
            // Delivery waits in the callback, so nothing is queued at the click itself.
            RewardedOffer.Offer("trade_" + id, () => Deliver(tradeItem));
        }
        else if (tradeItem.IsAffordable)
        {
            PayItemPrice(tradeItem);
            Deliver(tradeItem);
            GameSave.SendTradePostSuccess(id, tradeType);
        }
    }

    private static void PayItemPrice(TradeItem tradeItem) =>
        PlayerCharacter.GetFirst()?.Inventory.UseItem(tradeItem.GetPriceItem, tradeItem.GetPriceValue);

    private void Deliver(TradeItem tradeItem)
    {
        _recieveItems.Add(tradeItem);
        OnTradeItemDone();
    }

    private IEnumerable<Wait> CloseThenReopenPopup()
    {
        is_falling = true;
        PlayerCharacter.GetFirst()?.SetBusy(true);
        yield return Wait.Seconds(DropDelay);

        HideContentOnly();
        yield return Wait.Seconds(FallSeconds);

        // A player who was carried out of the trigger meanwhile would have no way to close the panel again.
        if (visible && currentTradePost.IsLive)
            ShowPopup(currentTradePost);
        yield return Wait.Seconds(ReleaseDelay);

        PlayerCharacter.GetFirst()?.SetBusy(false);
        is_falling = false;
    }

    private void DropBoughtGoods()
    {
        if (_recieveItems.Count > 0 && currentTradePost.IsLive)
        {
            _recieveItems.ForEach(currentTradePost.DropItem);
            currentTradePost.SetActiveGodRayEffect();
        }
        // The queue is emptied even when the post is gone, so its goods cannot fall at another
        // post later.
        _recieveItems.Clear();
    }
}
