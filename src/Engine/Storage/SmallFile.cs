using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads the small files beside the save whole. One that has grown far past its size, through damage or by hand, is
/// refused as the file system's error, so that it is met as that file's damage is and can never exhaust the memory.
/// </summary>
public static class SmallFile
{
    /// <summary>Far above the largest of them, the start-up profile at some 170 KB.</summary>
    public const int MaxBytes = 4 << 20;

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes = MaxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.CanSeek && stream.Length > maxBytes)
        {
            throw new FileTooLargeException(path, maxBytes);
        }

        // A device or a pipe tells no length, so the bytes are counted as they come.
        using var content = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (content.Length + read > maxBytes)
            {
                throw new FileTooLargeException(path, maxBytes);
            }

            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>The text of the file, in the encoding that its byte order mark names, or else UTF-8.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than <see cref="MaxBytes"/> bytes.</exception>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
