/*
 * Plays the offer that opens after the player's death, through a pilot that advances frames,
 * clicks and handles ads. Fall takes a run up to the moment the offer becomes visible, swapping
 * the ad network first when a case needs a faulty one, and the tests then take one way out of the
 * offer. A watched ad must return the player with the items kept; the other ways must drop the
 * stake and reload the island. NeverShowsTheGameOverMenu then steps through the seconds after the
 * choice.
 */
using Velm.Popup.Helper;

namespace Tundrel.Game.Tests;

public sealed class ReviveTests
{
    /// <summary>
    /// Reads Instance at every access, so after the island reloads it yields the new popup.
    /// </summary>
    private static RevivePopup Offer => RevivePopup.Instance!;

    private static Pilot Fall(IAdNetwork? network = null)
    {
        var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 5);
        if (network is not null)
        {
            // The swap has to come before the load request, so that the request reaches the new
            // network.
            OutsideServices.Ads = network;
            ServicePlay.Ads.LoadRewardAd();
        }
        pilot.Player.Kill();
        // Brackets the delay: still hidden 1.9 s after the death, visible within the next 0.2 s.
        pilot.Wait(1.9f);
        Assert.False(Offer.IsVisible());
        return pilot.WaitUntil(Offer.IsVisible, 0.2f);
    }

    private static void NeverShowsTheGameOverMenu(Pilot pilot, float seconds)
    {
        // Checks after every frame, so a menu that shows briefly is caught too. A missing panel
        // counts as not shown.
        for (float waited = 0; waited < seconds; waited += Pilot.FrameSeconds)
        {
            pilot.Frame();
            Assert.False(GameOverPanel.Get() is { visible: true }, $"The game-over menu showed after {waited:0.00} s.");
        }
    }

    [Fact]
    public void The_ad_stands_the_player_up_with_everything_even_in_the_last_second()
    {
        using var pilot = Fall();
        var row = Assert.Single(Offer.FindAllInChildren<ItemViewRevive>());
        Assert.Equal((Materials.Wood.icon, "7"), (row.icon.Picture, Offer.timeCountTxt.Text));
        pilot.Wait(3.5f);
        Assert.Same(Offer.greenCircle, Offer.timeCountImg.Picture);
        pilot.Wait(1);
        Assert.Same(Offer.redCircle, Offer.timeCountImg.Picture);

        // 3.5 + 1 + 3 puts this click 7.5 s after the opening, half a second before the 8 s at
        // which the theory below sees an offer run out.
        pilot.Wait(3).Click("Revive").WatchAd();
        Assert.Equal(50, pilot.Player.Combat.GetHealth(), 0.1f);
        NeverShowsTheGameOverMenu(pilot, 3.1f);

        Assert.Equal(
            (false, false, 5),
            (pilot.Player.IsDead(), TheGame.Get()!.IsPaused(), pilot.Count(Materials.Wood))
        );
        Assert.EndsWith("object_id=\"revive\"", Assert.Single(pilot.Events("reward_done")));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void The_offer_says_nothing_is_at_stake_only_when_nothing_is(int wood, bool saysNothing)
    {
        using var pilot = Pilot.StartOnClearing();
        if (wood > 0)
            pilot.Give(Materials.Wood, wood);
        pilot.Player.Kill();
        pilot.WaitUntil(() => Offer.IsVisible(), 3);

        Assert.Equal(saysNothing, Offer.nothingText!.Owner.ActiveInScene);
        Assert.Equal(saysNothing ? 0 : 1, Offer.FindAllInChildren<ItemViewRevive>().Count);
    }

    [Theory]
    [InlineData("declines", 0)]
    [InlineData("taps beside it", 0)]
    [InlineData("meets a broken ad", 0)]
    [InlineData("closes the ad", 8)]
    [InlineData("gets no ad", 8)]
    public void The_items_fall_and_the_island_reloads_when_the_player(string does, float afterSeconds)
    {
        using var pilot = Fall(
            does switch
            {
                "meets a broken ad" => new FakeAds { FailsToShow = true },
                "gets no ad" => new FakeAds { NoFill = true },
                _ => null,
            }
        );
        // Keeps the first popup, because the end of the test recognises the reload by an Instance
        // that differs from it.
        var (offer, opened) = (Offer, Clock.Elapsed);
        // Read before the choice is made. With 2 of the 5 wood at stake, 3 must remain afterwards.
        int atStake = pilot.Player.Combat.drop_lst[Materials.Wood];

        if (does == "declines")
            pilot.Click("No thanks");
        else if (does == "taps beside it")
            pilot.Frame().ClickAt(new Vector2(100, 360));
        else
            pilot.Click(offer.btnRevive);
        if (does == "closes the ad")
            pilot.CloseAd();
        pilot.WaitUntil(() => !offer.IsVisible());

        Assert.Equal(afterSeconds, Clock.Elapsed - opened, 0.25f);
        NeverShowsTheGameOverMenu(pilot, 1.4f);
        Assert.Equal(5 - atStake, pilot.Count(Materials.Wood));
        pilot.WaitUntil(() => RevivePopup.Instance is { } next && next != offer).Frame();
        Assert.False(pilot.Player.IsDead());
        Assert.Empty(pilot.Events("reward_done"));
    }
}
