namespace Harthcore;

/// <summary>Plays its object's sound on a named channel whenever it is switched on.</summary>
public sealed class EnemyAttackAudio : Component
{
    private const int Priority = 128;

    public string channel = "";
    public float volume = 1f;

    protected override void OnEnabled()
    {
        if (TheAudio.Get() is not { IsLive: true } audio)
            return;
        audio.CreateChannelAtPos(channel, Transform.Position, Priority);
        audio.PlaySFX(channel, Require<SoundSource>().Sound, volume, true);
    }
}
