/*
 * Places two dens and four single animals at positions counted from the landing's centre, then
 * hangs them under the landing, so that they move and wake with it when Landfall sets it down.
 */
namespace Tundrel.Content;

/// <summary>The creatures of the landing in the wilds: friends inside the wall, game beyond it.</summary>
public static class WildIslandCreatures
{
    private const float RestSeconds = 30;

    public static void Build(SceneObject landing)
    {
        Spawner[] dens =
        [
            Creatures.Rat.Den("wild_rats", new(-11, 0, 4), radius: 1),
            Creatures.Hare.Den("wild_hares", new(-9, 0, 13), count: 2, radius: 1),
        ];
        foreach (var den in dens)
            den.spawn_interval = RestSeconds;

        Component[] residents =
        [
            Creatures.Dog.Place("wild_dog", new(3, 0, -3)),
            Creatures.Tortoise.Place("wild_tortoise", new(-6, 0, 4)),
            Creatures.Gull.Place("wild_gull_01", new(4.5f, 0, -8.8f)),
            Creatures.Gull.Place("wild_gull_02", new(-4, 0, -9)),
            .. dens,
        ];
        // This runs before Landfall moves the landing, so the positions above still hold as
        // offsets from its centre.
        foreach (var resident in residents)
            resident.Owner.SetParent(landing);
    }
}
