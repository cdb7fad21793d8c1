namespace Tundrel.Engine;

/// <summary>A sound of a known length whose samples are made when they are first needed.</summary>
/// <param name="channels">1, or 2 for left and right interleaved.</param>
/// <param name="synthesise">Fills a silent buffer with samples from -1 to 1. It runs on a worker thread.</param>
public sealed class Sound(string name, float seconds, int channels, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private Task<short[]>? making;

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;
    public int Frames => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>The samples; waits for them when they are still being made.</summary>
    public ReadOnlySpan<short> Samples => Making.GetAwaiter().GetResult();

    internal Task<short[]> Making
    {
        get
        {
            lock (gate)
                return making ??= Task.Run(Make);
        }
    }

    /// <summary>The sound that the content lists under a path such as "Audio/SFX/Click".</summary>
    public static Sound? Named(string path) => App.Current.Content.Sounds.GetValueOrDefault(path);

    /// <summary>Starts making the samples in the background, so that the first play is not late.</summary>
    public void Prepare() => _ = Making;

    private short[] Make()
    {
        float[] buffer = new float[Frames * channels];
        synthesise(buffer);
        return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
