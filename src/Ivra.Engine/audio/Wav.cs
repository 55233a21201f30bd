/*
 * Saves a clip as uncompressed 16-bit PCM: a header of 44 bytes, then the interleaved samples.
 */
using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>Writes clips as files that any player opens.</summary>
public static class Wav
{
    const int FrameBytes = AudioClip.Channels * sizeof(short);

    public static void Save(AudioClip clip, string file)
    {
        // Waits until the samples are made, before the file is created or overwritten.
        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: the 36 left of the header, and the data.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * FrameBytes);
        writer.Write((short)FrameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
