/*
 * Plays the trading post through a Pilot on a clearing that holds one post: it opens the trade
 * panel, clicks a row's pay button and counts what the player and the ground hold afterwards. The
 * first row sells planks, and one doubloon buys 12. The tests differ in what interrupts the
 * handover: a second tap, closing the panel, or quitting the game.
 */
namespace Tundrel.Game.Tests;

public sealed class TradeTests
{
    private static Pilot Start() => Pilot.StartOnClearing(() => Amenities.TradingPost(new(0, 0, 7)));

    [Fact]
    public void Goods_fall_in_stacks_and_singles_while_the_list_is_away_and_taps_are_ignored()
    {
        using var pilot = Start().Give(Materials.Doubloon, 2);
        var panel = pilot.OpenTrade();

        // The second click comes while the first purchase is still being handed over, so it must
        // cost nothing: of two doubloons one is left at the end.
        pilot.Click(panel.Rows[0].PayBtn).Click(panel.Rows[0].PayBtn).Wait(0.7f);
        Assert.False(panel.content.Active);
        // The 12 planks lie as one stack of 10 and two singles.
        Assert.Equal([10, 1, 1], Item.GetAllOf(Materials.Plank).Select(item => item.quantity));

        pilot.WaitUntilFree().Wait(1);
        Assert.True(panel.content.Active);
        Assert.Equal((12, 1), (pilot.Count(Materials.Plank), pilot.Count(Materials.Doubloon)));
    }

    [Fact]
    public void Closing_the_panel_drops_what_was_bought_once_and_leaves_it_closed()
    {
        using var pilot = Start().Give(Materials.Doubloon);
        var panel = pilot.OpenTrade();

        pilot.Click(panel.Rows[0].PayBtn);
        // Closing in the middle of the handover must neither cancel it nor run it twice, so
        // exactly 12 planks are expected.
        panel.HidePopup();
        pilot.WaitUntilFree().Wait(1);

        Assert.Equal(12, pilot.Count(Materials.Plank));
        Assert.False(panel.IsVisible());
    }

    [Fact]
    public void Goods_that_were_paid_for_just_before_quitting_are_not_lost()
    {
        using var pilot = Start().Give(Materials.Doubloon);

        // No wait separates paying from quitting, so both the payment and the goods have to
        // survive the restart.
        pilot.Click(pilot.OpenTrade().Rows[0].PayBtn).QuitAndStartAgain().Wait(2);

        Assert.Equal((12, 0), (pilot.Count(Materials.Plank), pilot.Count(Materials.Doubloon)));
    }

    [Fact]
    public void A_good_is_listed_once_learnt_and_an_ad_pays_for_it()
    {
        using var pilot = Start();
        var rows = pilot.OpenTrade().Rows;
        Assert.DoesNotContain(rows, row => row.item!.tradeItem == Materials.LeatherStrap);
        // This pilot was given no doubloons, so no row can be paid for.
        Assert.DoesNotContain(rows, row => row.PayBtn.Interactable);

        pilot.Player.Crafting.LearnCraft(Materials.LeatherStrap.id);
        pilot.PutPlayerAt(Vector3.Zero).Wait(0.5f).Trade(Materials.LeatherStrap, TradeType.Ads);

        Assert.Equal(3, pilot.Count(Materials.LeatherStrap));
        Assert.Equal(
            [Materials.Brick, Materials.Iron],
            Amenities.Wares.GetTradeItemsByGroup([Groups.Furnace]).Select(offer => offer.tradeItem)
        );
    }
}
