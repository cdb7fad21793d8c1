/*
 * Plays the offers that trade an ad for something on the island: the healing well, the golden
 * tools, the mine and the full tool set, along with the rating gifts and vibration. Most tests
 * place one object at Spot, walk the player to Beside and then watch the placeholder ad or close
 * it early. What counts is that a reward comes only after a whole ad, and only as often as it
 * should. Waits are set just before and just after a limit, so changing a delay in the game means
 * changing the numbers here.
 */
using Velm.AdsReward;

namespace Tundrel.Game.Tests;

public sealed class OfferTests
{
    private static readonly Vector3 Spot = new(0, 0, 6);
    /// <summary>
    /// Works out to (-1.5, 0, 5.5), close enough to use what stands at Spot without standing on it.
    /// </summary>
    private static readonly Vector3 Beside = Spot + new Vector3(-1.5f, 0, -0.5f);

    private static PremiumToolFullPopup SetOffer => PremiumToolFullPopup.Get()!;

    private static ItemData? InHand(Pilot pilot) => pilot.Player.Inventory.GetEquippedItemData(EquipSlot.Hand);

    [Fact]
    public void Standing_at_the_empty_well_plays_the_ad_by_itself_and_lights_the_well()
    {
        using var pilot = Pilot.StartOnClearing(() => Auras.Well.Place("healwell_test", Spot));
        var well = Stage.Find<BonusAura>()!;
        bool AdComes(float within) => pilot.TryWaitUntil(() => Pilot.Ad is not null, within);

        pilot.WalkTo(Beside);
        Assert.False(AdComes(1.5f));
        // The bar has started to fill but is not full, so the ad is on its way. Leaving now must
        // cancel it, as the three seconds without an ad show.
        Assert.InRange(RewardAura.GetPanel("healwell_test")!.loadImg.Fill, 0.3f, 0.95f);
        pilot.PutPlayerAt(Vector3.Zero);
        Assert.False(AdComes(3));

        pilot.WalkTo(Beside).WatchAd();
        Assert.True(well.effectStatue!.Active);
        Assert.False(well.CanGetReward());

        // Steps away and comes back, because it is arriving at the well that would start the ad
        // again if the reward could be had twice.
        pilot.WalkTo(Vector3.Zero).WalkTo(Beside);
        Assert.False(AdComes(3));
        Assert.Equal(3, pilot.Events("healing_well").Length);
    }

    [Fact]
    public void The_golden_axe_cannot_be_taken_until_its_ad_has_been_watched()
    {
        using var pilot = Pilot.StartOnClearing(() => AdOffers.PlaceTool(Tools.PremiumAxe, "tool", Spot));
        var popup = PremiumToolPopup.Get()!;

        // After the early close the tool itself is clicked, to show that it cannot be picked up
        // past the popup.
        pilot.WalkTo(Beside, within: 0.2f).Click("Watch ad").CloseAd().Click(Item.GetByUID("tool")!).Wait(2);
        Assert.False(pilot.Holds(Tools.PremiumAxe));
        Assert.True(popup.IsVisible());

        pilot.Click("Watch ad").WatchAd().WaitUntil(() => pilot.Holds(Tools.PremiumAxe), 3);
        var countdown = PlayerUI.GetFirst()!.toolTimeCtrl!;
        Assert.False(popup.IsVisible());
        // Two readings are allowed because a second may already have passed. After 2.5 more the
        // clock must stand at 02:58 or 02:57.
        Assert.Matches("03:00|02:59", countdown.timeTxt.Text);
        pilot.Wait(2.5f);
        Assert.Matches("02:5[78]", countdown.timeTxt.Text);
        Assert.Same(Tools.PremiumAxe, InHand(pilot));
    }

    [Fact]
    public void The_free_set_is_shown_off_and_when_it_has_run_out_the_button_gives_it_for_an_ad()
    {
        using var pilot = Pilot.StartOnClearing();
        var (save, countdown) = (PlayerData.Current, PlayerUI.GetFirst()!.toolTimeCtrl!);
        // Sets both the flag that makes the set free and the visibility of the countdown button,
        // which is clicked later on.
        countdown.Owner.Active = save.is_get_free = true;
        SetOffer.ShowPopup();

        // Showing off the set keeps the player busy for a little over 4 seconds: still at 4.1, no
        // longer at 4.3.
        pilot.Wait(1).Click("Claim").Wait(4.1f);
        Assert.True(pilot.Player.IsBusy());
        Assert.False(TheCamera.Get()!.IsDefaultSize());
        pilot.Wait(0.2f);
        Assert.False(pilot.Player.IsBusy());
        Assert.Same(Tools.PremiumAxe, InHand(pilot));

        // While the set is still held, the button must not start an ad.
        pilot.Click(countdown).Wait(2);
        Assert.True(TheCamera.Get()!.IsDefaultSize());
        Assert.Empty(pilot.Events("reward_ads"));

        // Runs the game 60 times faster until the set has expired. The speed is put back before
        // the ad, so that the rest plays at normal pace.
        TheGame.Get()!.SetGameSpeedMultiplier(60);
        pilot.WaitUntil(() => !save.get_all_pretools, 200).Wait(1.1f);
        TheGame.Get()!.SetGameSpeedMultiplier(1);
        Assert.False(pilot.Holds(Tools.PremiumPickaxe));
        pilot.Click(countdown).WatchAd();
        Assert.Equal(1, pilot.Count(Tools.PremiumPickaxe));
    }

    [Fact]
    public void The_set_offer_outlasts_an_ad_closed_early_and_a_restart_but_not_a_refusal()
    {
        using var pilot = Pilot.StartOnClearing();
        SetOffer.ShowPopup();

        pilot.Wait(1).Click("Watch ad").CloseAd();
        // Closing the ad early counts as no answer, so the offer stays open and the game paused.
        // Only "No thanks" settles it for later starts.
        Assert.True(SetOffer.IsOpen && TheGame.Get()!.IsPaused());
        pilot.QuitAndStartAgain().Wait(1).Click("No thanks");
        Assert.False(TheGame.Get()!.IsPaused());
        pilot.QuitAndStartAgain();

        Assert.False(SetOffer.IsOpen || pilot.Holds(Tools.PremiumAxe));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Without_a_bag_the_set_goes_into_the_pockets_and_without_room_nothing_is_put_in_hand(
        bool quick,
        bool room
    )
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.EquipData.RemoveAll();
        // A size of 0 leaves no slot at all, and with the equipment removed there is no bag to
        // fall back on.
        if (!room)
            pilot.Player.InventoryData.size = 0;

        if (quick)
            SetOffer.QuickSendReward();
        else
            SetOffer.SendReward();
        // Only the slow way with room for the set shows it off and keeps the player busy.
        Assert.Equal(room && !quick, pilot.Player.IsBusy());
        Assert.Equal(room, pilot.Player.InventoryData.HasItem(Tools.PremiumPickaxe.id));
        pilot.Wait(3);

        Assert.Equal(room ? Tools.PremiumAxe : null, InHand(pilot));
    }

    [Fact]
    public void The_set_can_be_forgotten_after_a_delay()
    {
        using var pilot = Pilot.StartOnClearing();
        SetOffer.QuickSendReward();

        GameCoroutine.Get()!.GetCoroutine(SetOffer.ResetGetFullItem(1));

        // The delay is 1 second, checked at 0.9 and again at 1.1.
        pilot.Wait(0.9f);
        Assert.True(SetOffer.GetFullItem());
        pilot.Wait(0.2f);
        Assert.False(SetOffer.GetFullItem() || PlayerData.Current.get_all_pretools);
    }

    [Fact]
    public void The_mine_says_what_its_haul_is_for_pays_for_a_whole_ad_only_and_later_shows_its_next_reward()
    {
        // The mine gives its rewards in turn, 25 wood first and then 3 stone, and rests for 6
        // seconds in between.
        using var pilot = Pilot.StartOnClearing(() =>
            AdOffers.PlaceMine("mine", Spot, (Materials.Wood, 25), (Materials.Stone, 3)).timeReset = 6
        );
        var mine = Stage.Find<MineAdsReward>()!;
        Assert.True(Pilot.Reads("Spare haul, yours for an ad"));

        pilot.WalkTo(Beside).Click("Watch ad").CloseAd().Wait(1);
        Assert.Empty(Item.GetAll());
        pilot.Click("Watch ad").WatchAd().Wait(0.55f);
        // Large amounts drop in stacks to keep the number of items low: 25 becomes two stacks of
        // 10 and five single pieces.
        Assert.Equal([10, 10, 1, 1, 1, 1, 1], Item.GetAll().Select(item => item.quantity));

        pilot.Wait(5.8f);
        Assert.False(mine.popup.Active || mine.haveRewardObj!.Active || Pilot.Reads("Spare haul, yours for an ad"));
        pilot.Wait(0.3f);
        Assert.Equal(("3", Materials.Stone.icon), (mine.rewardAmountTxt.Text, mine.rewardIcon.Picture));
        // The second haul was the last in the list, so after the rest the mine offers the 25 wood
        // again.
        pilot.Click("Watch ad").WatchAd().Wait(7);
        Assert.Equal(("25", 1, 2), (mine.rewardAmountTxt.Text, mine.RewardIndex(), mine.RewardAmount()));
        // The player stands next to the mine and may have picked some up already, so pockets and
        // ground are counted together.
        Assert.Equal(3, pilot.Count(Materials.Stone) + Item.GetAllOf(Materials.Stone).Count);
    }

    [Fact]
    public void A_mine_without_rewards_offers_nothing()
    {
        using var pilot = Pilot.StartOnClearing(() => AdOffers.PlaceMine("mine", Spot)).WalkTo(Beside);

        // Called directly, since no button leads here. With an empty list it must neither fail nor
        // drop anything.
        Stage.Find<MineAdsReward>()!.SpawnRewards();

        Assert.Null(Pilot.ButtonSaying("Watch ad"));
        Assert.Empty(Item.GetAll());
    }

    [Fact]
    public void Rating_drops_three_gifts_once_and_any_other_answer_leaves_the_question_open()
    {
        using var pilot = Pilot.StartOnClearing();
        foreach (string refusal in (string[])["Not now", "Never"])
        {
            RateStoreManager.Get()!.ShowPopupRateStore();
            // Asked twice on purpose: a single click must still close the question and unfreeze
            // the game.
            RateStoreManager.Get()!.ShowPopupRateStore();
            pilot.Click(refusal);
            Assert.False(pilot.App.IsFrozen || TheGame.Get()!.IsPaused() || PlayerData.Current.IsRatedGame);
        }

        RateStoreManager.Get()!.ShowPopupRateStore();
        pilot.Click(Stage.FindNamed("Star 1")!).Click("Rate").Wait(0.5f);
        Assert.Equal(3, Item.GetAll().Count);
        Assert.True(pilot.Player.IsBusy());
        // Waits until the player is free again before restarting. The rating must then be
        // remembered, so asking once more opens nothing.
        pilot.WaitUntil(() => !pilot.Player.IsBusy(), 5).QuitAndStartAgain();

        RateStoreManager.Get()!.ShowPopupRateStore();
        Assert.False(pilot.App.IsFrozen || TheGame.Get()!.IsPaused());
    }

    [Theory]
    [InlineData(1, 120)]
    [InlineData(0, 0)]
    public void A_vibration_reaches_the_motor_only_with_haptics_on(int haptics, long request)
    {
        using var pilot = ServicePlay.Launch().WaitFor(ServicePlay.Nowhere);
        var motor = (LocalVibrationMotor)OutsideServices.Motor;
        PlayerData.Current.haptic_enable = haptics;

        Vibrator.Vibrate(120);
        // With haptics off the motor is never reached and its last request stays 0.
        Assert.Equal(request, motor.LastRequest);
        Vibrator.Cancel();
        Vibrator.Vibrate([20, 100], -1);
        // Neither the cancel nor the pattern replaces the last request, so the value of the single
        // vibration is still there.
        Assert.Equal(request, motor.LastRequest);
    }
}
