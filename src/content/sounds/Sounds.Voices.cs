/*
 * Builds each voice as a static field through Babble, which strings four throat sounds into one
 * effect; the public fields are then found by reflection in Sounds.All.
 */
using System.Runtime.CompilerServices;
using static Tundrel.Content.Studio;
using static Tundrel.Content.Synth;

namespace Tundrel.Content;

// What people sound like when they say a line: a few syllables of no language.
public static partial class Sounds
{
    public static readonly Sound CaptainVoice = Babble(hertz: 210, syllable: 0.1f, rattle: 0.05f);
    public static readonly Sound SawyerVoice = Babble(hertz: 140, syllable: 0.13f, rattle: 0.3f);
    public static readonly Sound WeaverVoice = Babble(hertz: 330, syllable: 0.09f, rattle: 0);
    public static readonly Sound SmithVoice = Babble(hertz: 95, syllable: 0.14f, rattle: 0.2f);
    public static readonly Sound TraderVoice = Babble(hertz: 270, syllable: 0.07f, rattle: 0);
    public static readonly Sound PirateVoice = Babble(hertz: 110, syllable: 0.12f, rattle: 0.55f);

    /// <summary>
    /// The attribute fills name with the field being initialised. It is handed on to Effect because
    /// a caller name taken in here would be Babble, and ByPath makes its keys from the names.
    /// </summary>
    private static Sound Babble(float hertz, float syllable, float rattle, [CallerMemberName] string name = "")
    {
        (float, float)[] vowels = [(620, 1400), (400, 1900), (740, 1200), (480, 900)];
        // Needs an entry for each vowel, since one index reads both. CaptainVoice, at 210 Hz, goes
        // through 210, 247.8, 222.6 and 189.
        float[] tune = [1, 1.18f, 1.06f, 0.9f];
        return Effect(
            syllable * vowels.Length,
            Faint,
            () =>
                [
                    Repeat(
                        vowels.Length,
                        syllable,
                        i => Throat(syllable * 0.9f, vowels[i], rattle, hertz * tune[i], hertz)
                    ),
                ],
            name: name
        );
    }
}
