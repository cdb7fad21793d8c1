/*
 * Tests the sea boss: when it wakes, how its tentacles strike, how it dies and where its attacks
 * may land. Most tests put the ship within reach with MoveShip and wait for tentacles to appear.
 * The properties search the stage at each use, so they show the present state and find nothing
 * once the boss is gone.
 */
namespace Tundrel.Game.Tests;

public sealed class SeaBossTests
{
    private static SeaBossDestruct Boss => Stage.Find<SeaBossDestruct>()!;
    private static SetupRandomAttackZone Zone => Boss.Require<SetupRandomAttackZone>();
    private static List<ShowHideTentacles> Tentacles => Stage.FindAll<ShowHideTentacles>();

    [Fact]
    public void The_boss_sleeps_until_the_ship_is_within_reach_and_then_turns_to_it()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.SeaBoss, Ships.Cutter);
        // A value other than zero, so that the zero read five seconds later shows the cooldown
        // being cleared while the ship is out of reach.
        Zone.attack_cooldown = 1.9f;
        pilot.Wait(5);
        Assert.Equal((0, 0), (Tentacles.Count, Zone.attack_cooldown));

        // The ship lies to the boss's right, so the boss has to turn to Vector3.Right to face it.
        pilot.MoveShip(Boss.Transform.Position + Vector3.Right * 45).Wait(1.7f);
        Assert.Empty(Tentacles);
        pilot.WaitUntil(() => Tentacles.Count > 0);

        Assert.InRange(Boss.Transform.Forward.AngleTo(Vector3.Right), 0, 5);
        Assert.All(
            Tentacles,
            arm => Assert.Equal(30, arm.Transform.Position.DistanceTo(Pilot.Ship.Transform.Position), 0.01f)
        );
    }

    [Fact]
    public void Every_strike_warns_and_then_hits_a_ship_that_lies_still_exactly_once()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.SeaBoss, Ships.Cutter);
        // One tentacle at a time, so that the loss of health below can come from a single strike.
        Zone.max_wep = 1;
        pilot.MoveShip(new(0, 0, -20));

        // Goes on until two different attacks have been seen, however often one of them repeats.
        // Health is set back to 160 each round so that the losses don't add up.
        for (HashSet<int> seen = []; seen.Count < 2; )
        {
            int health = Pilot.Ship.Health = 160;
            pilot.WaitUntil(() => Tentacles.Count > 0);
            var arm = Assert.Single(Tentacles);
            // A full second after the warning zone lights up the ship must still be unhurt.
            pilot.WaitUntil(() => arm.effectZone[arm.attack].Active).Wait(1);
            Assert.Equal(health, Pilot.Ship.health);
            pilot.WaitUntil(() => !arm.IsLive);
            Assert.Equal(health - Kraken.Attacks.attackDatas[arm.attack].attack_damage, Pilot.Ship.health);
            seen.Add(arm.attack);
        }
    }

    [Fact]
    public void The_tentacles_go_with_the_boss_which_follows_two_seconds_later()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.SeaBoss, Ships.Cutter);
        // Kept in a local because the property would find nothing after the boss is removed, and
        // IsLive is still to be read then.
        var boss = Boss;
        pilot.MoveShip(new(0, 0, -20)).WaitUntil(() => Tentacles.Count > 0);

        boss.TakeDamage(10_000);
        pilot.Frame();

        Assert.Empty(Tentacles);
        // Together with the frame above this stays just under two seconds, and the next wait
        // allows 0.2 s more.
        pilot.Wait(1.9f);
        Assert.True(boss.IsLive);
        pilot.WaitUntil(() => !boss.IsLive, 0.2f);
    }

    [Fact]
    public void The_fan_and_the_weighted_pool_keep_to_their_bounds()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.SeaBoss, Ships.Cutter);
        // Turned 90 degrees to face Vector3.Right and raised to height 3, so the checks show that
        // the fan follows the heading and ignores height.
        var centre = new SceneObject("Centre").At(5, 3, 5).Turned(y: 90).Transform;
        var pool = new BossAttackManager
        {
            randomPool = new()
            {
                [0] = 1,
                [1] = 2,
                [2] = 1,
                [3] = 0,
            },
        };
        pool.SetUpRandomPool();

        var offsets = Enumerable
            .Range(0, 100)
            .Select(_ => Zone.RandomPosInFanRange(centre) - centre.Position.Flat)
            .ToList();

        Assert.All(
            offsets,
            offset =>
                Assert.True(offset.Y == 0 && offset.Length() is >= 30 and <= 100 && offset.AngleTo(Vector3.Right) <= 45)
        );
        // Each attack is entered as often as its weight: 1 twice, 0 and 2 once, and 3 with weight
        // 0 not at all.
        Assert.Equal([0, 1, 1, 2], pool.randomAttack.Order());
        // A hundred draws from four entries also show that drawing doesn't use the pool up.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => pool.RandomAttack()).Distinct().Order());
    }
}
