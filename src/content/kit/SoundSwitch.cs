namespace Tundrel.Content;

/// <summary>Silences a source that plays by itself while sound is switched off.</summary>
public sealed class SoundSwitch : Component
{
    protected override void OnFrame() => Require<SoundSource>().Mute = !TheAudio.IsSoundOn;
}
