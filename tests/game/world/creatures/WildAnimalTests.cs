/*
 * Follows wild animals, gulls and dens through their states on the clearing. A test summons or
 * places a creature, often stops its wandering or provokes it so that the start is known, waits
 * for a state of AnimalWild or Bird, and then checks place, health or number. Moving the hero is
 * the usual way to cause a change of state. Where a limit is given to a wait, it is part of the
 * check, since a creature that reacts too late fails the test.
 */
namespace Tundrel.Game.Tests;

public sealed class WildAnimalTests
{
    [Fact]
    public void A_crab_faces_the_hero_then_charges_and_strikes_after_its_windup()
    {
        using var pilot = Pilot.StartOnClearing();
        var crab = pilot.Summon(Creatures.Crab, 0, 2.4f);
        var brain = crab.Require<AnimalWild>();
        brain.wander = WanderBehavior.None;

        pilot.WaitUntil(() => brain.state == AnimalState.Alerted).Wait(0.45f);
        // Still alerted after 0.45 seconds: the crab has to give a warning pause before it
        // charges.
        Assert.Equal(AnimalState.Alerted, brain.state);
        // The hero stands at the origin and the crab at z 2.4, so facing him means looking back
        // along z.
        Assert.InRange(crab.Transform.Forward.AngleTo(Vector3.Back), 0, 10);

        // Stops 0.1 seconds short of the end of the windup, when the blow must not have landed;
        // the 0.4 seconds below carry on past it.
        pilot.WaitUntil(() => crab.is_attacking, 3).Wait(crab.attack_windup - 0.1f);
        Assert.Equal(100, pilot.Health);
        pilot.Wait(0.4f);
        Assert.Equal(100 - crab.attack_damage, pilot.Health, tolerance: 0.5f);
    }

    [Fact]
    public void Stepping_back_during_the_windup_avoids_the_blow()
    {
        using var pilot = Pilot.StartOnClearing();
        var skeleton = pilot.Provoke(pilot.Summon(Creatures.Skeleton, 0, 3));

        // The step back begins only once the attack has started, so the blow has to test its reach
        // when it lands and not when it begins.
        pilot.WaitUntil(() => skeleton.is_attacking).Hold(Key.S, 1);

        Assert.Equal(100, pilot.Health);
    }

    [Fact]
    public void An_outrun_animal_that_never_wanders_goes_home_and_its_healing_is_saved()
    {
        var home = new Vector3(10, 0, 10);
        using var pilot = Pilot.StartOnClearing(() =>
            Creatures.Crab.Place("crab", home).Require<AnimalWild>().wander = WanderBehavior.None
        );
        var brain = pilot.Nearest<AnimalWild>();
        var health = brain.Require<Destructible>();
        // Strong healing, so that the 10 points of damage are made good by the time the crab is
        // home.
        health.hp_regen = 4;
        health.TakeDamage(10);

        pilot.PutPlayerAt(home + Vector3.Back * 2.2f).WaitUntil(() => brain.state == AnimalState.Attack);
        // About 35 away from the crab's home. The crab must keep up the attack for 8.5 seconds and
        // give up within the next 2.
        pilot.PutPlayerAt(new(-18, 0, -12)).Wait(8.5f);
        Assert.Equal(AnimalState.Attack, brain.state);

        pilot
            .WaitUntil(() => brain.state == AnimalState.MoveTo, 2)
            .WaitUntil(() => brain.state == AnimalState.Wander, 40);
        Assert.InRange(brain.DistanceTo(home), 0, 0.5f);
        Assert.Equal(health.max_hp, health.hp);
        // Read after a restart, since healing that changed only the live creature would bring the
        // old wound back here.
        Assert.Equal(health.max_hp, pilot.QuitAndStartAgain().Nearest<Destructible>().hp);
    }

    [Fact]
    public void A_slain_creature_drops_loot_and_its_den_replaces_it_after_eight_seconds()
    {
        using var pilot = Pilot.StartOnClearing(() => Creatures.Crab.Den("den", new(0, 0, 9), radius: 0));
        pilot.Arm(Weapons.Dagger).WaitUntil(() => Character.GetAll().Count == 1);
        var crab = pilot.Nearest<Character>();
        var diedAt = 0f;
        // The time is taken at the death itself, because Fight may return later and would make the
        // eight seconds look shorter.
        crab.onDeath += () => diedAt = Clock.Elapsed;

        pilot.Fight(crab.destruct!);
        Assert.Equal(2, pilot.Count(Materials.Shell));
        Assert.Empty(Character.GetAll());

        pilot.WaitUntil(() => Character.GetAll().Count == 1);
        Assert.Equal(8, Clock.Elapsed - diedAt, tolerance: 0.1f);
    }

    [Fact]
    public void A_dens_creatures_come_back_wounded_and_no_more_in_number_after_a_restart()
    {
        using var pilot = Pilot.StartOnClearing(() => Creatures.Boar.Den("den", new(0, 0, 9), count: 3));
        pilot.WaitUntil(() => Character.GetAll().Count == 3).Nearest<Destructible>().TakeDamage(20);
        var before = Herd();

        // The two seconds give a den that fails to count its restored creatures time to add more.
        pilot.QuitAndStartAgain().Wait(2);

        Assert.Equal(before, Herd());

        // Pairs uid with health, so a wound that moved to another boar is noticed, and sorts them
        // because loading may change their order.
        static List<(string, int)> Herd() =>
            [.. Character.GetAll().Select(boar => (boar.GetUID(), boar.destruct!.hp)).Order()];
    }

    [Fact]
    public void An_alerted_animal_remembers_a_hero_who_was_out_of_reach_for_a_moment()
    {
        using var pilot = Pilot.StartOnClearing();
        var crab = pilot.Summon(Creatures.Crab, 0, 2).Require<AnimalWild>();
        var combat = pilot.Player.Combat;
        var reach = combat.heightDiff;
        pilot.WaitUntil(() => crab.state == AnimalState.Alerted);

        // Puts the hero out of reach without moving him; the old value was kept so that it can be
        // put back.
        combat.heightDiff = -1;
        pilot.Frame();
        Assert.Equal(AnimalState.Wander, crab.state);

        combat.heightDiff = reach;
        // No frame passes between restoring the reach and this check, so the target must have been
        // remembered and not found anew.
        Assert.Same(pilot.Player.Owner, crab.GetTarget());
    }

    [Fact]
    public void A_boar_minds_its_business_until_it_is_hurt()
    {
        using var pilot = Pilot.StartOnClearing();
        var boar = pilot.Summon(Creatures.Boar, 0, 1.5f);
        boar.Require<AnimalWild>().wander = WanderBehavior.None;

        Assert.False(pilot.TryWaitUntil(() => pilot.Health < 100, 4));
        // One point is enough, but the hero has to be named as the source for the boar to turn on
        // him.
        boar.destruct!.TakeDamage(pilot.Player, 1);

        pilot.WaitUntil(() => pilot.Health < 100, 3);
    }

    [Fact]
    public void A_hare_runs_off_and_calms_down_out_of_sight()
    {
        using var pilot = Pilot.StartOnClearing();
        var hare = pilot.Summon(Creatures.Hare, 0, 1).Require<AnimalWild>();
        hare.wander = WanderBehavior.None;

        pilot.WaitUntil(() => hare.state == AnimalState.Escape, 3).WaitUntil(() => hare.state == AnimalState.Wander, 5);

        // The hero hasn't moved, so the hare must have calmed down only after getting beyond its
        // own detection range.
        Assert.True(pilot.DistanceTo(hare.Transform.Position) > hare.detect_range);
    }

    [Fact]
    public void A_gull_takes_off_vanishes_high_up_and_lands_near_its_home_again()
    {
        var home = new Vector3(0, 0, 12);
        using var pilot = Pilot.StartOnClearing(() => Creatures.Gull.Place("gull", home));
        var gull = pilot.Nearest<Bird>();
        pilot.WaitUntil(() => gull.state == BirdState.Sit);

        pilot.PutPlayerAt(gull.Transform.Position + Vector3.Back * 2).WaitUntil(() => gull.state == BirdState.Fly, 2);
        // Only the model is hidden here: the bird itself still exists at height 20 and has to come
        // down again.
        pilot.PutPlayerAt(Vector3.Zero).WaitUntil(() => !gull.fly_model.Owner.Active, 10);
        Assert.Equal(20, gull.Transform.Position.Y, tolerance: 0.5f);

        pilot.WaitUntil(() => gull.state == BirdState.Sit, 25);
        Assert.InRange(gull.DistanceTo(home), 0, 4);
        Assert.Equal(0, gull.Transform.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_charging_creature_stands_still_behind_the_inventory_and_charges_on_afterwards()
    {
        using var pilot = Pilot.StartOnClearing();
        var crab = pilot.Provoke(pilot.Summon(Creatures.Crab, 0, 16));

        pilot.Wait(0.5f).Click("Bag").Wait(0.1f);
        var frozen = crab.Transform.Position;
        // The two seconds pass inside the argument, before the distance is measured. From 16 away,
        // a value of 5 to 15 shows that the crab had set off but not arrived.
        Assert.InRange(crab.DistanceTo(pilot.Wait(2).Player.Transform.Position), 5, 15);
        Assert.InRange(crab.DistanceTo(frozen), 0, 0.01f);

        pilot.CloseInventory().WaitUntil(() => crab.is_attacking, 8);
    }

    [Fact]
    public void A_culled_creature_does_not_slide_on_and_keeps_its_orders()
    {
        using var pilot = Pilot.StartOnClearing();
        var boar = pilot.Summon(Creatures.Boar, -20, 15);
        var goal = new Vector3(-10, 0, 15);
        // Lets the new creature run a frame before it is given an order.
        pilot.Frame();
        boar.Require<AnimalWild>().MoveToTarget(goal, run: true);
        pilot.Wait(0.5f);

        // The boar is about 25 from the hero, so a range of 1 culls it at once and the 60 set
        // later brings it back.
        boar.selectable!.active_range = 1;
        pilot.WaitUntil(() => !boar.selectable.IsActive()).Wait(0.1f);
        var left = boar.Transform.Position;
        pilot.Wait(2);
        Assert.InRange(boar.DistanceTo(left), 0, 0.01f);

        boar.selectable.active_range = 60;
        // The order isn't given again, so reaching the goal shows that it outlasted the culling.
        pilot.WaitUntil(() => boar.DistanceTo(goal) < 0.5f, 6);
    }

    [Fact]
    public void A_creature_steers_round_a_rock_between_it_and_the_hero()
    {
        // The rock lies on the straight line between the skeleton at z 7 and the hero at the
        // origin.
        using var pilot = Pilot.StartOnClearing(() => new SceneObject("Rock").At(0, 0, 4).Solid(0.9f));
        pilot.Provoke(pilot.Summon(Creatures.Skeleton, 0, 7));

        pilot.WaitUntil(() => pilot.Health < 100, 8);
    }

    [Fact]
    public void An_attacker_that_is_walled_in_gives_up_a_hero_whom_it_no_longer_sees()
    {
        using var pilot = Pilot.StartOnClearing(() => new SceneObject("Wall").At(0, 0, 9).Solid(30, 3, 1));
        var crab = pilot.Provoke(pilot.Summon(Creatures.Crab, 0, 11));
        // Without avoidance the crab runs straight at the wall, which is 30 wide, instead of
        // finding a way round it.
        crab.avoid_obstacles = false;

        pilot.WaitUntil(() => crab.Require<AnimalWild>().state == AnimalState.Wander, 4);

        Assert.False(pilot.Player.Combat.IsAttackerHasAttack());
    }

    [Fact]
    public void An_imposed_flight_is_not_given_up_and_a_reset_raises_the_dead()
    {
        using var pilot = Pilot.StartOnClearing();
        var hare = pilot.Summon(Creatures.Hare, 0, 2).Require<AnimalWild>();
        // Keeps the body after death, as the reset below needs something to raise.
        hare.Require<Selectable>().dont_destroy = true;

        hare.EscapeTarget(pilot.Player);
        pilot.Wait(hare.action_duration + 2);
        // An escape ordered from outside must outlast the usual action duration, even with the
        // hero out of sight.
        Assert.Equal(AnimalState.Escape, hare.state);

        hare.GetCharacter.Kill();
        // The count leaves out the dead, while the lookup by id still finds the body.
        Assert.Equal(0, Character.CountInRange(Vector3.Zero, 50));
        Assert.Same(hare.GetCharacter, Character.GetNearestByDataID("hare", Vector3.Zero));

        pilot.Wait(2);
        hare.Reset();
        Assert.Equal(1, Character.CountInRange(Creatures.Hare, Vector3.Zero, 50));
        // The body's scale has to be back to normal one frame after the reset, whatever dying did
        // to it.
        Assert.Equal(
            1,
            pilot.Frame().Nearest<AnimalAnim>().Owner.FindChild("Body")!.Transform.LocalScale.Z,
            tolerance: 0.1f
        );
        pilot.WaitUntil(hare.IsMoving, 8);
    }
}
