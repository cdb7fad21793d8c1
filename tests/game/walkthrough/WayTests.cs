/*
 * Sends the hero nine units ahead by clicks, past a tortoise 2.5 units along the way, once in the
 * open and once with a solid tent narrowing the way round.
 */
namespace Tundrel.Game.Tests;

public sealed class WayTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(-0.9f, true)]
    public void A_walk_by_clicks_gets_round_a_tortoise_that_stands_still_in_the_way(float east, bool besideATent)
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            if (besideATent)
                new SceneObject("Tent").At(1.6f, 0, 4.5f).Solid(3, 1.5f, 3);
        });
        var goal = pilot.Player.Transform.Position + new Vector3(0, 0, 9);
        // A wandering tortoise could clear the way by itself.
        pilot.Summon(Creatures.Tortoise, east, 2.5f).Require<AnimalWild>().wander = WanderBehavior.None;

        pilot.WalkTo(goal);

        Assert.InRange(pilot.DistanceTo(goal), 0, 0.6f);
    }
}
