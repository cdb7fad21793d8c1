/*
 * Exercises travel by the world map's list of islands, the places where the hero arrives, and the
 * picture that can be dragged and zoomed behind the list. Most tests start on a story island and
 * find an island's entry through Entry, which needs the map to be open. The picture's movement is
 * tried twice, on the real chart and on a bare canvas that does not scale.
 */
using static Tundrel.Playtest.Pilot;

namespace Tundrel.Game.Tests;

public sealed class IslandListTests
{
    [Fact]
    public void The_list_travels_to_an_unlocked_island_without_reloading_the_one_that_is_left()
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail(SecondIsland.Scene).OpenChart();
        var (second, wilds) = (Entry(SecondIsland.Scene), Entry(WildIsland.Scene));
        // Scenes loaded from here on are noted in order. A final list with the second island alone
        // shows that the first was not loaded again on departure.
        List<string> loaded = [];
        Stage.Loaded += loaded.Add;
        Assert.True(second.objNavigateIsland!.Active && !second.objLockIsland.Active && wilds.objLockIsland.Active);

        // A locked island can be picked in the list, but travelling there loads nothing.
        pilot.Click("Islands").Click(wilds).Click("Travel").Wait(1.5f);
        Assert.Empty(loaded);

        pilot.Click(second);
        // Choosing the entry puts out its mark.
        Assert.False(second.objNavigateIsland.Active);
        pilot.Click("Travel").WaitFor(SecondIsland.Scene);

        Assert.Equal([SceneName.SecondIsland], loaded);
        Assert.Contains("] Island_1_ done\n", pilot.Text(LocalTelemetry.EventFile));
        pilot.OpenChart();
        Assert.Equal(HarbourOf(SecondIsland.Scene), Chart.currentTile);
    }

    [Fact]
    public void Every_island_has_a_place_of_arrival_apart_from_the_boats_to_and_from_the_wilds()
    {
        using var pilot = StartOn(WildIsland.Scene);
        foreach (var island in new[] { FirstIsland.Scene, SecondIsland.Scene, WildIsland.Scene })
        {
            TheGame.GoToScene(island.Name, WorldMapPanel.ArrivalIndex);
            pilot.WaitFor(island);

            // Single fails both when no zone has the arrival index and when two share it, so each
            // island must have exactly one.
            var zone = Assert.Single(Stage.FindAll<ExitZone>(), zone => zone.entry_index == WorldMapPanel.ArrivalIndex);
            Assert.Equal("", zone.scene);
            // The hero stands at the zone's position plus its entry_offset, give or take 0.3.
            Assert.Equal(
                0,
                pilot.Player.Transform.Position.DistanceTo(zone.Transform.Position + zone.entry_offset),
                0.3f
            );
        }
    }

    [Fact]
    public void The_lists_picture_is_dragged_and_zoomed_no_further_than_its_edges()
    {
        using var pilot = StartOn(FirstIsland.Scene).ReadyToSail().OpenChart().Click("Islands").Wait(0.4f);
        var mover = Stage.Find<MoveMap>()!;
        var (picture, view) = (mover.canvasRectTransform, mover.parentRectTransform!);
        // The camera's place is noted before the drag, to show later that dragging the picture
        // does not also move the chart beneath it.
        var chartAt = Chart.Cam.Transform.Position;

        pilot.PointAt(view.ScreenPoint).TurnWheel(2);
        // Two notches of the wheel add 0.1 each to a scale of 1.
        Assert.Equal(1.2f, picture.Transform.LocalScale.X, 0.001f);
        // The drag is far longer than the picture has room for, so it stops where its lower corner
        // meets that of the view.
        pilot.Drag(view.ScreenPoint, new(2000, 2000));

        Assert.Equal(0, picture.ScreenArea.Min.DistanceTo(view.ScreenArea.Min), 0.5f);
        Assert.Equal(chartAt, Chart.Cam.Transform.Position);
    }

    [Fact]
    public void A_quest_marks_its_island_without_unlocking_it()
    {
        using var pilot = Tale.StartOn(null, Quest.SailTo("voyage", "Set out", WildIsland.Name));

        pilot.Click(PinnedQuestPanel.Get!.RequireInChildren<UiButton>());

        var wilds = Entry(WildIsland.Scene);
        // The mark and the lock are independent: a quest may point to an island that cannot yet be
        // reached.
        Assert.True(wilds.objNavigateIsland!.Active && wilds.objLockIsland.Active);
        Assert.False(Entry(SecondIsland.Scene).objNavigateIsland!.Active);
    }

    [Fact]
    public void On_a_canvas_that_does_not_scale_a_picture_is_clamped_by_its_pivot()
    {
        using var pilot = StartOnClearing();
        var picture = new SceneObject("Sign").WorldCanvas(0).Box(Place.Square(300));
        picture.Owner.Add(new MoveMap { canvasRectTransform = picture });

        pilot.Drag(new(600, 300), new(1000, -100));

        // The drag goes much further sideways than is allowed, and the picture stops at 150, half
        // its width of 300.
        Assert.Equal(new Vector2(150, 50), picture.Offset);
    }

    private static UIWorldMapIsland Entry(SceneRecipe island) =>
        WorldMapPanel.Get!.lstIsland.Single(entry => entry.sceneName == island.Name);
}
