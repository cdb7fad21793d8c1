/*
 * Loops a clip through a routine that plays it for its length, stops it and waits, while each
 * frame mutes or unmutes the source by the sound setting.
 */
namespace Harthcore;

/// <summary>Plays the sound of its object's source again and again, with a pause between.</summary>
public sealed class DelayLoopSound : Component
{
    /// <summary>In seconds.</summary>
    public float loopDelay = 1;

    private SoundSource audioSource = null!;

    protected override void OnFirstFrame()
    {
        audioSource = Require<SoundSource>();
        FollowSwitch();
        if (audioSource.Sound is { } clip)
            Run(Repeat(clip));
    }

    protected override void OnFrame() => FollowSwitch();

    private void FollowSwitch() => audioSource.Mute = !TheAudio.IsSoundOn;

    private IEnumerable<Wait> Repeat(Sound clip)
    {
        while (true)
        {
            audioSource.Play();
            // A clip of 3 seconds with a loopDelay of 1 starts about every 4 seconds, muted or
            // not.
            yield return Wait.Seconds(clip.Seconds);
            audioSource.Stop();
            yield return Wait.Seconds(loopDelay);
        }
    }
}
