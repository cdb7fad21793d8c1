namespace Tundrel.Content;

/// <summary>The wildlife of the first island. Only the crabs start a fight, and they keep to their own beach.</summary>
public static class FirstIslandCreatures
{
    /// <summary>The captain stands and fights whatever is in reach, so a den must stay empty until he has left.</summary>
    private const float RestSeconds = 35;

    public static void Build()
    {
        var ground = FirstIslandGround.Ground;
        Spawner[] fighters =
        [
            Creatures.Crab.Den("is1_crab_01", FirstIslandPlaces.CrabBeach, radius: 1),
            Creatures.Crab.Den("is1_crab_02", ground.At(-13, -18), radius: 1),
            Creatures.Crab.Den("is1_crab_03", ground.At(-20, -13), radius: 1),
            Creatures.Boar.Den("is1_boars", FirstIslandPlaces.Woods, count: 2),
        ];
        foreach (var den in fighters)
            den.spawn_interval = RestSeconds;
        Creatures.Hare.Den("is1_hares_meadow", ground.At(8, -8));
        Creatures.Hare.Den("is1_hares_woods", ground.At(-9, 1));
        Creatures.Gull.Place("is1_gull_01", ground.At(6, -15.5f));
        Creatures.Gull.Place("is1_gull_02", ground.At(-6, -17.5f)).Owner.Calls(Sounds.Gull, 11);
        Creatures.Gull.Place("is1_gull_03", ground.At(21, -9));
    }
}
