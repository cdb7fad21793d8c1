/*
 * Builds the trading window and the template for one offer in its list. Build gives TradePostPopup
 * the window's frame, the list's content and the template; BuildOffer then fills a TradeItemSlot
 * with the parts of a row. The row's two buttons get no handler here, only a place in the slot's
 * fields.
 */
namespace Tundrel.Content;

/// <summary>The trading panel: a row for each offer, paid for with goods or with an ad.</summary>
public static class TradeScreen
{
    private static readonly Template Offer = new("Offer", BuildOffer);

    public static void Build(UiRect parent)
    {
        // The popup and the follower sit on this outer box, while the window's frame inside it is
        // the popup's content.
        var panel = parent.Box(Place.Sized(680, 730) with { Pivot = UiAlign.Left }, "Trade");
        var window = panel.Window(Place.Sized(680, 730), "Pim's Wares", UiColors.Red);
        panel.Owner.Add(StationPanels.Follower());
        var popup = panel.AsPanel(
            new TradePostPopup
            {
                content = window.Frame.Owner,
                listContainer = window.Body.ScrollList(Place.Fill(), spacing: 10).Content.Owner,
                tradeItemSlotPrefab = Offer,
            }
        );
        window.Close.Calls(popup.HidePopup);
    }

    private static void BuildOffer(SceneObject root)
    {
        var row = root.Add(Place.Sized(0, 108).ToRect());
        root.Add(new UiImage { Picture = Frames.Panel });
        var goods = row.Cell(Place.Left(12, 2, 86, 86));
        // The ad button reaches from 12 to 158 units off the right edge, so starting at 164 leaves
        // a gap of 6.
        var pay = row.Button(Place.Right(164, 0, 140, 80), "").Named("Pay");
        var ad = row.Button(Place.Right(12, 0, 146, 80), "Ad", UiColors.Green, Glyphs.PlayAd);
        root.Add(
            new TradeItemSlot
            {
                trade_title = row.Label(Place.Left(108, 2, 130, 80), size: 26, align: UiAlign.Left),
                trade_icon = goods.Icon,
                trade_value = goods.Count,
                price_icon = pay.Icon(Place.Right(14, 4, 56, 56)),
                price_value = pay.Label(Place.Left(10, 4, 60, 56), size: TextSize.Large),
                PayBtn = pay,
                AdsBtn = ad,
                loadingAds = ad.Icon(Place.TopRight(-8, -10, 40, 40), Glyphs.Clock).Owner,
            }
        );
    }
}
