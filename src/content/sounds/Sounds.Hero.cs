/*
 * Makes the sounds of the player's body and weapons: steps, jumps, blows, wounds, healing and
 * food. Noises are layered from the synth's waves, while Death, Revive and Heal add short phrases
 * of notes played by the instruments that the music uses too. In a layered sound the At offsets
 * tell the story, so a change to one layer's length may call for moving the next.
 */
using static Tundrel.Content.Instruments;
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

public static partial class Sounds
{
    public static readonly Sound StepGrass = Effect(
        0.13f,
        Faint,
        () => [Thump(0.07f, 110).Gain(0.7f), Crackle(0.12f, 900).Band(0.9f, 1900).Low(4000).Decay(0.012f)]
    );
    public static readonly Sound StepSand = Effect(
        0.16f,
        Faint,
        () => [Thump(0.06f, 95).Gain(0.5f), Noise(0.15f).Band(0.9f, 1200, 700).Low(3000).Decay(0.025f)]
    );
    public static readonly Sound Jump = Effect(
        0.22f,
        Soft,
        () => [Sine(0.18f, 210, 430).Decay(0.02f), Whoosh(0.2f, 500, 1300).Gain(0.5f)]
    );
    public static readonly Sound Landing = Effect(
        0.22f,
        Soft,
        () => [Thump(0.16f, 90), Noise(0.18f).Low(1400, 300).Decay().Gain(0.6f)]
    );

    public static readonly Sound Swing = Effect(0.2f, Soft, () => [Whoosh(0.2f, 600, 1700, 700)]);
    /// <summary>
    /// The same gesture as Swing, but longer and about an octave lower, which is what makes the
    /// weapon seem heavy.
    /// </summary>
    public static readonly Sound SwingHeavy = Effect(0.34f, Soft, () => [Whoosh(0.34f, 240, 800, 280)]);
    public static readonly Sound SwingBlade = Effect(
        0.26f,
        Soft,
        () => [Whoosh(0.17f, 1100, 2800, 1300), Metal(0.2f, 2100).Fade(0.03f, 0.05f).At(0.05f).Gain(0.15f)]
    );
    public static readonly Sound Hit = Effect(
        0.2f,
        Clear,
        () => [Thump(0.16f, 135).Drive(2), Noise(0.09f).Band(1, 1700, 600).Decay().Gain(0.8f)]
    );
    public static readonly Sound Bow = Effect(
        0.35f,
        Clear,
        () => [Pluck(0.25f, 147, 2200), Whoosh(0.28f, 2400, 1000).At(0.02f).Gain(0.4f)]
    );
    /// <summary>
    /// A light click at the start is the plate; the jaws follow at 0.05, where knock and metal must
    /// share one offset to sound like a single snap.
    /// </summary>
    public static readonly Sound Trap = Effect(
        0.4f,
        Clear,
        () =>
            [Knock(0.03f, 1100).Gain(0.4f), Knock(0.12f, 260).At(0.05f), Metal(0.33f, 640).Flutter(26, 0.6f).At(0.05f)]
    );

    /// <summary>
    /// The cry comes 0.02 seconds after the thump, so the blow is heard before the answer to it.
    /// </summary>
    public static readonly Sound Hurt = Effect(
        0.26f,
        Clear,
        () => [Throat(0.22f, (560, 1050), 0.15f, 230, 250, 160).At(0.02f), Thump(0.12f, 120).Gain(0.8f)]
    );
    /// <summary>
    /// The second beat is lower and softer than the first. It starts at 0.24, after the first has
    /// ended at 0.2, so the two stay distinct.
    /// </summary>
    public static readonly Sound Heartbeat = Effect(
        0.55f,
        Soft,
        () => [Thump(0.2f, 130), Thump(0.24f, 105).At(0.24f).Gain(0.8f)]
    );

    /// <summary>
    /// Cry, fall and tune overlap: the body lands at 0.45, before the cry ends at 0.55, and the
    /// marimba begins at that moment.
    /// </summary>
    public static readonly Sound Death = Effect(
        1.5f,
        Clear,
        () =>
            [
                Throat(0.55f, (620, 1000), 0.25f, 250, 220, 110),
                Thump(0.25f, 80).At(0.45f),
                Phrase(Marimba, "E4 C4 A3", 0.16f, 0.3f).At(0.55f).Gain(0.6f),
            ],
        room: 0.3f
    );
    /// <summary>
    /// Both phrases are built on a D major chord, so they can overlap freely. The last of the seven
    /// harp notes starts at 0.1 + 6 * 0.085 = 0.61 seconds.
    /// </summary>
    public static readonly Sound Revive = Effect(
        1.9f,
        Clear,
        () =>
            [
                Phrase(Strings, "D4 A4 F#5", 0.1f, 0.7f).Gain(0.6f),
                Phrase(Harp, "D4 F#4 A4 D5 F#5 A5 D6", 0.085f, 0).At(0.1f),
            ],
        room: 0.6f
    );
    public static readonly Sound Heal = Effect(
        1.2f,
        Soft,
        () => [Phrase(Chime, "E5 A5 B5 E6", 0.08f, 0.3f).Fade(0.1f, 0.2f), Whoosh(0.6f, 1500, 4500).Gain(0.15f)],
        room: 0.6f
    );
    /// <summary>
    /// Both Repeats use 3 and 0.17, which puts a thump under each crunch; change them together. The
    /// filter starts 400 hertz lower with each bite, as the food gets softer.
    /// </summary>
    public static readonly Sound Eat = Effect(
        0.55f,
        Soft,
        () =>
            [
                Repeat(3, 0.17f, bite => Crackle(0.13f, 700, bite).Band(1.2f, 2000 - 400 * bite, 700).Decay(0.008f)),
                Repeat(3, 0.17f, _ => Thump(0.06f, 170)).Gain(0.4f),
            ]
    );
    /// <summary>
    /// Each gulp lasts 0.15 of its 0.2 seconds, which leaves a short gap, and ends 50 hertz higher
    /// than the last, like a vessel emptying.
    /// </summary>
    public static readonly Sound Drink = Effect(
        0.62f,
        Soft,
        () => [Repeat(3, 0.2f, gulp => Sine(0.15f, 260, 170, 380 + 50 * gulp).Swell(0.35f))]
    );
}
