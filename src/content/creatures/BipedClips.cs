/*
 * Builds the clips of two-legged creatures and joins them into animation graphs. Walker makes the
 * idle, walk, run and fall that they share, to which a figure adds an attack such as Slash or
 * Throw. Boss starts from a slow Walker and adds two attacks with a random choice between them,
 * timed by Thrust and Stomp. The clips find joints by name: Body, Head, Arm and Leg, and for some
 * attacks Sword or Missile.
 */
using static Tundrel.Content.CreatureClips;

namespace Tundrel.Content;

/// <summary>How creatures on two legs move.</summary>
internal static class BipedClips
{
    public const float BossDeathSeconds = 2.6f;

    private const float ChinUp = -16; // Shows the face to a camera that looks down.
    /// <summary>
    /// The draw writes under this name and the transitions test it, so both must use the same one.
    /// </summary>
    private const string Variant = "Variant";

    /// <summary>
    /// Punch takes its name, length and moment of impact from here, so a new windup moves the clip
    /// along with it. After the hit, 0.65 seconds are left to recover.
    /// </summary>
    public static AttackData Thrust { get; } =
        new()
        {
            attack_damage = 18,
            attack_windup = 0.85f,
            attack_duration = 1.5f,
        };
    /// <summary>
    /// Slam starts its leap 0.4 seconds before the windup ends, so the windup must stay longer than
    /// that.
    /// </summary>
    public static AttackData Stomp { get; } =
        new()
        {
            attack_damage = 26,
            attack_windup = 1.25f,
            attack_duration = 2.1f,
        };

    /// <summary>
    /// Only for a figure with a "Sword" joint.
    /// </summary>
    public static Clip Slash =>
        Attack()
            .Lunge(0.35f)
            .Snap("ArmR", new(-165, 0, 12), new(-25, -25, 0))
            .Snap("Sword", new(10, 0, 0), new(55, 0, 0))
            .Snap("Body", new(-12, 22, 0), new(18, -22, 0))
            .Blow();

    /// <summary>
    /// The "Missile" in the hand shows until Windup, the moment of release.
    /// </summary>
    public static Clip Throw =>
        Attack()
            .Snap("ArmR", new(-205, 0, 10), new(-70, 0, 0))
            .Snap("ArmL", new(-70, 0, 0), new(25, 0, 0))
            .Snap("Body", new(-16, 28, 0), new(20, -20, 0))
            .Show("Missile", until: Windup);

    /// <param name="hips">The height of the body's joint.</param>
    /// <param name="pace">Stretches the strides: above 1 for a plodder, below it for a scurrier.</param>
    public static AnimationGraph Walker(float hips, float pace = 1, float deathSeconds = DeathSeconds) =>
        Graph(
            Idle(),
            Step("Walk", 0.8f * pace, 26),
            Step("Run", 0.48f * pace, 44).Hold("Body", 10, 0, 0),
            Topple(hips, deathSeconds)
        );

    /// <summary>Each attack draws the next one at random.</summary>
    public static AnimationGraph Boss()
    {
        var graph = Walker(hips: 0.9f, pace: 1.8f, BossDeathSeconds);
        // The count must match the number of attacks in the loop below, whose indexes, 0 and 1,
        // are the values to draw.
        var draw = new RandomSubStateAnim
        {
            number_of_anim = 2,
            paramName = Variant,
            isSetAttack = true,
        };
        // An attack starts when the trigger fires and Variant equals its index, so the two never
        // compete. Both carry the same draw, which picks the one after. The chain's result is
        // dropped: the calls change graph itself.
        foreach (var (index, attack) in new[] { Punch(), Slam() }.Index())
            graph
                .State(attack.Event(0, nameof(PlayAudioAnim.PlayMusic), Music.Boss))
                .FromAny(attack.Name, When.Trigger("Attack"), When.Is(Variant, index))
                .AtEnd(attack.Name, "Idle")
                .Hook(attack.Name, draw);
        return graph;
    }

    private static Clip Idle() =>
        new Clip("Idle", 3, loops: true)
            .Hold("Head", ChinUp, 0, 0)
            .Bob("Body", new(0, 0.02f, 0), cycles: 2)
            .Swing("Body", new(0, 4, 2))
            .Flap("Arm", new(3, 0, 5), cycles: 2)
            .Turn(
                "Head",
                (0, 0, 0, 0),
                (0.5f, 0, 24, 7),
                (1.2f, 0, 24, 7),
                (1.7f, 0, -22, -7),
                (2.4f, 0, -22, -7),
                (3, 0, 0, 0)
            )
            .Blink(1.3f);

    /// <summary>
    /// Arms swing against the legs at 0.8 of their angle, and the bounce grows with it: 26 degrees
    /// give -20.8 and 0.052, 44 give -35.2 and 0.088.
    /// </summary>
    private static Clip Step(string name, float seconds, float degrees) =>
        new Clip(name, seconds, loops: true)
            .Hold("Head", ChinUp, 0, 0)
            .Stride("Leg", degrees)
            .Stride("Arm", -degrees * 0.8f)
            .Bounce("Body", degrees * 0.002f)
            .Swing("Body", new(0, 6, 4))
            .Swing("Head", new(0, -5, -6));

    /// <summary>A stagger, and a fall on the back that knocks the head askew.</summary>
    private static Clip Topple(float hips, float seconds)
    {
        // The moment when the back hits the ground: 1.04 seconds into a fall of 2.6. The rebound
        // after it adds fixed times, up to 0.24, so it does not stretch with a longer death.
        var down = seconds * 0.4f;
        return Death(seconds)
            .Turn(
                "Body",
                (0, 0, 0, 0),
                (down * 0.4f, 14, 0, 8),
                (down, -92, 0, 0),
                (down + 0.12f, -82, 0, 0),
                (down + 0.24f, -88, 0, 0)
            )
            .Move("Body", (down * 0.4f, 0, 0, 0), (down, 0, -hips * 0.6f, -0.3f))
            .Both("Arm", (0, 0, 0, 0), (down * 0.7f, -100, 0, 30), (down + 0.1f, 0, 0, 70))
            .Both("Leg", (down * 0.4f, 0, 0, 0), (down, -35, 0, 14), (down + 0.24f, 0, 0, 14))
            .Turn("Head", (down, 0, 0, 0), (down + 0.2f, 0, 40, 20));
    }

    private static Clip Punch()
    {
        // One moment for all the joints and the blow. The head turns against the body, 42 - 35 and
        // then -38 + 32 degrees, so the face stays on the target.
        var at = Thrust.attack_windup;
        return Attack(nameof(Thrust), Thrust.attack_duration)
            .Snap("Body", new(-8, 42, 0), new(16, -38, 0), at)
            .Snap("ArmR", new(50, 0, 20), new(-78, 20, 0), at)
            .Snap("ArmL", new(-50, 0, 0), new(30, 0, 0), at)
            .Snap("Head", new(0, -35, 0), new(-10, 32, 0), at)
            .Blow(at);
    }

    private static Clip Slam()
    {
        // The body leaves the ground at 0.85 seconds, peaks at 1.1 and lands at 1.25, where the
        // smoke and the attack effect go off. Moving the landing key alone would part them.
        var at = Stomp.attack_windup;
        return Attack(nameof(Stomp), Stomp.attack_duration)
            .Snap("ArmR", new(-20, 0, 135), new(-25, 0, 18), at)
            .Snap("ArmL", new(-20, 0, -135), new(-25, 0, -18), at)
            .Snap("LegR", new(-70, 0, 20), new(-20, 0, 8), at)
            .Snap("Body", new(-14, 0, 10), new(18, 0, 0), at)
            .Move(
                "Body",
                (at - 0.4f, 0, 0, 0),
                (at - 0.15f, 0, 0.8f, 0),
                (at, 0, -0.22f, 0),
                (Stomp.attack_duration, 0, 0, 0)
            )
            .Event(0, nameof(RexSmokeFade.SmokeFade), 0)
            .Event(at - 0.4f, nameof(PlayAudioAnim.PlaySound), Sounds.Hiss)
            .Event(at, nameof(RexSmokeFade.SmokeFade), 1)
            .Event(at, nameof(TriggerEffect.TriggerEffectAttack), 0);
    }
}
