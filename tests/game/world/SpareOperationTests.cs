/*
 * Drives less travelled paths of the world code, mostly by calling them directly, and reads the
 * scene or the saved data for the outcome. Each test starts its own Pilot, and the tests here have
 * only the constant Site in common. Some vary the settings of a definition or component and check
 * the numbers that follow. Others take away a tool, a target, an effect or the hero, and check
 * that play carries on.
 */
namespace Tundrel.Game.Tests;

/// <summary>Operations of the world that no scene calls, and the mistakes of authors that it forgives.</summary>
public sealed class SpareOperationTests
{
    private static readonly Vector3 Site = new(0, 0, 9);

    [Fact]
    public void Any_kind_of_definition_is_placed_counted_and_destroyed()
    {
        using var pilot = Pilot.StartOnClearing();
        IdData[] kinds = [Materials.Wood, Plants.Carrot, Buildings.Wall, Creatures.Hare, Resources.Rock.Data];

        foreach (var kind in kinds)
        {
            var placed = SObject.Create(kind, Site)!;
            // The second count is taken 18 units away, so it shows that the range is respected and
            // not merely that the object exists.
            Assert.Equal((1, 0), (SObject.CountSceneObjects(kind, Site, 1), SObject.CountSceneObjects(kind, -Site, 1)));
            // A definition may produce a Craftable, a Destructible or both, so both removals are
            // tried and a missing component is skipped.
            placed.Find<Craftable>()?.Destroy();
            placed.Find<Destructible>()?.KillNoLoot();
            pilot.WaitUntil(() => SObject.CountSceneObjects(kind) == 0, 4);
        }
        Assert.Null(SObject.Create(new LootData { item = Materials.Stone, probability = 0 }, Site));
        // A quantity of 3 gives one item holding a stack of three, not three items.
        Assert.Equal(
            3,
            SObject.Create(new LootData { item = Materials.Stone, quantity = 3 }, Site)!.Require<Item>().quantity
        );
    }

    [Fact]
    public void A_table_drops_buildings_plants_and_spawnables_and_a_chest_pool_draws_by_weight()
    {
        var pool = new Lootpool { items = [new(Materials.Wood, 3), new(Materials.Stone, 1)] };
        using var pilot = Pilot.StartOnClearing(() => DigSpots.Mound.Place("mound", Site).Add(pool));
        var mound = Pilot.WithUid<Destructible>("mound");

        // Replaces the mound's own loot with definitions that are not items, so that one
        // SpawnLoots call must create a building, a plant and a spawnable.
        mound.loots = [Buildings.Lure, Plants.Carrot, Resources.Rock.Data];
        mound.SpawnLoots();
        Assert.All(mound.loots, kind => Assert.Equal(1, SObject.CountSceneObjects(kind)));

        for (int draw = 0; draw < 200; draw++)
            mound.SpawnChestLoot(pool.itemsInPool);
        // A rate of 0 must yield nothing, which the total below confirms.
        mound.SpawnChestLoot([Materials.Coal], rate: 0);
        mound.SpawnLoot([Materials.Hide, Materials.Hide]);
        // Weights of 3 and 1 give wood three draws in four, so about 150 of 200. The margin of 20
        // is a little over three standard deviations, so a chance failure is rare.
        Assert.InRange(Item.GetAllOf(Materials.Wood).Count, 130, 170);
        // The 200 draws and the two hides make 202, with no coal; equal items stay separate
        // objects.
        Assert.Equal(202, Item.GetAll().Count);
    }

    [Fact]
    public void Regrowth_may_scatter_turn_and_scale_but_not_crowd()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            // The rocks stand at 6 and 4 units to the right, so each has the other within its
            // range of 5. Two rocks leave room under a limit of 3 but already fill a limit of 2.
            foreach (var (uid, most) in new[] { ("roomy", 3), ("crowded", 2) })
            {
                var regrowth = Resources.Rock.Place(uid, Site + Vector3.Right * most * 2).Require<Regrowth>();
                (regrowth.type, regrowth.range, regrowth.max, regrowth.random_scale) = (
                    RegrowthType.OnCreate,
                    5,
                    most,
                    true
                );
            }
        });

        // With the OnCreate type the record appears without any harvest, and only the roomy rock
        // may make one.
        var record = Assert.Single(PlayerData.Current.world_regrowth).Value;

        Assert.Equal("roomy", record.uid);
        // The lower bound shows that the new position was scattered and is not simply the rock's
        // own.
        Assert.InRange(Pilot.WithUid<Regrowth>("roomy").Transform.Position.DistanceTo(record.pos), 0.01f, 5);
        Assert.Equal(1, record.scale, 0.25f);
        Assert.NotEqual(1, record.scale);
    }

    [Fact]
    public void The_outline_builder_copies_the_model_and_shows_it_on_hover()
    {
        var glow = new Material { Color = Hues.Gold };
        using var pilot = Pilot.StartOnClearing(() => Buildings.Wall.Place("wall", Site));
        var wall = Pilot.WithUid<Selectable>("wall");
        (wall.generate_outline, wall.outline_material) = (true, glow);

        // The outline reuses the wall's mesh with the glow material, and stays hidden until the
        // wall is hovered.
        wall.GenerateAutomaticOutline();

        Assert.False(wall.outline!.Active);
        Assert.Same(BuildingModels.Wall.Mesh, wall.outline.Require<MeshView>().Mesh);
        Assert.Same(glow, wall.outline.Require<MeshView>().SharedMaterials[0]);
        wall.SetHover(true);
        Assert.True(wall.outline.Active);
    }

    [Fact]
    public void A_ghost_turned_by_hand_snaps_to_a_quarter_turn()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.Crafting.CraftBuildMode(Buildings.Door);
        var ghost = pilot.Player.Crafting.GetCurrentBuildable()!;

        ghost.RotateManually(70);
        // Aiming comes after the turn, so the angle is read once the ghost has been placed again.
        // From 70 degrees the nearest quarter turn is 90.
        pilot.AimAt(Site / 3);

        Assert.Equal(90, ghost.Transform.Rotation.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_zone_knows_its_inside_and_reports_the_hero_coming_and_going()
    {
        using var pilot = Pilot.StartOn(WildIsland.Scene);
        var zone = Zone.Get("wild_landing")!;
        List<string> crossings = [];
        // The handlers may receive null, so such crossings are noted as empty words and filtered
        // out before the comparison.
        zone.onEnter += who => crossings.Add(who is null ? "" : "in");
        zone.onExit += who => crossings.Add(who is null ? "" : "out");

        pilot.PutPlayerAt(WildLanding.At(new(-12.5f, 0, 0.5f))).PutPlayerAt(WildLanding.At(WildIslandPlaces.Start));

        // The hero starts inside the zone, so leaving is reported before entering.
        Assert.Equal(["out", "in"], crossings.Where(word => word != ""));
        Assert.True(zone.IsInside(zone.PickRandomPosition()));
        // The point is 9 units above the landing: IsInside takes height into account, and
        // IsInsideXZ ignores it.
        Assert.Equal(
            (false, true),
            (zone.IsInside(WildLanding.At(Vector3.Up * 9)), zone.IsInsideXZ(WildLanding.At(Vector3.Up * 9)))
        );
        Assert.Null(Zone.GetNearest(Site, 5));
    }

    [Fact]
    public void A_verb_whose_tool_or_target_goes_during_the_wait_does_no_harm()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            DigSpots.Mound.Place("mound", Vector3.Forward);
            Plants.BerryBush.Place("bush", Vector3.Right, Plants.Grown);
        });
        var (hero, bush) = (pilot.Give(Tools.Shovel).Player, Pilot.WithUid<Plant>("bush"));
        hero.EquipItemByGroup(Groups.Shovels);

        ObjectVerbs.Dig.DoAction(hero, Pilot.WithUid<Selectable>("mound"));
        // The shovel goes after the dig has begun, and the mound is still dug up. Removing it
        // before DoAction would test something else.
        hero.Inventory.RemoveEquipItem(EquipSlot.Hand);
        // The bush needs fruit before the harvest starts, or there would be nothing to lose during
        // the wait.
        pilot.WaitUntil(() => DigSpot.GetAll().Count == 0, 2).WaitUntil(bush.HasFruit, 2);

        ObjectVerbs.Harvest.DoAction(hero, bush.selectable!);
        // Fruit and bush both vanish while the harvest is pending, so its delayed end must cope
        // with the loss and give no berries.
        bush.fruit = null;
        bush.Kill();
        Assert.False(pilot.Wait(1).Holds(Foods.Berries));
    }

    [Fact]
    public void A_placed_building_that_animates_but_has_no_build_animation_keeps_its_model()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            var kiln = Buildings.Kiln.Place("kiln", Site);
            // Points the building's model at the object that holds the animator, and the check
            // after the start shows that this object was not switched off.
            kiln.Require<Buildable>().model = kiln.RequireInChildren<Animator>().Owner;
        });

        Assert.True(Pilot.WithUid<Buildable>("kiln").model!.Active);
    }

    [Fact]
    public void The_world_runs_without_a_hero_a_manager_panels_or_looks()
    {
        var bare = new SceneRecipe(
            "Bare",
            () =>
            {
                Resources.Tree.Place("tree", Site);
                Materials.Wood.Place("wood", Site);
                Buildings.Fire.Place("fire", Site);
                Plants.Carrot.Place("carrot", Site, 0);
                // Both effect objects are cleared here, so OnAdsRestore below has to work without
                // them.
                var aura = Auras.WindStone.Place("aura", Site).Require<BonusAura>();
                (aura.effectStatue, aura.OffEffectStatue) = (null, null);
                Buildings.Chest.Place("chest", Site);
                Buildings.Pot.Place("pot", Site);
            }
        );
        using var pilot = Pilot.StartOn(bare, new PilotOptions { ExtraScenes = [bare] });

        Pilot.WithUid<BonusAura>("aura").OnAdsRestore();
        // This character belongs to no scene and there are no panels to open, so the call passes
        // if it simply returns.
        Pilot.WithUid<Storage>("chest").OpenStorage(new PlayerCharacter());
        Pilot.WithUid<MixingPot>("pot").OnUse(new PlayerCharacter());
        Pilot.WithUid<Destructible>("tree").TakeDamage(100);
        // Leaves time for the tree to fall and be removed; the fire still burning shows that the
        // world kept running.
        pilot.Wait(2);

        Assert.True(Pilot.WithUid<Firepit>("fire").IsOn());
        Assert.Null(UniqueID.GetByID("tree"));
    }
}
