/*
 * Creates a named channel at the object's position and plays the source's sound through it, on the
 * first frame if play_start is set or whenever CreateSFX is called; CancelSFX stops that channel
 * by name.
 */
namespace Harthcore;

/// <summary>Plays the sound held by its object's source through a named channel.</summary>
public sealed class SFXAudio : Component
{
    private const int ChannelPriority = 128;

    public string channel = "";
    public float volume = 1f;
    public bool play_start;

    protected override void OnFirstFrame()
    {
        if (play_start)
            CreateSFX();
    }

    public void CreateSFX()
    {
        TheAudio.Get()?.CreateChannelAtPos(channel, Transform.Position, ChannelPriority);
        TheAudio.SFX(channel, Find<SoundSource>()?.Sound, volume);
    }

    public void CancelSFX() => TheAudio.Get()?.StopMusic(channel);

    public string GetChannelName() => channel;
}
