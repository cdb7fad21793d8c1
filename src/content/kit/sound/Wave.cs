namespace Tundrel.Content;

/// <summary>A mono layer of a sound in the making. Each operation changes it and returns it, so that they chain.</summary>
public sealed class Wave(float seconds)
{
    public const float Rate = Sound.SampleRate;

    public float[] Samples { get; } = new float[Math.Max(2, Count(seconds))];

    /// <summary>Seconds into the sound at which the layer begins.</summary>
    public float Start { get; private set; }

    /// <summary>The layer's peak in a mix, whatever its filters have left of it.</summary>
    public float Level { get; private set; } = 1;

    public float Seconds => Samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The value at a share of the way along evenly spread frequencies, gliding evenly in pitch.</summary>
    public static float Glide(ReadOnlySpan<float> hertz, float share)
    {
        if (hertz.Length == 1)
            return hertz[0];
        float place = share * (hertz.Length - 1);
        int index = Math.Min((int)place, hertz.Length - 2);
        return hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], place - index);
    }

    public Wave At(float start)
    {
        Start = start;
        return this;
    }

    public Wave Gain(float level)
    {
        Level *= level;
        return this;
    }

    /// <summary>Multiplies by a function of the time in seconds.</summary>
    public Wave Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt(i / Rate);
        return this;
    }

    /// <summary>A strike: a quick rise, then dying away to nothing at the end.</summary>
    public Wave Decay(float attack = 0.002f) => Shape(t => MathF.Exp(-5 * t / Seconds)).Fade(attack, Seconds / 4);

    /// <summary>A breath: rising until a share of the length, then falling.</summary>
    public Wave Swell(float peakAt = 0.5f) => Fade(Seconds * peakAt, Seconds * (1 - peakAt));

    public Wave Fade(float inSeconds, float outSeconds) =>
        Shape(t => Ease.InOutSine.At(t / inSeconds) * Ease.InOutSine.At((Seconds - t - 1 / Rate) / outSeconds));

    /// <summary>Makes the loudness waver; a depth of 1 dips to silence.</summary>
    public Wave Flutter(float hertz, float depth) => Shape(t => 1 - depth * (1 + MathF.Cos(MathF.Tau * hertz * t)) / 2);

    /// <summary>Rounds the peaks off, which thickens the sound.</summary>
    public Wave Drive(float amount)
    {
        float scale = amount / Peak();
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * scale);
        return this;
    }

    /// <summary>Keeps what is below a frequency, which glides when several are given.</summary>
    public Wave Low(params float[] hertz) => Filter(hertz, 0.7f, new Vector3(1, 0, 0));

    public Wave High(params float[] hertz) => Filter(hertz, 0.7f, new Vector3(0, 0, 1));

    /// <summary>Keeps a band; a sharpness of 1 is breathy, 10 whistles.</summary>
    public Wave Band(float sharpness, params float[] hertz) => Filter(hertz, sharpness, new Vector3(0, 1, 0));

    public float Peak()
    {
        float peak = float.Epsilon;
        foreach (float sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Adds the layer to a buffer, some seconds late. What does not fit is left out.</summary>
    public void AddTo(float[] buffer, float delay = 0, float gain = 1)
    {
        float scale = gain * Level / MathF.Max(Peak(), 1e-9f);
        int offset = Count(Start + delay);
        for (int i = 0; i < Samples.Length && offset + i < buffer.Length; i++)
            buffer[offset + i] += Samples[i] * scale;
    }

    // A state-variable filter, which stays stable while its frequency glides.
    private Wave Filter(float[] hertz, float sharpness, Vector3 lowBandHigh)
    {
        const int RetuneEvery = 16;
        float damping = 1 / sharpness;
        float tuning = 0;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(0.45f, Glide(hertz, (float)i / Samples.Length) / Rate));
            float high = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (tuning + damping));
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            Samples[i] = Vector3.Dot(lowBandHigh, new Vector3(low, band, high));
        }
        return this;
    }
}
