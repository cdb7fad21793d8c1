namespace Harthcore;

/// <summary>Fades the music of its object's source out, by one of volume a second.</summary>
public sealed class SoundFading : Component
{
    /// <summary>Whether the fade has begun.</summary>
    public bool check;

    private SoundSource source = null!;

    protected override void OnCreated()
    {
        source = Require<SoundSource>();
        source.Mute = !TheAudio.IsMusicOn;
    }

    protected override void OnFrame()
    {
        source.Mute = !TheAudio.IsMusicOn;
        if (check)
            source.Volume = Maths.MoveTowards(source.Volume, 0, Clock.Delta);
    }
}
