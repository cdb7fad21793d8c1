namespace Harthcore;

/// <summary>The approach to a boss: once its guards are gone, the first entry changes the music.</summary>
public sealed class ActiveFadingZone : Component
{
    private const string PlayerLayer = "Player";

    public SoundFading sound = null!;

    /// <summary>The parent of the guards.</summary>
    public SceneObject dummy = null!;
    public SoundSource preBossCombat = null!;

    /// <summary>Whether it has fired.</summary>
    public bool check;

    protected override void OnFrame() => preBossCombat.Mute = !TheAudio.IsMusicOn;

    protected override void OnTriggerEntered(Collider other)
    {
        if (check || other.Owner.Layer != Layers.Named(PlayerLayer) || dummy.Children.Count > 0)
            return;
        check = sound.check = true;
        preBossCombat.Play();
    }
}
