namespace Tundrel.Content;

/// <summary>What a place sounds like.</summary>
public static class Ambience
{
    public const float MusicVolume = 0.4f;

    /// <summary>A loop that is heard alike all over the scene.</summary>
    public static void Loop(string channel, Sound sound, float volume) =>
        new SceneObject(channel).With(
            new SoundSource { Sound = sound },
            new BackgroundAudio
            {
                channel = channel,
                volume = volume,
                is2DSound = true,
            }
        );

    /// <summary>A loop that is heard near its object.</summary>
    public static SceneObject Murmurs(this SceneObject place, string channel, Sound sound, float volume) =>
        place.With(new SoundSource { Sound = sound }, new BackgroundAudio { channel = channel, volume = volume });

    /// <summary>The sound of a fire, heard near its flames for as long as they show.</summary>
    public static SceneObject Crackles(this SceneObject flames) =>
        flames.With(
            new SoundSwitch(),
            new SoundSource
            {
                Sound = Sounds.Fire,
                Loop = true,
                PlaysWhenEnabled = true,
                SpatialBlend = 1,
                Range = 12,
            }
        );

    /// <summary>A call that is heard near its object, every so many seconds.</summary>
    public static SceneObject Calls(this SceneObject caller, Sound call, float pause) =>
        caller
            .Child("Calls")
            .With(
                new SoundSource
                {
                    Sound = call,
                    Volume = 0.45f,
                    SpatialBlend = 1,
                    Range = 20,
                },
                new DelayLoopSound { loopDelay = pause }
            );
}
