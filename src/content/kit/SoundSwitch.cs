namespace Tundrel.Content;

/// <summary>Silences a source that plays by itself while sound is switched off.</summary>
public sealed class SoundSwitch : Component
{
    protected override void OnEnabled() => FollowSwitch();

    protected override void OnFrame() => FollowSwitch();

    private void FollowSwitch() => Find<SoundSource>()?.Mute = !TheAudio.IsSoundOn;
}
