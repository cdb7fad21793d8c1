namespace Harthcore;

/// <summary>Plays the sound of its object's source as looping music, on a channel that is heard from its place.</summary>
public sealed class BackgroundAudio : Component
{
    private const float ResumeDelay = 1;

    public string channel = "";
    public float volume = 1;

    /// <summary>Heard alike everywhere.</summary>
    public bool is2DSound;

    protected override void OnEnabled() => CallLater(ResumeDelay, PlayBGM);

    protected override void OnFirstFrame() => PlayBGM();

    protected override void OnDisabled() => StopBGM();

    public string GetChannel() => channel;

    public void PlayBGM()
    {
        if (TheAudio.Get() is not { } audio)
            return;
        audio.CreateChannelAtPos(channel, Transform.Position);
        audio.PlayMusic(channel, Require<SoundSource>().Sound, volume);
        if (is2DSound)
            audio.GetMusicChannel(channel)?.SpatialBlend = 0;
    }

    public void StopBGM()
    {
        CancelCall(PlayBGM);
        TheAudio.Get()?.StopMusic(channel);
    }
}
