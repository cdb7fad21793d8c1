/*
 * Plays out gun battles and shield damage on the empty sea that OpenSea sets up, with the player's
 * ship at the origin. The callback given to Start builds the target and stores it in enemy while
 * the scene is made, so enemy and Dome can be used only after Start has returned. The tests then
 * move the ship or let game time pass, and compare health, hit times and shield material with
 * figures derived from the gun that OpenSea.Gun defines.
 */
using Velm.ShipBattle;
using static Tundrel.Game.Tests.OpenSea;
using WeaponType = Velm.ShipBattle.WeaponType;

namespace Tundrel.Game.Tests;

public sealed class GunneryTests
{
    private Ship enemy = null!;

    /// <summary>
    /// Looked up again at each use, so it needs a living enemy to which AddShield has given a
    /// shield.
    /// </summary>
    private Shield Dome => enemy.shield!.Require<Shield>();

    [Fact]
    public void Battle_stations_are_taken_within_thirty_units_and_the_guns_wait_for_their_own_range()
    {
        // The target lies 31 units off. Moving the ship 2 north leaves 29, inside the thirty for
        // battle stations, yet two seconds there cost no health because the gun reaches less far.
        using var pilot = Start(() => enemy = Target(0, 31), Gun());
        (bool, bool, bool) Stations() =>
            (
                Player.attack_areas_holder!.Owner.Active,
                Player.hp_bar!.Owner.Active,
                TheCamera.Get()!.cameraBrain!.Leader == CameraSwitcher.Get()!.combatVcam
            );

        Assert.Equal((false, false, false), Stations());
        pilot.MoveShip(new(0, 0, 2)).Wait(2);
        Assert.Equal((true, true, true), Stations());
        Assert.Equal(1000, enemy.health);
        pilot.MoveShip(Vector3.Zero);
        Assert.Equal((false, false, false), Stations());
    }

    [Fact]
    public void A_gun_aims_anew_for_a_target_that_has_left_and_then_fires_in_bursts()
    {
        // At 28 units the target is out of the gun's range, and from z = 14 it is 14 away and
        // within it.
        using var pilot = Start(() => enemy = Target(0, 28), Gun());
        List<float> hits = [];
        enemy.onHealthChange += _ => hits.Add(Clock.Elapsed);

        // The first visit lasts 0.1 + 0.7 = 0.8 s, short of the full second of aiming. Had that
        // time been kept, the first hit below would come well before 1.1 s.
        pilot.MoveShip(new(0, 0, 14)).Wait(0.7f).MoveShip(Vector3.Zero);
        float inRange = Clock.Elapsed;
        pilot.MoveShip(new(0, 0, 14)).Wait(4.5f);

        // The 4.6 s in range hold two bursts of three. A third would begin about 4.8 s after the
        // first hit, which is too late to count.
        Assert.Equal(6, hits.Count);
        Assert.InRange(hits[0] - inRange, 1.1f, 1.4f);
        Assert.Equal(0.2f, hits[1] - hits[0], 0.05f);
        // Hit 3 opens the second burst: two gaps of 0.2 s and the cooldown of 2 s make 2.4 s,
        // inside the tolerance.
        Assert.Equal(2.43f, hits[3] - hits[0], 0.05f);
    }

    [Fact]
    public void A_sunk_ship_dies_once_and_the_rest_of_the_burst_is_dropped()
    {
        using var pilot = Start(() => enemy = Target(0, 10, health: 1), Gun());
        int deaths = 0;
        enemy.onDead.Add(() => deaths++);

        pilot.WaitUntil(() => enemy.is_dead);
        // Damage to a ship already sunk must neither call onDead again nor push health below zero.
        enemy.TakeDamage(5);
        // The other two shots of the burst would be due within 0.4 s, so 0.6 s is enough to show
        // them dropped.
        pilot.Wait(0.6f);

        Assert.Equal((1, 0), (deaths, enemy.health));
        Assert.Single(Stage.FindAll<ProjectileHolder>());
        Assert.Empty(Player.weapon_targets);
        Assert.Equal([Player], Ship.list_ship);
    }

    [Fact]
    public void A_weapon_of_continuous_damage_takes_aim_but_fires_nothing()
    {
        using var pilot = Start(() => enemy = Target(0, 12), Gun(WeaponType.DPS));

        // Twice the aiming time, so a gun that did fire would have done so by now.
        pilot.Wait(2);

        Assert.Single(Player.weapon_targets);
        Assert.Equal(1000, enemy.health);
    }

    [Fact]
    public void A_shot_that_meets_a_shield_and_a_hull_in_one_step_hits_only_one()
    {
        using var pilot = Start(() => Shipwright.AddShield(enemy = Target(0, 50), 10, Color.White));

        // The player's own gun is the default one, so this is the only shot. It starts 2 units
        // short of the target, close enough to meet shield and hull together.
        Gun().Shoot(new SceneObject("Muzzle").At(0, 1, 48).Transform, [ShipType.Enemy]);
        pilot.Wait(0.2f);

        // Shield and hull start at 10 + 1000 = 1010. The sum is 1009 whichever was hit, and would
        // be 1008 if both were.
        Assert.Equal(1009, enemy.health + Dome.health);
    }

    [Fact]
    public void A_shield_cracks_and_keeps_off_every_shot_until_it_has_dissolved()
    {
        using var pilot = Start(() => Shipwright.AddShield(enemy = Target(0, 15), 4, Color.White), Gun());
        var material = Dome.Require<MeshView>().Material;

        pilot.WaitUntil(() => Dome.health == 1).Wait(0.1f);
        // Three of the shield's 4 points are gone, and 3 / 4 = 0.75.
        Assert.Equal(0.75f, material.Cracking);
        Assert.InRange(material.Opacity, 0.2f, 0.7f);

        // The fourth hit opens the second burst, so its other two shots arrive while the shield
        // dissolves and must still leave the hull at 1000.
        pilot.WaitUntil(() => Dome.is_destroyed).Wait(1.2f);
        Assert.Equal(0.6f, material.Dissolve, 0.03f);
        Assert.InRange(material.Opacity, 1, 1.1f);
        Assert.Equal(1000, enemy.health);

        // A dissolve of 0.6 after 1.2 s means about 2 s in all, so some 0.8 s remain of the 1.3 s
        // allowed here.
        pilot.WaitUntil(() => !enemy.shield.IsLive, 1.3f).WaitUntil(() => enemy.health < 1000, 3);
    }

    [Fact]
    public void A_shield_fades_out_and_in_and_may_sink_with_its_ship_while_it_dissolves()
    {
        using var pilot = Start(() => Shipwright.AddShield(enemy = Target(0, 50), 4, Color.White));
        // Kept in a local because it is read again after the ship has sunk, when Dome may no
        // longer be reachable.
        var material = Dome.Require<MeshView>().Material;

        Dome.Run(Dome.FadeOut());
        pilot.WaitUntil(() => material.Opacity == 0, 2.1f).Frame();
        Dome.Run(Dome.FadeIn());
        pilot.Wait(1);
        Assert.Equal(0.5f, material.Opacity, 0.03f);

        Dome.TakeDamage(4);
        enemy.TakeDamage(1000);
        // Longer than a whole dissolve. The value stays near 0 because the sinking ship cuts the
        // dissolve short.
        pilot.Wait(3);
        Assert.InRange(material.Dissolve, 0, 0.05f);
    }
}
