namespace Tundrel.Content;

/// <summary>A little room around a sound: four dulling echoes side by side, smeared by two all-pass delays.</summary>
public static class Reverb
{
    private const float Dulling = 0.35f;
    private const float Smear = 0.5f;

    // In samples; primes, so that the echoes never line up.
    private static readonly int[] Echoes = [1301, 1511, 1747, 1933];
    private static readonly int[] Smears = [223, 601];

    /// <param name="seconds">How long the room takes to fall silent.</param>
    /// <param name="stretch">Extra samples of delay; a different number for each ear makes the room wide.</param>
    public static void Add(float[] samples, float amount, float seconds, int stretch = 0)
    {
        float[] wet = new float[samples.Length];
        foreach (int echo in Echoes)
        {
            float[] line = new float[echo + stretch];
            float feedback = MathF.Pow(0.001f, line.Length / Wave.Rate / seconds);
            float dulled = 0;
            for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at];
                dulled = float.Lerp(line[at], dulled, Dulling);
                line[at] = samples[i] + dulled * feedback;
            }
        }

        foreach (int smear in Smears)
        {
            float[] line = new float[smear + stretch];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float delayed = line[at];
                line[at] = wet[i] + delayed * Smear;
                wet[i] = delayed - line[at] * Smear;
            }
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / Echoes.Length;
    }
}
