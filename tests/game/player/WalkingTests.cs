/*
 * Tests walking, from single clicks, keys and drags on the clearing to long random walks over
 * whole islands. The clearing tests send input through the Pilot and compare speed, heading,
 * animation and final place. The island tests load a real scene: one has Navigation find a path
 * and lets the hero follow it, the other searches the air around each fog wall for a gap. In the
 * clearing tests a run is 4 units a second, and the waits are chosen to suit.
 */
namespace Tundrel.Game.Tests;

public sealed class WalkingTests
{
    [Fact]
    public void A_click_behind_a_rock_makes_the_hero_turn_run_round_it_and_stop_on_the_spot()
    {
        // The rock has a radius of 1.2 and sits halfway on the straight line to the spot, so only
        // a detour gets there.
        using var pilot = Pilot.StartOnClearing(() => new SceneObject("Rock").At(3.5f, 0, 0).Solid(1.2f));
        var (hero, spot) = (pilot.Player, new Vector3(7, 0, 0));

        pilot.Click(spot).Wait(0.5f);
        Assert.Equal("Run", pilot.HeroState);
        Assert.Equal(4, hero.GetMove().Flat.Length(), 0.2f);
        Assert.InRange(hero.Transform.Forward.AngleTo(hero.GetMove().Flat), 0, 15);

        // The extra half second gives the animation time to settle from running to idle.
        pilot.WaitUntil(() => !hero.IsAutoMove(), 2).Wait(0.5f);
        Assert.InRange(pilot.DistanceTo(spot), 0, 0.35f);
        Assert.Equal("Idle", pilot.HeroState);
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(null, -1, 0)]
    public void A_key_or_a_drag_takes_over_a_clicked_walk_at_once(Key? key, float x, float z)
    {
        using var pilot = Pilot.StartOnClearing();
        var hero = pilot.Player;
        pilot.Click(new Vector3(8, 0, 0)).Wait(0.4f);

        // A null key stands for a drag of 30 to the left, which must have the same result as the A
        // key.
        if (key is { } held)
            pilot.App.Input.SetKey(held, down: true);
        else
            pilot.PressAt(new(700, 300)).PointAt(new(670, 300));
        pilot.Wait(0.4f);

        Assert.False(hero.IsAutoMove());
        Assert.Equal("Run", pilot.HeroState);
        // The expected velocity is the direction of the key times the run speed of 4.
        Assert.InRange(hero.GetMove().Flat.DistanceTo(new Vector3(x, 0, z) * 4), 0, 0.3f);
        Assert.InRange(hero.Transform.Forward.AngleTo(new(x, 0, z)), 0, 10);
    }

    [Fact]
    public void A_clicked_walk_goes_on_after_a_step_down()
    {
        // The ledge is 6 wide around X 5, so the hero starts on top near one edge and has to step
        // down near X 8, with the goal on the ground beyond.
        using var pilot = Pilot.StartOnClearing(() =>
            new SceneObject("Ledge").OnLayer(Layer.Floor).At(5, 0, 0).Solid(6, 0.3f, 6)
        );
        var goal = new Vector3(11, 0, 0);

        pilot.PutPlayerAt(new(2.5f, 0.3f, 0)).Click(goal).Wait(3.5f);

        Assert.InRange(pilot.DistanceTo(goal), 0, 0.4f);
    }

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    [InlineData(WildIsland.Name)]
    public void A_walk_to_any_place_with_a_path_arrives_without_sticking_on_scenery(string island)
    {
        using var pilot = Pilot.StartOn(GameContent.Scenes.Single(scene => scene.Name == island));
        // Whatever could block, move or distract the hero is cleared away, leaving the scenery.
        // The spawners go first, so that they do not replace the creatures removed after them.
        Stage.FindAll<Spawner>().ForEach(den => den.Remove());
        Stage.FindAll<Character>().ForEach(creature => creature.Owner.Destroy());
        Stage.FindAll<TriggerAction>().ForEach(trigger => trigger.Remove());
        Stage.FindAll<ExitZone>().ForEach(exit => exit.Remove());
        Stage.FindAll<Item>().ForEach(find => find.Owner.Destroy());
        Stage.FindAll<TeleportCtrl>().ForEach(ring => ring.Remove());
        Stage.FindAll<TriggerSignal>().ForEach(tripwire => tripwire.Remove());
        // The fixed seed picks the same series of places in each run, so a failure can be
        // repeated.
        var (hero, random) = (pilot.Player, new RandomSource(3));
        List<Vector3> corners = [];

        // The loop header counts nothing: a place without floor or without a complete path is
        // skipped and does not use up one of the 60 walks.
        for (int walks = 0; walks < 60; )
        {
            // The point lies up to 12 units away and 10 above the hero, and a ray of 20 looks for
            // floor from there, so ground up to 10 below him is found too.
            var aim = hero.Transform.Position + (random.InsideUnitCircle * 12).AtHeight(10);
            if (
                !Physics.Cast(new Ray(aim, Vector3.Down), 20, 1 << Layer.Floor, out var floor, triggers: false)
                || Navigation.FindPath(hero.Transform.Position, floor.Point, 1, corners) != PathResult.Complete
            )
                continue;
            walks++;
            // Gauges that run down over time are refilled, so that a late walk has the same
            // conditions as the first.
            foreach (var gauge in hero.Attributes.attributes)
                hero.Attributes.ResetAttribute(gauge.type);
            // The goal is the last corner of the path, not the floor point, because the path may
            // end a little way from what was asked for.
            pilot.WaitUntilFree().Player.MoveTo(corners[^1]);
            Assert.True(
                pilot.TryWaitUntil(() => !hero.IsAutoMove(), 40) && pilot.DistanceTo(corners[^1]) < 0.5f,
                $"Stuck at {hero.Transform.Position:F2} on the way {string.Join(' ', corners.Select(corner => $"{corner:F2}"))}"
            );
        }
    }

    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    public void No_leap_from_a_height_gets_over_or_round_a_wall_of_fog(string island)
    {
        using var pilot = Pilot.StartOn(GameContent.Scenes.Single(scene => scene.Name == island));

        Assert.All(
            Stage.FindAll<RestrictArea>(),
            wall =>
            {
                // The two points lie 6 units up and 1.2 to either side of the wall, so joining
                // them means passing over it or round its ends.
                var (aloft, across) = (wall.Transform.Position + Vector3.Up * 6, wall.Transform.Forward * 1.2f);
                Assert.False(CanGlide(aloft - across, aloft + across), wall.group);
            }
        );
    }

    /// <summary>Whether something as wide as the hero gets from one point to another at that height, by any way near.</summary>
    private static bool CanGlide(Vector3 from, Vector3 to)
    {
        // The search is breadth-first over a level grid of 0.3, with cells counted from the start
        // point. Detour bounds it to 25 units around the start, so it ends even in open air.
        const float Step = 0.3f;
        const float Detour = 25;
        float radius = PlayerCharacter.GetFirst()!.GetColliderRadius();
        List<Collider> touched = [];
        // A cell is marked as seen when it is queued, not when it is visited, so none is queued
        // twice.
        HashSet<(int, int)> seen = [(0, 0)];
        Queue<(int X, int Z)> open = new(seen);
        while (open.TryDequeue(out var cell))
        {
            var place = from + new Vector3(cell.X, 0, cell.Z) * Step;
            Physics.InSphere(place, radius, ~0, touched, triggers: false);
            if (touched.Count > 0 || place.DistanceTo(from) > Detour)
                continue;
            // A grid point lies at most about 0.21 from any place, so a goal in the open is caught
            // within one step of 0.3.
            if (place.DistanceTo(to) < Step)
                return true;

            var (x, z) = cell;
            // Add returns true only for a cell not yet in the set, so one call both filters the
            // neighbours and marks them.
            foreach (var next in new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) }.Where(seen.Add))
                open.Enqueue(next);
        }
        // A start inside something solid would end the search at once and look like a perfect
        // wall. Requiring more than 100 cells rules out that empty success.
        Assert.True(seen.Count > 100, $"There is no open air at {from}.");
        return false;
    }
}
