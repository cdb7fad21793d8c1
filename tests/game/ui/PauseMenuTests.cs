/*
 * Covers the ways to halt the game and what follows: the pause menu with its switches, the Escape
 * key, restarts from the menu, and the taps that hide the debug button. The tests click real
 * buttons and compare widgets with the saved player data or the clock, so a switch that changes
 * its face but not its setting would fail.
 */
namespace Tundrel.Game.Tests;

public sealed class PauseMenuTests
{
    [Fact]
    public void The_button_stops_the_world_behind_a_menu_whose_switches_change_face()
    {
        using var pilot = Pilot.StartOnClearing();
        var menu = PausePanel.Get()!;
        pilot.Pause();
        float time = PlayerData.Current.day_time;
        // Remembered because the haptic switch is checked as a flip of its starting state, whereas
        // music and sound are expected to be off.
        bool hapticWasOn = menu.HapticOn!.Active;

        pilot.Click("Music").Click("Sound").Click("Shake").Frame();

        Assert.Equal((false, false, !hapticWasOn), (menu.MusicOn!.Active, menu.SoundOn!.Active, menu.HapticOn.Active));
        Assert.Equal((0, 0), (PlayerData.Current.music_volume, PlayerData.Current.sfx_volume));
        Assert.Equal(time, PlayerData.Current.day_time);

        pilot.Click("Resume").Frame();
        Assert.False(GameTime.IsPaused || menu.visible);
    }

    [Fact]
    public void Escape_holds_the_game_under_a_label_and_opens_no_menu()
    {
        using var pilot = Pilot.StartOnClearing();
        var label = TheUI.Get()!.pause_key_label!;

        pilot.Press(Key.Escape);
        // Escape pauses without the menu; the label is the sign of it, and a second press lifts
        // both.
        Assert.True(GameTime.IsPaused && label.Active && !PausePanel.Get()!.visible);

        pilot.Press(Key.Escape);
        Assert.False(GameTime.IsPaused || label.Active);
    }

    [Theory]
    [InlineData("Load", 3)]
    [InlineData("New game", 0)]
    public void A_restart_follows_a_second_of_black_even_if_the_menu_is_hidden_meanwhile(string button, int wood)
    {
        using var pilot = Pilot.StartOnClearing();
        var menu = PausePanel.Get()!;
        // Saved with three wood and then raised to seven: Load has to fall back to three and a new
        // game to none.
        pilot.Give(Materials.Wood, 3).Pause().Click("Save").Give(Materials.Wood, 4).Click(button);

        // The countdown must not depend on the menu being shown. At 0.9 seconds the old scene is
        // still alive behind full black, and at 1.1 it has been replaced.
        menu.Hide(instant: true);
        pilot.Wait(0.9f);
        Assert.True(menu.IsLive && BlackPanel.Get()!.IsFullyVisible());
        pilot.Wait(0.2f);

        Assert.False(menu.IsLive);
        Assert.Equal(wood, pilot.Count(Materials.Wood));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void Seven_quick_taps_on_each_switch_put_the_debug_button_away(float gap, bool stays)
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Pause();
        CheatCode.Get()!.isCheating = true;

        // The taps come in two runs, seven on Music and then seven on Sound. With 0.1 seconds
        // between them they count as quick; with 0.6 they do not, and the flag stays set.
        foreach (string name in Enumerable.Repeat("Music", 7).Concat(Enumerable.Repeat("Sound", 7)))
            pilot.Click(name).Wait(gap);

        Assert.Equal(stays, CheatCode.Get()!.isCheating);
    }
}
