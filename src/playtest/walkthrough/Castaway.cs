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

    /// <summary>Works the nearest tree or rock that asks for a kind of tool and is in reach on foot, and gives its uid.</summary>
    public static string Clear(Pilot pilot, GroupData tool)
    {
        var source =
            Stage
                .FindAll<Destructible>()
                .Where(thing => thing.required_item == tool && thing.xp_type != "")
                .OrderBy(thing => pilot.DistanceTo(thing.Transform.Position))
                .FirstOrDefault(thing =>
                    pilot.CanWalkNear(thing) && pilot.KeepsClearOfPassages(thing.Transform.Position)
                )
            ?? throw new PilotException($"Nothing for {tool.title} can be walked to.");
        pilot.Harvest(source);
        return source.GetUID();
    }
}
