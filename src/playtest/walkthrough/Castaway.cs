namespace Tundrel.Playtest;

/// <summary>The first minutes ashore, by pointer and keys alone.</summary>
public static class Castaway
{
    /// <summary>Fells a tree, mines a rock, picks up the dagger and wins a fight. Gives the uids of the tree and the rock.</summary>
    public static string[] FindFeet(Pilot pilot)
    {
        string[] cleared = [Clear(pilot, Groups.Axes), Clear(pilot, Groups.Pickaxes)];
        if (!pilot.Holds(Weapons.Dagger))
            pilot.PickUp(pilot.Nearest<Item>(item => item.data == Weapons.Dagger));
        pilot.Fight(pilot.Nearest<Character>(creature => creature.data == Creatures.Crab).Require<Destructible>());
        return cleared;
    }

    /// <summary>Works the nearest tree or rock that asks for a kind of tool, and gives its uid.</summary>
    public static string Clear(Pilot pilot, GroupData tool)
    {
        var source = pilot.Nearest<Destructible>(thing => thing.required_item == tool && thing.xp_type != "");
        pilot.Harvest(source);
        return source.GetUID();
    }
}
