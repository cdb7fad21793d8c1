/*
 * Switches the hero, the controls or the camera to a rarely used mode and checks that input then
 * has that mode's effect. Most tests start on the clearing, change a setting on the live objects,
 * send a click or key through the Pilot, and compare counts, hit points or positions. The change
 * comes after the start because those objects exist only from then on. Things that must stand in
 * the scene beforehand are placed by the callback given to the start.
 */
namespace Tundrel.Game.Tests;

/// <summary>The ways of playing that the settings allow and no island uses.</summary>
public sealed class OtherControlsTests
{
    [Fact]
    public void With_InteractOnly_a_click_never_walks_and_uses_only_what_is_in_range()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            // Without a collect range of its own the wood, less than a unit away, can only get
            // into the pocket by the click.
            Materials.Wood.Place("near", new(0.9f, 0, 0)).Require<Item>().auto_collect_range = 0;
            Materials.Stone.Place("far", new(-6, 0, 0));
        });
        pilot.Player.interact_type = PlayerInteractBehavior.InteractOnly;

        // The array is a snapshot, so an item that is picked up during the loop cannot disturb the
        // enumeration.
        foreach (var item in Item.GetAll().ToArray())
            pilot.Click(item).Wait(0.3f);
        pilot.Click(new Vector3(0, 0, 4)).Wait(0.5f);

        Assert.Equal((1, 0), (pilot.Count(Materials.Wood), pilot.Count(Materials.Stone)));
        // Three clicks, two of them on places out of reach, have left the hero where he started.
        Assert.InRange(pilot.DistanceTo(Vector3.Zero), 0, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClickToHit_and_free_look_strike_whatever_is_near_once_for_each_press(bool freelook)
    {
        // The start callback assigns the crate before anything reads it, hence the null that the
        // compiler is told to accept.
        Destructible crate = null!;
        using var pilot = Pilot.StartOnClearing(() =>
            crate = new SceneObject("Crate")
                .At(0, 0, 1.5f)
                .Solid(0.4f)
                .With(new UniqueID(), new Selectable())
                .Add(new Destructible())
        );
        pilot.Wait(0.5f).Player.Combat.attack_type = PlayerAttackBehavior.ClickToHit;
        TheCamera.Get()!.freelook = freelook;

        (freelook ? pilot.Click(new Vector3(0, 0, -0.2f)) : pilot.Press(Key.LeftShift)).Wait(4);

        // Four seconds would leave time for further blows, so the loss of exactly one hand_damage
        // shows that the press does not repeat.
        Assert.Equal(crate.max_hp - pilot.Player.Combat.hand_damage, crate.hp);
    }

    [Fact]
    public void A_hero_whom_hits_do_not_stagger_opens_on_a_new_enemy_without_the_cooldown()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Weapons.Dagger);
        var combat = pilot.Player.Combat;
        combat.isGetHitCancelAttack = false;
        HeroPlay.Dummy(new(0, 0, 1.4f), hp: 1);
        // The first enemy has a single hit point, so one stab is enough for it. Waiting for the
        // attack to begin and then to end makes sure the next one seen belongs to the second
        // enemy.
        pilot.WaitUntil(combat.IsAttacking, 1).WaitUntil(() => !combat.IsAttacking(), 1);

        HeroPlay.Dummy(new(1.3f, 0, 0));

        // Half the cooldown is the limit, so an attack that waited for the whole of it would come
        // too late.
        Assert.True(pilot.TryWaitUntil(combat.IsAttacking, Weapons.Dagger.attack_cooldown / 2));
    }

    [Fact]
    public void Without_the_touch_layout_a_press_chooses_the_building_spot_at_once()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Materials.Wood, 5).Give(Materials.Stone, 5);
        TheGame.UsesTouch = false;
        pilot.Player.Crafting.StartCraftingOrBuilding(Buildings.Fire);

        pilot.PressAt(Pilot.OnScreen(new Vector3(-1, 0, -4)));

        // The pointer is still down here, so it is the press and not the release that chose the
        // spot.
        Assert.True(pilot.Player.Crafting.ClickedBuild());
    }

    [Fact]
    public void Without_the_touch_layout_the_hero_follows_a_held_pointer()
    {
        using var pilot = Pilot.StartOnClearing();
        TheGame.UsesTouch = false;

        pilot.PressAt(Pilot.OnScreen(new Vector3(2, 0, 0))).Wait(3);

        // The pointer was put over X 2 and stays at that place on the screen. Getting past X 5
        // shows that the hero keeps following it instead of stopping at the first spot.
        Assert.True(pilot.Player.Transform.Position.X > 5);
    }

    [Fact]
    public void A_gamepad_s_look_stick_turns_the_hero_on_the_spot()
    {
        using var pilot = Pilot.StartOnClearing();
        // The controls are disabled so that the stick value set by hand stands through the half
        // second of turning.
        var controls = PlayerControls.GetFirst()!;
        (controls.Enabled, controls.gamepad_controls, controls.freelook) = (false, true, Vector2.UnitX);

        Assert.InRange(pilot.Wait(0.5f).Player.Transform.Forward.AngleTo(Vector3.Right), 0, 1);
    }

    [Fact]
    public void The_debugging_flight_moves_its_object_by_the_keys()
    {
        using var pilot = Pilot.StartOnClearing();
        var flyer = new SceneObject("Flyer").Add<PlayerMovement>();

        pilot.Hold(Key.W, 1);

        // The key is down for one second, so the distance should equal the speed. The tolerance
        // takes up the frames at either end.
        Assert.Equal(flyer.movementSpeed, flyer.Transform.Position.Z, 0.4f);
    }

    [Fact]
    public void Sleep_speeds_the_clock_up_and_ends_within_a_frame()
    {
        using var pilot = Pilot.StartOnClearing(wild: true);

        pilot.Player.Sleep(ObjectVerbs.Sleep);
        Assert.Equal(ObjectVerbs.Sleep.sleep_speed_mult, TheGame.Get()!.speed_multiplier);

        Assert.False(pilot.Frame().Player.IsSleeping());
        Assert.Equal(1, TheGame.Get()!.speed_multiplier);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Fishing_brings_a_catch_unless_the_hero_walks_off(bool walks, int caught)
    {
        using var pilot = Pilot.StartOnClearing(() => Landmarks.Pond.Place("pond", new(0, 0, 3.5f)), wild: true);

        pilot.Player.FishItem(pilot.Nearest<ItemProvider>(), 1, duration: 2);
        // The catch takes 2 s, so after 1 s the hero must still be fishing. That is also the
        // moment at which the walking case breaks off.
        Assert.Equal("Fish", pilot.Wait(1).HeroState);
        if (walks)
            pilot.Hold(Key.S, 0.2f);

        // Four more seconds exceed what was left of the 2 s, so a count of 0 means that fishing
        // was cancelled, not that it is still going on.
        Assert.Equal(caught, pilot.Wait(4).Count(Foods.Fish));
    }

    [Fact]
    public void The_hero_rides_a_mount_by_the_keys_and_gets_off_by_a_jump()
    {
        using var pilot = Pilot.StartOnClearing(() => Creatures.Tortoise.Place("mount", new(1.5f, 0, 0)));
        var mount = pilot.Nearest<AnimalRide>();

        pilot.Player.Riding!.RideAnimal(mount);
        pilot.Hold(Key.W, 2);

        Assert.Equal("Mounted", pilot.HeroState);
        Assert.True(pilot.Player.Transform.Position.Z > 2);
        // The wait lets the jump finish, since control and footing are expected back only after
        // the landing.
        Assert.True(pilot.Press(Key.LeftControl).Wait(1.5f).Player.IsMovementEnabled());
        Assert.True(pilot.Player.IsGrounded());
    }

    [Theory]
    [InlineData(PlayerAttackBehavior.AutoAttack, true)]
    [InlineData(PlayerAttackBehavior.ClickToHit, false)]
    public void With_InteractOnly_a_click_locks_on_to_a_target_or_strikes_it_once(
        PlayerAttackBehavior style,
        bool goesOn
    )
    {
        Destructible post = null!;
        using var pilot = Pilot.StartOnClearing(() =>
        {
            post = HeroPlay.Post(new(0, 0, 1.5f), Groups.Axes);
            // The post's zone has a radius of 2 and the hero stands 1.5 away, so its trigger could
            // set him to work before the click. With it gone, only the click can.
            post.RequireInChildren<TriggerAutoInteract>().RemoveNow();
        });
        pilot.Wearing(Tools.IronAxe).Player.EquipItemByGroup(Groups.Axes);
        pilot.Player.Combat.attacker.CheckAOEDamage(1); // A direct strike has no target that a narrow swing would hit.
        (pilot.Player.interact_type, pilot.Player.Combat.attack_type) = (PlayerInteractBehavior.InteractOnly, style);

        pilot.Wait(0.5f).Click(post).Wait(2.2f);

        // In 2.2 s the locked-on hero lands two blows and the single strike one, so the loss is
        // twice or once the axe's damage.
        Assert.Equal(post.max_hp - (goesOn ? 2 : 1) * Tools.IronAxe.damage, post.hp);
    }

    [Fact]
    public void An_attack_without_a_target_sends_an_arrow_straight_ahead()
    {
        using var pilot = Pilot.StartOnClearing().Give(Weapons.Arrow, 2).Wearing(Weapons.Bow);
        pilot.Wait(1).Player.Combat.attack_type = PlayerAttackBehavior.ClickToHit;

        // Two arrows were given, so a count of 1 marks the moment when one has been shot and can
        // be looked up as a projectile.
        pilot.Press(Key.LeftShift).WaitUntil(() => pilot.Count(Weapons.Arrow) == 1, 1);

        Assert.InRange(pilot.Nearest<Projectile>().dir.AngleTo(pilot.Player.Transform.Forward), 0, 1);
    }
}
