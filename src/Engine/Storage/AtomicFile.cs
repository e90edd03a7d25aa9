using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// Writes a small file under a temporary name and renames it, so that it is never seen half written; the content is
/// on the disk before the rename, and the rename after it, so that a power cut leaves the old file or the new one.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        if (!OperatingSystem.IsWindows())
        {
            SystemFiles.TryFlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the error is the file system's refusal, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
