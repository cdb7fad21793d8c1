namespace Harthcore;

/// <summary>Varies a recurring sound by drawing it from several.</summary>
internal static class RandomSound
{
    public static void Play(string channel, List<Sound> sounds, float volume)
    {
        if (sounds.Count > 0)
            TheAudio.SFX(channel, sounds[RandomSource.Shared.Range(0, sounds.Count)], volume);
    }
}
