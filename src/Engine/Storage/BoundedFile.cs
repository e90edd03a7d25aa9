using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>A file of lines that drops its older half when it outgrows its size.</summary>
/// <param name="path">The file.</param>
/// <param name="maxBytes">The size past which the older half is dropped.</param>
/// <param name="tellRefusal">Told once, in a sentence, when something other than a file is in the file's place.</param>
public sealed class BoundedFile(string path, int maxBytes = 1 << 20, Action<string>? tellRefusal = null)
{
    private bool _isRefusalTold;

    /// <summary>
    /// Appends a line. A full or read-only disk loses the line, and nothing else; so does a folder or a named pipe in
    /// the file's place, which is never opened, since a pipe would hold the game until something read it.
    /// </summary>
    public bool TryAppendLine(string line)
    {
        try
        {
            SmallFile.EnsureFile(path);
            if (new FileInfo(path) is { Exists: true } file && SmallFile.IsTooLarge(file.Length, maxBytes))
            {
                var newer = SmallFile.ReadEnd(path, maxBytes / 2).AsSpan();
                AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
            }

            Append(Encoding.UTF8.GetBytes(line + "\n"));
            return true;
        }
        catch (NotAFileException error)
        {
            if (!_isRefusalTold)
            {
                _isRefusalTold = true;
                tellRefusal?.Invoke($"{error.Message} Nothing is kept in it.");
            }

            return false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>A disk that fills up in the middle of the line would keep its start, and glue the next line to it.</summary>
    private void Append(byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            stream.SetLength(end);
            throw;
        }
    }
}
