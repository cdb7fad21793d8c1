namespace Tundrel.Content;

/// <summary>The creatures round the landing in the wilds: friends inside the wall, game beyond it.</summary>
public static class WildIslandCreatures
{
    private const float RestSeconds = 30;

    public static void Build()
    {
        Creatures.Dog.Place("wild_dog", new(3, 0, -3));
        Creatures.Tortoise.Place("wild_tortoise", new(-4, 0, 3));
        Creatures.Gull.Place("wild_gull_01", new(4, 0, -10));
        Creatures.Gull.Place("wild_gull_02", new(-4, 0, -10));
        Creatures.Rat.Den("wild_rats", new(-11, 0, 4), radius: 1).spawn_interval = RestSeconds;
        Creatures.Hare.Den("wild_hares", new(-9, 0, 14), count: 2).spawn_interval = RestSeconds;
        Creatures.Boar.Den("wild_boars", new(2, 0, 19), count: 2).spawn_interval = RestSeconds;
    }
}
