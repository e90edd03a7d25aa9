using Velmora.Engine.Storage;

namespace Velmora.Desktop.Startup;

/// <summary>The folder of the save, held for one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string DefaultName = "Velmora3D";
    private const string LockName = "lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (FullPath, _lock) = (path, heldLock);

    public string FullPath { get; }

    private static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DefaultName);

    /// <summary>Opens the given folder, or else the system's place for this user's data.</summary>
    public static DataFolder Open(string? path)
    {
        var fullPath = Path.GetFullPath(path ?? DefaultPath);
        EnsureWritable(fullPath);
        return new DataFolder(fullPath, Lock(fullPath));
    }

    public void Dispose() => _lock.Dispose();

    private static void EnsureWritable(string path)
    {
        if (SmallFile.KindOf(path) is not (PathKind.Folder or PathKind.None) and var kind)
        {
            throw new StartupException($"The data folder {path} is {SmallFile.Describe(kind)}, not a folder.");
        }

        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, error);
        }
    }

    /// <summary>The system lets go of the lock when the process ends, so a crash leaves no stale one.</summary>
    private static FileStream Lock(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        try
        {
            return OpenLock(lockPath);
        }
        catch (NotAFileException error)
        {
            throw new StartupException(
                $"The data folder {path} holds {SmallFile.Describe(error.Kind)} named \"{LockName}\" where the game " +
                "keeps a file; move it away and start again.",
                error);
        }
        catch (IOException error)
        {
            throw new StartupException($"The game is already running on the data folder {path}.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(path, error);
        }
    }

    /// <summary>
    /// Opened for reading as well, a named pipe opens without waiting for a writer, and is then refused; a new lock is
    /// never made where a link leads.
    /// </summary>
    private static FileStream OpenLock(string lockPath)
    {
        FileStream held;
        try
        {
            held = new FileStream(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (FileNotFoundException)
        {
            held = new FileStream(lockPath, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Directory.Exists(lockPath))
        {
            throw new NotAFileException(lockPath, PathKind.Folder);
        }

        if (SmallFile.KindOf(held.SafeFileHandle) is not PathKind.File and var kind)
        {
            held.Dispose();
            throw new NotAFileException(lockPath, kind);
        }

        return held;
    }

    private static StartupException CannotWrite(string path, Exception cause) =>
        new($"The data folder {path} cannot be written to.", cause);
}
