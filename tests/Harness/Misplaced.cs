using System.Diagnostics;
using Velmora.Engine.Storage;

namespace Velmora.Harness;

/// <summary>Something other than a file where the game keeps one: a folder or a named pipe.</summary>
public sealed class Misplaced : IDisposable
{
    /// <summary>Generous, since it is only ever used up by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string _path;
    private readonly PathKind _kind;

    public Misplaced(string path, PathKind kind)
    {
        (_path, _kind) = (path, kind);
        if (kind == PathKind.Folder)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        if (kind != PathKind.Pipe || made.ExitCode != 0)
        {
            throw new InvalidOperationException($"No {SmallFile.Describe(kind)} could be made at {path}.");
        }
    }

    /// <summary>Runs the work on another thread, and fails when it waits on the pipe.</summary>
    public T Within<T>(Func<T> work)
    {
        var running = Task.Run(work);
        return running.Wait(Patience)
            ? running.Result
            : throw new TimeoutException($"It waits on {Path.GetFileName(_path)}, {SmallFile.Describe(_kind)}.");
    }

    /// <summary>Lets go of whatever waits on the pipe, if it is still there: opened for both, it needs no other side.</summary>
    public void Dispose()
    {
        if (_kind == PathKind.Pipe && File.Exists(_path))
        {
            new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
    }
}
