/*
 * Writes the game's music as text and turns it into sounds with Tune. A piece starts from the
 * length of a bar and one chord per bar; Follow adds voices that take their notes from the chords,
 * Beat adds drums, and Melody plays one of the airs below. Bars limits the voices named after it,
 * until the next Bars, to a range of bars, and voices named before any Bars run through the whole
 * piece. Record comes last and yields the Sound.
 */
using static Tundrel.Content.Instruments;

namespace Tundrel.Content;

/// <summary>The music. Each piece goes twice through sixteen bars, the second time in other colours.</summary>
public static class Music
{
    /// <summary>
    /// In an air, "|" parts the bars, "-" holds the note before it and "." is a rest. The first bar
    /// has eight slots of 2.3 / 8, about 0.29 seconds: E5 for two, G5 for two, a rest, then three
    /// short notes. Steel pan plays the air in the first sixteen bars and flute in the second, so
    /// an edit changes both passes.
    /// </summary>
    private const string IslandAir = """
        E5 - G5 - . E5 D5 C5 | A4 - C5 - F5 - - . | D5 - G5 - . D5 C5 B4 | C5 - E5 - - - . . |
        E5 - A5 - . G5 E5 C5 | F5 - A5 - . G5 F5 C5 | D5 - F5 - E5 - D5 C5 | D5 - - - . . G4 B4 |
        A5 - - A5 G5 - F5 - | G5 - - D5 B4 - D5 - | G5 - - G5 E5 - B4 - | C5 - E5 - A5 - - . |
        A5 - G5 F5 . C5 F5 - | G5 - F5 D5 . B4 D5 - | E5 - C5 - G4 - D5 - | C5 - - - . . . .
        """;

    /// <summary>
    /// The bars must stay in step with the chords given to the Tune. Bars 8 and 15 have C#5 because
    /// the chord there is A, whose third it is; elsewhere the air keeps to a plain C5. Shifting a
    /// bar would put the C# over a chord that it clashes with.
    /// </summary>
    private const string EmberAir = """
        A4 - D5 E5 F5 - E5 D5 | E5 - - C5 G4 - - . | F4 - Bb4 C5 D5 - F5 - | C5 - - A4 - - . . |
        Bb4 - D5 - G5 - F5 D5 | F5 - E5 D5 A4 - - . | Bb4 - C5 D5 F5 - D5 - | E5 - - - C#5 - - . |
        F5 - - G5 A5 - F5 - | G5 - - E5 C5 - E5 - | F5 - E5 D5 A5 - - - | E5 - C5 - A4 - - . |
        D5 - F5 - Bb5 - A5 F5 | G5 - - D5 Bb4 - D5 - | E5 - D5 - C#5 - E5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// Six slots to a bar instead of eight, to match the six steps of the harp's pattern. With bars
    /// of 2.3 seconds a slot lasts about 0.38 seconds, which gives the slow waltz.
    /// </summary>
    private const string WildsAir = """
        B4 - - - D5 - | G5 - - - E5 - | E5 - D5 - C5 - | D5 - - - - . |
        B4 - - - D5 - | F#5 - - - D5 - | E5 - G5 - E5 - | A4 - - - - . |
        G5 - - F#5 E5 - | E5 - - D5 C5 - | D5 - B4 - G4 - | A4 - - - - . |
        C5 - E5 - A5 - | G5 - - - E5 - | F#5 - E5 - F#5 - | G5 - - - . .
        """;

    /// <summary>
    /// Also six slots, but felt as two groups of three, at 1.5 / 6 = 0.25 seconds each. The
    /// squeezebox comes before any Bars, so it plays throughout, an octave below what is written.
    /// The flute joins at bar 16 at the written pitch, and the tune is then heard in octaves.
    /// </summary>
    private const string SeaAir = """
        A4 - D5 D5 - E5 | F#5 - - A5 - F#5 | G5 - F#5 E5 - D5 | F#5 - - D5 - . |
        B4 - D5 F#5 - D5 | G5 - - B5 - G5 | E5 - F#5 G5 - F#5 | E5 - - - . A4 |
        B4 - D5 G5 - B5 | A5 - - F#5 - D5 | G5 - E5 B4 - E5 | F#5 - - D5 - . |
        G5 - A5 B5 - G5 | A5 - F#5 D5 - F#5 | E5 - D5 C#5 - E5 | D5 - - - . .
        """;

    /// <summary>
    /// The horn carries this through both passes an octave down, and the squeezebox doubles it as
    /// written in the second. Bars 8 and 15 use G#4, the third of their E chord, while bar 4 has G4
    /// over its G chord; keep the sharps with their bars.
    /// </summary>
    private const string BattleAir = """
        A4 - - E4 A4 - B4 C5 | E5 - - - C5 - A4 - | F4 - - A4 C5 - D5 C5 | B4 - - - G4 - - . |
        A4 - - E4 A4 - C5 E5 | E5 - - - G5 - E5 - | F5 - E5 D5 A4 - D5 - | B4 - - - G#4 - - . |
        C5 - - C5 F5 - E5 F5 | D5 - - D5 G5 - F5 D5 | E5 - C5 - A4 - C5 - | E5 - - - - - . . |
        F5 - - E5 D5 - A4 - | C5 - - D5 C5 - A4 - | B4 - G#4 - B4 - D5 - | E5 - - - - - . .
        """;

    /// <summary>
    /// Horn alone plays this, at the written pitch and in both passes; what changes in the second
    /// is the marimba and the snare around it. The Db5 in bars 7 and 14 belongs to the Db chords
    /// there. Like the other airs, it ends on rests, which give a breath before the tune comes
    /// round again.
    /// </summary>
    private const string BossAir = """
        C4 - - - - - G4 - | Eb4 - D4 - C4 - - . | Ab4 - - - G4 - Eb4 - | G4 - - - D4 - - . |
        C5 - - - - - G4 - | Ab4 - - - F4 - Ab4 - | F4 - - - Ab4 - Db5 - | B4 - - - G4 - - . |
        C5 - - C5 Ab4 - F4 - | G4 - - G4 Eb5 - C5 - | Eb5 - - - C5 - Ab4 - | Bb4 - - - G4 - - . |
        Ab4 - C5 - F5 - Eb5 - | Db5 - - - Ab4 - F4 - | G4 - B4 - D5 - B4 - | G4 - - - - - . .
        """;

    /// <summary>Bright tropics: steel pan over an off-beat guitar.</summary>
    public static readonly Sound Island = new Tune(barSeconds: 2.3f, "C F G C Am F Dm G F G Em Am F G C C")
        .Follow(Bass, 0.55f, "F2", "1 - - 3 - - 1 .")
        .Follow(Guitar, 0.2f, "G3", ". x . x . x x .", pan: -0.45f)
        .Beat(Shaker, 0.09f, "x o x o x o x o", pan: 0.5f)
        .Bars(..16)
        .Melody(SteelPan, 0.5f, IslandAir, pan: 0.1f)
        .Bars(8..)
        .Beat(Bongo, 0.2f, ". . x . . o x . | . . x . o . x o", pan: 0.35f)
        .Bars(16..)
        .Melody(Flute, 0.28f, IslandAir)
        .Follow(Marimba, 0.2f, "G3", "1 3 4 3 5 3 4 3", pan: 0.45f)
        .Record();

    /// <summary>Autumn under a volcano: picked guitar and a wistful flute.</summary>
    public static readonly Sound EmberIsland = new Tune(barSeconds: 2.6f, "Dm C Bb F Gm Dm Bb A F C Dm Am Bb Gm A Dm")
        .Follow(Bass, 0.5f, "F2", "1 - - - 3 - 1 -")
        .Follow(Guitar, 0.3f, "F3", "1 3 4 5 3 4 5 3", pan: -0.4f)
        .Beat(Bongo, 0.14f, "x . . o . . o .", pan: 0.4f)
        .Bars(..16)
        .Melody(Flute, 0.28f, EmberAir, pan: 0.1f)
        .Bars(8..)
        .Follow(Strings, 0.08f, "A3", "x", pan: 0.3f)
        .Bars(16..)
        .Melody(Marimba, 0.55f, EmberAir, pan: 0.15f)
        .Beat(Shaker, 0.07f, ". o x o . o x o", pan: 0.5f)
        .Record();

    /// <summary>A slow waltz for harp.</summary>
    public static readonly Sound Wilds = new Tune(barSeconds: 2.3f, "G Em C G G Bm C D Em C G D Am C D G")
        .Follow(Bass, 0.35f, "F2", "1")
        .Follow(Harp, 0.3f, "E3", "1 3 4 5 4 3", pan: -0.35f)
        .Follow(Strings, 0.07f, "G3", "x", pan: 0.35f)
        .Bars(..16)
        .Melody(Chime, 0.36f, WildsAir, pan: 0.15f)
        .Bars(16..)
        .Melody(Flute, 0.25f, WildsAir, pan: 0.1f)
        .Record();

    /// <summary>A rolling shanty in six-eight.</summary>
    public static readonly Sound Sea = new Tune(barSeconds: 1.5f, "D D G D Bm G Em A G D Em Bm G D A D")
        .Follow(Bass, 0.55f, "E2", "1 - . 3 - .")
        .Follow(Guitar, 0.2f, "F#3", ". x x . x x", pan: -0.45f)
        .Beat(Kick, 0.3f, "x . . o . .")
        .Beat(Shaker, 0.09f, "o . o x . o", pan: 0.5f)
        .Melody(Squeezebox, 0.3f, SeaAir, pan: 0.2f, octaves: -1)
        .Bars(16..)
        .Melody(Flute, 0.2f, SeaAir, pan: -0.1f)
        .Follow(Strings, 0.07f, "A3", "x", pan: 0.4f)
        .Record();

    /// <summary>Horns over driving strings and drums.</summary>
    public static readonly Sound Battle = new Tune(barSeconds: 1.8f, "Am Am F G Am C Dm E F G Am Am Dm F E E")
        .Follow(Bass, 0.45f, "E2", "1 . . 1 . . 1 .")
        .Follow(Cello, 0.3f, "A2", "1 1 3 1 4 1 3 1", pan: -0.4f)
        .Beat(WarDrum, 0.45f, "x . . o x . . . | x . . o x . o o")
        .Beat(Snare, 0.2f, ". . x . . . x o", pan: 0.3f)
        .Beat(Cymbal, 0.1f, "x | . | . | . | . | . | . | .", pan: 0.4f)
        .Melody(Horn, 0.38f, BattleAir, pan: 0.1f, octaves: -1)
        .Bars(16..)
        .Melody(Squeezebox, 0.2f, BattleAir, pan: -0.2f)
        .Follow(Strings, 0.09f, "A3", "x", pan: 0.45f)
        .Record();

    /// <summary>Low, heavy and chromatic.</summary>
    public static readonly Sound Boss = new Tune(barSeconds: 1.65f, "Cm Cm Ab G Cm Fm Db G Fm Cm Ab Eb Fm Db G G")
        .Follow(Bass, 0.5f, "C2", "1 . 1 . . 1 . 1")
        .Follow(Cello, 0.32f, "G2", "1 1 4 1 1 4 3 2", pan: -0.4f)
        .Follow(Strings, 0.1f, "G3", "x", pan: 0.4f)
        .Beat(WarDrum, 0.55f, "x . o x . o x . | x . o x . o x x")
        .Beat(Cymbal, 0.1f, "x | . | . | .", pan: -0.3f)
        .Melody(Horn, 0.42f, BossAir)
        .Bars(16..)
        .Follow(Marimba, 0.2f, "G4", "4 3 2 1 4 3 2 3", pan: 0.4f)
        .Beat(Snare, 0.18f, ". . . . x . . o | . . . . x . o o", pan: 0.2f)
        .Record();

    /// <summary>A drum and held strings, before a boss stirs.</summary>
    public static readonly Sound Omen = new Tune(barSeconds: 1.65f, "Cm Cm Ab G Cm Cm Db G")
        .Follow(Bass, 0.5f, "C2", "1 - - - - - 1 .")
        .Follow(Strings, 0.16f, "G3", "x", pan: 0.3f)
        .Follow(Marimba, 0.25f, "G4", "1 . . 2 . . 3 .", pan: -0.35f)
        .Beat(WarDrum, 0.4f, "x o . . . . . .")
        .Record();

    /// <summary>
    /// Collected from the fields of this class, so a new piece is included without being listed
    /// here. The body runs again on each read, so keep the result if it is needed often.
    /// </summary>
    public static IReadOnlyList<Sound> All => Sounds.DeclaredIn(typeof(Music));
}
