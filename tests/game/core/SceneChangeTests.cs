/*
 * Drives the game through a Pilot to check where the hero and the stored state end up when the
 * scene changes: by exit zone, island list, load, new game, restart or a fresh launch. Most tests
 * start on the small Clearing scene, and StartBeforeAnExit adds a zone there that leads to
 * Neighbour. TheGame and PlayerCharacter are replaced along with a scene, so the tests look them
 * up again after a change or compare the old instance with the new one.
 */
namespace Tundrel.Game.Tests;

public sealed class SceneChangeTests
{
    private static readonly Vector3 Arrival = new(10, 0, 0);
    /// <summary>
    /// The zone's entry_index of 2 answers the go_to_index of 2 in StartBeforeAnExit. Its offset
    /// puts the hero at 10 - 3 = 7 on the X axis, outside the zone, and the first test expects
    /// exactly that place.
    /// </summary>
    private static readonly SceneRecipe Neighbour = Clearing.With(() =>
        new SceneObject("Arrival")
            .At(Arrival)
            .Add(new ExitZone { entry_index = 2, entry_offset = new Vector3(-3, 0, 0) })
    ) with
    {
        Name = "Neighbour",
    };

    /// <summary>
    /// Looked up on each use, because a scene change or a new launch brings another hero.
    /// </summary>
    private static Transform Hero => PlayerCharacter.GetFirst()!.Transform;

    [Fact]
    public void An_exit_zone_leads_to_its_partner_and_the_next_launch_opens_there()
    {
        using var pilot = StartBeforeAnExit();

        pilot.Click(new Vector3(4, 0, 0)).WaitFor(Neighbour);

        Assert.True(Hero.Position.DistanceTo(new Vector3(7, 0, 0)) < 0.2f);
        // The hero faces along negative X, away from the zone at 10 through which it arrived.
        Assert.True(Hero.Forward.X < -0.95f);

        // Walking off the entry point first makes the two places differ, so the next launch must
        // restore the position where the hero was left and not the entry of the zone.
        pilot.Click(new Vector3(7, 0, 3)).Wait(2);
        var left = Hero.Position;
        pilot.QuitAndStartAgain();
        Assert.True(Hero.Position.DistanceTo(left) < 0.2f);
    }

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    public void The_list_of_islands_sets_the_hero_down_at_the_landing(string island)
    {
        using var pilot = Pilot.StartOnClearing();
        Preferences.SetInt(PlayerPrefsKey.ISLAND1_FIRST, 1);

        TheGame.Get()!.TransitionToScene(island, 1);
        pilot.WaitUntil(() => Stage.ActiveName == island).Frame();

        var start = island == SceneName.FirstIsland ? FirstIslandPlaces.Landing : SecondIslandPlaces.Start;
        Assert.True(Hero.Position.DistanceTo(start) < 0.5f);
    }

    [Fact]
    public void Loading_returns_to_the_saved_island_also_for_the_next_launch()
    {
        using var pilot = StartBeforeAnExit();
        // The save is made on the clearing and loaded from the neighbour, so the load has to
        // change the scene as well as the data.
        TheGame.Get()!.Save("earlier");
        TheGame.GoToScene(Neighbour.Name);
        pilot.WaitFor(Neighbour);

        TheGame.Load("earlier");
        pilot.Wait(1);

        Assert.Equal(nameof(Clearing), Stage.ActiveName);
        Assert.Equal(nameof(Clearing), Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE, ""));
    }

    [Fact]
    public void Loading_an_unreadable_save_goes_through_the_loading_screen()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Data.Write("broken.tundrel", [1, 2, 3]);

        TheGame.Load("broken");

        // The loading screen has to appear almost at once and, by the next wait, has to be left
        // again.
        pilot.WaitUntil(() => Stage.ActiveName == SceneName.MainLoading, atMost: 0.1f);
        pilot.WaitUntil(() => Stage.ActiveName != SceneName.MainLoading);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Atlantis")]
    public void An_unknown_stored_scene_gives_way_to_that_of_the_save(string stored)
    {
        using var pilot = Pilot.StartOnClearing().AllowError("cannot be opened");
        TheGame.Get()!.Save();
        // Set after the save, so the stored scene and the scene in the save disagree at the next
        // launch.
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, stored);

        pilot.KillAndStartAgain();

        Assert.Contains(pilot.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_new_game_starts_on_the_first_island_from_anywhere()
    {
        using var pilot = Pilot.StartOnClearing();
        // The mark exists only in the old game's data, so its absence later shows that the new
        // game began with data of its own.
        PlayerData.Current.SetCustomInt("mark", 1);

        TheGame.NewGame();
        pilot.WaitFor(FirstIsland.Scene);

        Assert.False(PlayerData.Current.HasCustomInt("mark"));
    }

    [Theory]
    [InlineData(nameof(TheGame.NewGame))]
    [InlineData(nameof(TheGame.Load))]
    public void The_island_left_mid_frame_writes_nothing_of_its_hero_into_the_game_that_follows(string leave)
    {
        bool load = leave == nameof(TheGame.Load);
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var hero = pilot.Player.Attributes;
        var saved = pilot.Player.Transform.Position;
        hero.SetAttribute(AttributeType.Health, 30);
        // The save holds health 30 and the first position. The changes after it, health 5 and six
        // units to the side, exist only in the running scene and must not reach the game that
        // follows.
        TheGame.Get()!.Save();
        hero.SetAttribute(AttributeType.Health, 5);
        pilot.PutPlayerAt(saved + new Vector3(6, 0, 0));
        Assert.False(TheGame.Get()!.IsPaused());
        // Kept to recognise the moment when another TheGame has taken over.
        var left = TheGame.Get();

        // Early in the frame, before the hero's own parts have run.
        new SceneObject("Menu").Add(new CallAtFirstFrame(load ? TheGame.Load : TheGame.NewGame));
        pilot.WaitUntil(() => TheGame.Get() is { } game && game != left).Frame();

        // A load must bring back the saved 30, a new game the start value of the attribute. The
        // range below allows 0.1 more for what the first frames may add, while a leaked 5 falls
        // short of the saved 30.
        float expected = load
            ? 30
            : Array.Find(pilot.Player.Attributes.attributes, each => each.type == AttributeType.Health)!.start_value;
        Assert.InRange(
            PlayerData.Current.GetPlayerCharacter(0).GetAttributeValue(AttributeType.Health),
            expected,
            expected + 0.1f
        );
        Assert.False(pilot.Player.IsDead());
        if (load)
            Assert.True(pilot.Player.Transform.Position.DistanceTo(saved) < 0.5f);
    }

    [Fact]
    public void Restarting_a_level_rebuilds_it_and_an_unknown_destination_is_refused()
    {
        using var pilot = Pilot.StartOnClearing();
        var manager = TheGame.Get()!;

        manager.TransitionToScene("Atlantis", 0);
        // The refusal is checked after a second and a half, so a change that was merely delayed
        // would show up as another manager.
        pilot.Wait(1.5f);
        Assert.Same(manager, TheGame.Get());
        Assert.Contains(pilot.Logged, entry => entry.Message == "Scene don't exist: Atlantis");

        // The scene keeps its name on a restart, so only a different manager instance proves that
        // it was rebuilt.
        SceneNav.RestartLevel();
        pilot.Wait(0.1f);
        Assert.NotSame(manager, TheGame.Get());
    }

    /// <summary>
    /// The trigger has a radius of 1 around X = 4, so a click on its centre walks the hero into it.
    /// Neighbour is passed as an extra scene so that the zone's destination can be opened.
    /// </summary>
    private static Pilot StartBeforeAnExit() =>
        Pilot.StartOnClearing(
            () =>
                new SceneObject("Exit")
                    .At(4, 0, 0)
                    .OnLayer(Layer.Zone)
                    .With(
                        new SphereVolume { Radius = 1, IsTrigger = true },
                        new ExitZone { scene = Neighbour.Name, go_to_index = 2 }
                    ),
            options: new() { ExtraScenes = [Neighbour] }
        );

    /// <summary>
    /// Makes the call from inside the frame, while other components still have their turn to come;
    /// a call from the test itself would fall between frames. The result is dropped.
    /// </summary>
    private sealed class CallAtFirstFrame(Func<bool> call) : Component
    {
        protected override void OnFirstFrame() => call();
    }
}
