/*
 * Checks what reaches the save when the game is killed, quit, minimised or loses focus, by
 * starting it again and counting what the player still holds.
 */
namespace Tundrel.Game.Tests;

public sealed class AutosaveTests
{
    [Fact]
    public void A_killed_game_has_what_the_last_autosave_had_also_from_a_pause()
    {
        using var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 3);
        TheGame.Get()!.Pause();

        // The wait covers one autosave, even though the game is paused. The stone is given after
        // it and the kill writes nothing more, so only the wood survives.
        pilot.Wait(5.1f).Give(Materials.Stone).KillAndStartAgain();

        Assert.Equal((3, 0), (pilot.Count(Materials.Wood), pilot.Count(Materials.Stone)));
    }

    [Theory]
    [InlineData("quit", 1)]
    [InlineData("minimise", 1)]
    [InlineData("lose focus", 0)]
    public void Leaving_writes_everything_with_the_timers_stamps(string how, int pauseEvents)
    {
        using var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 3);
        TimeManager.AddTimeToList("stew");
        var left = Clock.Now;

        if (how == "quit")
            pilot.App.Quit();
        else if (how == "minimise")
            pilot.App.SetMinimised(true);
        else
            pilot.App.SetFocused(false);
        pilot.WallClock.Advance(100);
        pilot.Launch().WaitUntil(() => Stage.ActiveName == nameof(Clearing)).Frame();

        Assert.Equal(3, pilot.Count(Materials.Wood));
        Assert.Equal(left, PlayerData.Current.GetCloseAppTime());
        // The 100 seconds pass while the game is away. The few extra allow for the time it takes
        // to start again.
        Assert.InRange(TimeManager.SecondsSinceStamp("stew")!.Value, 100, 104);
        Assert.Equal(pauseEvents, pilot.Events("pause_game").Length);
    }
}
