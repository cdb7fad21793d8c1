namespace Tundrel.Game.Tests;

public sealed class GameClockTests
{
    private static PlayerData State => PlayerData.Current;

    [Fact]
    public void On_the_wilds_the_sun_turns_and_night_falls_at_the_set_rates()
    {
        using var pilot = Pilot.StartOnClearing(wild: true);
        var sun = Stage.Find<Sun>()!;
        GameData.Get().night_light_dir_intensity = 0.2f; // Dimmer than the authored moon, to show the whole fade.
        State.day_time = 17;
        pilot.Frame();
        var heading = sun.Transform.Forward.Flat.Normalized;

        pilot.WaitUntil(TheGame.Get()!.IsNight, atMost: 10.1f);
        Assert.Equal(
            MathF.Cos(float.DegreesToRadians(15)),
            Vector3.Dot(heading, sun.Transform.Forward.Flat.Normalized),
            0.002f
        );

        pilot.Wait(2.5f);
        Assert.Equal([0.5f, 0.5f, 0.5f], [Lighting.AmbientIntensity, sun.Intensity, sun.ShadowStrength], Near);
        pilot.Wait(2.5f);
        Assert.Equal([0.5f, 0.2f, 0], [Lighting.AmbientIntensity, sun.Intensity, sun.ShadowStrength], Near);
    }

    [Fact]
    public void A_story_island_stays_bright_and_midnight_starts_one_new_day()
    {
        using var pilot = Pilot.StartOnClearing();
        var days = 0;
        TheGame.Get()!.onNewDay += () => days++;
        State.day_time = 19;

        pilot.Wait(6);

        Assert.Equal((1, 2, 1f), (days, State.day, Lighting.AmbientIntensity));
    }

    [Fact]
    public void Food_spoils_into_its_container_in_place_but_not_while_paused()
    {
        using var pilot = Pilot.StartOnClearing();
        var pockets = PlayerCharacter.GetFirst()!.Inventory.InventoryData;
        pockets.AddItemAt(Foods.Stew.id, 9, 3, durability: 1, "carried");
        Item.Create(Foods.Stew, new Vector3(10, 0, 0), 2, durability: 1, "lying");

        TheGame.Get()!.Pause();
        pilot.Wait(2);
        Assert.Same(Foods.Stew, pockets.GetItem(9));

        TheGame.Get()!.Unpause();
        pilot.Wait(1.2f);
        Assert.Equal((Foods.Bowl.id, 3), (pockets.items[9].item_id, pockets.items[9].quantity));
        Assert.Equal([(Foods.Bowl, 2)], Item.GetAll().Select(item => (item.data, item.quantity)));
    }

    [Fact]
    public void Each_pause_flag_holds_only_what_it_is_for()
    {
        using var pilot = Pilot.StartOnClearing();
        var game = TheGame.Get()!;
        List<bool> told = [];
        game.onPause += told.Add;

        game.PauseScripts();
        game.Pause();
        game.Unpause();
        game.UnpauseScripts();
        Assert.Equal([true, true, true, false], told);

        game.PauseMoveOnly();
        game.PauseTimeCount();
        var before = game.GetTimestamp();
        pilot.Wait(1);
        Assert.Equal(before + 1, game.GetTimestamp(), 0.01f);
        game.UnpauseMoveOnly();
        Assert.Equal((false, true), (game.IsPauseMoveOnly(), game.IsPauseTimeCount()));
    }

    [Fact]
    public void The_clock_stops_after_a_death_and_runs_again_after_a_revive()
    {
        using var pilot = Pilot.StartOnClearing();
        var combat = PlayerCharacter.GetFirst()!.Combat;
        combat.Kill();
        pilot.Wait(2.5f);
        var stopped = State.play_time;
        pilot.Wait(1);
        Assert.Equal(stopped, State.play_time);

        combat.Revive();
        pilot.Wait(4);

        Assert.Equal(stopped + 1, State.play_time, 0.1f);
    }

    [Fact]
    public void The_managers_run_without_a_player_and_a_missing_template_is_logged()
    {
        SceneRecipe empty = new(
            "Empty",
            () =>
                new SceneObject("Managers").With(
                    new TheData
                    {
                        data = new(),
                        assets = new() { music_playlist = [Music.Island] },
                    },
                    new TheGame(),
                    new TheRender()
                )
        );
        using var pilot = Pilot.Start(new() { ExtraScenes = [empty] }).AllowError("has no template");

        pilot.Launch(empty.Name).WaitFor(empty).Wait(4);

        Assert.True(TheGame.Get()!.Save());
        Assert.False(GameUtils.CanCraft(Tools.Axe));
        Assert.Null(GameUtils.GetItemMissing(Tools.Axe));
        Assert.Equal(3, pilot.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.02f;
}
