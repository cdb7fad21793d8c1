/*
 * Makes the voices of animals and monsters from synthesised waves, with no recordings. Effect
 * takes a length in seconds, a loudness such as Soft or Loud, and a function that returns the
 * layers to be mixed; At delays a layer and Gain sets its share. The fields do not read one
 * another, which matters because C# leaves the order of static fields between the parts of a
 * partial class open.
 */
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

public static partial class Sounds
{
    /// <summary>
    /// One long call, then three short ones from 0.45 seconds, each peaking 50 hertz below the one
    /// before. The last ends at 0.45 + 2 * 0.2 + 0.15 = 1 second, which leaves 0.3 for the room.
    /// </summary>
    public static readonly Sound Gull = Effect(
        1.3f,
        Soft,
        () =>
            [
                Throat(0.36f, (1700, 2900), 0.2f, 850, 1250, 1100, 780),
                Repeat(3, 0.2f, cry => Throat(0.15f, (1600, 2800), 0.3f, 900, 1120 - 50 * cry, 760))
                    .At(0.45f)
                    .Gain(0.7f),
            ],
        room: 0.4f
    );
    public static readonly Sound Songbird = Effect(
        0.9f,
        Faint,
        () =>
            [
                Repeat(3, 0.12f, _ => Sine(0.08f, 2500, 3400, 2900).Swell()),
                Sine(0.28f, 3300, 2400).Flutter(24, 0.8f).Swell().At(0.4f),
            ],
        room: 0.4f
    );
    /// <summary>
    /// Two short clucks end at 0.19 seconds; the long one starts at 0.26 and is done at 0.48, just
    /// inside the length.
    /// </summary>
    public static readonly Sound Cluck = Effect(
        0.5f,
        Soft,
        () =>
            [
                Repeat(2, 0.12f, _ => Throat(0.07f, (800, 1500), 0.2f, 420, 330)),
                Throat(0.22f, (950, 1700), 0.4f, 400, 620, 540).At(0.26f),
            ]
    );
    public static readonly Sound Squeak = Effect(
        0.26f,
        Soft,
        () => [Repeat(2, 0.12f, _ => Throat(0.1f, (1800, 3000), 0, 1300, 1900, 1500))]
    );
    /// <summary>
    /// The remainder of snip by 2 makes the knocks alternate between 1150 and 1480 hertz, like two
    /// claws.
    /// </summary>
    public static readonly Sound CrabClack = Effect(
        0.32f,
        Soft,
        () => [Repeat(4, 0.07f, snip => Knock(0.045f, 1150 + snip % 2 * 330))]
    );
    public static readonly Sound BoarGrunt = Effect(
        0.48f,
        Clear,
        () => [Repeat(2, 0.22f, _ => Throat(0.19f, (380, 1100), 0.8f, 85, 125, 75))]
    );
    public static readonly Sound BoarSqueal = Effect(
        0.42f,
        Clear,
        () => [Throat(0.42f, (1100, 2100), 0.45f, 430, 760, 680, 380)]
    );
    public static readonly Sound Growl = Effect(
        0.75f,
        Clear,
        () => [Throat(0.75f, (420, 950), 0.9f, 72, 95, 66).Drive(1.5f)]
    );
    public static readonly Sound Howl = Effect(
        1.9f,
        Soft,
        () => [Throat(1.5f, (480, 900), 0, 290, 450, 470, 440, 330)],
        room: 0.6f
    );
    public static readonly Sound Hiss = Effect(
        0.55f,
        Faint,
        () => [Noise(0.55f).Band(3, 3800, 5200).Low(7000).Swell(0.2f)]
    );
    public static readonly Sound BoneRattle = Effect(
        0.45f,
        Soft,
        () => [Sprinkle(10, 0.36f, pitch => Knock(0.05f, 700 * pitch))]
    );
    /// <summary>
    /// The whoosh is the snap of the jaws; knock and grit both wait until 0.07, when they close.
    /// </summary>
    public static readonly Sound Bite = Effect(
        0.22f,
        Clear,
        () => [Whoosh(0.08f, 700, 1500).Gain(0.4f), Knock(0.06f, 540).At(0.07f), Grit(0.13f, 1700).At(0.07f).Gain(0.7f)]
    );
    public static readonly Sound CreatureHurt = Effect(
        0.24f,
        Clear,
        () => [Throat(0.22f, (850, 1700), 0.3f, 380, 560, 300), Thump(0.1f, 140).Gain(0.6f)]
    );
    /// <summary>
    /// The noise starts at 0.4 seconds, under the end of the 0.45 second cry, so that voice and
    /// fall run together without a gap.
    /// </summary>
    public static readonly Sound CreatureDeath = Effect(
        0.8f,
        Clear,
        () => [Throat(0.45f, (700, 1400), 0.45f, 400, 330, 130), Noise(0.35f).Low(1500, 250).Decay(0.02f).At(0.4f)]
    );
    /// <summary>
    /// The second voice runs about an octave above the first, 205 against 105 hertz at the peak,
    /// and enters 0.08 seconds later, so the two are heard as one large throat.
    /// </summary>
    public static readonly Sound BossRoar = Effect(
        2,
        Loud,
        () =>
            [
                Throat(1.5f, (560, 1050), 0.8f, 62, 105, 92, 52).Drive(2.5f),
                Throat(1.3f, (800, 1600), 0.6f, 130, 205, 110).At(0.08f).Gain(0.45f),
            ],
        room: 0.5f
    );
    public static readonly Sound Stomp = Effect(
        0.9f,
        Loud,
        () =>
            [
                Thump(0.6f, 56).Drive(2),
                Noise(0.7f).Low(700, 110).Decay().Gain(0.7f),
                Grit(0.6f, 1100).At(0.06f).Gain(0.3f),
            ],
        room: 0.3f
    );
}
