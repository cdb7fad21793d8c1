namespace Tundrel.Engine;

/// <summary>Adds all playing sounds up into a stereo signal that never clips.</summary>
public sealed class Mixer : IAudioFeed
{
    private const int MostHeard = 32;

    /// <summary>Past this many voices, those that only ring out are reused: without a device they never finish.</summary>
    private const int RoomyPool = 64;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    public float Volume { get; set; } = 1;

    /// <summary>Silences the game and holds every sound where it is.</summary>
    public bool Paused { get; set; }

    internal List<SoundListener> Listeners { get; } = [];
    internal SoundListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            int heard = 0;
            foreach (Voice voice in voices)
                if (voice.MixInto(stereo, heard < MostHeard ? Maths.Clamp01(Volume) : 0, Paused))
                    heard++;
        }
        limiter.Apply(stereo);
    }

    internal Voice Start(Sound sound, VoiceSettings settings)
    {
        lock (gate)
        {
            Voice voice = TakeSpare() ?? new Voice();
            voice.Start(sound, settings, Maths.Clamp01(Volume));
            int place = voices.Count;
            while (place > 0 && voices[place - 1].Settings.Priority > settings.Priority)
                place--;
            voices.Insert(place, voice);
            return voice;
        }
    }

    internal void Change(Voice voice, VoiceSettings settings)
    {
        lock (gate)
            voice.Settings = settings;
        if (voice.TakeFailure() is { } failure)
            Log.Exception(failure);
    }

    /// <summary>Gives a voice back. The device lags the game a little, so unless cut off it plays to its end.</summary>
    internal void Release(Voice voice, bool cutOff)
    {
        lock (gate)
            voice.Release(cutOff);
    }

    private Voice? TakeSpare()
    {
        int index = voices.FindIndex(static voice => voice.IsReleased && voice.IsFinished);
        if (index < 0 && voices.Count >= RoomyPool)
            index = voices.FindIndex(static voice => voice.IsReleased);
        if (index < 0)
            return null;
        Voice spare = voices[index];
        voices.RemoveAt(index);
        return spare;
    }
}
