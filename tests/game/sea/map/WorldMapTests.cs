/*
 * Plays the sea chart through a Pilot that drives the running game and acts as a player would, by
 * clicks, drags, keys and waits. A test lands on an island, unlocks some others with ReadyToSail
 * and opens the chart, either in one go through StartOnChart or step by step when it has to
 * prepare something in between. Outcomes are read from Chart, the harbour tiles, the loaded scene
 * and the save. The order matters, since the harbour tiles belong to the open chart and have to be
 * looked up again once it has been left.
 */
using static Tundrel.Playtest.Pilot;

namespace Tundrel.Game.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// Read afresh at each use, so that after a voyage or a restart the asserts see the data that
    /// is current then.
    /// </summary>
    private static PlayerData Save => PlayerData.Current;

    [Fact]
    public void The_ship_sails_cell_by_cell_to_the_chosen_island_and_takes_no_other_goal_on_the_way()
    {
        using var pilot = StartOnChart();
        var (home, goal, locked) = (
            HarbourOf(FirstIsland.Scene),
            HarbourOf(SecondIsland.Scene),
            HarbourOf(WildIsland.Scene)
        );
        // StartOnChart unlocks only the second island, so the wilds lie under fog while the second
        // island is clear and marked as new.
        Assert.Equal((true, false, true), (locked.fog!.Active, goal.fog!.Active, goal.newIcon!.Active));
        Assert.Null(Chart.goalTile);
        pilot.Click(locked);
        Assert.Null(Chart.goalTile);

        // The two clicks after "Set sail" fall while the ship is under way, and neither may turn
        // it back or clear its goal.
        pilot.Click(goal).Click("Set sail").Click(home).Click(goal);
        Assert.True(Chart.IsMoving && !Chart.moveBtn.Interactable && !Chart.backToIslandBtn.Interactable);
        Assert.Equal(goal, Chart.goalTile);
        Assert.NotEmpty(Chart.dashedRoute.Owner.Children);
        // The cells are awaited in path order and compared for exact equality, so the ship has to
        // touch the very position of a cell before it heads for the next. A ship that cut a corner
        // would miss one and time out.
        foreach (var cell in Chart.path)
            pilot.WaitUntil(() => Chart.ship.Transform.Position == cell.Transform.Position, 1);

        pilot.WaitFor(SecondIsland.Scene);
        Assert.False(Save.IsNewIsland(SceneName.SecondIsland));
        pilot.OpenChart();
        Assert.Equal(HarbourOf(SecondIsland.Scene), Chart.currentTile);
        pilot.SailTo(FirstIsland.Scene);
    }

    [Fact]
    public void Going_back_returns_the_island_with_its_controls_and_its_own_black_panel()
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail();
        // Taken before the chart opens, so that the end of the test can tell whether the island
        // gets this same panel back and not the one of the chart.
        var black = BlackPanel.Get();
        pilot.OpenChart();
        var stood = pilot.Player.Transform.Position;

        // A walk, a pause and a drag are tried while the chart is open. None may reach the island
        // beneath it: the player stays within 0.01 of the spot and the game is not paused.
        pilot.Hold(Key.W, 0.3f).Press(Key.Escape).Drag(new(640, 600), new(800, 600));
        Assert.Equal(0, (pilot.Player.Transform.Position - stood).Flat.Length(), 0.01f);
        Assert.False(TheGame.Get()!.IsPaused());

        // The half second lets the chart's panel hide fully. The key that did nothing before must
        // now move the player by more than 0.2.
        pilot.Click("Islands").Click("Back").Wait(0.5f).Hold(Key.W, 0.2f);
        Assert.Same(black, BlackPanel.Get());
        Assert.True(WorldMapPanel.Get!.IsFullyHidden() && OverlayUIManager.Instance!.Running);
        Assert.NotNull(ButtonSaying("Map"));
        Assert.True(pilot.Player.Transform.Position.DistanceTo(stood) > 0.2f);
    }

    [Fact]
    public void The_first_voyage_is_taught_and_the_pointer_shows_only_with_a_goal()
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene);
        // Both lessons have to be unlocked before the chart opens, because they are expected to be
        // up, with the game paused and no "Back" button, as soon as it does.
        Save.UnlockInstructionPopup(TutorialType.ClickIsland2);
        Save.UnlockInstructionPopup(TutorialType.ClickMoveIsland);
        pilot.OpenChart();
        Assert.True(TheGame.Get()!.IsPaused() && ButtonSaying("Back") is null);

        // A click on the marked spot finishes the first lesson and brings up the next, so an
        // instruction is still showing although ClickIsland2 is done.
        pilot.ClickAt(OnScreen(HarbourOf(SecondIsland.Scene).tutorO!));
        Assert.True(InstructionUI.HaveInstructionShowing() && !Save.IsShowInstructionById(TutorialType.ClickIsland2));
        // The ship already lies at the first island, so choosing it gives no goal: the pointer
        // goes, the move button locks and the pause is lifted.
        pilot.ChooseOnChart(FirstIsland.Scene);
        Assert.False(InstructionUI.HaveInstructionShowing() || Chart.moveBtn.Interactable || TheGame.Get()!.IsPaused());

        // Leaving with a goal chosen hides the lesson but does not complete it. Only the voyage
        // further down does that.
        pilot.ChooseOnChart(SecondIsland.Scene).Click("Back").Frame();
        Assert.False(InstructionUI.HaveInstructionShowing() || TheGame.Get()!.IsPaused());
        Assert.True(Save.IsShowInstructionById(TutorialType.ClickMoveIsland));

        pilot.SailTo(SecondIsland.Scene);
        Assert.False(Save.IsShowInstructionById(TutorialType.ClickMoveIsland));
    }

    [Fact]
    public void The_chart_follows_a_drag_and_the_wheel_within_its_bounds()
    {
        using var pilot = StartOnChart();
        var (camera, view) = (Chart.Cam, Stage.Find<WorldMapCamera>()!);
        float size = camera.Size;
        var grip = new Vector2(900, 650);

        // One notch changes the size by ten times zoomSpeed. Fifty notches would go far past the
        // limit and so must stop exactly at minZoom.
        pilot.PointAt(grip).TurnWheel(1);
        Assert.Equal(size - 10 * view.zoomSpeed, camera.Size, 0.001f);
        pilot.TurnWheel(50);
        Assert.Equal(view.minZoom, camera.Size);

        // The world point under the pointer when the drag begins must lie under it again when the
        // drag ends, which holds only if the drag is scaled to the current zoom.
        var held = camera.ToWorld(grip, 0);
        pilot.Drag(grip, new(700, 500));
        Assert.Equal(0, camera.ToWorld(new(700, 500), 0).DistanceTo(held), 0.01f);

        // The drag goes far off the screen to push the view against its lower bounds. Zooming out
        // there widens the view, so the bounds must be applied again for the screen's lower left
        // corner to end on minBounds, shifted by yAxisOffset.
        pilot.Drag(grip, new(9000, 9000)).PointAt(grip).TurnWheel(-50);
        Assert.Equal(view.maxZoom, camera.Size);
        var corner = camera.ToWorld(Vector2.Zero, 0).XY;
        Assert.Equal(0, corner.DistanceTo(view.minBounds + new Vector2(0, view.yAxisOffset)), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_on_the_chart_resumes_on_the_island_that_was_left(bool underWay)
    {
        using var pilot = StartOnChart();
        // One second after setting sail the ship is between islands, which the assert on IsMoving
        // confirms before the game is closed.
        if (underWay)
            pilot.ChooseOnChart(SecondIsland.Scene).Click("Set sail").Wait(1);
        Assert.Equal(underWay, Chart.IsMoving);
        var stood = pilot.Player.Transform.Position;

        pilot.QuitAndStartAgain();

        Assert.Null(WorldMapTileManager.Get);
        Assert.Equal(SceneName.FirstIsland, Stage.ActiveName);
        Assert.Equal(0, (pilot.Player.Transform.Position - stood).Flat.Length(), 0.2f);
        // A full voyage after the restart shows that the interrupted one has left nothing behind
        // that blocks sailing.
        pilot.SailTo(SecondIsland.Scene);
    }

    [Fact]
    public void Only_the_way_to_the_wilds_is_beset_by_pirates()
    {
        using var pilot = StartOnChart();
        var (first, second, wilds) = (
            HarbourOf(FirstIsland.Scene),
            HarbourOf(SecondIsland.Scene),
            HarbourOf(WildIsland.Scene)
        );

        Assert.All([(first, second), (second, first)], way => Assert.False(IsBeset(way)));
        Assert.All(
            [(first, wilds), (wilds, first), (second, wilds), (wilds, second)],
            way => Assert.True(IsBeset(way))
        );

        // One cell with event data is enough to make the way beset. Tiles without water data count
        // as peaceful.
        static bool IsBeset((WorldMapTile From, WorldMapTile To) way) =>
            way.From.FindShortestPath(way.To).Exists(tile => tile.water_tile_data?.event_data is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_on_the_way_ends_on_the_nearest_island_other_than_the_goal(bool fights)
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene, WildIsland.Scene).OpenChart();
        // Takes chance out of the voyage: cells in row 1 get a battle with probability 1 and the
        // others get None with probability 1. The last cell is left out because it is the harbour
        // of the goal.
        foreach (var cell in HarbourOf(FirstIsland.Scene).FindShortestPath(HarbourOf(WildIsland.Scene))[..^1])
            cell.water_tile_data = Certain(cell.coordinate.Y == 1 ? WorldEvent.ShipBattle : WorldEvent.None);

        pilot.SetSailFor(WildIsland.Scene);
        Assert.Equal(Expeditions.Ambush.scene.Name, Stage.ActiveName);
        if (fights)
            pilot.PlayExpedition();
        else
            pilot.Click("Give up").WaitForLandfall();

        Assert.Equal(SceneName.FirstIsland, Stage.ActiveName);
        // The doubloon tells the two endings apart, since both land on the first island but only
        // the fight pays.
        Assert.Equal(fights, pilot.Holds(Materials.Doubloon));

        static WaterWorldTile Certain(WorldEvent fate) => new() { event_data = new() { probability = { [fate] = 1 } } };
    }

    [Fact]
    public void The_wilds_are_reached_and_left_by_sea_and_offer_no_way_ashore_since_no_ship_lies_there()
    {
        using var pilot = StartOn(SecondIsland.Scene).ReadyToSail(FirstIsland.Scene, WildIsland.Scene);

        pilot.SailTo(WildIsland.Scene);
        Assert.Null(ButtonSaying("Ashore"));
        pilot.SailTo(SecondIsland.Scene);

        Assert.Equal(SceneName.SecondIsland, Save.current_scene);
    }

    [Fact]
    public void The_wilds_are_news_until_they_are_chosen_on_the_chart_and_not_again_after_a_restart()
    {
        using var pilot = StartOn(SecondIsland.Scene).ReadyToSail().JumpToQuest("G005_q5_S17");
        Assert.True(Save.IsNewIsland(WildIsland.Name) && PlayerUI.GetFirst()!.navigateBtnWorldMap!.Active);

        pilot.OpenChart().Click(HarbourOf(WildIsland.Scene)).Click(Chart.backToIslandBtn);
        // Waits until the chart is gone, so that the game is quit from the island and what is
        // checked next comes from the save.
        pilot.WaitUntil(() => WorldMapTileManager.Get is null, 5).QuitAndStartAgain();

        Assert.False(Save.IsNewIsland(WildIsland.Name));
        Assert.False(PlayerUI.GetFirst()!.navigateBtnWorldMap!.Active);
        pilot.OpenChart();
        Assert.False(HarbourOf(WildIsland.Scene).newIcon!.Active);
    }

    [Fact]
    public void The_island_of_the_closest_order_is_stored_and_no_voyage_starts_from_nowhere()
    {
        using var pilot = StartOnChart();
        Chart.SaveNearestIslandGoalMove();
        Assert.Equal("", Preferences.GetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, ""));
        // The goal is set directly, because a click on the wilds would be ignored while they lie
        // under fog.
        Chart.goalTile = HarbourOf(WildIsland.Scene);
        Chart.SaveNearestIslandGoalMove();
        Assert.Equal(SceneName.SecondIsland, Preferences.GetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, ""));

        // No harbour belongs to this scene name, so the chart finds no tile to start from and "Set
        // sail" must leave the ship at rest.
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, "Nowhere");
        Chart.LoadCurrentShip();
        pilot.Click("Set sail").Wait(0.2f);

        Assert.False(Chart.IsMoving);
    }

    /// <summary>
    /// Leaves the wilds locked. Tests that need them in reach start with their own call to
    /// ReadyToSail or with a quest jump.
    /// </summary>
    private static Pilot StartOnChart() => StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene).OpenChart();
}
