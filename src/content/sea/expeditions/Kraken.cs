/*
 * Builds a sea boss and the tentacle it strikes with, as scene objects whose animation clips find
 * their targets by child name. Build assembles the body, then gives its attack zone a switched-off
 * tentacle that refers back to the boss and its AI. The tentacle waves until a DoAttack trigger
 * and an Attack number pick the slam or the sweep; the same numbers key the damage in Attacks, and
 * the two warning marks are listed in that order. The strike clips time the hit box and the
 * splashes, and their events call ShowHideTentacles.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The sea boss, and its tentacles with their two strikes.</summary>
public static class Kraken
{
    private const float Reach = KrakenModels.Segments * KrakenModels.SegmentLength;
    private const float Sunk = -20; // Where the root of a waiting tentacle lies.
    /// <summary>
    /// Seconds into a strike at which the arm comes down. The rearing, the hit box, the splashes
    /// and the straightening of the joints are all timed from it.
    /// </summary>
    private const float Impact = 1.6f;
    /// <summary>
    /// Shared by the sweep's clip and its warning mark, so that they change together. The arm goes
    /// from -16 to 16 degrees, 32 in all.
    /// </summary>
    private const float SweepDegrees = 16;
    private const string Arm = "Arm";

    /// <summary>
    /// The keys are the numbers that Striking compares with Attack. A third attack needs an entry
    /// here and in Pool, a state with its transition, and a warning mark.
    /// </summary>
    public static readonly BossAttackData Attacks = new()
    {
        attackDatas = new()
        {
            [0] = new() { attack_damage = 14 },
            [1] = new() { attack_damage = 8 },
        },
    };

    /// <summary>
    /// Has to stand below Attacks: static fields are initialised in textual order, so above it data
    /// would be null.
    /// </summary>
    public static readonly BossAttackManager Pool = new()
    {
        data = Attacks,
        randomPool = new() { [0] = 2, [1] = 1 },
    };

    private static readonly Color Danger = Color.Hex(0xff3a2a, 0.6f);

    /// <summary>
    /// Keys are time, x, y, z. Death moves Body, which carries the head and arms, 15 down in two
    /// seconds, while the root with its froth stays.
    /// </summary>
    private static readonly AnimationGraph Looming = new AnimationGraph(
        new Clip("Idle", 3.4f, loops: true)
            .Bob("Body", new(0, 0.5f, 0))
            .Pulse("Head", new(0.04f, -0.03f, 0.04f), 0.2f)
            .Swing("Arms", new(0, 9, 0))
    )
        .State(
            new Clip("Death", 2)
                .Move("Body", (0, 0, 0, 0), (0.4f, 0, 2, 0), (2, 0, -15, 0))
                .Turn("Body", (0, 0, 0, 0), (2, -35, 70, 20))
        )
        .FromAny("Death", When.Trigger("Death"));

    /// <summary>
    /// Drives Seen itself, whereas Striking drives the Arm beneath it, so the two animators move
    /// different objects.
    /// </summary>
    private static readonly AnimationGraph Rising = new(
        new Clip("Rise", 0.7f).Move(Clip.Self, (0, 0, -16, 0), (0.7f, 0, 0, 0))
    );

    private static readonly AnimationGraph Striking = new AnimationGraph(Waving())
        .State(Strike("Slam", 0, 0.35f))
        .State(Strike("Sweep", SweepDegrees, 0.7f))
        .FromAny("Slam", When.Trigger("DoAttack"), When.Is("Attack", 0))
        .FromAny("Sweep", When.Trigger("DoAttack"), When.Is("Attack", 1));

    internal static Ship Build(Vector3 place)
    {
        var root = new SceneObject("Old Eight-Arms").OnLayer(Layer.Enemy).At(place).Turned(y: 200);
        var body = root.Child("Body");
        body.Child("Head", KrakenModels.Head);
        var arms = body.Child("Arms");
        // Steps of 57 degrees run from 38 to 323 and leave 75 before the first again. With sizes
        // alternating between 0.8 and 0.9, the ring looks uneven.
        for (var i = 0; i < 6; i++)
            arms.Child("Curl", KrakenModels.Curl).Turned(y: 38 + i * 57).Scaled(0.8f + 0.1f * (i % 2));
        root.Child("Boil")
            .At(0, SeaEffects.Surface, 0)
            .Add(SeaEffects.Froth(3, 2).Set(it => (it.Rate, it.RingRadius) = (16, 6)));

        var boss = new SeaBossDestruct
        {
            type = ShipType.Enemy,
            health = 700,
            anim = root.Add(new Animator { Controller = Looming }),
            hp_bar = Shipwright.HealthBar(root, UiColors.Purple, 16, 380),
            die_FX = SeaEffects.Surge,
            die_sound_FX = Sounds.BossRoar,
        };
        var zone = new SetupRandomAttackZone
        {
            max_attack_cooldown = 2,
            max_spawn_wep = 3,
            max_wep = 4,
        };
        var mind = new SeaBossAI { attackZone = zone, bossData = Pool };
        root.Solid(6.5f, 6).With(new Body { Kinematic = true }, boss, zone, mind, new Scars { Model = body });
        // Comes last because the tentacle needs the mind, and the mind already holds the zone.
        zone.wep = Tentacle(boss, mind);
        return boss;
    }

    private static SceneObject Tentacle(SeaBossDestruct boss, SeaBossAI mind)
    {
        var root = new SceneObject("Tentacle").OnLayer(Layer.Zone).Inactive();
        root.Child("Boil")
            .At(0, SeaEffects.Surface, 0)
            .Add(SeaEffects.Froth(2.4f, 1.2f).Set(it => (it.Rate, it.RingRadius) = (12, 2)));
        var seen = root.Child("Seen")
            .Inactive()
            .With(
                new Animator { Controller = Rising },
                new Outburst { Effect = SeaEffects.Surge, Sound = Sounds.Splash }
            );
        var arm = seen.Child(Arm);
        var joint = arm;
        // Each joint is the child of the one before, so a turn at one carries all that lie beyond
        // it.
        foreach (var (index, model) in KrakenModels.Arm.Index())
            joint = joint.Child($"Joint{index}", model).At(0, index == 0 ? 0 : KrakenModels.SegmentLength, 0);

        // Hangs from the arm and not from a joint, so it is a straight bar from the root to Reach.
        // It fits the model only while the joints are straight, which Strike brings about at
        // Impact.
        var hit = arm.Child("Hit")
            .Inactive()
            .With(
                new BoxVolume
                {
                    Size = new(3.4f, Reach, 4),
                    Center = Vector3.Up * Reach / 2,
                    IsTrigger = true,
                }
            );
        var splashes = arm.Child("Splashes").Inactive();
        for (var along = 8; along < Reach; along += 8)
            splashes
                .Child("Splash")
                .At(0, along, 0)
                .Add(new Outburst { Effect = SeaEffects.Surge, Sound = Sounds.BigSplash });

        // Sits on the root beside ShowHideTentacles, whose methods the clips' events name.
        var animator = root.Add(new Animator { Controller = Striking });
        root.Add(
            new ShowHideTentacles
            {
                tentacles = seen,
                octopus = mind,
                destruct = boss,
                animator = animator,
                col = hit.Add<SeaAttackCollider>(),
                data = Attacks,
                max_attack = Attacks.attackDatas.Count,
                effectZone = [Warning(root, 0), Warning(root, SweepDegrees)],
                delayShow = 0.5f,
                delayAttack = 0.9f,
            }
        );
        return root;
    }

    private static SceneObject Warning(SceneObject tentacle, float degrees)
    {
        // The mark begins 2 to the side of the arm's middle and the hit box reaches 1.7, half of
        // 3.4, so the warning is slightly wider than the blow. Paired adds the other half.
        var (near, far) = (new Vector3(2, 0, 0), Circle(Reach, 1, degrees)[0] + Vector3.Right * 2);
        var half = new Shape(Lofts.Quad(Vector3.Zero, Vector3.Forward * Reach, far, near));
        return tentacle.Marking(half.Paired(), Danger).Inactive();
    }

    private static Clip Waving()
    {
        // Holds the arm at Sunk, where both strikes begin, so that going over to one makes no
        // jump.
        var clip = new Clip("Wave", 1.6f, loops: true).Move(Arm, _ => Vector3.Up * Sunk);
        // The bends are 0 at Joint4, 14 at Joint5 and 28 at Joint6. Being nested they add up,
        // which curls the tip.
        for (var index = 4; index < KrakenModels.Segments; index++)
            clip.Hold($"Joint{index}", 14 * (index - 4), 0, 0).Swing($"Joint{index}", new(14, 0, 10), index * -0.15f);
        return clip;
    }

    /// <summary>Rears back, crashes down along z, sweeps from one side to the other, and sinks.</summary>
    private static Clip Strike(string name, float sweep, float lies)
    {
        const float Rears = Impact - 0.35f;
        // The slam lies for 0.35, so it lifts at 1.95 and is gone at 2.65; the sweep lies for 0.7,
        // which gives 2.3 and 3.
        var (lifts, gone) = (Impact + lies, Impact + lies + 0.7f);
        // The arm is turned to -sweep by the time it has reared, at 1.25, and tips to 90 degrees
        // by Impact. Only then does it swing across to +sweep, while Hit is shown.
        var clip = new Clip(name, gone)
            .Move(
                Arm,
                (0, 0, Sunk, 0),
                (Rears, 0, Sunk + 5, 0),
                (Impact, 0, 0.6f, 0),
                (lifts, 0, 0.4f, 0),
                (gone, 0, -4, 0)
            )
            .Turn(Arm, (0, 0, 0, 0), (Rears, -4, -sweep, 0), (Impact, 90, -sweep, 0), (lifts, 90, sweep, 0))
            .Show("Hit", Impact - 0.03f, lifts)
            .Show("Splashes", Impact)
            .Event(lifts, nameof(ShowHideTentacles.HideEffectZone))
            .Event(gone, nameof(ShowHideTentacles.DestroyTentacles));
        // The bend is held until 0.1 before Impact and then snaps to zero, so that the arm lands
        // straight along its hit box.
        for (var index = 3; index < KrakenModels.Segments; index++)
            clip.Turn(
                $"Joint{index}",
                (0, 12, 0, 0),
                (Rears, -16, 0, 0),
                (Impact - 0.1f, -20, 0, 0),
                (Impact, 0, 0, 0)
            );
        return clip;
    }
}
