/*
 * Builds the clips of four-legged creatures and joins them into animation graphs. Trotter, Hopper
 * and Companion are the ways in: each passes an idle, a walk, a run and a fall to Graph, and
 * Companion adds a bark, a petting and a dig to a Trotter. The clips find joints by name, so a
 * figure that uses them needs Body, Head, Ear, Fore, Hind and Tail.
 */
using static Tundrel.Content.CreatureClips;

namespace Tundrel.Content;

/// <summary>How creatures on four legs move. Their "legs" are how far the body sinks when it lies on its back.</summary>
internal static class BeastClips
{
    /// <summary>
    /// The right foreleg scrapes the ground before the blow. Its keys stay in rising order only
    /// while Poised lies between 0.3 and Windup.
    /// </summary>
    public static Clip Gore =>
        Attack()
            .Lunge(0.55f)
            .Snap("Head", new(32, 0, 0), new(-38, 0, 0))
            .Snap("Body", new(9, 0, 0), new(-12, 0, 0))
            .Turn(
                "ForeR",
                (0, 0, 0, 0),
                (0.1f, -35, 0, 0),
                (0.2f, 40, 0, 0),
                (0.3f, -35, 0, 0),
                (Poised, 40, 0, 0),
                (Windup, 0, 0, 0)
            )
            .Blow();

    /// <param name="pace">Stretches the strides: above 1 for a plodder, below it for a scurrier.</param>
    public static AnimationGraph Trotter(float legs, float pace = 1, int wags = 3) =>
        Graph(Idle(wags), Trot(0.62f * pace), Bound("Run", 0.36f * pace, 0.12f), Fall(legs));

    /// <summary>
    /// Walk and run are both leaps here: the run is shorter, at 0.34 seconds against 0.5, and more
    /// than twice as high.
    /// </summary>
    public static AnimationGraph Hopper(float legs) =>
        Graph(Idle(6), Bound("Walk", 0.5f, 0.14f), Bound("Run", 0.34f, 0.32f), Fall(legs));

    /// <summary>A pet is never told to run, so its walk is a scamper.</summary>
    public static AnimationGraph Companion(float legs) =>
        Trotter(legs, pace: 0.7f, wags: 12).Attacks(Bark()).Once("Pet", Delight()).Once("Dig", Dig());

    /// <summary>
    /// The head is back at zero by 3.3 seconds, so the loop restarts without a jerk. The wags share
    /// the 3.6 seconds: 12 of them take 0.3 seconds each, 3 take 1.2.
    /// </summary>
    private static Clip Idle(int wags) =>
        new Clip("Idle", 3.6f, loops: true)
            .Pulse("Body", new(0.02f, 0.025f, 0), cycles: 3)
            .Turn(
                "Head",
                (0, 0, 0, 0),
                (0.5f, -6, 20, 5),
                (1.1f, -6, 20, 5),
                (1.6f, 0, -10, 0),
                (2.1f, 28, 0, 0),
                (2.3f, 22, 0, 0),
                (2.5f, 30, 0, 0),
                (2.7f, 22, 0, 0),
                (3.3f, 0, 0, 0)
            )
            .Both("Ear", (1.1f, 0, 0, 0), (1.2f, 0, 0, -24), (1.4f, 0, 0, 0))
            .Swing("Tail", new(0, 22, 14), cycles: wags)
            .Blink(1.4f);

    /// <summary>
    /// A pace of 0.6 gives a stride of 0.372 seconds, and 1.7 one of 1.054.
    /// </summary>
    private static Clip Trot(float seconds) =>
        new Clip("Walk", seconds, loops: true)
            .Trot("Fore", "Hind", 32)
            .Bounce("Body", 0.04f)
            .Swing("Body", new(0, 0, 3))
            .Swing("Head", new(4, 0, 0), cycles: 2)
            .Flap("Ear", new(0, 0, 9), cycles: 2)
            .Swing("Tail", new(0, 20, 10));

    /// <summary>
    /// Fore and hind legs get opposite angles, so they gather and spread around the one bounce in
    /// each loop.
    /// </summary>
    private static Clip Bound(string name, float seconds, float height) =>
        new Clip(name, seconds, loops: true)
            .Flap("Fore", new(-48, 0, 0))
            .Flap("Hind", new(48, 0, 0))
            .Bounce("Body", height, times: 1)
            .Swing("Body", new(-9, 0, 0))
            .Swing("Head", new(7, 0, 0))
            .Both("Ear", (0, -22, 0, 0))
            .Flap("Ear", new(-14, 0, 0), phase: 0.2f)
            .Swing("Tail", new(20, 0, 0));

    /// <summary>The chin is tucked in, which keeps the head above the ground.</summary>
    private static Clip Fall(float legs) => Keel(legs).Turn("Head", (0, 0, 0, 0), (0.4f, 65, 0, 0));

    /// <summary>
    /// Fills the pet's attack, but has no Blow as Gore does.
    /// </summary>
    private static Clip Bark() =>
        Attack().Lunge(0.2f).Snap("Head", new(-28, 0, 0), new(12, 0, 0)).Swing("Tail", new(0, 0, 25), cycles: 4);

    /// <summary>
    /// Four bounces in 1.6 seconds take 0.4 each, with two wags to a bounce.
    /// </summary>
    private static Clip Delight() =>
        new Clip("Pet", 1.6f)
            .Bounce("Body", 0.25f, times: 4)
            .Swing("Head", new(0, 0, 16), cycles: 2)
            .Swing("Tail", new(0, 0, 40), cycles: 8)
            .EyesShut();

    /// <summary>
    /// The head hangs on the body, so their tilts add up to 36 degrees, nose down. Paws and tail
    /// share five cycles to keep in time.
    /// </summary>
    private static Clip Dig() =>
        new Clip("Dig", 1)
            .Hold("Body", 22, 0, 0)
            .Hold("Head", 14, 0, 0)
            .Both("Fore", (0, -35, 0, 0))
            .Stride("Fore", 45, cycles: 5)
            .Swing("Tail", new(0, 0, 35), cycles: 5);
}
