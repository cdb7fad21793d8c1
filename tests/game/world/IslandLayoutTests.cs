/*
 * Checks the built islands against their ground plans and by playing on them. The shore, cliff and
 * resource tests start an island's scene and compare physics, paths or the hero's place with the
 * GroundPlan it goes with. The two tests of the wilds have no plan to compare with; they move the
 * hero along a route and check where he ends up. Distances to Land are negative inside it and
 * positive out at sea.
 */
namespace Tundrel.Game.Tests;

public sealed class IslandLayoutTests
{
    /// <summary>
    /// Looked up by scene name, because attribute arguments must be constants and cannot hold a
    /// recipe or plan.
    /// </summary>
    private static readonly Dictionary<string, (SceneRecipe Scene, GroundPlan Plan)> Islands = new()
    {
        [SceneName.FirstIsland] = (FirstIsland.Scene, FirstIslandGround.Ground.Plan),
        [SceneName.SecondIsland] = (SecondIsland.Scene, SecondIslandGround.Ground.Plan),
    };

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    public void The_shore_has_no_gap_through_which_the_hero_could_leave(string island)
    {
        var (scene, plan) = Islands[island];
        using var pilot = Pilot.StartOn(scene);

        var jetty = Harbour.Opening(FirstIslandPlaces.Dock).Grown(1); // It has walls, and a test, of its own.

        // 720 headings are half a degree apart, about 0.28 units at a radius of 32.
        foreach (var heading in Shapes.Circle(1, 720))
        {
            if (island == SceneName.FirstIsland && jetty.Contains(heading.XZ * 32))
                continue;
            // From the sea inwards, since cliffs and the pond have walls of their own.
            var ray = new Ray(heading * 45 + Vector3.Up * 5, -heading);
            // Starts 45 units out and 5 up and runs level to the middle, so the first hit is the
            // outermost wall on that heading.
            Assert.True(Physics.Cast(ray, 45, 1 << Layer.Water, out var wall), $"No wall towards {heading}.");
            // The wall may stand up to 1 unit inland or 1.5 units out to sea.
            Assert.InRange(plan.Land.DistanceTo(wall.Point.XZ), -1, 1.5f);
        }
    }

    [Theory]
    [InlineData(0, -16, Key.S)]
    [InlineData(12.8f, 7.4f, Key.W)]
    [InlineData(12, 13, Key.W)]
    public void Running_and_jumping_takes_the_hero_neither_to_sea_nor_up_or_down_a_cliff(float x, float z, Key key)
    {
        var plan = FirstIslandGround.Ground.Plan;
        using var pilot = Pilot.StartOn(FirstIsland.Scene).PutPlayerAt(plan.At(x, z));

        // The key is never released, so the hero keeps pushing in one direction through all five
        // jumps.
        pilot.App.Input.SetKey(key, down: true);
        for (int jumps = 0; jumps < 5; jumps++)
            pilot.Wait(0.9f).Player.character_jump!.Jump();
        // The longer wait lets the last jump end before the place is read.
        var place = pilot.Wait(1.5f).Player.Transform.Position;

        Assert.True(plan.Land.Contains(place.XZ));
        // Compares ground heights in the plan, so a hero still in the air cannot upset it; half a
        // unit allows for slopes but not for a cliff.
        Assert.Equal(plan.At(x, z).Y, plan.HeightAt(place.XZ), 0.5f);
    }

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    public void Every_resource_stands_on_level_ground_with_room_to_walk_up_to_it(string island)
    {
        var (scene, plan) = Islands[island];
        using var pilot = Pilot.StartOn(scene);
        // Closed areas would otherwise cut the paths searched below.
        Stage.FindAll<RestrictArea>().ForEach(wall => wall.ClearArea());
        pilot.Wait(3);
        List<Vector3> way = [];
        List<Collider> neighbours = [];

        Assert.All(
            Spawnable.GetAll(),
            resource =>
            {
                var place = resource.Transform.Position;
                // Six points 0.8 units around the resource must be within 0.15 of its own height.
                Assert.All(
                    Shapes.Circle(0.8f, 6),
                    rim => Assert.Equal(place.Y, plan.HeightAt((place + rim).XZ), 0.15f)
                );

                Physics.InSphere(place + Vector3.Up * 0.5f, 0.6f, 1 << Layer.Default, neighbours, triggers: false);
                Assert.DoesNotContain(neighbours, other => other.Owner != resource.Owner);

                Navigation.FindPath(pilot.Player.Transform.Position, place, areaMask: 1, way);
                // A path to a place that cannot be reached may stop short, so its last point has
                // to be near enough to use the resource. An empty path fails here too, through the
                // index.
                Assert.InRange(way[^1].DistanceTo(place), 0, resource.Require<Selectable>().use_range);
            }
        );
    }

    [Fact]
    public void The_ladder_of_the_landing_leads_to_the_painting_and_its_pool_is_swum_in()
    {
        using var pilot = Pilot
            .StartOn(WildIsland.Scene)
            .PutPlayerAt(WildLanding.At(WildIslandPlaces.Lookout) + new Vector3(-2, 0, -3));
        Stage.Find<Dialogue>()!.CloseDialog();

        // Nearest runs after the wait, as C# evaluates a call's receiver before its arguments.
        // Climbing on with W is enough to get the painting; no step here picks it up.
        pilot
            .Wait(0.5f)
            .Use(pilot.Nearest<Ladder>())
            .Hold(Key.W, 1.7f)
            .WaitUntil(() => pilot.Holds(Specials.Painting), 2);
        Assert.Equal(LandingModels.LookoutHeight, pilot.Player.Transform.Position.Y, 0.2f);

        pilot.Hold(Key.S, 1.2f).Wait(1).WalkTo(WildLanding.At(WildIslandPlaces.Pool));
        Assert.True(pilot.Player.IsSwimming());
        Assert.False(pilot.WalkTo(WildLanding.At(WildIslandPlaces.Start)).Player.IsSwimming());
    }

    [Fact]
    public void The_boat_ferries_the_hero_out_of_the_wilds_and_back_to_beside_it()
    {
        using var pilot = Pilot.StartOn(WildIsland.Scene);

        pilot.Click(WildLanding.At(WildIslandPlaces.Boat)).WaitFor(SecondIsland.Scene);
        TheGame.GoToScene(WildIsland.Name, 1);
        // The two extra seconds would show it if arriving beside the boat set off another
        // crossing.
        pilot.WaitFor(WildIsland.Scene).Wait(2);

        Assert.Equal(WildIsland.Name, Stage.ActiveName);
        Assert.True(pilot.DistanceTo(WildLanding.At(WildIslandPlaces.Start)) < 0.1f);
    }
}
