namespace Tundrel.Content;

/// <summary>The sources that sounds are built from. Where several frequencies are given, the pitch glides through them.</summary>
public static class Synth
{
    private const float HighestPartial = 12000;

    public static Wave Sine(float seconds, params float[] hertz) =>
        Oscillate(seconds, hertz, 0, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth, rich enough to filter into reeds, horns and throats. Vibrato is a share of the pitch.</summary>
    public static Wave Buzz(float seconds, float vibrato, params float[] hertz) =>
        Oscillate(seconds, hertz, vibrato, static (phase, step) => 2 * phase - 1 - EdgeRounding(phase, step));

    public static Wave Noise(float seconds, int seed = 0)
    {
        var wave = new Wave(seconds);
        var random = new RandomSource(seed + wave.Samples.Length);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.Value * 2 - 1;
        return wave;
    }

    /// <summary>Tiny bursts at random, to filter into embers, grit, leaves or raindrops.</summary>
    public static Wave Crackle(float seconds, float perSecond, int seed = 0)
    {
        Wave wave = Noise(seconds, seed);
        var random = new RandomSource(seed);
        float burst = 1;
        return wave.Shape(_ => burst = random.Value < perSecond / Wave.Rate ? random.Range(0.2f, 1) : burst * 0.985f);
    }

    /// <summary>Something struck: partials, as ratios of the pitch with their strengths, the higher dying sooner.</summary>
    public static Wave Mallet(float seconds, float hertz, params (float Ratio, float Strength)[] partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, strength) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var ring = new Complex(strength, 0);
            Complex step = Complex.Exp(
                new Complex(-5 * Math.Sqrt(ratio) / seconds, Math.Tau * hertz * ratio) / Wave.Rate
            );
            for (int i = 0; i < wave.Samples.Length; i++, ring *= step)
                wave.Samples[i] += (float)ring.Imaginary;
        }
        return wave.Fade(0.001f, seconds / 4);
    }

    /// <summary>A plucked string: a burst that circles a delay of one period and dulls each time round.</summary>
    public static Wave Pluck(float seconds, float hertz, float brightness = 2500)
    {
        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        float period = Wave.Rate / hertz - 0.5f; // The averaging below delays by the other half sample.
        int whole = (int)period;
        float loss = MathF.Exp(-4 / (seconds * hertz));
        float[] burst = Noise(1 / hertz).Samples;
        float mean = burst.Average();
        for (int i = 0; i < samples.Length; i++)
        {
            float near = Before(i - whole) + Before(i - whole - 1);
            float far = Before(i - whole - 1) + Before(i - whole - 2);
            float pick = i < burst.Length ? burst[i] - mean + 0.6f * MathF.Sin(MathF.Tau * i / burst.Length) : 0;
            samples[i] = pick + loss * float.Lerp(near, far, period - whole) / 2;
        }
        return wave.Low(brightness, brightness / 2).Fade(0.002f, seconds / 4);

        float Before(int index) => index < 0 ? 0 : samples[index];
    }

    /// <summary>A throat: a buzz through two resonances that make the vowel, with a rattle from 0 to 1.</summary>
    public static Wave Throat(float seconds, (float Low, float High) vowel, float rattle, params float[] hertz) =>
        Mix(
                Buzz(seconds, 0.015f, hertz).Band(4, vowel.Low, vowel.Low * 1.15f, vowel.Low * 0.85f),
                Buzz(seconds, 0.015f, hertz).Band(6, vowel.High, vowel.High * 0.85f).Gain(0.5f),
                Noise(seconds).Band(3, vowel.High).Gain(0.05f + rattle * 0.2f)
            )
            .Low(vowel.High * 2)
            .Flutter(31, rattle)
            .Swell(0.2f);

    /// <summary>A dull blow whose pitch drops.</summary>
    public static Wave Thump(float seconds, float hertz) => Sine(seconds, hertz * 1.8f, hertz, hertz * 0.7f).Decay();

    public static Wave Knock(float seconds, float hertz) =>
        Mix(
            Mallet(seconds, hertz, (1, 1), (1.58f, 0.6f), (2.7f, 0.45f), (4.3f, 0.2f)),
            Noise(0.02f).Band(1.2f, hertz * 4).Decay(0.0005f).Gain(0.4f)
        );

    public static Wave Metal(float seconds, float hertz) =>
        Mallet(seconds, hertz, (1, 1), (1.51f, 0.45f), (2.32f, 0.55f), (2.76f, 0.35f), (4.07f, 0.2f), (5.4f, 0.12f));

    /// <summary>Air moved by something swung or thrown.</summary>
    public static Wave Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds).Band(2.2f, hertz).Low(hertz.Max() * 2).Swell(0.4f);

    public static Wave Bubble(float seconds, float hertz) => Sine(seconds, hertz, hertz * 1.9f).Decay(0.004f);

    public static Wave Mix(params Wave[] layers)
    {
        var mix = new Wave(layers.Max(layer => layer.Start + layer.Seconds));
        foreach (Wave layer in layers)
            layer.AddTo(mix.Samples);
        return mix;
    }

    /// <summary>Layers at even gaps; the maker gets each one's number.</summary>
    public static Wave Repeat(int count, float gap, Func<int, Wave> make) =>
        Mix([.. Enumerable.Range(0, count).Select(i => make(i).At(i * gap))]);

    /// <summary>Layers at random times and strengths; the maker gets a random factor of pitch around 1.</summary>
    public static Wave Sprinkle(int count, float seconds, Func<float, Wave> make)
    {
        var random = new RandomSource(count);
        var layers = new Wave[count];
        for (int i = 0; i < count; i++)
            layers[i] = make(random.Range(0.65f, 1.5f))
                .At((i + random.Value) / count * seconds)
                .Gain(random.Range(0.35f, 1));
        return Mix(layers);
    }

    /// <summary>Notes such as "C5 E5 G5" one after another; the last rings for <paramref name="hold"/> seconds.</summary>
    public static Wave Phrase(Instrument instrument, string notes, float gap, float hold)
    {
        string[] names = notes.Split(' ');
        return Repeat(names.Length, gap, i => instrument(Pitch.Hertz(names[i]), i == names.Length - 1 ? hold : gap));
    }

    private static Wave Oscillate(float seconds, float[] hertz, float vibrato, Func<float, float, float> shape)
    {
        const float VibratoHertz = 5.3f;
        var wave = new Wave(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            float waver = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / Wave.Rate);
            float step = Wave.Glide(hertz, (float)i / wave.Samples.Length) * waver / Wave.Rate;
            wave.Samples[i] = shape(phase, step);
            phase += phase + step >= 1 ? step - 1 : step;
        }
        return wave;
    }

    // Smooths the sawtooth's jump over two samples, which would otherwise alias into a fizz.
    private static float EdgeRounding(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2)
        : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2)
        : 0;
}
