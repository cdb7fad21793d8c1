/*
 * Checks the static searches by which component types find their own objects: by distance, by
 * definition, by uid and by loot. One test runs a table of searches through the same steps, and
 * the others set up scenes where a wrong candidate would be easy to return. Far lies 20 units from
 * the origin, which leaves room for decoys closer in.
 */
namespace Tundrel.Game.Tests;

public sealed class RegistryTests
{
    private static readonly Vector3 Far = new(0, 0, 20);

    /// <summary>
    /// Some definitions appear twice because one object carries several searchable components;
    /// wood, for example, is both an Item and a Craftable.
    /// </summary>
    [Fact]
    public void Each_registry_finds_its_own_kind_within_a_range_that_excludes_its_limit()
    {
        (IdData Kind, Func<Vector3, float, Component?> Search)[] searches =
        [
            (Materials.Wood, Item.GetNearest),
            (Materials.Wood, Craftable.GetNearest),
            (Plants.Carrot, Plant.GetNearest),
            (Buildings.Wall, Construction.GetNearest),
            (Buildings.Fire, Firepit.GetNearest),
            (Buildings.Fire, HeatSource.GetNearest),
            (Buildings.Kiln, Furnace.GetNearestInRange),
            (Buildings.Chest, Storage.GetNearest),
            (Buildings.Lure, Lure.GetNearest),
            (Creatures.Hare, Character.GetNearest),
            (Creatures.Tortoise, AnimalRide.GetNearest),
            (Resources.Rock.Data, Destructible.GetNearest),
        ];
        using var pilot = Pilot.StartOnClearing();

        foreach (var (kind, search) in searches)
        {
            var placed = SObject.Create(kind, Far)!;
            // The object is exactly 2 units from the search point, so a range of 2.1 finds it and
            // a range of 2 does not.
            Assert.Same(placed, search(Far + Vector3.Back * 2, 2.1f)?.Owner);
            Assert.Null(search(Far + Vector3.Back * 2, 2));

            placed.Destroy();
            // A frame passes before the registry is checked for being empty; a leftover would also
            // spoil the next row of the same kind.
            pilot.Frame();
            Assert.Null(search(Far, 5));
        }
    }

    [Fact]
    public void Searches_for_what_is_built_pass_over_ghosts_and_the_dead()
    {
        using var pilot = Pilot.StartOnClearing();
        var (wall, carrot) = (Construction.Create(Buildings.Wall, Far), Plant.Create(Plants.Carrot, Far, 0));
        // The ghost and the dead stand at 10 units, nearer than the live pair at 20, so a search
        // that failed to skip them would return the wrong object.
        Construction.CreateBuildMode(Buildings.Wall, Far / 2).buildable!.StartBuild(pilot.Player);
        Construction.Create(Buildings.Wall, Far / 2).Kill();
        Plant.Create(Plants.Carrot, Far / 2, 0).KillNoLoot();

        Assert.Same(wall, Construction.GetNearest(Vector3.Zero, Buildings.Wall));
        Assert.Same(carrot, Plant.GetNearest(Vector3.Zero));
        Assert.Equal((1, 1), (Construction.CountInRange(Vector3.Zero, 30), Plant.CountInRange(Vector3.Zero, 30)));
        // Craftable does not filter: it counts the standing wall, the ghost and the one just
        // killed, as no frame has passed since.
        Assert.Equal(3, Craftable.GetAllObjectsOf(Buildings.Wall).Count);
    }

    [Fact]
    public void What_is_made_at_run_time_is_found_by_its_uid_its_loot_and_its_den()
    {
        using var pilot = Pilot.StartOnClearing(() => Creatures.Hare.Den("den", -Far, count: 2));
        var rock = Spawnable.Create(Resources.Rock.Data, Far).Require<Spawnable>();
        var carrot = Plant.Create(Plants.Carrot, Far, 0);
        var den = Pilot.WithUid<Spawner>("den");
        var hare = pilot.WaitUntil(den.IsFull, 2).Nearest<Character>();

        Assert.Same(rock, Spawnable.GetByUID(rock.GetUID()));
        Assert.Same(carrot, Plant.GetByUID(carrot.GetUID()));
        Assert.Same(hare, Character.GetByUID(hare.GetUID()));
        Assert.Same(rock.Owner, Destructible.GetNearest(Vector3.Zero, Materials.Stone)?.Owner);
        Assert.Null(Destructible.GetNearest(Vector3.Zero, Materials.Doubloon)); // Dropped only by chance.
        Assert.Equal(2, den.CountObjectsInRange());
    }
}
