/*
 * Leaves the hero idle on each of three islands for twenty seconds, in which no attack on him may
 * be under way, then checks that there are dens, that all are full and that no wild animal stands
 * lower than -0.15.
 */
namespace Tundrel.Game.Tests;

public sealed class HabitatTests
{
    [Theory]
    [InlineData(SceneName.FirstIsland)]
    [InlineData(SceneName.SecondIsland)]
    [InlineData(WildIsland.Name)]
    public void Every_den_fills_on_dry_land_and_the_start_is_left_in_peace(string island)
    {
        using var pilot = Pilot.StartOn(GameContent.Scenes.Single(scene => scene.Name == island));

        Assert.False(pilot.TryWaitUntil(pilot.Player.Combat.IsAttackerHasAttack, 20));

        Assert.NotEmpty(Stage.FindAll<Spawner>());
        Assert.All(Stage.FindAll<Spawner>(), den => Assert.True(den.IsFull(), den.GetUID()));
        Assert.All(
            Stage.FindAll<AnimalWild>(),
            animal => Assert.True(animal.Transform.Position.Y > -0.15f, $"{animal.Owner} wades")
        );
    }
}
