namespace Harthcore;

/// <summary>Plays an effect's sound after a delay.</summary>
public sealed class EffectSound : Component
{
    public SoundSource? audioSource; // By default the object's own.
    public float delay;

    protected override void OnFirstFrame() => Run(PlayLater(audioSource ?? Require<SoundSource>()));

    private IEnumerable<Wait> PlayLater(SoundSource source)
    {
        yield return Wait.Seconds(delay);
        source.Mute = !TheAudio.IsSoundOn;
        source.Play();
    }
}
