/*
 * Checks how selectable objects are found, where the hero may use them, and what remains of them
 * when culled. Thing supplies objects that differ only in type and in distance east of Site, so
 * the result of a search can be traced to one of those two. The culling test switches one object
 * off and on again and compares the searches in between.
 */
namespace Tundrel.Game.Tests;

public sealed class SelectableTests
{
    private static readonly Vector3 Site = new(0, 0, 12);

    [Fact]
    public void A_surface_yields_to_what_stands_near_it_and_a_range_excludes_its_limit()
    {
        using var pilot = Pilot.StartOnClearing();
        var surface = Thing(0.5f, SelectableType.InteractSurface);
        var plain = Thing(2.25f);
        var scenery = Thing(-0.25f, SelectableType.CantInteract);
        // Without the group, the nearest object drops out of the group search below, which must
        // then settle for the surface.
        scenery.RemoveGroup(Groups.Water);

        Assert.Same(scenery, Selectable.GetNearest(Site));
        Assert.Same(surface, Selectable.GetNearestInFront(Site, Vector3.Right, range: 5, angleThreshold: 45));
        // The plain object is the farthest, at 2.25 units, yet it wins because the other two types
        // are passed over. A range equal to its distance finds nothing.
        Assert.Same(plain, Selectable.GetNearestAutoInteract(Site));
        Assert.Null(Selectable.GetNearestAutoInteract(Site, 2.25f));
        Assert.Same(surface, Selectable.GetNearestGroup([Groups.Fire, Groups.Water], Site));
    }

    [Fact]
    public void A_bounded_object_is_used_from_its_nearest_side_and_a_surface_where_it_is_tapped()
    {
        using var pilot = Pilot.StartOnClearing(() =>
            new SceneObject("Hall").At(Site).Solid(4, 2, 22).Add<Selectable>()
        );
        var hall = Assert.Single(Selectable.GetAll());
        // The hall is centred 12 units out and is 22 deep, so its near side lies at 12 - 11 = 1.
        // Measured to the centre it is out of range; measured to its bounds it is within reach.
        Assert.False(hall.IsInUseRange(pilot.Player));

        hall.type = SelectableType.InteractBound;
        Assert.True(hall.IsInUseRange(pilot.Player));
        Assert.Equal(1, hall.GetClosestInteractPoint(Vector3.Zero, click_pos: Site).Z, 0.01f);

        hall.type = SelectableType.InteractSurface;
        Assert.Equal(Site, hall.GetClosestInteractPoint(Vector3.Zero, click_pos: Site));
    }

    /// <summary>
    /// Culling only the scripts leaves the object visible, culling the whole object hides it, and
    /// always_run_scripts overrides both.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, true)]
    public void A_culled_object_is_found_by_no_search_and_runs_only_if_it_always_does(
        bool wholeObject,
        bool alwaysRuns,
        bool shows,
        bool runs
    )
    {
        using var pilot = Pilot.StartOnClearing(() => Materials.Wood.Place("log", Site));
        var log = Pilot.WithUid<Selectable>("log");
        var item = log.Require<Item>();
        log.always_run_scripts = alwaysRuns;
        // Hover is set first to show that culling clears it.
        log.SetHover(true);

        log.SetActive(false, wholeObject);

        Assert.Equal((shows, runs, runs), (log.Owner.Active, item.Running, log.AreScriptsActive()));
        Assert.False(log.IsHovered());
        Assert.Null(Selectable.GetByUID("log"));
        // Unlike GetByUID, GetAllNearest still returns a culled object.
        Assert.Same(log, Selectable.GetAllNearest(Vector3.Zero, Materials.Wood));

        log.SetActive(true, wholeObject);

        Assert.True(item.Running);
        Assert.Same(log, Selectable.GetByUID("log"));
    }

    [Fact]
    public void From_an_items_menu_a_merge_verb_acts_on_the_nearest_of_its_group_within_reach()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Kiln.Place("kiln", Site), wild: true);
        pilot.Give(Materials.IronOre).OpenItems().Wait(0.5f);
        var ore = Pilot.CellShowing(Materials.IronOre, InventoryPanel.Get(0)!)!;
        var melt = Materials.IronOre.actions.OfType<ActionFurnace>().Single();
        // The kiln is 12 units from the origin, so the verb is refused until the hero is moved to
        // within 1.5 units of it.
        Assert.False(melt.CanDoAction(pilot.Player, ore));

        pilot.PutPlayerAt(Site + Vector3.Back * 1.5f).Wait(2).Choose(melt.title, Materials.IronOre);

        Assert.True(Pilot.WithUid<Furnace>("kiln").HasItem());
    }

    private static Selectable Thing(float east, SelectableType type = SelectableType.Interact) =>
        new SceneObject("Thing")
            .At(Site + Vector3.Right * east)
            .Add(
                new Selectable
                {
                    type = type,
                    groups = [Groups.Water],
                    actions = [ObjectVerbs.Drink],
                }
            );
}
