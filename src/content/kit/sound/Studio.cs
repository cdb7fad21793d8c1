using System.Runtime.CompilerServices;

namespace Tundrel.Content;

/// <summary>Turns layers into a finished sound, named after the field that it is written in.</summary>
public static class Studio
{
    // Loudness: the root mean square of a sound's loudest twentieth of a second.
    public const float Faint = 0.06f;
    public const float Soft = 0.11f;
    public const float Clear = 0.17f;
    public const float Loud = 0.26f;

    private const float HighestPeak = 0.85f;
    private const float LowestHertz = 35;
    private const float LoopOverlap = 0.5f;

    /// <summary>A sound played once, which starts and ends in silence.</summary>
    public static Sound Effect(
        float seconds,
        float loudness,
        Func<Wave[]> layers,
        float room = 0,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            channels: 1,
            buffer =>
            {
                Wave take = Record(seconds, layers());
                if (room > 0)
                    Reverb.Add(take.Samples, room, MathF.Min(seconds, 1.5f));
                take.Fade(0.0005f, seconds / 8).Samples.CopyTo(buffer, 0);
                SetLoudness(buffer, loudness);
            }
        );

    /// <summary>A seamless loop. The layers are told how long to be: a little more, which is folded into the start.</summary>
    public static Sound Ambience(
        float seconds,
        float loudness,
        Func<float, Wave[]> layers,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            channels: 1,
            buffer =>
            {
                float[] take = Record(seconds + LoopOverlap, layers(seconds + LoopOverlap)).Samples;
                int overlap = take.Length - buffer.Length;
                Array.Copy(take, buffer, buffer.Length);
                for (int i = 0; i < overlap; i++)
                {
                    var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                    buffer[i] = take[i] * rising + take[buffer.Length + i] * falling;
                }
                SetLoudness(buffer, loudness);
            }
        );

    internal static void SetLoudness(float[] samples, float loudness)
    {
        int window = Wave.Count(0.05f);
        double energy = 0;
        double mostEnergy = 1e-12;
        float peak = 1e-6f;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        float gain = MathF.Min(loudness / (float)Math.Sqrt(mostEnergy / window), HighestPeak / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    private static Wave Record(float seconds, Wave[] layers)
    {
        var take = new Wave(seconds);
        foreach (Wave layer in layers)
            layer.AddTo(take.Samples);
        return take.High(LowestHertz);
    }
}
