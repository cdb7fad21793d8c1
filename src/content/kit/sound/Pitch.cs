/*
 * Splits a name into a root semitone and the text after it, which must be one octave digit for a
 * note or a listed kind for a chord; anything else throws a FormatException.
 */
namespace Tundrel.Content;

/// <summary>Reads the names of notes ("F#4", "Bb3") and chords ("Am", "G7") as semitones above C0.</summary>
public static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone within the octave, so the spaces matter: E is 4, F is 5.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);

    public static float Hertz(string note) => Hertz(OfNote(note));

    /// <summary>
    /// "Bb3" gives 10 + 12 * 3 = 46.
    /// </summary>
    public static int OfNote(string note) =>
        Split(note) is (var root, [>= '0' and <= '8' and var octave])
            ? root + 12 * (octave - '0')
            : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>The chord's tones, lowest first, with the root within the octave that starts at <paramref name="floor"/>.</summary>
    public static int[] OfChord(string chord, int floor)
    {
        var (root, kind) = Split(chord);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{chord}\" is not a chord."),
        };
        // The remainder is negative when the root is below the floor, hence the second wrap: root
        // 7 over floor 45 gives -2, then 10, so 55.
        int lowest = floor + ((root - floor) % 12 + 12) % 12;
        return [.. steps.Select(step => lowest + step)];
    }

    /// <summary>
    /// The accidental arms must precede the plain one, which would leave "#" in the suffix. Roots
    /// may leave 0 to 11: "Cb" is -1.
    /// </summary>
    private static (int Root, string Suffix) Split(string name) =>
        name switch
        {
            [>= 'A' and <= 'G', '#', .. var suffix] => (Letters.IndexOf(name[0]) + 1, suffix),
            [>= 'A' and <= 'G', 'b', .. var suffix] => (Letters.IndexOf(name[0]) - 1, suffix),
            [>= 'A' and <= 'G', .. var suffix] => (Letters.IndexOf(name[0]), suffix),
            _ => throw new FormatException($"\"{name}\" does not start with a note's letter."),
        };
}
