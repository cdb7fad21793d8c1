namespace Tundrel.Engine;

/// <summary>Plays one sound at a time. It keeps time by the frames, so it behaves the same without an audio device.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Within this share of the range a sound is at its full volume.</summary>
    private const float NearShare = 0.2f;

    public Sound? Sound;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool PlaysWhenEnabled;

    /// <summary>From 0, heard alike everywhere, to 1, placed in the world.</summary>
    public float SpatialBlend;

    /// <summary>The distance from the listener at which a placed sound has faded to silence.</summary>
    public float Range = 30;

    /// <summary>From 0, a point that can be wholly on one side, to 360 degrees, all around.</summary>
    public float Spread = 90;

    /// <summary>When too many sounds play at once, those with the higher numbers are not heard.</summary>
    public int Priority = 128;

    [NotCopied]
    private Voice? voice;

    private float secondsLeft;

    public bool IsPlaying => voice is not null;

    /// <summary>Plays from the start, cutting off what was playing. Does nothing while disabled or inactive.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !Running)
            return;
        secondsLeft = Sound.Seconds;
        voice = App.Current.Mixer.Start(Sound, Settings());
    }

    public void Stop() => End(cutOff: true);

    protected override void OnLateFrame()
    {
        if (voice is null)
            return;
        App.Current.Mixer.Change(voice, Settings());
        secondsLeft -= Clock.RealDelta * Pitch;
        if (secondsLeft > 0)
            return;
        if (Loop)
            secondsLeft += voice.Sound.Seconds;
        else
            End(cutOff: false);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void End(bool cutOff)
    {
        if (voice is null)
            return;
        App.Current.Mixer.Release(voice, cutOff);
        voice = null;
    }

    private VoiceSettings Settings()
    {
        Vector2 gain = Vector2.One;
        if (SpatialBlend > 0 && App.Current.Mixer.Listener is { } listener)
            gain = Vector2.Lerp(gain, PlacedGain(listener), SpatialBlend);
        return new VoiceSettings(Mute ? Vector2.Zero : gain * Maths.Clamp01(Volume), Pitch, Loop, Priority);
    }

    private Vector2 PlacedGain(SoundListener listener)
    {
        Vector3 offset = Transform.Position - listener.Position;
        float distance = offset.Length();
        if (distance >= Range)
            return Vector2.Zero;
        float nearness = Maths.Clamp01((1 - distance / Range) / (1 - NearShare));
        float side = Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, Range * NearShare);
        float pan = side * Maths.Clamp01(1 - Spread / 360);
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * (nearness * nearness);
    }
}
