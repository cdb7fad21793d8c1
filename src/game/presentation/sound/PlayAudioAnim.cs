namespace Harthcore;

/// <summary>Plays the sounds and the music that its object's animations call for.</summary>
public sealed class PlayAudioAnim : Component
{
    public string channel = "animation";
    public float volume = 0.8f;

    public void PlaySound(Sound clip) => TheAudio.SFX(channel, clip, volume);

    public void PlayMusic(Sound clip) => TheAudio.Music(channel, clip, volume);

    public void SetChannel(string name) => channel = name;

    public void SetVolume(float vol) => volume = vol;
}
