using System.Runtime.CompilerServices;

namespace Tundrel.Content;

/// <summary>A piece of music that loops: one chord a bar, and parts written over them.</summary>
/// <remarks>
/// A part's bars are divided by "|" and repeat until the part ends. The steps of a bar share it evenly: "." is a rest
/// and "-" holds the step before, also across a bar line. Parts play where <see cref="Bars"/> last said.
/// </remarks>
/// <param name="chords">Such as "C Am F G7".</param>
/// <param name="rounds">How often the chords are gone through.</param>
public sealed class Tune(float barSeconds, string chords, int rounds = 2)
{
    private const float Loudness = 0.2f;
    private const float RoomAmount = 0.45f;
    private const float RoomSeconds = 1.7f;
    private const float TailSeconds = 5;
    private const float StrumGap = 0.012f;

    private readonly string[] chordNames = Words(chords);
    private readonly List<Action<float[], float[]>> parts = [];
    private Range span = ..;

    private int BarCount => chordNames.Length * rounds;

    /// <summary>Makes the parts that follow play in these bars only, counted from 0.</summary>
    public Tune Bars(Range bars)
    {
        span = bars;
        return this;
    }

    /// <summary>A part of named notes, such as "E5 - G5 . | C6 - - -".</summary>
    public Tune Melody(Instrument instrument, float level, string notes, float pan = 0, int octaves = 0) =>
        Part(instrument, level, pan, notes, (step, _) => [Pitch.OfNote(step) + 12 * octaves]);

    /// <summary>A part that follows the chords: "1" is the root, "2" and "3" the next tones up, and so on; "x" strums all.</summary>
    /// <param name="lowest">No root is lower than this note.</param>
    public Tune Follow(Instrument instrument, float level, string lowest, string steps, float pan = 0) =>
        Part(
            instrument,
            level,
            pan,
            steps,
            (step, bar) =>
            {
                int floor = Pitch.OfNote(lowest);
                int[] tones = Pitch.OfChord(chordNames[bar % chordNames.Length], floor);
                if (step == "x")
                    return [.. tones.Select(tone => floor + (tone - floor) % 12).Order()];
                int index = int.Parse(step) - 1;
                return [tones[index % tones.Length] + 12 * (index / tones.Length)];
            }
        );

    /// <summary>A percussion part: "x" is a stroke and "o" a light one.</summary>
    public Tune Beat(Func<Wave> drum, float level, string strokes, float pan = 0) =>
        Part((_, _) => drum(), level, pan, strokes, (_, _) => [0]);

    public Sound Record([CallerMemberName] string name = "") => new(name, BarCount * barSeconds, channels: 2, Render);

    private static string[] Words(string text) =>
        text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private Tune Part(Instrument instrument, float level, float pan, string text, Func<string, int, int[]> tonesOf)
    {
        var (first, count) = span.GetOffsetAndLength(BarCount);
        parts.Add(
            (left, right) =>
            {
                Dictionary<(int, float), Wave> played = [];
                var touch = new RandomSource(text.Length);
                foreach (var (step, bar, start, seconds) in Read(text, first, count))
                {
                    float gain = level * touch.Range(0.82f, 1) * (step == "o" ? 0.45f : 1);
                    foreach (var (index, tone) in tonesOf(step, bar).Index())
                    {
                        if (!played.TryGetValue((tone, seconds), out Wave? note))
                            played[(tone, seconds)] = note = instrument(Pitch.Hertz(tone), seconds);
                        note.AddTo(left, start + index * StrumGap, gain * MathF.Sqrt(1 - pan));
                        note.AddTo(right, start + index * StrumGap, gain * MathF.Sqrt(1 + pan));
                    }
                }
            }
        );
        return this;
    }

    private List<(string Step, int Bar, float Start, float Seconds)> Read(string text, int first, int count)
    {
        string[][] bars = [.. text.Split('|').Select(Words)];
        List<(string Step, int Bar, float Start, float Seconds)> notes = [];
        for (int bar = first; bar < first + count; bar++)
        {
            string[] steps = bars[(bar - first) % bars.Length];
            float length = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
                if (step == "-")
                    notes[^1] = notes[^1] with { Seconds = notes[^1].Seconds + length };
                else
                    notes.Add((step, bar, bar * barSeconds + index * length, length));
        }
        notes.RemoveAll(note => note.Step == ".");
        return notes;
    }

    // What rings on past the last bar is added to the first, so that the loop has no seam.
    private void Render(float[] stereo)
    {
        int frames = stereo.Length / 2;
        float[] left = new float[frames + Wave.Count(TailSeconds)];
        float[] right = new float[left.Length];
        foreach (var part in parts)
            part(left, right);
        Reverb.Add(left, RoomAmount, RoomSeconds);
        Reverb.Add(right, RoomAmount, RoomSeconds, stretch: 46);
        for (int i = 0; i < left.Length; i++)
        {
            stereo[i % frames * 2] += left[i];
            stereo[i % frames * 2 + 1] += right[i];
        }
        Studio.SetLoudness(stereo, Loudness);
    }
}
