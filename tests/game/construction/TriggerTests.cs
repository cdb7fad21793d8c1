/*
 * Places things around one spot on a clearing, or a way ashore on the first island, and checks
 * what happens when the player passes, stops or leaves. Most tests set the player down directly
 * and let a short time run, because the outcome depends on how long he stays within reach.
 */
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
        // Without grown fruit the bush would have nothing to pick, and the zero berries below
        // would prove nothing.
        Stage.Find<Plant>()!.GrowFruit();

        // The target, (0, 0, 8), lies beyond the shell at (0, 0, 4), so the player crosses the
        // spot without stopping there.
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
        // Long enough for the triggers to notice the player, yet too short for either target to be
        // harvested before it is destroyed.
        pilot.Wait(0.15f);

        plant.Owner.Destroy();
        UniqueID.GetByID("tree")!.Destroy();
        pilot.Wait(2);

        Assert.False(pilot.Holds(Foods.Berries) || pilot.Holds(Materials.Wood));
    }

    [Fact]
    public void Only_a_player_who_stays_on_the_way_ashore_is_put_ashore()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var way = new SceneObject("Way ashore").At(FirstIslandPlaces.Crossroads).WithZone(1).With(new Selectable());
        var sign = way.Child("Sign");
        // The sign starts hidden, so its appearance shows that the wait has begun.
        sign.Active = false;
        way.Add(new TriggerAutoConstruct { typeAction = ConstructActionType.Get_Out_Ship, objFX = sign });
        pilot.Frame().Player.SetPositionTo(FirstIslandPlaces.Crossroads);

        // The player steps 3 units aside as soon as the sign shows. A second later he must still
        // be about there, which means that leaving cancelled the move.
        pilot.WaitUntil(() => sign.Active, 2).PutPlayerAt(FirstIslandPlaces.Crossroads + Vector3.Left * 3).Wait(1);
        Assert.InRange(pilot.DistanceTo(FirstIslandPlaces.Crossroads), 2, 4);

        pilot.PutPlayerAt(FirstIslandPlaces.Crossroads);
        pilot.WaitUntil(() => pilot.DistanceTo(FirstIslandPlaces.Crossroads) > 5, 2);
    }
}
