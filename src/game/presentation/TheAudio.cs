namespace Harthcore;

/// <summary>The scene's sound, on named channels that each play one sound at a time.</summary>
public sealed class TheAudio : Component
{
    private const float EffectVolume = 0.8f;
    private const float MusicVolume = 0.4f;
    private const float ButtonVolume = 0.5f;
    private const float PitchSpread = 0.1f;
    private const int DefaultPriority = 128;
    private const float PositionalRange = 15;
    private const float PositionalSpread = 180;
    private const string EffectFolder = "Audio/SFX/";
    private const string ButtonSoundName = "K5_Toggle";

    private static TheAudio? instance;
    private static Sound? button_sound;

    private readonly Dictionary<string, SoundSource> channels_sfx = [];

    /// <summary>Music and positional channels.</summary>
    private readonly Dictionary<string, SoundSource> channels_music = [];

    /// <summary>The volume last asked for on each channel name.</summary>
    private readonly Dictionary<string, float> channels_volume = [];

    /// <summary>The pause panel's switches, for sources that play outside the channels.</summary>
    public static bool IsMusicOn => MusicSetting > 0;
    public static bool IsSoundOn => EffectSetting > 0;

    private static float EffectSetting => PlayerData.Get()?.sfx_volume ?? 1;

    private static float MusicSetting => PlayerData.Get()?.music_volume ?? 1;

    private static float MasterSetting => PlayerData.Get()?.master_volume ?? 1;

    public static TheAudio? Get() => instance.IfLive;

    public static void Music(string channel, Sound? clip, float volume = MusicVolume) =>
        Get()?.PlayMusic(channel, clip, volume);

    public static void SFX(string channel, Sound? clip, float volume = EffectVolume) =>
        Get()?.PlaySFX(channel, clip, volume);

    public static void Stop(string channel) => Get()?.StopMusic(channel);

    /// <summary>Plays the named interface sound, or the usual click.</summary>
    public static void PlayBtnSFX(string? sound = null)
    {
        if (string.IsNullOrEmpty(sound))
            SFX("btn_sound", button_sound, ButtonVolume);
        else
            SFX("button_sound", Sound.Named(EffectFolder + sound), ButtonVolume);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        SoundListener.Volume = MasterSetting;
        button_sound = Sound.Named(EffectFolder + ButtonSoundName);
    }

    /// <summary>A sound with priority cuts off what the channel plays; one without is dropped instead.</summary>
    public void PlaySFX(string channel, Sound? clip, float vol = EffectVolume, bool priority = true)
    {
        if (string.IsNullOrEmpty(channel) || clip is null)
            return;
        var source = Open(channels_sfx, channel, vol);
        if (!priority && source.IsPlaying)
            return;
        source.Sound = clip;
        source.Volume = EffectSetting * vol;
        source.Pitch = RandomSource.Cosmetic.Range(1 - PitchSpread, 1 + PitchSpread);
        source.Play();
    }

    /// <summary>Does not restart a clip that the channel is playing already.</summary>
    public void PlayMusic(string channel, Sound? clip, float vol = MusicVolume, bool loop = true)
    {
        if (string.IsNullOrEmpty(channel) || clip is null)
            return;
        var source = Open(channels_music, channel, vol);
        if (source.IsPlaying && source.Sound == clip)
            return;
        source.Sound = clip;
        source.Volume = MusicSetting * vol;
        source.Loop = loop;
        source.Play();
    }

    public void StopMusic(string channel) => GetMusicChannel(channel)?.Stop();

    /// <summary>Applies changed volume settings to every channel.</summary>
    public void RefreshVolume()
    {
        if (PlayerData.Get() is null)
            return;
        SoundListener.Volume = MasterSetting;
        foreach (var (name, source) in channels_sfx)
            source.Volume = channels_volume.GetValueOrDefault(name, EffectVolume) * EffectSetting;
        foreach (var (name, source) in channels_music)
            source.Volume = channels_volume.GetValueOrDefault(name, MusicVolume) * MusicSetting;
    }

    public bool IsMusicPlaying(string channel) => GetMusicChannel(channel)?.IsPlaying ?? false;

    public SoundSource? GetChannel(string name) => channels_sfx.GetValueOrDefault(name);

    public SoundSource? GetMusicChannel(string name) => channels_music.GetValueOrDefault(name);

    public bool DoesChannelExist(string name) => channels_sfx.ContainsKey(name);

    public bool DoesMusicChannelExist(string name) => channels_music.ContainsKey(name);

    /// <summary>Makes a channel without registering it; none for an empty name.</summary>
    public SoundSource? CreateChannel(string name, int priority = DefaultPriority) =>
        string.IsNullOrEmpty(name) ? null : NewSource(name, priority);

    /// <summary>Registers a music channel that is heard from a place in the world, unless the name is taken.</summary>
    public void CreateChannelAtPos(string name, Vector3 position, int priority = DefaultPriority)
    {
        if (DoesMusicChannelExist(name) || CreateChannel(name, priority) is not { } source)
            return;
        source.Transform.Position = position;
        source.SpatialBlend = 1;
        source.Range = PositionalRange;
        source.Spread = PositionalSpread;
        channels_music[name] = source;
    }

    private SoundSource Open(Dictionary<string, SoundSource> channels, string name, float volume)
    {
        channels_volume[name] = volume;
        return channels.TryGetValue(name, out var source) ? source : channels[name] = NewSource(name, DefaultPriority);
    }

    private SoundSource NewSource(string name, int priority) =>
        new SceneObject("AudioChannel-" + name, Owner).Add(new SoundSource { Priority = priority });
}
