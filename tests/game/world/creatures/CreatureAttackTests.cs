/*
 * Stages fights on the clearing and judges them mainly by the hero's health, which starts at 100.
 * The Pilot arms the hero, summons creatures and either provokes them or fights them to the death.
 * Other tests take the thrown nut and the boss's attacks apart, reading projectile, animation and
 * effect state at fixed moments, and the last one checks loot. Changing a creature's damage, speed
 * or timing can therefore move the expected numbers here.
 */
namespace Tundrel.Game.Tests;

public sealed class CreatureAttackTests
{
    [Theory]
    [InlineData("crab", 3, "dagger")]
    [InlineData("boar", 1, "dagger")]
    [InlineData("hare", 1, "dagger")]
    [InlineData("monkey", 2, "dagger")]
    [InlineData("skeleton", 2, "cutlass")]
    public void The_weapon_of_the_day_wins_with_half_the_heros_health_to_spare(string kind, int count, string weapon)
    {
        using var pilot = Pilot.StartOnClearing().Arm(ItemData.Get(weapon)!);
        // The list forces all foes to be summoned before the first fight; a lazy query would bring
        // them on one at a time. Three crabs stand at x 0, 1.5 and 3.
        var foes = Enumerable.Range(0, count).Select(i => pilot.Summon(CharacterData.Get(kind)!, 1.5f * i, 3)).ToList();
        var lowest = pilot.Health;
        // Health can rise again between blows, so the minimum is taken at each hit instead of
        // being read at the end.
        pilot.Player.Combat.onDamaged += () => lowest = MathF.Min(lowest, pilot.Health);

        foes.ForEach(foe => pilot.Fight(foe.destruct!));

        Assert.InRange(lowest, 50, 100);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(5)]
    public void A_monkeys_nut_hits_the_hero_from_near_and_far_and_never_the_monkey(float distance)
    {
        using var pilot = Pilot.StartOnClearing();
        var monkey = pilot.Provoke(pilot.Summon(Creatures.Monkey, distance, 0));
        monkey.projectile_spawn!.LocalPosition = new(0, 0.8f, 0); // Inside the thrower.

        pilot.WaitUntil(() => pilot.Health < 100, 4);

        Assert.Equal(monkey.destruct!.max_hp, monkey.destruct.hp);
    }

    [Fact]
    public void A_nut_hangs_in_the_air_during_a_pause_and_hits_afterwards()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Provoke(pilot.Summon(Creatures.Monkey, 5, 0));
        // The extra tenth of a second makes sure that the nut is on its way and not just released.
        var nut = pilot.WaitUntil(() => Stage.Find<Projectile>() is not null).Wait(0.1f).Nearest<Projectile>();

        TheGame.Get()!.Pause();
        pilot.Wait(0.1f);
        var held = nut.Transform.Position;
        // Waits longer than the nut's whole lifetime, so a lifetime that ran on during the pause
        // would show as well as movement.
        pilot.Wait(nut.duration + 1);
        Assert.Equal(held, nut.Transform.Position);
        Assert.Equal(100, pilot.Health);

        TheGame.Get()!.Unpause();
        pilot.WaitUntil(() => pilot.Health < 100, 1);
    }

    [Fact]
    public void A_nut_that_misses_sticks_in_the_ground_and_harms_nobody_until_it_goes()
    {
        using var pilot = Pilot.StartOnClearing();
        var nut = CreatureEffects.ThrownNut.Spawn(new(0, 1, 6), Quaternion.Identity).Require<Projectile>();
        // Gives the nut damage to deal, so that unchanged health at the end means something.
        nut.damage = 10;
        nut.SetInitialCurve(Vector3.Right, 4); // Recorded only: without a distance the nut just drops.

        pilot.Wait(1);
        Assert.InRange(nut.DistanceTo(new(0, 0, 6)), 0, 0.3f);

        // The hero is put on the very spot where the nut lies and stays there until it disappears.
        pilot.PutPlayerAt(new(0, 0, 6)).WaitUntil(() => !nut.IsLive, nut.duration);
        Assert.Equal(100, pilot.Health);
    }

    [Fact]
    public void The_attack_verb_sets_the_hero_on_a_gull_which_dies_sitting()
    {
        using var pilot = Pilot.StartOnClearing().Arm(Weapons.Dagger);
        var gull = pilot.Summon(Creatures.Gull, 0, 6).Require<Bird>();
        (gull.detect_range, gull.wander_radius) = (0, 0);
        // The ranges set to zero above keep the gull from taking off as the hero comes near, so it
        // is still sitting when struck.
        pilot.Wait(0.2f).WaitUntil(() => gull.state == BirdState.Sit, 2);

        Verbs.Attack.DoAction(pilot.Player, gull.Require<Selectable>());

        pilot.WaitUntil(() => gull.state == BirdState.Dead, 6).Wait(0.3f);
        Assert.Equal("Death", gull.sit_model.StateName);
    }

    [Fact]
    public void The_boss_mixes_two_attacks_that_each_deal_their_own_damage_and_clear_their_effects()
    {
        using var pilot = Pilot.StartOnClearing();
        var boss = pilot.Provoke(pilot.Summon(Creatures.Golem, 0, 2.6f));
        var (stomp, sparks) = (
            boss.RequireInChildren<GroundStomp>(),
            boss.RequireInChildren<ThrustAttack>(true).effect!
        );
        // Equal blows collapse into one entry. Exactly two entries after eight attacks mean that
        // both kinds occurred and that each came with the same damage and effects every time.
        HashSet<(string?, int Damage, bool Sparks, bool Wave)> blows = [];

        for (var attack = 0; attack < 8; attack++)
        {
            // Starting each attack from full health makes the loss the damage of one blow.
            pilot.Player.Attributes.ResetAttribute(AttributeType.Health);
            pilot.WaitUntil(() => pilot.Health < 100, 6).Frame();
            // The cast drops any fraction healed since the blow: health of 74.3 still counts as 26
            // damage. An effect without a parent has been detached from the boss.
            blows.Add((boss.animator!.StateName, 100 - (int)pilot.Health, sparks.Active, stomp.effect!.Parent is null));
            pilot.WaitUntil(() => !boss.is_attacking).Wait(0.3f);
            Assert.False(sparks.Active || stomp.effect.Active);
        }

        // Sorting is needed because a set promises no order; by name the stomp comes first.
        Assert.Equal([("Stomp", 26, false, true), ("Thrust", 18, true, false)], blows.Order());
    }

    [Fact]
    public void The_boss_falls_to_a_hero_with_a_cutlass_and_a_vest()
    {
        using var pilot = Pilot.StartOnClearing().Arm(Weapons.Cutlass).Wearing(Clothes.LeatherVest);

        pilot.Fight(pilot.Summon(Creatures.Golem, 0, 5).destruct!).Wait(2);

        Assert.False(pilot.Player.IsDead());
        Assert.True(pilot.Holds(Materials.Obsidian, 3));
    }

    [Fact]
    public void Only_the_first_skeleton_carries_the_blueprint_which_teaches_the_blade()
    {
        using var pilot = Pilot.StartOnClearing();
        Assert.False(CraftData.IsCraftDataLearnt(pilot.Player, Weapons.ObsidianBlade));

        pilot.Summon(Creatures.Skeleton, 1, 0).Kill();
        pilot.Summon(Creatures.Skeleton, -1, 0).Kill();
        pilot.Wait(3).CloseCards();

        // Both skeletons are dead by now, so a count of one shows that the second dropped no
        // blueprint.
        Assert.Equal(1, pilot.Count(Specials.Blueprint));
        // Holding the blueprint is enough to learn the recipe, as nothing here uses it.
        Assert.True(CraftData.IsCraftDataLearnt(pilot.Player, Weapons.ObsidianBlade));
        Assert.Null(Stage.FindNamed(CreatureEffects.Departure.Name));
    }
}
