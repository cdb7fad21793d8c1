namespace Tundrel.Content;

/// <summary>The wildlife of the first island. Only the crabs start a fight, and they keep to their own beach.</summary>
public static class FirstIslandCreatures
{
    public static void Build()
    {
        var ground = FirstIslandGround.Ground;
        Creatures.Crab.Den("is1_crab_01", FirstIslandPlaces.CrabBeach, radius: 1);
        Creatures.Crab.Den("is1_crab_02", ground.At(-13, -18), radius: 1);
        Creatures.Crab.Den("is1_crab_03", ground.At(-20, -13), radius: 1);
        Creatures.Boar.Den("is1_boars", FirstIslandPlaces.Woods, count: 2);
        Creatures.Hare.Den("is1_hares_meadow", ground.At(8, -8));
        Creatures.Hare.Den("is1_hares_woods", ground.At(-9, 1));
        Creatures.Gull.Place("is1_gull_01", ground.At(6, -15.5f));
        Creatures.Gull.Place("is1_gull_02", ground.At(-6, -17.5f)).Owner.Calls(Sounds.Gull, 11);
        Creatures.Gull.Place("is1_gull_03", ground.At(21, -9));
    }
}
