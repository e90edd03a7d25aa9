/*
 * Turns samples into a WAV file by writing the header fields in their fixed order, then the data;
 * BinaryWriter stores numbers little-endian, as RIFF requires.
 */
namespace Velmora.Sounds;

/// <summary>Writes 16-bit mono WAV files.</summary>
public static class WaveFile
{
    /// <summary>
    /// Bytes between the RIFF size field and the samples: 8 for the tags, 4 + 16 for the format, 8
    /// for the data header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, double[] samples, int sampleRate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataSize = samples.Length * BytesPerSample;

        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 to 1; 0.28 becomes 9175.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
