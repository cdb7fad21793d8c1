namespace Tundrel.Engine;

/// <summary>What an audio device pulls its samples from, on any one thread.</summary>
public interface IAudioFeed
{
    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="Sound.SampleRate"/>, within -1 to 1.</summary>
    void Read(Span<float> stereo);
}
