/*
 * Checks the parts of the HUD in a running game: item list, purse, joystick, damage flash, bars,
 * clock, map button and tool countdown. The tests change the player, the save or the input, let
 * frames pass and then read the widgets, because these catch up over the following frames. Several
 * waits sit just before and just after a moment when a fade or a flash should end, so changing
 * those durations means changing the waits too.
 */
using static Tundrel.Content.Materials;
using static Tundrel.Game.Tests.UiPlay;

namespace Tundrel.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_list_shows_the_latest_first_scrolls_from_the_fifth_kind_and_caps_its_figures()
    {
        using var pilot = Pilot.StartOnClearing();
        var list = InventoryScrollView.Get!;

        pilot.Give(Wood, 100).Give(Stone).Wait(0.1f);
        // Stone was given last and comes first, which puts the 100 wood in slot 1, shown as 99
        // with a plus.
        Assert.Equal([Stone, Wood], list.FindAllInChildren<ItemSlot>().Select(cell => cell.Item));
        Assert.Equal(("99", true), (list.lstSlot[1].value!.Text, list.lstSlot[1].plusG!.Active));

        pilot.Give(Fiber).Give(Shell).Wait(0.15f);
        Assert.False(list.scrollView.Vertical);
        pilot.Give(Coal).Wait(0.15f);
        Assert.False(Pilot.CanPress(list.lstSlot[4].Owner));
        // The pointer has to rest on the list for the wheel to scroll it. The fifth cell, index 4,
        // lies out of reach until then.
        pilot.PointAt(Pilot.OnScreen(list.lstSlot[0].Owner)).TurnWheel(-2).Wait(0.5f);
        Assert.True(Pilot.CanPress(list.lstSlot[4].Owner));
    }

    [Fact]
    public void The_purse_counts_doubloons_and_a_gold_label_shows_the_saved_gold()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.SaveData.gold = 250;
        TheHud.gold_value = TheHud.Label(Place.Sized(200, 50));

        pilot.Give(Doubloon, 120).Frame();

        Assert.Equal(("120", "250"), (Stage.Find<ItemCounter>()!.label.Text, TheHud.gold_value.Text));
    }

    [Fact]
    public void Refreshing_unchanged_stacks_allocates_nothing()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Wood, 12).Give(Foods.Stew).OpenItems();
        var panel = InventoryPanel.Get(0)!;

        // The panel is already open, so first-time work lies outside the measurement. The counter
        // covers this thread alone, and even one small allocation fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        panel.RefreshPanel();
        Ui.LayOutNow();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_joystick_fades_in_where_the_press_began_and_its_knob_stops_at_fifty_units()
    {
        using var pilot = Pilot.StartOnClearing();
        var joystick = Stage.Find<JoystickMobile>()!;
        var start = new Vector2(400, 300);

        // At 0.15 s after it appears the joystick is partly faded in, and 0.1 s later it is
        // opaque. The pull of 300 units is far beyond the knob's reach of 50.
        pilot.PressAt(start).PointAt(start + new Vector2(300, 0)).WaitUntil(joystick.IsVisible, 1).Wait(0.15f);
        Assert.InRange(joystick.Require<UiGroup>().Alpha, 0.5f, 0.9f);
        pilot.Wait(0.1f);

        Assert.Equal(1, joystick.Require<UiGroup>().Alpha);
        Assert.True(Vector2.Distance(start, joystick.Require<UiRect>().ScreenPoint) < 1);
        Assert.Equal(50, joystick.pin!.Offset.X, 0.1f);
    }

    [Fact]
    public void A_hit_flashes_once_and_low_health_flashes_again_and_again()
    {
        using var pilot = Pilot.StartOnClearing();
        var flash = TheHud.damage_fx!;
        List<float> flashes = [];
        flash.onShow += () => flashes.Add(Clock.Elapsed);

        pilot.Player.Combat.TakeDamage(10);
        // The flash is still on at 1.4 s and gone by 1.6 s. Two more seconds without another show
        // that a single hit does not repeat.
        pilot.Wait(1.4f);
        Assert.True(flash.visible);
        pilot.Wait(0.2f);
        Assert.False(flash.visible);
        pilot.Wait(2);
        Assert.Single(flashes);

        pilot.Player.Attributes.SetAttribute(AttributeType.Health, 20);
        // With flashes 2.5 s apart, 5.2 s hold three, at about 0, 2.5 and 5 s. Together with the
        // one from the hit that makes four.
        pilot.Wait(5.2f);
        Assert.Equal(4, flashes.Count);
        Assert.Equal(2.5f, flashes[3] - flashes[2], 0.05f);
        Assert.Same(Sounds.Heartbeat, TheAudio.Get()!.GetChannel("player_lowhp")!.Sound);
    }

    [Fact]
    public void Hiding_the_root_during_a_flash_does_not_leave_the_flash_on()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.Combat.TakeDamage(5);
        pilot.Wait(0.5f);

        TheUI.Get()!.HideUI();
        // Asks for a flash while the root is hidden. Once the root is back, nothing of it may
        // remain on screen.
        TheHud.DoDamageFX();
        TheUI.Get()!.ShowUI();
        pilot.Wait(0.5f);

        Assert.True(TheHud.damage_fx!.IsFullyHidden());
    }

    [Fact]
    public void Without_a_range_the_experience_bar_is_full_and_any_other_is_empty()
    {
        using var pilot = Pilot.StartOnClearing();
        var gauge = Stage.Find<AttributeBar>()!;
        gauge.attribute = AttributeType.Attribute5;

        // The experience of the last level leaves no next level to measure against, so the bar has
        // no range and must read full.
        pilot.Player.Attributes.GainXP("lumber", Skills.Lumber[^1].xp_required);
        pilot.Frame().Frame();

        Assert.Equal(1, Stage.Find<XPBar>()!.Require<ProgressBar>().bar_fill.Fill);
        Assert.True(Pilot.Reads("Level 3"));
        Assert.Equal(0, gauge.Require<ProgressBar>().bar_fill.Fill);
    }

    /// <summary>
    /// A quarter of an hour past six is 6:15. Both hours lie near the middle of a half-day, 6.25 /
    /// 12 being 0.52, so the direction of the fill tells morning from evening.
    /// </summary>
    [Theory]
    [InlineData(6.25f, "6:15", FillStyle.Clockwise)]
    [InlineData(18f, "18:00", FillStyle.CounterClockwise)]
    public void The_clock_of_the_wilds_tells_the_time(float hour, string text, FillStyle sense)
    {
        using var pilot = Pilot.StartOnClearing(wild: true);
        var clock = Stage.Find<TimeClockUI>()!;

        PlayerData.Current.day_time = hour;
        pilot.Frame();

        Assert.Equal((text, sense), (clock.time_txt.Text, clock.clock_fill.FillStyle));
        Assert.Equal(0.5f, clock.clock_fill.Fill, 0.03f);
    }

    [Fact]
    public void The_map_button_comes_with_the_map_and_floats_at_most_two_warnings_without_a_ship()
    {
        using var pilot = Pilot.StartOnClearing();
        Assert.Null(Pilot.ButtonSaying("Map"));
        Specials.Map.Place("map", pilot.Player.Transform.Position + Vector3.Right);
        pilot.Click("Continue");

        // Three clicks would give three warnings; the holder keeps two, and they are gone after
        // 2.1 s.
        pilot.Click("Map").Click("Map").Click("Map");
        Assert.Equal(2, TheHud.WarningTextHolder!.Owner.Children.Count);

        pilot.Wait(2.1f);
        Assert.Empty(TheHud.WarningTextHolder!.Owner.Children);
    }

    [Fact]
    public void A_spawned_countdown_runs_during_a_pause_restarts_in_place_and_ends_with_the_offer()
    {
        using var pilot = Pilot.StartOnClearing();
        TheHud.SpawnToolTimeCount(Tools.PremiumAxe, 62.5f);
        var countdown = TheHud.toolTimeCountHolder!.RequireInChildren<ToolTimeCountCtrl>();

        // Two of the 62.5 s pass while the game is paused, and the remaining 60.5 s read as 01:00.
        pilot.Press(Key.Escape).Wait(2);
        Assert.Equal("01:00", countdown.timeTxt.Text);

        // Must reuse the countdown of the same tool and refill its slider instead of adding a
        // second one.
        TheHud.SpawnToolTimeCount(Tools.PremiumAxe);
        Assert.Single(TheHud.toolTimeCountHolder!.Children);
        Assert.Equal(1, countdown.timeSlider.Value);

        countdown.Init(Tools.PremiumAxe, 0.2f);
        pilot.Wait(0.4f);
        Assert.True(countdown.watchAds.Owner.Active && !countdown.GetSlider().Active && TheHud.isToolAdsBtnActive);
    }

    [Fact]
    public void The_empty_hud_runs_without_a_player_or_a_game_manager()
    {
        // Builds the screens alone, with no player and no game manager, so the calls below have to
        // cope with both being absent.
        var sea = new SceneRecipe("Empty sea", () => Screens.ForVoyage());
        using var pilot = Pilot.StartOn(sea, new PilotOptions { ExtraScenes = [sea] });
        var hud = PlayerUI.Get(0)!;

        TheUI.Get()!.OnClickPause();
        hud.OnClickStopRide();
        hud.CheckShowWorldMapBtn();
        pilot.Press(Key.Escape).Wait(0.5f);

        Assert.True(hud.IsFullyVisible());
        // Nothing covers the middle of the screen, so neither the pause button nor Escape has
        // opened a menu.
        Assert.False(Ui.IsOver(Display.Size / 2));
    }
}
