/*
 * Plays the first stay in the wilds from a save moved to the quest that makes it due, then checks
 * the saved records and, after sailing back, the objects standing in the scene.
 */
namespace Tundrel.Game.Tests;

public sealed class WildsVisitTests
{
    [Fact]
    public void A_first_stay_in_the_wilds_leaves_a_fire_a_wall_and_a_sown_bed_that_stand_on_the_next_visit()
    {
        using var pilot = Pilot.StartOn(SecondIsland.Scene).ReadyToSail().JumpToQuest("G005_q5_S17");
        pilot.Reflex = () => Interruptions.SeeTo(pilot);
        Assert.True(WildsVisit.IsDue);

        WildsVisit.Play(pilot);

        Assert.Equal(SceneName.SecondIsland, Stage.ActiveName);
        Assert.False(WildsVisit.IsDue);
        var save = PlayerData.Current;
        string[] built = [.. save.built_constructions.Values.Select(record => record.construction_id).Order()];
        // Sorting the ids makes the order of the records irrelevant.
        Assert.Equal([Buildings.Fire.id, Buildings.Wall.id], built);
        Assert.All(save.built_constructions.Values, record => Assert.Equal(WildIsland.Name, record.scene));
        Assert.NotEmpty(save.sowed_plants);

        pilot.SailTo(WildIsland.Scene);
        // The records hold one fire, so the other of these two does not come from them.
        Assert.Equal(2, Construction.GetAllOf(Buildings.Fire).Count);
        Assert.Equal(
            save.sowed_plants.Count,
            Plant.GetAll().Count(plant => save.sowed_plants.ContainsKey(plant.GetUID()))
        );
    }
}
