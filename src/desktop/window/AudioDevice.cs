/*
 * Opens a stereo stream of 32-bit floats on the default device and lets SDL call Refill whenever
 * it needs more. Native code cannot hold a managed reference, so the constructor passes the feed
 * as a GCHandle, which Refill turns back into the feed to read samples and put them into the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tundrel.Desktop;

/// <summary>Plays a feed on the default audio device, which pulls samples on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counted over both channels: 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<IAudioFeed> feed;

    /// <summary>Without a device it logs one line, shows it on the terminal, and stays silent.</summary>
    public AudioDevice(IAudioFeed feed)
    {
        this.feed = new GCHandle<IAudioFeed>(feed);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Sound.SampleRate,
        };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Refill,
                GCHandle<IAudioFeed>.ToIntPtr(this.feed)
            );
        if (stream is null)
        {
            var silence = $"There is no audio device, so the game runs silently ({SDL_GetError()}).";
            Log.Info(silence);
            Console.Error.WriteLine(silence);
        }
    }

    public bool Playing
    {
        get;
        set
        {
            // SDL opens a device stream paused, so nothing is heard until this first becomes true.
            if (value != field && stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Refill may use the handle for as long as the
        // stream exists.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        feed.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint feed, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are sent: a request for 5000 bytes puts in 8192, and the surplus waits
        // in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            GCHandle<IAudioFeed>.FromIntPtr(feed).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
