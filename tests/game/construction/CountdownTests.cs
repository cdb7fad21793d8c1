/*
 * Follows a construction's countdown from its start to its end: speeding it up, the tutorial
 * pointer on the button, running on without a game, and stale or doubled entries. StartCountdown
 * brings a slot to the point where time runs and returns the object that holds the speed-up
 * button. TimeLeft and Record then read the saved state that UpgradeTimeManager counts down. The
 * anvil's 40 seconds are the base of most figures here.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

public sealed class CountdownTests
{
    [Fact]
    public void A_speed_up_costs_an_ad_until_half_a_minute_is_left()
    {
        using var pilot = Start();
        var countdown = pilot.StartCountdown(Stations.Anvil);
        pilot.WaitUntil(() => countdown.speedupBtn.Interactable).Click(countdown.speedupBtn).CloseAd();
        // Closing the ad early must earn nothing, so only the few seconds of play are missing from
        // the 40.
        Assert.InRange(TimeLeft(Stations.Anvil), 36, 40);

        pilot
            .WaitUntil(() => countdown.speedupBtn.Interactable && RewardedOffer.IsReady)
            .Click(countdown.speedupBtn)
            .WatchAd()
            .Wait(0.2f);
        float left = TimeLeft(Stations.Anvil);
        // The watched ad takes off 10 seconds, which brings the rest below 30. From there the next
        // click works without an ad and takes off another 10.
        Assert.InRange(left, 24, 30);
        Assert.Contains("build_station_anvil", Assert.Single(pilot.Events("reward_done")));

        pilot.Click(countdown.speedupBtn);
        Assert.Equal(left - 10, TimeLeft(Stations.Anvil), 0.3f);
    }

    [Fact]
    public void On_the_first_island_a_speed_up_is_always_free()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var slot = BuildSlots.OnLand(Stations.Anvil, "smithy", FirstIslandPlaces.Crossroads);
        PlayerData.Current.UnlockConstruction(Stations.Anvil.id, ConstructionUpgradeLevel.one, isUpgrade: true);
        slot.Init(ConstructionUpgradeLevel.one, null, isShowEffect: true);

        slot.EffectUpgrading!.OnClickSpeedupBtn();

        // Exactly 40 less 10, with no tolerance, because no frame passes between Init and the
        // check.
        Assert.Equal(30, TimeLeft(Stations.Anvil));
    }

    [Fact]
    public void A_speed_up_or_its_pointer_after_the_end_does_nothing()
    {
        using var pilot = Start();
        Save.UnlockInstructionPopup(TutorialType.ClickSpeedupBtn);
        var countdown = pilot.StartCountdown(Stations.Workbench);
        // Two clicks of 10 seconds use up the workbench's 15. The third comes after the end and
        // must neither push the time below 0 nor raise a second station.
        countdown.OnClickSpeedupBtn();
        countdown.OnClickSpeedupBtn();
        pilot.Frame();

        countdown.OnClickSpeedupBtn();
        pilot.Wait(1);

        Assert.False(InstructionUI.HaveInstructionShowing());
        Assert.Equal(0, TimeLeft(Stations.Workbench));
        Assert.Single(Construction.GetAllOf(Stations.Workbench));
    }

    [Fact]
    public void A_pointer_that_is_ignored_lets_go_of_the_game_when_the_time_is_up()
    {
        using var pilot = Start();
        Save.UnlockInstructionPopup(TutorialType.ClickSpeedupBtn);
        pilot.StartCountdown(Stations.Workbench);

        // The pointer pauses the game, yet the countdown must run on for the station to rise while
        // nobody clicks.
        pilot.WaitUntil(() => GameTime.IsPaused, 1).WaitUntil(() => Pilot.Standing(Stations.Workbench) is not null);

        Assert.False(GameTime.IsPaused);
        Assert.True(Save.IsShowInstructionById(TutorialType.ClickSpeedupBtn));
    }

    [Fact]
    public void Timers_run_on_in_a_scene_without_a_game_until_the_save_state_is_replaced()
    {
        using var pilot = Pilot.StartOnClearing(
            () => BuildSlots.OnLand(Stations.Anvil, "smithy", Smithy),
            options: new() { ExtraScenes = [ServicePlay.Nowhere] }
        );
        pilot.StartCountdown(Stations.Anvil);
        pilot.App.Quit();
        pilot.WallClock.Advance(10);

        pilot.Launch(ServicePlay.Nowhere.Name).Wait(5);
        var record = Record(Stations.Anvil)!;
        // Of the 40 seconds, 10 pass with the app closed and 5 in the scene without a game.
        Assert.Equal(25, record.TimeData!.RemainingTime, 0.2f);

        // Replacing the save state must also empty the timers' list, or they would go on counting
        // a record that the new state does not hold.
        PlayerData.NewGame();
        pilot.Wait(1);
        Assert.Empty(UpgradeTimeManager.Instance!.UpgradingConstructions);
        Assert.Null(Record(Stations.Anvil));
    }

    [Fact]
    public void A_stamp_left_from_before_does_not_shorten_a_new_build()
    {
        using var pilot = Start();
        // The id joins the construction's id and its level. A stamp 1000 seconds old would use up
        // the whole countdown if the new build took it as its start.
        TimeManager.SaveTimeWithId("station_anvilone");
        pilot.WallClock.Advance(1000);

        pilot.StartCountdown(Stations.Anvil);

        Assert.Equal(40, TimeLeft(Stations.Anvil), 0.1f);
    }

    [Fact]
    public void A_record_that_is_listed_twice_runs_down_once_and_is_not_finished_by_the_timers()
    {
        using var pilot = Start().QuitAndStartAgain();
        var timers = UpgradeTimeManager.Instance!;
        Save.UnlockConstruction(Stations.Loom.id, ConstructionUpgradeLevel.one, isUpgrade: true);
        var record = Record(Stations.Loom)!;
        record.TimeData!.RemainingTime = 2;

        timers.AddUpgradeData(record);
        timers.AddUpgradeData(record);
        pilot.Wait(1);
        // A record counted once per listing would already be at 0 here.
        Assert.Equal(1, TimeLeft(Stations.Loom), 0.1f);

        pilot.Wait(2);
        // The timers stop at 0 but leave IsCompleted unset, so completing the record is left to
        // other code.
        Assert.Equal((0, false), (TimeLeft(Stations.Loom), record.IsCompleted));
    }
}
