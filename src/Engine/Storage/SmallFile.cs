using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads the small files beside the save. One that has grown far past its size, through damage or by hand, is refused
/// as the file system's error, and so is a path that holds no file: both are met as that file's damage is, and can
/// neither exhaust the memory nor, as opening a named pipe would until a writer came, hold the game still.
/// </summary>
public static class SmallFile
{
    /// <summary>Far above the largest of them, the start-up profile at some 170 KB.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>Whether the content has grown past the size of a small file.</summary>
    public static bool IsTooLarge(long length, int maxBytes = MaxBytes) => length > maxBytes;

    /// <summary>Whether anything is at the path, so that what is no file is refused rather than passed over.</summary>
    public static bool Exists(string path) => KindOf(path) != PathKind.None;

    /// <summary>What is at the path, found without opening it.</summary>
    public static PathKind KindOf(string path)
    {
        if (Directory.Exists(path))
        {
            return PathKind.Folder;
        }

        if (!File.Exists(path))
        {
            return PathKind.None;
        }

        return OperatingSystem.IsLinux() ? SystemFiles.KindOf(path) : PathKind.File;
    }

    /// <summary>The kind in words, as in "prefs.json is a named pipe".</summary>
    public static string Describe(PathKind kind) => kind switch
    {
        PathKind.None => "missing",
        PathKind.File => "a file",
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a named pipe",
        PathKind.Device => "a device",
        _ => "a socket",
    };

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes = MaxBytes)
    {
        using var stream = OpenRead(path);
        if (stream.CanSeek && IsTooLarge(stream.Length, maxBytes))
        {
            throw new FileTooLargeException(path, maxBytes);
        }

        // What tells no length is counted as it comes.
        using var content = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (IsTooLarge(content.Length + read, maxBytes))
            {
                throw new FileTooLargeException(path, maxBytes);
            }

            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>The text of the file, in the encoding that its byte order mark names, or else UTF-8.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than <see cref="MaxBytes"/> bytes.</exception>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The last bytes alone, at most <paramref name="count"/>: the file may have grown to any size.</summary>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static byte[] ReadEnd(string path, int count)
    {
        using var stream = OpenRead(path);
        var end = new byte[Math.Min(count, stream.Length)];
        stream.Seek(-end.Length, SeekOrigin.End);
        stream.ReadExactly(end);
        return end;
    }

    /// <exception cref="NotAFileException">Something other than a file is at the path.</exception>
    public static void EnsureFile(string path)
    {
        if (KindOf(path) is not (PathKind.File or PathKind.None) and var kind)
        {
            throw new NotAFileException(path, kind);
        }
    }

    private static FileStream OpenRead(string path)
    {
        EnsureFile(path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
    }
}
