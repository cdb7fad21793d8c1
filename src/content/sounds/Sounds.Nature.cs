/*
 * Makes the sounds of water, ships, gunfire and weather. Single events go through Effect, as
 * elsewhere in this class, and the loops go through Ambience, which passes its length to the
 * function so that the layers fill the loop exactly. Spray and Bubbles at the end are the shared
 * building blocks of the water sounds, so a change to either is heard in several of them.
 */
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

public static partial class Sounds
{
    public static readonly Sound Splash = Effect(
        0.7f,
        Clear,
        () => [Spray(0.65f), Sine(0.13f, 330, 150).Decay().Gain(0.6f)]
    );
    public static readonly Sound BigSplash = Effect(
        1.4f,
        Clear,
        () => [Spray(1.3f), Thump(0.35f, 75).Gain(0.8f)],
        room: 0.3f
    );
    public static readonly Sound Plop = Effect(0.3f, Soft, () => [Bubble(0.13f, 310), Spray(0.25f).Gain(0.25f)]);
    public static readonly Sound Pour = Effect(
        1,
        Soft,
        () => [Bubbles(34, 0.88f, 720), Noise(1).Band(1.2f, 1700, 2400).Low(4500).Swell(0.3f).Gain(0.4f)]
    );

    /// <summary>
    /// Two strokes 0.3 seconds apart. Each rings for 1.6, so the first sounds on under the second,
    /// and both are over at 1.9 of the 2 seconds.
    /// </summary>
    public static readonly Sound ShipBell = Effect(
        2,
        Clear,
        () => [Repeat(2, 0.3f, _ => Metal(1.6f, 740))],
        room: 0.4f
    );
    public static readonly Sound ShipCreak = Effect(1.1f, Faint, () => [Creaking(1.1f, 28, 46, 52, 31)]);
    public static readonly Sound Cannon = Effect(
        1.3f,
        Loud,
        () => [Thump(0.55f, 60).Drive(3), Noise(0.9f).Low(2600, 420, 160, 100).Decay().Drive(2)],
        room: 0.45f
    );
    public static readonly Sound Ballista = Effect(
        0.6f,
        Clear,
        () => [Knock(0.14f, 170), Pluck(0.45f, 82, 1600), Whoosh(0.45f, 1700, 600).At(0.04f).Gain(0.45f)]
    );
    public static readonly Sound HullHit = Effect(
        0.8f,
        Loud,
        () => [Knock(0.35f, 105).Drive(2), Splinters(0.5f).Gain(0.8f), Thump(0.3f, 70).Gain(0.7f)],
        room: 0.25f
    );
    /// <summary>
    /// Built like Cannon, a driven thump under noise whose filter closes, but twice as long in the
    /// noise and with grit from 0.15 seconds on, as debris that comes down after the blast.
    /// </summary>
    public static readonly Sound Explosion = Effect(
        2,
        Loud,
        () =>
            [
                Thump(0.8f, 48).Drive(3),
                Noise(1.8f).Low(3400, 650, 260, 120).Decay().Drive(3),
                Grit(1.4f, 1600).At(0.15f).Gain(0.45f),
            ],
        room: 0.45f
    );
    /// <summary>
    /// The layers enter in the order of the event: timbers groan from the start, water rushes in at
    /// 0.3, planks break at 0.5, and bubbles rise from 0.9 until about 3 seconds.
    /// </summary>
    public static readonly Sound Sinking = Effect(
        3.2f,
        Clear,
        () =>
            [
                Creaking(1.5f, 60, 38, 22).Gain(0.7f),
                Splinters(0.5f).At(0.5f).Gain(0.6f),
                Noise(2.8f).Low(900, 420, 130).Swell(0.3f).At(0.3f),
                Bubbles(38, 2.1f, 260).Swell(0.4f).At(0.9f).Gain(0.7f),
            ],
        room: 0.35f
    );
    /// <summary>
    /// The filter on the crackle falls from 1300 to 90 hertz, which turns the near crack into a far
    /// rumble, while the low noise below wavers and holds the sound together.
    /// </summary>
    public static readonly Sound Thunder = Effect(
        3.6f,
        Clear,
        () =>
            [
                Crackle(3.4f, 260).Low(1300, 260, 150, 90).Decay(0.04f).Drive(2.5f),
                Noise(3).Low(170).Flutter(2.3f, 0.5f).Swell(0.2f).Gain(0.6f),
            ],
        room: 0.5f
    );

    // Loops. Their slow swells fit a whole number of times into their lengths.
    public static readonly Sound Surf = Ambience(
        14,
        Soft,
        seconds =>
            [
                Noise(seconds).Low(380).Flutter(1 / 7f, 0.6f),
                Noise(seconds, 1).Low(500, 900, 2400, 1200, 500, 800, 1900, 1100, 500).High(300).Flutter(1 / 7f, 0.9f),
            ]
    );
    /// <summary>
    /// A quarter of a cycle per second makes three whole swells in 12 seconds. The band's course
    /// also begins and ends at 330 hertz, so the seam of the loop shows neither in loudness nor in
    /// colour. A new length should be a multiple of 4.
    /// </summary>
    public static readonly Sound Wind = Ambience(
        12,
        Faint,
        seconds =>
            [
                Noise(seconds).Band(4, 330, 520, 400, 680, 450, 330).Low(1200).Flutter(1 / 4f, 0.5f),
                Noise(seconds, 1).Low(220).Gain(0.6f),
            ]
    );
    /// <summary>
    /// Nothing here swells or sweeps, so this loop can take another length without a rate to
    /// adjust.
    /// </summary>
    public static readonly Sound Rain = Ambience(
        6,
        Faint,
        seconds =>
            [Noise(seconds).Band(0.6f, 1800).Low(5000).Gain(0.7f), Crackle(seconds, 90).Band(1.5f, 2800).Low(6000)]
    );
    /// <summary>
    /// The low roar wavers 1.5 times a second, nine whole times in 6 seconds.
    /// </summary>
    public static readonly Sound Fire = Ambience(
        6,
        Faint,
        seconds =>
            [Noise(seconds).Low(260).Flutter(1.5f, 0.3f).Gain(0.5f), Crackle(seconds, 13).Band(1, 2200).Low(6000)]
    );
    /// <summary>
    /// The noise makes three whole swells in 6 seconds. The number of bubbles is fixed at 130, so a
    /// longer loop would have them sparser unless the count grows too.
    /// </summary>
    public static readonly Sound Water = Ambience(
        6,
        Faint,
        seconds => [Bubbles(130, seconds, 600), Noise(seconds).Band(1, 900).Low(2500).Flutter(0.5f, 0.4f).Gain(0.3f)]
    );

    /// <summary>
    /// Scatters bubbles over the time given. A higher one is also shorter, as small bubbles are:
    /// with 600 hertz, a pitch of 2 gives 1200 hertz for 0.04 seconds, and 0.5 gives 300 hertz for
    /// 0.16. The pitch is a divisor, so it must stay above zero.
    /// </summary>
    private static Wave Bubbles(int count, float seconds, float hertz) =>
        Sprinkle(count, seconds, pitch => Bubble(0.08f / pitch, hertz * pitch));

    /// <summary>
    /// Sixteen bubbles for each second, rounded down: Splash with 0.65 seconds gets 10, BigSplash
    /// with 1.3 gets 20 and Plop with 0.25 gets 4. They are scattered over the first 80 percent, so
    /// that the last ones fade within the noise.
    /// </summary>
    private static Wave Spray(float seconds) =>
        Mix(
            Noise(seconds).Band(0.8f, 900, 2400, 1500).Low(5000).Decay(0.025f),
            Bubbles((int)(seconds * 16), seconds * 0.8f, 800).Decay(0.1f).Gain(0.4f)
        );
}
