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
    /// the file's place, which is never read or written, since a pipe would hold the game until something read it.
    /// </summary>
    public bool TryAppendLine(string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            using var file = SmallFile.OpenToAppend(path);
            var end = file.Seek(0, SeekOrigin.End);
            if (SmallFile.IsTooLarge(end, maxBytes))
            {
                StartAfresh(file, bytes);
            }
            else
            {
                Append(file, end, bytes);
            }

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
    private static void Append(FileStream file, long end, byte[] bytes)
    {
        try
        {
            file.Write(bytes);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }

    /// <summary>Keeps the newer half of the lines, however large the file has grown, and adds the line.</summary>
    private void StartAfresh(FileStream file, byte[] bytes)
    {
        var newer = new byte[maxBytes / 2];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        var kept = newer.AsSpan(newer.AsSpan().IndexOf((byte)'\n') + 1);
        AtomicFile.Write(path, [.. kept, .. bytes]);
    }
}
