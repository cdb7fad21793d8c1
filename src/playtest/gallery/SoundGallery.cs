/*
 * Exports effects and music as WAV files, with a subfolder for each kind that the filter accepts.
 * The private Write puts down the header field by field and then the samples as they lie in
 * memory, replacing a file of the same name.
 */
using System.Runtime.InteropServices;

namespace Tundrel.Playtest;

/// <summary>Writes sounds as 16-bit WAV files.</summary>
public sealed class SoundGallery : IGalleryRoom
{
    /// <summary>Writes every effect and every piece of music, in a folder for each.</summary>
    public void Write(string folder, Func<string, bool> wanted)
    {
        foreach (var (kind, sounds) in new[] { ("sounds", Sounds.All), ("music", Music.All) })
        {
            if (!wanted(kind))
                continue;
            var target = Directory.CreateDirectory(Path.Combine(folder, kind)).FullName;
            foreach (var sound in sounds)
                Write(sound, Path.Combine(target, $"{sound.Name}.wav"));
        }
    }

    private static void Write(Sound sound, string path)
    {
        // Made up of 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the data chunk's
        // header.
        const int HeaderBytes = 36; // After the first length field.
        const int FormatBytes = 16;
        const short PlainSamples = 1;
        var data = MemoryMarshal.AsBytes(sound.Samples);
        // One sample for each channel: 2 bytes in mono, 4 in stereo.
        var frameBytes = sound.Channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        // BinaryWriter takes a field's width from the argument's type, so without the cast this
        // would fill four bytes and shift all that follows.
        file.Write((short)sound.Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
