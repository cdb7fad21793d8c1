/*
 * Builds each sound from the generators and filters of Synth. The pitched methods share the
 * signature of Instrument, so they can be passed as one, while the percussion takes no arguments
 * and has fixed settings. Squeezebox, Horn, Strings and Cello all start from Reeds and differ in
 * detuning, filtering and envelope.
 */
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

/// <summary>Plays one note that is held for some seconds; it may ring on after them.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band: pitched instruments, then percussion.</summary>
public static class Instruments
{
    /// <summary>
    /// The length grows by only half the hold: 0.2 seconds gives 0.65, and 1 second gives 1.05.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Mallet(0.55f + seconds / 2, hertz, (1, 1), (4, 0.22f), (9.2f, 0.04f));

    public static Wave SteelPan(float hertz, float seconds) =>
        Mallet(0.7f + seconds / 2, hertz, (1, 1), (2, 0.55f), (2.006f, 0.2f), (3, 0.2f), (4.01f, 0.07f))
            .Fade(0.006f, 0.1f);

    public static Wave Chime(float hertz, float seconds) =>
        Mallet(0.5f + seconds, hertz, (1, 1), (2, 0.25f), (3.01f, 0.1f), (5.4f, 0.04f));

    public static Wave Guitar(float hertz, float seconds) => Pluck(0.35f + seconds, hertz, 2800);

    /// <summary>
    /// Adds 1.3 seconds to the hold where Guitar adds 0.35, so quick notes overlap far more.
    /// </summary>
    public static Wave Harp(float hertz, float seconds) => Pluck(1.3f + seconds, hertz, 1700);

    public static Wave Bass(float hertz, float seconds) =>
        Mallet(0.3f + seconds * 1.6f, hertz, (1, 1), (2, 0.55f), (3, 0.25f), (4, 0.1f)).Fade(0.008f, 0.1f);

    /// <summary>
    /// Tone and breath get the same length, and their filters follow the pitch. The floor of 0.1 in
    /// the fade applies to notes under 0.2 seconds.
    /// </summary>
    public static Wave Flute(float hertz, float seconds) =>
        Mix(
                Buzz(seconds + 0.08f, 0.004f, hertz).Low(hertz * 1.3f),
                Noise(seconds + 0.08f).Band(8, hertz * 2).Gain(0.05f)
            )
            .Fade(0.045f, MathF.Max(0.1f, seconds / 2));

    /// <summary>
    /// At 440 hertz this detuning puts the two buzzes at 441.32 and 438.68, which beat about 2.6
    /// times a second.
    /// </summary>
    public static Wave Squeezebox(float hertz, float seconds) =>
        Reeds(hertz, seconds + 0.04f, 0.003f).Low(1900).Fade(0.035f, 0.1f);

    /// <summary>
    /// Filter settings scale with the note, so its colour holds across pitches: at 220 hertz they
    /// run 330, 880, 660, 550, 330.
    /// </summary>
    public static Wave Horn(float hertz, float seconds) =>
        Reeds(hertz, seconds + 0.06f, 0.0015f)
            .Low(hertz * 1.5f, hertz * 4, hertz * 3, hertz * 2.5f, hertz * 1.5f)
            .Fade(0.03f, MathF.Max(0.08f, seconds / 3));

    /// <summary>
    /// The first fade takes half of the hold, up to 0.5 for notes of a second or more.
    /// </summary>
    public static Wave Strings(float hertz, float seconds) =>
        Reeds(hertz, seconds + 0.5f, 0.004f).Low(1000).Fade(MathF.Min(0.5f, seconds / 2), 0.7f);

    /// <summary>Short, bowed strokes.</summary>
    public static Wave Cello(float hertz, float seconds) =>
        Reeds(hertz, seconds + 0.1f, 0.003f).Low(1500, 500).Decay(0.015f);

    public static Wave Kick() => Thump(0.22f, 62);

    public static Wave WarDrum() => Mix(Thump(0.5f, 72), Noise(0.15f).Low(700, 200).Decay().Gain(0.5f));

    public static Wave Bongo() => Mix(Mallet(0.16f, 294, (1, 1), (1.6f, 0.3f), (2.3f, 0.15f)), Rim().Gain(0.1f));

    public static Wave Rim() => Knock(0.06f, 880);

    /// <summary>
    /// The noise lasts 0.16 seconds, twice as long as the thump beneath it.
    /// </summary>
    public static Wave Snare() => Mix(Noise(0.16f).Band(0.9f, 2400).Low(6000).Decay(), Thump(0.08f, 190).Gain(0.6f));

    public static Wave Shaker() => Noise(0.08f).Band(1.6f, 6000).Low(9000).Decay(0.014f);

    public static Wave Cymbal() => Noise(1.6f).Band(1, 6500, 4500).Low(9000).Decay(0.01f);

    // Two buzzes a little out of tune with each other.
    private static Wave Reeds(float hertz, float seconds, float detune) =>
        Mix(Buzz(seconds, 0.002f, hertz * (1 + detune)), Buzz(seconds, 0, hertz * (1 - detune)).Gain(0.6f));
}
