/*
 * Defines the sounds of gathering, crafting and building, each as a static field that layers short
 * waves into one effect. An effect states its length and loudness, and a lambda gives its parts,
 * which At places in time and Gain balances. The private helpers at the end supply textures that
 * several effects share. Sounds.All collects the public fields by reflection, and ByPath turns
 * their names into paths, so renaming a field also changes the path it is asked for by.
 */
using static Tundrel.Content.Instruments;
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

public static partial class Sounds
{
    public static readonly Sound Chop = Effect(
        0.28f,
        Clear,
        () =>
            [Knock(0.16f, 270), Thump(0.12f, 120).Gain(0.6f), Crackle(0.14f, 350).Band(1.2f, 2100).Decay().Gain(0.6f)],
        room: 0.2f
    );
    public static readonly Sound Mine = Effect(
        0.35f,
        Clear,
        () => [Metal(0.2f, 1250), Thump(0.09f, 170).Gain(0.8f), Grit(0.28f, 2600).Gain(0.6f)],
        room: 0.2f
    );
    public static readonly Sound CutPlant = Effect(
        0.26f,
        Soft,
        () => [Whoosh(0.09f, 2000, 3800), Leaves(0.22f).At(0.03f).Gain(0.8f)]
    );
    public static readonly Sound Rustle = Effect(0.4f, Faint, () => [Leaves(0.4f).Flutter(9, 0.5f)]);
    /// <summary>
    /// Staged in time: the creak runs from 0 to 0.6 s, the leaves join at 0.35, and the splinters
    /// at 0.68 come just ahead of the thump at 0.7, so the trunk lands once the creaking has
    /// stopped.
    /// </summary>
    public static readonly Sound TreeFall = Effect(
        1.5f,
        Clear,
        () =>
            [
                Creaking(0.6f, 45, 75, 38).Gain(0.5f),
                Leaves(0.9f).At(0.35f).Gain(0.45f),
                Thump(0.45f, 68).At(0.7f),
                Splinters(0.3f).At(0.68f).Gain(0.6f),
            ],
        room: 0.25f
    );
    public static readonly Sound RockBreak = Effect(
        0.8f,
        Clear,
        () =>
            [
                Thump(0.3f, 85),
                Grit(0.65f, 1400).Gain(0.9f),
                Sprinkle(7, 0.5f, pitch => Knock(0.05f, 750 * pitch)).Decay().Gain(0.7f),
            ],
        room: 0.25f
    );
    public static readonly Sound WoodBreak = Effect(0.6f, Clear, () => [Thump(0.2f, 105), Splinters(0.4f)], room: 0.2f);
    public static readonly Sound Dig = Effect(
        0.5f,
        Soft,
        () =>
            [
                Noise(0.16f).Band(1.5f, 1900, 700).Decay(0.015f),
                Thump(0.1f, 110).At(0.03f),
                Grit(0.26f, 900).At(0.22f).Gain(0.6f),
            ]
    );
    public static readonly Sound Plant = Effect(
        0.35f,
        Soft,
        () =>
            [
                Repeat(2, 0.11f, _ => Thump(0.08f, 140)),
                Grit(0.2f, 800).Gain(0.4f),
                Bubble(0.1f, 520).At(0.22f).Gain(0.6f),
            ]
    );

    /// <summary>
    /// The taps start at 0, 0.11 and 0.22 s and climb through 390, 445 and 500 Hz. The chime enters
    /// at 0.33, where a fourth tap would fall, and so keeps the beat.
    /// </summary>
    public static readonly Sound Craft = Effect(
        0.9f,
        Clear,
        () =>
            [
                Repeat(3, 0.11f, tap => Knock(0.08f, 390 + 55 * tap)),
                Phrase(Chime, "G5 D6", 0.07f, 0).At(0.33f).Gain(0.5f),
            ],
        room: 0.25f
    );
    public static readonly Sound Hammer = Effect(
        0.2f,
        Clear,
        () => [Knock(0.13f, 350), Metal(0.07f, 1650).Gain(0.35f)],
        room: 0.2f
    );

    /// <summary>A few taps and a breather, to loop over a building site.</summary>
    public static readonly Sound Hammering = Effect(
        1.9f,
        Soft,
        () => [Repeat(3, 0.3f, tap => Knock(0.13f, 320 + 25 * tap))],
        room: 0.2f
    );
    public static readonly Sound Build = Effect(
        1.1f,
        Clear,
        () =>
            [
                Repeat(3, 0.13f, tap => Knock(0.11f, 250 + 40 * tap)).Gain(0.8f),
                Thump(0.28f, 88).At(0.4f),
                Phrase(Marimba, "C5 G5", 0.07f, 0).At(0.43f).Gain(0.5f),
            ],
        room: 0.25f
    );
    /// <summary>
    /// The second, quieter ring starts at 0.19 s and is tuned 8 Hz off the first, so it is heard as
    /// a rebound and not as a plain repeat. The anvil station also uses this as its working noise.
    /// </summary>
    public static readonly Sound Anvil = Effect(
        0.9f,
        Clear,
        () => [Metal(0.85f, 1050), Knock(0.04f, 620).Gain(0.6f), Metal(0.4f, 1058).At(0.19f).Gain(0.25f)],
        room: 0.3f
    );
    /// <summary>
    /// Two strokes of 0.32 s start 0.36 s apart, and the length is exactly two such steps, so the
    /// rhythm stays even when the workbench loops it. The second stroke starts its band at 1500
    /// instead of 1100 and flutters at 76 instead of 62, which tells push from pull.
    /// </summary>
    public static readonly Sound Saw = Effect(
        0.72f,
        Soft,
        () =>
            [
                Repeat(
                    2,
                    0.36f,
                    pull =>
                        Noise(0.32f)
                            .Band(3, 1100 + 400 * pull, 1500, 1000)
                            .Low(3500)
                            .Flutter(62 + 14 * pull, 0.8f)
                            .Swell()
                ),
            ]
    );
    /// <summary>
    /// The knocks at 0.24 and 0.42 s are 0.18 apart, and the same time passes before the end at
    /// 0.6, so a loop comes round on the beat.
    /// </summary>
    public static readonly Sound Loom = Effect(
        0.6f,
        Soft,
        () => [Whoosh(0.25f, 900, 1800).Gain(0.5f), Knock(0.07f, 480).At(0.24f), Knock(0.1f, 300).At(0.42f)]
    );
    /// <summary>
    /// The crackle starts at 0.1 s and lasts 0.7, which fills the 0.8 s to the end; lengthening or
    /// delaying it calls for a longer effect.
    /// </summary>
    public static readonly Sound Ignite = Effect(
        0.8f,
        Soft,
        () =>
            [Noise(0.6f).Low(200, 1400, 350).Swell(0.25f), Crackle(0.7f, 35).Band(1, 2200).Swell().At(0.1f).Gain(0.6f)]
    );

    public static readonly Sound DoorOpen = Effect(
        0.55f,
        Soft,
        () => [Knock(0.05f, 680), Creaking(0.42f, 70, 115, 150).At(0.08f).Gain(0.7f)]
    );
    public static readonly Sound ChestOpen = Effect(
        1.3f,
        Clear,
        () =>
            [
                Metal(0.1f, 880).Gain(0.6f),
                Creaking(0.35f, 55, 110).At(0.07f).Gain(0.6f),
                Knock(0.12f, 190).At(0.4f),
                Phrase(Chime, "A5 C#6 E6 A6", 0.06f, 0.1f).At(0.45f).Gain(0.6f),
            ],
        room: 0.3f
    );

    /// <summary>
    /// One pitch sets the whole colour: the band runs from hertz to half of it, and the low-pass
    /// sits at 2.5 times it. For Mine, 2600 gives 2600 to 1300 under a limit of 6500.
    /// </summary>
    private static Wave Grit(float seconds, float hertz) =>
        Crackle(seconds, 420).Band(0.9f, hertz, hertz / 2).Low(hertz * 2.5f).Decay();

    private static Wave Leaves(float seconds) => Crackle(seconds, 1100).Band(0.9f, 3200, 2200).Low(6000).Swell(0.3f);

    /// <summary>
    /// The knocks are spread over the first four fifths of the time, 0.32 s of WoodBreak's 0.4,
    /// while the grit beneath them lasts to the end.
    /// </summary>
    private static Wave Splinters(float seconds) =>
        Mix(Sprinkle(6, seconds * 0.8f, pitch => Knock(0.09f, 330 * pitch)), Grit(seconds, 2200).Gain(0.8f));

    // Wood that sticks and slips: a slow buzz heard through the plank's resonance.
    private static Wave Creaking(float seconds, params float[] slipsPerSecond) =>
        Buzz(seconds, 0.06f, slipsPerSecond).Band(7, 620, 880).Low(2400).Swell(0.4f);
}
