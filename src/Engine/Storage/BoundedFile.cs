using System.Text;

namespace Velmora.Engine.Storage;

/// <summary>A file of lines that drops its older half when it outgrows its size.</summary>
public sealed class BoundedFile(string path, int maxBytes = 1 << 20)
{
    /// <summary>Appends a line. A full or read-only disk loses the line, and nothing else.</summary>
    public bool TryAppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
            {
                var newer = ReadEnd(maxBytes / 2).AsSpan();
                AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
            }

            Append(Encoding.UTF8.GetBytes(line + "\n"));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>The last bytes alone: the file may have grown to any size.</summary>
    private byte[] ReadEnd(int count)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var end = new byte[count];
        stream.Seek(-count, SeekOrigin.End);
        stream.ReadExactly(end);
        return end;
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
