using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>
/// Writes a small file under a temporary name and renames it, so that it is never seen half written; the content is
/// on the disk before the rename, and the rename after it, so that a power cut leaves the old file or the new one.
/// </summary>
public static class AtomicFile
{
    /// <exception cref="NotAFileException">A folder is at the path, or at its temporary name.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        RemoveLeftover(temporary);

        // Made anew, so that no link there is followed and no pipe there is opened.
        var isMade = false;
        try
        {
            using (var file = new FileStream(
                temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                isMade = true;
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (isMade)
            {
                TryDelete(temporary);
            }

            if (Directory.Exists(path))
            {
                throw new NotAFileException(path, PathKind.Folder);
            }

            throw;
        }

        if (!OperatingSystem.IsWindows())
        {
            SystemFiles.TryFlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the error is the file system's refusal, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What a cut off write left, or whatever else has the name: a link goes, not what it leads to.</summary>
    private static void RemoveLeftover(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (IsFileError(error) && Directory.Exists(temporary))
        {
            throw new NotAFileException(temporary, PathKind.Folder);
        }
    }

    private static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The write has failed already, and says so.
        }
    }
}
