/*
 * Turns a WAV file's bytes into float samples that a Voice adds to the mix unconverted, which is
 * why Read refuses other formats before it decodes the data chunk.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Velmora.Engine.Audio;

/// <summary>A sound, read from a WAV file of 16-bit mono samples at the mixer's rate.</summary>
public sealed class SoundClip(string name, float[] samples) : IAsset<SoundClip>
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    public static IReadOnlyList<string> Extensions { get; } = [".wav"];

    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    public static SoundClip Read(string name, byte[] data)
    {
        var format = FindChunk(data, "fmt "u8);
        // Little-endian fields: PCM, one channel, then 16 bits per sample at offset 14. A missing
        // chunk is empty and fails here too.
        var isPlayable = format is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..]
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == AudioMixer.SampleRate;
        if (!isPlayable)
        {
            throw new InvalidDataException($"The sound \"{name}\" is not 16-bit mono at {AudioMixer.SampleRate} Hz.");
        }

        var pcm = MemoryMarshal.Cast<byte, short>(FindChunk(data, "data"u8)).ToArray();
        // Maps -32768 to -1 and 32767 to just under 1.
        return new SoundClip(name, Array.ConvertAll(pcm, sample => sample / 32768f));
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var body = file[(at + ChunkHeaderSize)..];
            // A size that runs past the end of the file is cut to what is there.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]), body.Length);
            if (file[at..].StartsWith(id))
            {
                return body[..size];
            }

            // Chunks are padded to an even length: a 5-byte body advances 8 + 5 + 1 = 14.
            at += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }
}
