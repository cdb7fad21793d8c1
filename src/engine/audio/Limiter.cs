/*
 * Follows a slowly decaying peak across both channels and successive buffers, and scales each left
 * and right pair by one gain that keeps the peak no higher than Ceiling.
 */
namespace Tundrel.Engine;

/// <summary>Turns loud passages down at once and back up slowly; quiet ones pass unchanged.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Recovery = 1 - 1 / (0.25f * Sound.SampleRate);

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(MathF.Max(level, peak * Recovery), Knee);
            if (peak <= Knee)
                continue;
            // A peak of 1 comes out near 0.92, and larger ones flatten towards 0.98.
            float gain = (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
