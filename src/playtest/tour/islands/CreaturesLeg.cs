/*
 * Works through its scenes in one clearing: a line-up of all the creatures, a duel with each
 * fighter, the boss, and last the pet and the mount. Each of the first three removes or kills what
 * it summoned, so that the next begins with an empty field. The dagger is armed after the line-up
 * and serves both the duels and the boss.
 */
namespace Tundrel.Playtest;

/// <summary>The creatures side by side, a fight with each that fights, and the two that can be befriended.</summary>
public sealed class CreaturesLeg : ITourLeg
{
    private static readonly CharacterData[] Fighters =
    [
        Creatures.Crab,
        Creatures.Boar,
        Creatures.Monkey,
        Creatures.Skeleton,
    ];

    private static readonly CharacterData[] Others =
    [
        Creatures.Hare,
        Creatures.Rat,
        Creatures.Gull,
        Creatures.Dog,
        Creatures.Tortoise,
        Creatures.Golem,
    ];

    public void Play(Tour tour)
    {
        var pilot = tour.StartOnClearing();
        LineUp(tour);

        pilot.Arm(Weapons.Dagger);
        foreach (var kind in Fighters)
            Duel(tour, kind);
        FaceTheBoss(tour);
        Befriend(tour);
    }

    private static void LineUp(Tour tour)
    {
        // Fighters stand in one row at x = -3.6, -1.2, 1.2 and 3.6, the others in a second from -7
        // to 6. ToList makes the summoning happen once, here.
        var all = Fighters
            .Select((kind, index) => tour.Pilot.Summon(kind, 2.4f * index - 3.6f, -3))
            .Concat(Others.Select((kind, index) => tour.Pilot.Summon(kind, 2.6f * index - 7, 3)))
            .ToList();
        foreach (var creature in all)
        {
            // Held still and turned alike, or they would wander off before the picture.
            creature.move_enabled = false;
            creature.Transform.Rotation = Quaternion.FromEuler(0, 200, 0);
        }
        tour.Pilot.Wait(0.3f);
        tour.Stop("creatures");
        all.ForEach(creature => creature.destruct!.Selectable!.Destroy());
    }

    private static void Duel(Tour tour, CharacterData kind)
    {
        var pilot = tour.Pilot;
        var foe = pilot.Provoke(pilot.Summon(kind, 3.5f, 2));
        // Doubles the maximum and fills health up to it, so 40 becomes 80 of 80.
        foe.destruct!.hp = foe.destruct.max_hp *= 2; // So that it lives to strike.
        // Waits out the windup, then a moment more for the blow to show; a foe with a projectile
        // gets 0.25 seconds instead of 0.05, so that the shot is in the air.
        pilot
            .WaitUntil(() => foe.is_attacking)
            .Wait(foe.attack_windup + (foe.projectile_prefab is null ? 0.05f : 0.25f));
        tour.Stop($"fight-{kind.id}");
        foe.Kill();
        pilot.Wait(0.75f);
        // One picture of a victory is enough, so only the crab gives it.
        if (kind == Creatures.Crab)
            tour.Stop("fight-won");
        pilot.Wait(1.5f).CloseCards();
    }

    private static void FaceTheBoss(Tour tour)
    {
        var pilot = tour.Pilot;
        var boss = pilot.Provoke(pilot.Summon(Creatures.Golem, 3, 4));
        // These are names of animator states, matched exactly, and in lower case they name the
        // pictures.
        foreach (var attack in new[] { "Thrust", "Stomp" })
        {
            // Waiting for the right attack may take long, so the hero is healed before each to
            // survive it.
            pilot.Player.Attributes.ResetAttribute(AttributeType.Health);
            pilot.WaitUntil(() => boss.animator!.StateName == attack, atMost: 60).Wait(boss.attack_windup + 0.15f);
            tour.Stop($"boss-{attack.ToLowerInvariant()}");
        }
        boss.Kill();
        pilot.Wait(1.3f);
        tour.Stop("boss-fallen");
        pilot.Wait(2);
    }

    private static void Befriend(Tour tour)
    {
        var pilot = tour.Pilot;
        pilot.Summon(Creatures.Dog, -2, 0).Require<Pet>().TamePet(pilot.Player);
        // The tortoise is mounted before the key is held, so the picture shows the hero just after
        // a ride.
        pilot.Player.character_ride!.RideAnimal(pilot.Summon(Creatures.Tortoise, 2, 0).Require<AnimalRide>());
        pilot.Hold(Key.D, 0.6f);
        tour.Stop("riding");
    }
}
