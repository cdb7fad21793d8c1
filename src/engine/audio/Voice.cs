namespace Tundrel.Engine;

/// <summary>How a voice is to sound; <paramref name="Gain"/> is left and right.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, int Priority);

/// <summary>One sound on its way through the mixer. It waits in silence until its samples have been made.</summary>
internal sealed class Voice
{
    /// <summary>The most that a gain changes from one sample to the next: 8 ms for the whole range, too slow to click.</summary>
    private const float GainStep = 1 / (0.008f * Sound.SampleRate);

    private double cursor;
    private Vector2 gain;
    private bool isCutOff;
    private Exception? failure;

    public Sound Sound { get; private set; } = null!;
    public VoiceSettings Settings { get; set; }
    public bool IsReleased { get; private set; }
    public bool IsFinished { get; private set; }

    public void Start(Sound sound, VoiceSettings settings, float volume)
    {
        (Sound, Settings, cursor, gain) = (sound, settings, 0, settings.Gain * volume);
        IsReleased = IsFinished = isCutOff = false;
    }

    public void Release(bool cutOff)
    {
        IsReleased = true;
        isCutOff = cutOff;
        IsFinished |= cutOff && cursor == 0;
    }

    /// <summary>What went wrong in making the samples, once.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    /// <returns>Whether anything could be heard.</returns>
    public bool MixInto(Span<float> stereo, float volume, bool paused)
    {
        if (IsFinished || Ready() is not { } samples)
            return false;

        Vector2 goal = isCutOff || paused ? Vector2.Zero : Settings.Gain * volume;
        bool audible = gain != Vector2.Zero || goal != Vector2.Zero;
        if (audible)
            Mix(stereo, samples, goal);
        else if (!paused)
            MoveOn(stereo.Length / 2, Sound.Frames);
        IsFinished |= isCutOff && gain == Vector2.Zero;
        return audible;
    }

    private short[]? Ready()
    {
        Task<short[]> making = Sound.Making;
        if (making.IsFaulted)
            (failure, IsFinished) = (making.Exception?.InnerException, true);
        return making.IsCompletedSuccessfully ? making.Result : null;
    }

    private void Mix(Span<float> stereo, short[] samples, Vector2 goal)
    {
        int channels = Sound.Channels;
        int frames = Sound.Frames;
        for (int i = 0; i + 1 < stereo.Length && !IsFinished; i += 2)
        {
            int frame = (int)cursor;
            int here = frame * channels;
            int next = frame + 1 < frames ? here + channels : (Settings.Loop ? 0 : here);
            Vector2 sample = Vector2.Lerp(
                new Vector2(samples[here], samples[here + channels - 1]),
                new Vector2(samples[next], samples[next + channels - 1]),
                (float)(cursor - frame)
            );
            gain = Vector2.Clamp(goal, gain - new Vector2(GainStep), gain + new Vector2(GainStep));
            sample *= gain / short.MaxValue;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            MoveOn(1, frames);
        }
    }

    private void MoveOn(int outputFrames, int frames)
    {
        cursor += outputFrames * (double)MathF.Max(0, Settings.Pitch);
        if (cursor < frames)
            return;
        cursor %= frames;
        IsFinished = !Settings.Loop;
    }
}
