using System.IO.Compression;
using System.Text;

namespace Velmora.Platform.Content;

/// <summary>
/// The form in which master data is downloaded: a ZIP archive whose first entry is JSON text in UTF-8, each of its
/// UTF-16 code units XORed with one byte.
/// </summary>
public static class MasterArchive
{
    /// <summary>The key under which the JSON text holds its tables.</summary>
    public const string RootKey = "gameMaster";

    public const string Extension = ".json.encrypted.zip";

    /// <summary>The most that an entry may unpack to; real master data is a few megabytes.</summary>
    public const int MaxUnpackedBytes = 64 * 1024 * 1024;

    private const string EntryName = "master.json.encrypted";

    public static byte[] Pack(string json, byte scrambleValue)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(EntryName).Open();
            entry.Write(Encoding.UTF8.GetBytes(Scramble(json, scrambleValue)));
        }

        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no archive, an empty one or too large a one.</exception>
    public static string Unpack(byte[] archive, byte scrambleValue) =>
        Scramble(Encoding.UTF8.GetString(ExtractEntryFromBuffer(archive)), scrambleValue);

    private static byte[] ExtractEntryFromBuffer(byte[] buffer)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(buffer));
            if (archive.Entries is not [{ Length: >= 0 and <= MaxUnpackedBytes } entry, ..])
            {
                throw new InvalidDataException("The archive is empty or unpacks to too much.");
            }

            // Reading no more than the declared length also stops an archive that lies about it.
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException("The archive is damaged.", error);
        }
    }

    private static string Scramble(string text, byte value) => string.Create(text.Length, text, (result, source) =>
    {
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (char)(source[i] ^ value);
        }
    });
}
