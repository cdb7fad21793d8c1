/*
 * Checks when ads load, when they show and what they answer, mostly against a FakeAds network
 * whose requests and shown ads can be counted. StartWith launches the game, puts the fake in and
 * waits for an empty scene, and Until then moves to fixed points on the game clock. The limits are
 * tested from both sides, shortly before and shortly after an ad is due. The tests on placeholders
 * use the game's own local network instead, where an ad takes up the screen and has to be watched
 * or closed.
 */
using static Tundrel.Game.Tests.ServicePlay;

namespace Tundrel.Game.Tests;

public sealed class AdPacingTests
{
    /// <summary>
    /// The network is replaced right after launch, before the scene is awaited, so the first loads
    /// go to the fake. Shown is cleared afterwards to leave out what the start may have shown,
    /// while Requests keeps its entries.
    /// </summary>
    private static Pilot StartWith(FakeAds network, PilotOptions? options = null)
    {
        var pilot = Launch(options ?? AllAds());
        Replace(network);
        pilot.WaitFor(Nowhere);
        network.Shown.Clear();
        return pilot;
    }

    /// <summary>
    /// Waits up to an absolute time on the game clock, whatever the start has used up. At 12.5
    /// seconds, for example, Until(pilot, 70) waits 57.5.
    /// </summary>
    private static Pilot Until(Pilot pilot, float elapsed) => pilot.Wait(elapsed - Clock.Elapsed);

    [Fact]
    public void An_interstitial_loads_at_45_seconds_and_shows_at_60_once_the_hold_is_cleared()
    {
        var network = new FakeAds();
        using var pilot = StartWith(network);

        Until(pilot, 70);
        Assert.InRange(Assert.Single(network.InterstitialRequests), 45, 46);
        Assert.Empty(network.Shown);

        // By now the 60 seconds are long over and only the hold keeps the ad back, so it shows
        // within the next two seconds.
        Ads.SetCanShow(true, true);
        Until(pilot, 72);
        Assert.Equal([AdKind.Interstitial], network.Shown);
        Assert.Equal(2, pilot.Events("load_inter_success").Length);
        // The first ad came between 70 and 72, so the next is due 60 seconds later, between 130
        // and 132. Hence one ad at 129 and two at 133.
        Until(pilot, 129);
        Assert.Single(network.Shown);
        Until(pilot, 133);
        Assert.Equal(2, network.Shown.Count);
    }

    [Fact]
    public void Failed_first_loads_count_as_finished_and_the_loading_screen_leaves_its_hold()
    {
        using var pilot = StartWith(new FakeAds { NoFill = true });

        // Loaded means here that the attempt is over, not that there is an ad. A start that waits
        // for these flags therefore goes on without fill, and the flags for availability stay
        // false.
        Assert.True(Ads.IsOpenAdLoaded && Ads.IsInterstitialOpenLoaded);
        Assert.False(Ads.IsOpenAdAvailable || Ads.IsInterstitialOpenAvaiable || Ads.IsInterstitialOpenShowed);
        Assert.Equal((false, 10f), (Ads.GetCanShow(), Ads.GetTimeWait()));
    }

    [Fact]
    public void Five_failed_loads_put_the_next_one_off_for_a_whole_period()
    {
        var network = new FakeAds { NoFill = true };
        using var pilot = StartWith(network);

        Until(pilot, 90);
        Assert.Equal(5, network.InterstitialRequests.Length);
        Assert.Equal(5, pilot.Events("load_inter_error").Length);
        Until(pilot, 98);
        // Five attempts follow closely on one another, then the sixth waits a full 45 seconds. As
        // it is there by 98, the fifth came at about 53 at the latest.
        Assert.InRange(network.InterstitialRequests[5] - network.InterstitialRequests[4], 45, 47);
    }

    [Theory]
    [InlineData("a click on the banner")]
    [InlineData("a rewarded ad")]
    [InlineData("a failed show")]
    public void The_clock_starts_over_after(string what)
    {
        var network = new FakeAds();
        using var pilot = StartWith(network);
        Until(pilot, 62);
        // Makes sure an interstitial is due before the event, as otherwise the refusal below would
        // prove nothing.
        Assert.True(Ads.ConditionShowInterAd());

        network.FailsToShow = what == "a failed show";
        if (what == "a click on the banner")
            pilot.ClickAt(new Vector2(640, 10));
        else if (what == "a rewarded ad")
            Ads.ShowRewardAd(null);
        else
            Ads.ShowInterstitialAd();

        pilot.Wait(30);
        // This call must not restart the running count. The waits add up to 30 + 29 = 59 seconds,
        // still too early, and then to 61, which is enough. A restart here would leave only 31.
        Ads.StartCountInterAd(is_first_time: false);
        pilot.Wait(29);
        Assert.False(Ads.ConditionShowInterAd());
        pilot.Wait(2);
        Assert.True(Ads.CheckShowInterstitialAd());
    }

    [Fact]
    public void The_app_open_ad_waits_30_seconds_of_play_skips_a_return_after_another_ad_and_goes_stale()
    {
        var network = new FakeAds();
        using var pilot = StartWith(network);
        // Returns the total of app open ads so far, not just those of this return. An unchanged
        // number therefore means that the return was not greeted.
        int ShownOnReturn()
        {
            pilot.LookAway(40).Wait(0.5f);
            return network.Shown.Count(kind => kind == AdKind.AppOpen);
        }

        Assert.Equal(0, ShownOnReturn());
        Until(pilot, 31);
        Assert.Equal(1, ShownOnReturn());
        // The rewarded ad uses up the next return, so the count stays at 1, and the return after
        // that gets its ad again.
        Ads.ShowRewardAd(null);
        Assert.Equal(1, ShownOnReturn());
        Assert.Equal(2, ShownOnReturn());
        // Four hours pass on the wall clock only, which makes the ad loaded in the meantime too
        // old to be shown.
        pilot.WallClock.Advance(4 * 3600);
        Assert.Equal(2, ShownOnReturn());
    }

    [Fact]
    public void Without_ads_only_a_rewarded_one_is_left()
    {
        var network = new FakeAds();
        using var pilot = StartWith(network);
        Ads.SetNoAds();
        Ads.HideBanner();
        // With no waiting time left, nothing but the no-ads setting can hold back the interstitial
        // and the app open ad.
        Ads.SetTimeWait(0);

        Until(pilot, 65).LookAway().Wait(1);
        Ads.ShowRewardAd(null);

        Assert.Equal([AdKind.Rewarded], network.Shown);
        Assert.Equal(0, Ui.BottomInset);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_rewarded_ad_answers_once(bool noFill, bool failsToShow, bool earned)
    {
        using var pilot = StartWith(new FakeAds { NoFill = noFill, FailsToShow = failsToShow }, new PilotOptions());
        List<bool> answers = [];

        Ads.ShowRewardAd(answers.Add);
        // Without a loaded ad the answer comes within the call itself. Otherwise it comes on a
        // later frame, once the network has replied.
        Assert.Equal(noFill ? 1 : 0, answers.Count);
        pilot.Wait(1);

        Assert.Equal([earned], answers);
        Assert.Equal(!noFill, Ads.RewardAdAvaiable());
    }

    [Fact]
    public void Load_and_show_plays_the_ad_when_it_comes_and_gives_up_after_30_seconds()
    {
        var network = new FakeAds { Silent = true };
        using var pilot = StartWith(network, new PilotOptions());
        List<string> answers = [];
        // Gathers the outcomes of both callbacks in one list, so that their order and any second
        // answer can be seen.
        void Ask() => Ads.LoadAndShowRewardAd(earned => answers.Add($"{earned}"), () => answers.Add("gave up"));

        Ask();
        pilot.Wait(29);
        Assert.Empty(answers);
        pilot.Wait(2);
        network.Silent = false;
        Ask();
        // Waits beyond the 30 seconds of the second request too, to show that its time limit adds
        // no "gave up" once the ad has paid.
        pilot.Wait(31);

        Assert.Equal(["gave up", "True"], answers);
    }

    [Fact]
    public void A_placeholder_freezes_the_game_and_pays_only_when_watched_to_its_end()
    {
        using var pilot = Launch().WaitFor(Nowhere);
        List<bool> answers = [];

        Ads.ShowRewardAd(answers.Add);
        // Escape shortly before the end, and then an early close of a second ad, must both go
        // unpaid. Neither calls back, not even with false.
        pilot.Wait(2.8f).Press(Key.Escape).Wait(1);
        Ads.ShowRewardAd(answers.Add);
        pilot.CloseAd().Wait(1);
        Assert.Empty(answers);

        float before = Clock.Elapsed;
        Ads.ShowRewardAd(answers.Add);
        pilot.Wait(3.1f);
        Assert.Equal([true], answers);
        // The game clock stands still while the ad is up. Of the 3.1 seconds waited, only the rest
        // after its end, about 0.1, may count.
        Assert.InRange(Clock.Elapsed - before, 0.01f, 0.11f);
    }

    [Fact]
    public void A_placeholder_that_is_asked_for_over_another_fails_to_show()
    {
        using var pilot = Launch(AllAds()).WaitForAd();
        List<bool> answers = [];

        Ads.ShowRewardAd(answers.Add);
        pilot.WatchAd().Wait(1);

        Assert.Equal([false], answers);
        Assert.Null(Pilot.Ad);
    }

    [Fact]
    public void On_an_island_an_interstitial_waits_for_a_popup_and_for_peace_and_a_second_return_is_greeted()
    {
        var options = new PilotOptions();
        // Has to be written before the pilot starts on these options, so that the game finds the
        // settings when it launches.
        LocalRemoteConfig.Write(options.Data, unaskedAds: true, interstitialSeconds: 28);
        using var pilot = Pilot.StartOnClearing(options: options);
        bool AdComes() => pilot.TryWaitUntil(() => Pilot.Ad is not null, 2);
        Ads.SetTimeWait(10);
        Until(pilot, 30);
        // The 28 seconds are over, but time alone brings no ad on an island.
        Assert.False(AdComes());

        pilot.Player.Combat.SetOutCombatTimer();
        PremiumToolFullPopup.Get()!.ShowPopup();
        pilot.Wait(1).Click("No thanks");
        Assert.False(AdComes());
        // Set while the fight still lasts, so that there is no moment of peace between the two in
        // which the ad could slip in.
        Cutscene.isPlaying = true;
        pilot.WaitUntil(() => !pilot.Player.Combat.is_in_combat);
        Assert.False(AdComes());
        Cutscene.isPlaying = false;
        // No second popup was closed, so the earlier one still counts once both the fight and the
        // cutscene are over.
        Assert.True(AdComes());

        pilot.WatchAd().LookAway();
        Assert.False(AdComes());
        var fade = Stage.Find<Velm.Controller.AdsHelper.GameAdsHelper>()!.objFade!;
        pilot.LookAway();
        Assert.True(fade.Active);
        pilot.WatchAd();
        Assert.False(fade.Active);
    }

    [Fact]
    public void The_countdown_panel_asks_for_an_interstitial_a_second_after_it_reads_0()
    {
        var network = new FakeAds();
        using var pilot = StartWith(network);
        Until(pilot, 60);
        var box = Widgets.ScreenCanvas("Countdown").Box(Place.Fill());
        var (slider, label) = box.Gauge(Place.Sized(400, 40), UiColors.Gold);
        var popup = box.AsPanel(new PopupAds { timeSlider = slider, timeCountTxt = label });

        popup.ShowPopup();
        Ads.SetTimeWait(10); // Keeps the periodic check out of it.
        pilot.Wait(1.5f);
        // Showing the open panel again must not restart it. Halfway through its 3 seconds the
        // slider stands at 1.5 / 3 = 0.5 and the label reads 2.
        popup.ShowPopup();
        Assert.Equal("ADS IN 2", label.Text);
        Assert.Equal(0.5f, slider.Value, 0.02f);
        // Brings the total to 3.8 seconds, when the count has ended but the extra second has not.
        // The next wait makes it 4.2, past the 4 at which the ad is asked for.
        pilot.Wait(2.3f);
        Assert.Empty(network.Shown);
        pilot.Wait(0.4f);

        Assert.Equal([AdKind.Interstitial], network.Shown);
        Assert.Single(pilot.Events("inter_reward"));
        Assert.False(popup.IsShow);
    }

    [Fact]
    public void A_placeholder_ad_that_opens_as_the_island_is_left_still_plays_and_closes()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        IFullScreenAd? ad = null;
        new LocalAdNetwork().Load(AdKind.Interstitial, "", loaded => ad = loaded, _ => { });
        pilot.WaitUntil(() => ad is not null);
        bool closed = false;
        ad!.Closed += () => closed = true;

        // Load and show follow without a frame in between, so the ad opens while the scene is
        // being replaced. It must outlive that change and still raise Closed.
        Stage.Load(FirstIsland.Scene.Name);
        ad.Show();

        pilot.WaitUntil(() => closed, atMost: 10);
    }
}
