/*
 * Makes the sounds of menus, items and progress. Small knocks and bubbles answer a press or a
 * pick-up, while rewards and defeats are Phrases: an instrument, its notes, the seconds between
 * their starts, and a hold for the end. Where several phrases are layered, their offsets are
 * worked out from those steps, so a new step or an added note means a new offset.
 */
using static Tundrel.Content.Instruments;
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

public static partial class Sounds
{
    public static readonly Sound Click = Effect(0.09f, Soft, () => [Knock(0.07f, 740), Bubble(0.05f, 420).Gain(0.7f)]);
    public static readonly Sound Toggle = Effect(0.13f, Soft, () => [Knock(0.05f, 620), Knock(0.07f, 930).At(0.05f)]);
    public static readonly Sound PageTurn = Effect(
        0.25f,
        Faint,
        () => [Whoosh(0.2f, 1500, 3200), Crackle(0.2f, 150).Band(1, 2600).Swell().Gain(0.5f)]
    );
    public static readonly Sound Notice = Effect(0.7f, Soft, () => [Phrase(Chime, "G5 C6", 0.09f, 0.1f)], room: 0.3f);

    /// <summary>
    /// Rises from 440 to 660 hertz, a fifth, where Drop sinks with a dull thump, so the two actions
    /// are told apart by ear.
    /// </summary>
    public static readonly Sound PickUp = Effect(0.2f, Soft, () => [Bubble(0.08f, 440), Bubble(0.12f, 660).At(0.055f)]);
    public static readonly Sound Drop = Effect(
        0.18f,
        Soft,
        () => [Thump(0.14f, 150), Noise(0.08f).Low(1200, 400).Decay().Gain(0.4f)]
    );
    public static readonly Sound Equip = Effect(
        0.28f,
        Soft,
        () => [Whoosh(0.13f, 700, 1500).Gain(0.6f), Knock(0.07f, 330).At(0.1f), Metal(0.15f, 1500).At(0.11f).Gain(0.3f)]
    );
    /// <summary>
    /// Two ringing notes a fourth apart, 1319 and 1760 hertz. The second starts at 0.06 while the
    /// first still sounds, and ends at 0.44 of 0.45 seconds.
    /// </summary>
    public static readonly Sound Coin = Effect(0.45f, Soft, () => [Metal(0.15f, 1319), Metal(0.38f, 1760).At(0.06f)]);
    public static readonly Sound Coins = Effect(
        0.8f,
        Soft,
        () => [Sprinkle(9, 0.45f, pitch => Metal(0.25f, 1700 * pitch))],
        room: 0.2f
    );

    public static readonly Sound QuestAccept = Effect(
        1,
        Clear,
        () => [Phrase(SteelPan, "G4 C5 D5", 0.1f, 0.2f), Guitar(196, 0.4f).Gain(0.5f)],
        room: 0.3f
    );
    /// <summary>
    /// The guitar's notes are 0.02 seconds apart, so they are heard as a strummed chord. It falls
    /// at 0.3, together with the top note of the steel pan, the fourth at steps of 0.1.
    /// </summary>
    public static readonly Sound QuestDone = Effect(
        1.6f,
        Clear,
        () =>
            [
                Phrase(SteelPan, "C5 E5 G5 C6", 0.1f, 0.8f),
                Phrase(Guitar, "C3 G3 C4 E4", 0.02f, 0.8f).At(0.3f).Gain(0.6f),
            ],
        room: 0.4f
    );
    public static readonly Sound Unlock = Effect(
        1.4f,
        Clear,
        () => [Knock(0.06f, 520).Gain(0.7f), Phrase(Chime, "D5 A5 D6 F#6", 0.08f, 0.5f).At(0.1f)],
        room: 0.5f
    );
    /// <summary>
    /// The harp's sixth note starts at 0.3, so the chime at 0.36 takes the next step of 0.06 and
    /// carries the run upwards.
    /// </summary>
    public static readonly Sound LevelUp = Effect(
        1.8f,
        Clear,
        () =>
            [Phrase(Harp, "C4 E4 G4 C5 E5 G5", 0.06f, 0), Phrase(Chime, "C6 E6 G6", 0.09f, 0.6f).At(0.36f).Gain(0.7f)],
        room: 0.5f
    );
    /// <summary>
    /// Three horn lines share the start 0.84 and the step 0.2, so their notes stack into the chords
    /// F, G and C. The last chord falls at 0.84 + 2 * 0.2 = 1.24, where the second drum and the
    /// cymbal are placed; the first drum meets the fourth opening note at 3 * 0.14 = 0.42.
    /// </summary>
    public static readonly Sound Fanfare = Effect(
        2.8f,
        Clear,
        () =>
            [
                Phrase(Horn, "G4 G4 G4 C5", 0.14f, 0.38f),
                Phrase(Horn, "A4 B4 E5", 0.2f, 1.1f).At(0.84f),
                Phrase(Horn, "F4 G4 G4", 0.2f, 1.1f).At(0.84f).Gain(0.6f),
                Phrase(Horn, "F3 G3 C4", 0.2f, 1.1f).At(0.84f).Gain(0.6f),
                WarDrum().At(0.42f).Gain(0.6f),
                WarDrum().At(1.24f).Gain(0.7f),
                Cymbal().At(1.24f).Gain(0.25f),
            ],
        room: 0.5f
    );
    /// <summary>
    /// The strings come in at 0.9 with A and E, just ahead of the horn's last note, an A at 0.96,
    /// and so give the falling line its ground.
    /// </summary>
    public static readonly Sound Defeat = Effect(
        2.4f,
        Clear,
        () => [Phrase(Horn, "E4 D4 C4 A3", 0.32f, 1), Phrase(Strings, "A2 E3", 0.01f, 0.9f).At(0.9f).Gain(0.5f)],
        room: 0.5f
    );
}
