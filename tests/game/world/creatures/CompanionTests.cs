/*
 * Covers a tamed dog and a ridden tortoise. StartWithDog and StartRiding place the animal, then
 * tame or mount it through Do, and return a pilot with that already in effect. VerbsOf filters a
 * creature's actions by CanDoAction for the hero, and Do insists that a verb passes this filter
 * before running it, so the tests can't give an order that the game would refuse. Outcomes are
 * read from the animal's state, its distance and the verbs it offers next.
 */
namespace Tundrel.Game.Tests;

public sealed class CompanionTests
{
    [Fact]
    public void A_tamed_dog_follows_stays_and_follows_again_as_it_is_told()
    {
        using var pilot = StartWithDog(out var dog);
        // A dog that already follows must offer neither Tame nor Follow.
        Assert.Equal([Verbs.Stay], VerbsOf(pilot, dog));

        pilot.PutPlayerAt(new(9, 0, 0)).WaitUntil(() => pilot.DistanceTo(dog.Transform.Position) < dog.follow_range, 4);

        Do(pilot, Verbs.Stay, dog);
        Assert.Equal([Verbs.Follow], VerbsOf(pilot, dog));
        pilot.PutPlayerAt(new(-9, 0, 0)).Wait(4);
        // The dog was left near x 9 and the hero is at x -9, about 18 apart, so more than 10 shows
        // that it stayed behind.
        Assert.True(pilot.DistanceTo(dog.Transform.Position) > 10);

        Do(pilot, Verbs.Follow, dog);
        pilot.WaitUntil(() => pilot.DistanceTo(dog.Transform.Position) < dog.follow_range, 6);
    }

    [Fact]
    public void A_tamed_dog_is_still_the_heros_after_a_restart_and_has_left_no_twin()
    {
        using var pilot = StartWithDog(out _);

        pilot.QuitAndStartAgain();

        // Single also fails if the scene places its own dog again beside the one restored with the
        // hero.
        var dog = Assert.Single(Stage.FindAll<Pet>());
        Assert.Same(pilot.Player, dog.GetMaster());
        Assert.True(dog.IsFollow());

        dog.UntamePet();
        Assert.Equal([Verbs.Tame], VerbsOf(pilot, dog));
        // Untaming has to clear the hero's saved record too, or the dog would be his again after
        // the next load.
        Assert.Empty(pilot.Player.SaveData.pets);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    [InlineData(4, 0)]
    public void A_dog_hunts_a_rat_but_not_what_takes_a_weapon_and_then_stops_following(float east, float north)
    {
        using var pilot = StartWithDog(out var dog);
        // The boar is a decoy. With the rat at (-1, 3) it is even the nearer of the two to where
        // the dog was placed, 3.6 against 4.2, and must still be left unhurt.
        var boar = pilot.Summon(Creatures.Boar, 0, -3).destruct!;
        var rat = pilot.Summon(Creatures.Rat, east, north);
        // Keeps the rat at the spot that the test data gives it.
        rat.Require<AnimalWild>().wander = WanderBehavior.None;

        pilot.WaitUntil(rat.IsDead, 10).Wait(0.2f);

        Assert.Equal(boar.max_hp, boar.hp);
        Assert.False(dog.IsFollow());
    }

    [Fact]
    public void A_dog_digs_up_a_mound_for_its_loot()
    {
        using var pilot = StartWithDog(out _);
        var mound = DigSpots.Mound.Spawn(new(5, 0, 1), Quaternion.Identity).Require<Destructible>();

        // No order is given: the dog has to find the mound by itself.
        pilot.WaitUntil(() => mound.dead, 6);

        Assert.NotEmpty(Item.GetAll());
    }

    [Fact]
    public void A_dog_goes_where_it_is_sent_and_attacks_what_it_is_set_on()
    {
        using var pilot = StartWithDog(out var dog);
        var goal = new Vector3(-8, 0, 0);
        dog.MoveToTarget(goal);
        // After an order to move the dog ends up idle at the goal and doesn't return to following.
        pilot.WaitUntil(() => dog.state == PetState.Idle, 6);
        Assert.InRange(dog.DistanceTo(goal), 0, 0.5f);

        var boar = pilot.Summon(Creatures.Boar, -8, 5).destruct!;
        boar.Require<AnimalWild>().behavior = AnimalBehavior.None;
        // An explicit order makes the dog attack a boar, which it leaves alone when it picks its
        // own prey.
        dog.AttackTarget(boar);
        pilot.WaitUntil(() => boar.hp < boar.max_hp, 6);
    }

    [Fact]
    public void The_tortoise_carries_the_hero_by_keys_and_clicks_until_a_right_click()
    {
        using var pilot = StartRiding(out var tortoise);
        var start = tortoise.Transform.Position;

        pilot.Hold(Key.D, 1).Wait(1);
        Assert.InRange(tortoise.Transform.Position.X - start.X, 5, 7.5f);
        // The rider has to be carried along with the ride root, not left to trail behind it.
        Assert.InRange(pilot.Player.DistanceTo(tortoise.GetRideRoot()), 0, 0.1f);

        var goal = tortoise.Transform.Position + new Vector3(-3, 0, 4);
        pilot.Click(goal).WaitUntil(() => tortoise.DistanceTo(goal) < 0.5f, 4);

        // The click lands 3 to the right of the goal, but it must end the ride instead of sending
        // the mount there.
        pilot.ClickAt(Pilot.OnScreen(goal + Vector3.Right * 3), MouseButton.Right).Wait(1);
        Assert.False(pilot.Player.character_ride!.IsRiding());
        // The animal's own brain has to be running again, or the tortoise would stay without a
        // will after the ride.
        Assert.True(tortoise.Require<AnimalWild>().Enabled);
        // Walking back shows that the hero has control of his own movement again.
        pilot.WalkTo(Vector3.Zero);
    }

    [Fact]
    public void A_rider_is_set_down_when_the_mount_dies()
    {
        using var pilot = StartRiding(out var tortoise);

        tortoise.GetCharacter().Kill();
        // Gives the ride two frames to notice the death and let the rider go.
        pilot.Frame().Frame();

        Assert.False(pilot.Player.character_ride!.IsRiding());
        Assert.Empty(VerbsOf(pilot, tortoise));
        pilot.WalkTo(new(-3, 0, 0));
    }

    private static Pilot StartWithDog(out Pet dog)
    {
        var pilot = Pilot.StartOnClearing(() => Creatures.Dog.Place("dog", new(2, 0, 0)));
        // The copy is needed because a lambda can't capture an out parameter, and the wait below
        // reads the pet in one.
        var pet = dog = pilot.Nearest<Pet>();
        Do(pilot, Verbs.Tame, dog);
        return pilot.WaitUntil(() => pet.state == PetState.Follow, 3);
    }

    private static Pilot StartRiding(out AnimalRide tortoise)
    {
        var pilot = Pilot.StartOnClearing(() => Creatures.Tortoise.Place("tortoise", new(2, 0, 0)));
        tortoise = pilot.Nearest<AnimalRide>();
        Do(pilot, Verbs.Ride, tortoise);
        return pilot.Frame();
    }

    private static List<SAction> VerbsOf(Pilot pilot, Component creature)
    {
        var selectable = creature.Require<Selectable>();
        return selectable.actions.FindAll(verb => verb.CanDoAction(pilot.Player, selectable));
    }

    private static void Do(Pilot pilot, SAction verb, Component creature)
    {
        Assert.Contains(verb, VerbsOf(pilot, creature));
        verb.DoAction(pilot.Player, creature.Require<Selectable>());
    }
}
