/*
 * Builds the animation graphs of the crab and of the gull's two models. The crab goes through the
 * shared Graph and Attacks helpers, which add the links for running, flinching, dying and
 * attacking. The gull has a graph for each model and no walk or run, so its states are put
 * together by hand.
 */
using static Tundrel.Content.CreatureClips;

namespace Tundrel.Content;

/// <summary>How crabs and gulls move.</summary>
internal static class ShoreClips
{
    /// <summary>
    /// In the attack the pincers open until 0.43 and close at 0.55, just as the lunge lands and
    /// Blow switches the hit volume on, which lasts until 0.7.
    /// </summary>
    public static AnimationGraph Crab() =>
        Graph(
                new Clip("Idle", 2.4f, loops: true)
                    .Bob("Body", new(0, 0.02f, 0), cycles: 2)
                    .Swing("Body", new(0, 5, 3))
                    .Flap("Arm", new(-9, 0, 0), cycles: 2)
                    .Flap("Pincer", new(0, 18, 0), cycles: 4)
                    .Blink(1.5f),
                Scuttle("Walk", 0.42f),
                Scuttle("Run", 0.26f).Both("Arm", (0, -42, 0, 0)).Flap("Pincer", new(0, 24, 0)),
                Keel(0.02f)
            )
            .Attacks(
                Attack()
                    .Lunge(0.4f)
                    .Snap("Body", new(-20, 0, 0), new(10, 0, 0))
                    .Snap("ArmR", new(-70, 25, 0), new(5, -32, 0))
                    .Snap("ArmL", new(-70, -25, 0), new(5, 32, 0))
                    .Both("Pincer", (0, 0, 0, 0), (Poised, 0, -45, 0), (Windup, 0, 18, 0), (AttackSeconds, 0, 0, 0))
                    .Blow()
            );

    /// <summary>
    /// Looks around from 0.3 to 1.8, pecks from 2 to 2.7, then shuffles its wings. The legs turn
    /// against the body, -48 for its 48, to cancel its tipping. FromAny finds the death state by
    /// the name that Death() gives its clip.
    /// </summary>
    public static AnimationGraph SittingGull() =>
        new AnimationGraph(
            new Clip("Idle", 3.2f, loops: true)
                .Turn(
                    "Head",
                    (0.3f, 0, 0, 0),
                    (0.4f, 0, 50, 0),
                    (1, 0, 50, 0),
                    (1.1f, 0, -45, 10),
                    (1.7f, 0, -45, 10),
                    (1.8f, 0, 0, 0)
                )
                .Turn("Body", (2, 0, 0, 0), (2.15f, 48, 0, 0), (2.3f, 25, 0, 0), (2.45f, 48, 0, 0), (2.7f, 0, 0, 0))
                .Both("Leg", (2, 0, 0, 0), (2.15f, -48, 0, 0), (2.3f, -25, 0, 0), (2.45f, -48, 0, 0), (2.7f, 0, 0, 0))
                .Both("Wing", (2.7f, 0, 0, 0), (2.85f, 0, -35, 0), (3.1f, 0, 0, 0))
                .Blink(0.7f)
        )
            .State(
                Death()
                    .Turn("Body", (0, 0, 0, 0), (0.3f, 0, 0, 110))
                    .Move("Body", (0, 0, 0, 0), (0.15f, 0, 0.3f, 0), (0.35f, 0, -0.17f, 0))
            )
            .FromAny("Death", When.Trigger("Death"));

    public static AnimationGraph FlyingGull() =>
        new(
            new Clip("Fly", 0.42f, loops: true)
                .Flap("Wing", new(0, 0, 42))
                .Flap("Tip", new(0, 0, 30), phase: -0.18f)
                .Bob("Body", new(0, -0.05f, 0))
        );

    /// <summary>
    /// Front and back legs swing with opposite signs, so the pairs alternate. Walk and run share
    /// these poses; 0.26 seconds against 0.42 makes the run's steps about 1.6 times as quick.
    /// </summary>
    private static Clip Scuttle(string name, float seconds) =>
        new Clip(name, seconds, loops: true)
            .Swing("ForeR", new(0, 20, 12))
            .Swing("ForeL", new(0, 20, 12))
            .Swing("HindR", new(0, -20, -12))
            .Swing("HindL", new(0, -20, -12))
            .Swing("Body", new(0, 4, 5))
            .Bounce("Body", 0.03f);
}
