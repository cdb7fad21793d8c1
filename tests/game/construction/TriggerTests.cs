namespace Tundrel.Game.Tests;

public sealed class TriggerTests
{
    private static readonly Vector3 Spot = new(0, 0, 4);

    [Fact]
    public void A_bush_is_picked_by_stopping_and_a_shell_by_walking_over_it()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Forage.Berries("bush", Spot + Vector3.Right);
            Forage.Underfoot(Materials.Shell, "shell", Spot);
        });
        Stage.Find<Plant>()!.GrowFruit();

        pilot.Click(Spot * 2).Wait(3);
        Assert.Equal((1, 0), (pilot.Count(Materials.Shell), pilot.Count(Foods.Berries)));

        pilot.PutPlayerAt(Spot).WaitUntil(() => pilot.Holds(Foods.Berries), 3);
    }

    [Fact]
    public void A_second_weapon_of_a_kind_is_left_lying()
    {
        using var pilot = Pilot.StartOnClearing(() => Forage.Underfoot(Weapons.Dagger, "dagger", Spot));

        pilot.Give(Weapons.Dagger).PutPlayerAt(Spot).Wait(0.5f);

        Assert.Single(Item.GetAllOf(Weapons.Dagger));
    }

    [Fact]
    public void A_target_that_is_destroyed_during_the_wait_is_left_alone()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Forage.Berries("bush", Spot + Vector3.Right);
            Resources.Tree.Place("tree", Spot + Vector3.Left * 1.2f);
        });
        var plant = Stage.Find<Plant>()!;
        plant.GrowFruit();
        pilot.Player.SetPositionTo(Spot);
        pilot.Wait(0.15f);

        plant.Owner.Destroy();
        UniqueID.GetByID("tree")!.Destroy();
        pilot.Wait(2);

        Assert.False(pilot.Holds(Foods.Berries) || pilot.Holds(Materials.Wood));
    }
}
