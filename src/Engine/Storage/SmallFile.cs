using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine.Storage;

/// <summary>
/// Reads the small files beside the save. One that has grown far past its size, through damage or by hand, is refused
/// as the file system's error, and so is a path that holds no file: both are met as that file's damage is, and can
/// neither exhaust the memory nor, as opening a named pipe would until a writer came, hold the game still. What is at
/// the path is judged once it is open, never by a look beforehand, which the path could outdate.
/// </summary>
public static class SmallFile
{
    /// <summary>Far above the largest of them, the start-up profile at some 170 KB.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>Whether the content has grown past the size of a small file.</summary>
    public static bool IsTooLarge(long length, int maxBytes = MaxBytes) => length > maxBytes;

    /// <summary>What is at the path, judged on it opened without waiting, and closed unread.</summary>
    public static PathKind KindOf(string path)
    {
        try
        {
            using var file = SystemFiles.OpenExisting(path, FileAccess.Read);
            return file is null ? PathKind.None : SystemFiles.KindOf(file);
        }
        catch (NotAFileException error)
        {
            return error.Kind;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // It is there, and may not be opened.
            return Directory.Exists(path) ? PathKind.Folder : PathKind.File;
        }
    }

    /// <summary>What the opened handle is.</summary>
    public static PathKind KindOf(SafeFileHandle file) => SystemFiles.KindOf(file);

    /// <summary>The kind in words, as in "prefs.json is a named pipe".</summary>
    public static string Describe(PathKind kind) => kind switch
    {
        PathKind.None => "missing",
        PathKind.File => "a file",
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a named pipe",
        PathKind.Device => "a device",
        PathKind.Socket => "a socket",
        PathKind.Stream => "a pipe or a device",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <returns>None when nothing is at the path.</returns>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static byte[]? TryReadAllBytes(string path, int maxBytes = MaxBytes)
    {
        if (SystemFiles.OpenExisting(path, FileAccess.Read) is not { } file)
        {
            return null;
        }

        using var stream = Judged(path, file, FileAccess.Read);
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
    /// <returns>None when nothing is at the path.</returns>
    /// <exception cref="FileTooLargeException">The file holds more than <see cref="MaxBytes"/> bytes.</exception>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static string? TryReadAllText(string path)
    {
        if (TryReadAllBytes(path) is not { } content)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens the file to read and to add to, and makes it where nothing is at the path; a link that leads nowhere is
    /// not followed to make its target.
    /// </summary>
    /// <exception cref="NotAFileException">Something else is at the path.</exception>
    public static FileStream OpenToAppend(string path)
    {
        var file = SystemFiles.OpenExisting(path, FileAccess.ReadWrite)
            ?? File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Read);
        return Judged(path, file, FileAccess.ReadWrite);
    }

    /// <summary>The opened handle as a stream, when it is a file; it is closed otherwise.</summary>
    private static FileStream Judged(string path, SafeFileHandle file, FileAccess access)
    {
        try
        {
            if (SystemFiles.KindOf(file) is not PathKind.File and var kind)
            {
                throw new NotAFileException(path, kind);
            }

            SystemFiles.Share(file, path);
            return new FileStream(file, access, bufferSize: 0);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
