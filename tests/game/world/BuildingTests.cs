/*
 * Tests how the hero builds and how finished buildings behave. Apart from the plain check of grid
 * rotation, a test starts its own Pilot on a clearing, gets its building by hand, from
 * Construction.Create or in the setup callback, lets frames run, and checks the scene or
 * PlayerData. After QuitAndStartAgain the objects are looked up anew, because references taken
 * earlier belong to the scene that was left.
 */
namespace Tundrel.Game.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Setup callbacks place a building under this id so that the test can find it with
    /// Pilot.WithUid, also after a restart.
    /// </summary>
    private const string Uid = "building";

    /// <summary>
    /// Three units along Z; tests scale it for places further out, so Site * 2.5 lies at Z 7.5 and
    /// Site * 4 at Z 12.
    /// </summary>
    private static readonly Vector3 Site = new(0, 0, 3);

    /// <summary>
    /// Passes ids rather than the data objects, since xUnit can serialise strings and so list each
    /// recipe as a case of its own.
    /// </summary>
    public static TheoryData<string> Recipes =>
        [
            .. Catalog
                .Of<ConstructionData>()
                .Select(entry => entry.Value)
                .Where(data => data.HasGroup(Groups.Building))
                .Select(data => data.id),
        ];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Each_hand_recipe_is_chosen_placed_paid_for_and_still_there_after_a_restart(string id)
    {
        using var pilot = Pilot.StartOnClearing();
        var recipe = ConstructionData.Get(id)!;
        // Gives exactly the cost, so that empty pockets at the end prove the recipe was paid for
        // in full.
        foreach (var (item, count) in recipe.craft_items)
            pilot.Give(item, count);

        pilot.OpenRecipe(recipe).Click("Make").BuildAt(Site).QuitAndStartAgain();

        Assert.True(Assert.Single(Construction.GetAllOf(recipe)).Transform.Position.DistanceTo(Site) < 0.1f);
        Assert.DoesNotContain(recipe.craft_items.Keys, item => pilot.Holds(item));
    }

    [Fact]
    public void A_walls_ghost_snaps_to_the_grid_turns_red_over_a_rock_and_fits_beside_another_wall()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Resources.Rock.Place("rock", new Vector3(5, 0, 3));
            Buildings.Wall.Place(Uid, Site + Vector3.Right);
        });
        pilot.Give(Materials.Wood, 2).OpenRecipe(Buildings.Wall).Click("Make");
        var ghost = pilot.Player.Crafting.GetCurrentBuildable()!;
        // Reads the material afresh at each call, because the ghost's colour changes as it moves
        // and again when it is built.
        Color Tint() => ghost.RequireInChildren<MeshView>().Material.Color;

        // About 0.36 units from the rock at (5, 0, 3), close enough to overlap it.
        pilot.AimAt(new Vector3(4.7f, 0, 3.2f));
        Assert.Equal(new Color(0.9f, 0, 0, 0.5f), Tint());
        // Aims half a unit off Site, yet the ghost must stand exactly on Site, which shows the
        // snap. The other wall is one unit to the right, so a direct neighbour must not count as
        // an overlap.
        pilot.Glide(Pilot.OnScreen(Site + new Vector3(0.3f, 0, -0.4f))).Frame();
        Assert.Equal(Color.White.WithAlpha(0.5f), Tint());
        Assert.Equal(Site.XZ, ghost.Transform.Position.XZ);

        pilot.Release().WaitUntil(() => !ghost.building_mode, 5);
        Assert.Equal(Color.White, Tint());
    }

    [Fact]
    public void With_a_gamepad_the_ghost_stands_ahead_of_the_hero_who_needs_a_clear_line_to_it()
    {
        using var pilot = Pilot.StartOnClearing();
        var hero = pilot.Player;
        PlayerControls.Get(hero.player_id)!.gamepad_controls = true;
        hero.Crafting.CraftBuildMode(Buildings.Chest);
        var ghost = hero.Crafting.GetCurrentBuildable()!;

        pilot.Wait(0.2f);
        Assert.Equal(ghost.GetBuildRange(hero), ghost.DistanceTo(hero.Transform.Position), 0.1f);
        Assert.True(ghost.CheckIfCanBuild());

        // Half the ghost's position is the midpoint between the origin and the ghost, so the thin
        // post cuts the line of sight without touching the ghost.
        new SceneObject("Post").At(ghost.Transform.Position / 2).Solid(0.2f, 2);
        pilot.Wait(0.2f);
        // Both have to be false: with no overlap, the refusal to build can come from the blocked
        // line.
        Assert.False(ghost.CheckIfOverlap() || ghost.CheckIfCanBuild());
    }

    [Fact]
    public void A_building_that_needs_its_floor_goes_with_it()
    {
        using var pilot = Pilot.StartOnClearing();
        var deck = new SceneObject("Deck").At(Site).OnLayer(Layer.Floor).Solid(2, 2, 2);
        var wall = Construction.Create(Buildings.Wall, Site + Vector3.Up * 2);
        wall.buildable!.auto_destroy = true;
        // The wall has to survive a while on its floor first, or its death after the deck goes
        // would prove nothing.
        Assert.False(pilot.TryWaitUntil(wall.IsDead, 1.2f));

        deck.Destroy();

        pilot.WaitUntil(wall.IsDead, 0.7f);
        Assert.Empty(PlayerData.Current.built_constructions);
    }

    [Fact]
    public void A_repair_spends_the_kit_and_outlasts_a_restart()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Wall.Place(Uid, Site)).Give(Specials.RepairKit);
        // Damage comes first, since an unhurt wall would pass the check with or without a repair.
        Pilot.WithUid<Destructible>(Uid).TakeDamage(60);

        pilot.UseOn(Pilot.WithUid<Destructible>(Uid), Specials.RepairKit).Wait(0.7f).QuitAndStartAgain();

        Assert.Equal(100, Pilot.WithUid<Destructible>(Uid).hp);
        // Single also fails if the kit was used up or doubled; one use wears it and leaves it in
        // the pockets.
        Assert.Equal(
            2,
            pilot.Player.InventoryData.items.Values.Single(stack => stack.item_id == Specials.RepairKit.id).durability
        );
    }

    [Fact]
    public void A_gate_holds_the_hero_until_it_is_opened()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Door.Place(Uid, Site));

        Assert.True(pilot.Hold(Key.W, 1.5f).Player.Transform.Position.Z < Site.Z);
        pilot.Use(Pilot.WithUid<Door>(Uid)).Wait(0.6f);
        // Right.Z is the sine of the leaf's turn, so 0.9 asks for at least about 64 degrees; the
        // absolute value allows a swing either way.
        Assert.True(MathF.Abs(Pilot.WithUid<Door>(Uid).Owner.FindChild("Leaf")!.Transform.Right.Z) > 0.9f);

        Assert.True(pilot.Click(Site * 2.5f).Wait(2).Player.Transform.Position.Z > Site.Z + 2);
    }

    [Fact]
    public void A_lure_that_is_put_down_draws_an_animal_out_of_its_range()
    {
        using var pilot = Pilot.StartOnClearing().Give(Specials.Lure);
        // Moves the hero back to Z -4, away from the lure, so that the boar is not drawn by him.
        pilot.Choose("Place", Specials.Lure).BuildAt(Site).PutPlayerAt(Vector3.Back * 4);
        Assert.False(pilot.Holds(Specials.Lure));

        var boar = Character.Create(Creatures.Boar, Site + Vector3.Right * 8);
        // The boar starts 8 units from the lure and strays 2 at most, so wandering alone would
        // leave it about 6 away, well short of the 1.6 awaited below.
        boar.Require<AnimalWild>().wander_range = 2;

        pilot.WaitUntil(() => boar.Transform.Position.DistanceTo(Site) < 1.6f, 60);
    }

    [Fact]
    public void An_animal_led_into_a_trap_loses_fifty_and_the_trap_stays_sprung_until_it_is_set()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Trap.Place(Uid, Vector3.Forward * 2)).Wait(1.5f);
        var trap = Pilot.WithUid<Trap>(Uid);
        // Hero, trap and boar stand in one line at Z 0, 2 and 4, so a boar that charges the hero
        // runs over the trap.
        var boar = Character.Create(Creatures.Boar, Vector3.Forward * 4).destruct!;
        boar.hp = boar.max_hp = 200;

        // The argument is evaluated first, so the new boar gets two frames before the hit that
        // provokes it.
        boar.TakeDamage(pilot.Frame().Frame().Player, 1);
        pilot.WaitUntil(() => !trap.IsActive(), 5).Wait(3);
        // A sprung trap must ignore this second trigger: 200 - 1 for the hit - 50 for the trap
        // leaves 149, where another bite would leave 99.
        trap.Trigger(boar.Require<Character>());

        Assert.Equal(149, boar.hp);
        Assert.True(trap.triggered_model!.Active);
        ObjectVerbs.SetTrap.DoAction(pilot.Player, trap.Require<Selectable>());
        Assert.True(trap.IsActive() && trap.active_model!.Active);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_tower_hits_an_enemy_every_two_seconds_and_never_itself(float distance)
    {
        using var pilot = Pilot.StartOnClearing(() =>
            Buildings.Tower.Place(Uid, Site * 4).Require<Destructible>().attack_melee_only = false
        );
        var boar = Character.Create(Creatures.Boar, Site * 4 + Vector3.Right * distance);
        // With its behaviour off, the boar keeps the distance under test and does not attack the
        // tower.
        boar.Require<AnimalWild>().Enabled = false;
        List<float> hits = [];
        boar.destruct!.onDamaged += () => hits.Add(Clock.Elapsed);

        pilot.WaitUntil(() => hits.Count == 2, 5);

        Assert.Equal(2, hits[1] - hits[0], 0.2f);
        Assert.Equal(100, Pilot.WithUid<Destructible>(Uid).hp);
    }

    [Fact]
    public void A_lure_is_taken_back_as_its_item()
    {
        using var pilot = Pilot.StartOnClearing();
        var lure = Construction.Create(Buildings.Lure, Site);

        ObjectVerbs.Take.DoAction(pilot.Player, lure.selectable!);
        pilot.QuitAndStartAgain();

        Assert.True(pilot.Holds(Specials.Lure));
        Assert.Empty(Lure.GetAll());
    }

    [Fact]
    public void A_bed_puts_the_hero_to_sleep_and_a_rock_does_not()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Buildings.Bed.Place(Uid, Vector3.Forward);
            Resources.Rock.Place("rock", Site * 2);
        });

        // The rock goes first, while the hero is still awake; after the bed, IsSleeping could not
        // tell whether the rock had done anything.
        ObjectVerbs.Sleep.DoAction(pilot.Player, Pilot.WithUid<Selectable>("rock"));
        Assert.False(pilot.Player.IsSleeping());
        ObjectVerbs.Sleep.DoAction(pilot.Player, Pilot.WithUid<Selectable>(Uid));

        Assert.Same(ObjectVerbs.Sleep, pilot.Player.GetSleepTarget());
    }

    /// <summary>
    /// Half-way yaws go to the even multiple of 90: 135 / 90 = 1.5 gives 2, so 180, and 315 / 90 =
    /// 3.5 gives 4, a full turn, so 0. The last two rows show that a tenth of a degree either side
    /// of 45 is rounded normally.
    /// </summary>
    [Theory]
    [InlineData(45, 0)]
    [InlineData(135, 180)]
    [InlineData(225, 180)]
    [InlineData(315, 0)]
    [InlineData(44.9f, 0)]
    [InlineData(45.1f, 90)]
    public void A_grid_ghosts_yaw_snaps_to_a_quarter_turn_and_a_half_way_one_to_the_even_turn(float yaw, float snapped)
    {
        // The round trip through a rotation gives 45.000004 for 45, which must still count as half way.
        var tilted = Quaternion.FromEuler(10, yaw, 5);

        var grid = Buildable.FindGridRotation(tilted);

        // Compares the angle between rotations, since equal ones can have different Euler angles,
        // such as 0 and 360. The pitch of 10 and roll of 5 must survive the snap.
        Assert.True(grid.AngleTo(Quaternion.FromEuler(10, snapped, 5)) < 0.01f, $"{grid.EulerAngles}");
    }
}
