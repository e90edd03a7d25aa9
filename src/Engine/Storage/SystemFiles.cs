using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine.Storage;

/// <summary>
/// What the runtime does not offer of the system's files: opening what is at a path without waiting on it, and telling
/// what an opened handle is. Only calls that every C library has are bound outright; the system's record of a file is
/// looked up, since an older C library lacks it and a sandbox may refuse it, and without it the runtime's own view of
/// the handle decides.
/// </summary>
internal static class SystemFiles
{
    // The errors of open, alike on Linux and macOS but for the last.
    private const int NoSuchEntry = 2;
    private const int Denied = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;

    /// <summary>A socket on Linux, or a named pipe that no one reads, opened to be written.</summary>
    private const int NoDevice = 6;

    /// <summary>A socket on macOS.</summary>
    private const int Unsupported = 102;

    private const int Shared = 1;
    private const int NoWaitForLock = 4;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;

    /// <summary>The system's record of a file, as a C library of Linux offers it (glibc 2.28, musl 1.2.5 on).</summary>
    /// <returns>0, or else -1.</returns>
    internal delegate int StatusCall(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    /// <summary>None where the C library lacks the call; a test may put another in its place.</summary>
    internal static StatusCall? Status { get; set; } = FindStatus();

    /// <summary>
    /// Opens what is at the path, never waiting on it as opening a named pipe or a terminal would, and never making
    /// it. The handle does not outlive the process into a program that it starts.
    /// </summary>
    /// <returns>None when nothing is at the path.</returns>
    /// <exception cref="NotAFileException">What is there cannot be opened: a socket, an unread pipe.</exception>
    public static SafeFileHandle? OpenExisting(string path, FileAccess access)
    {
        if (OpenFlags.Current is not { } flags)
        {
            return OpenAsRuntime(path, access);
        }

        var mode = access switch
        {
            FileAccess.Read => 0,
            FileAccess.Write => 1,
            _ => 2,
        };
        var file = open(path, mode | flags.NoWait | flags.CloseOnExec | flags.NoTerminal);
        if (file >= 0)
        {
            return new SafeFileHandle(file, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoSuchEntry or NotAFolder => NothingAt(path),
            Denied => throw new UnauthorizedAccessException($"Access to {Path.GetFileName(path)} is denied."),
            IsAFolder => throw new NotAFileException(path, PathKind.Folder),
            NoDevice or Unsupported => throw new NotAFileException(path, KindAt(path)),
            _ => throw new IOException(Marshal.GetPInvokeErrorMessage(error), error),
        };
    }

    /// <summary>What the opened handle is: the system's record tells, or else what the runtime sees of it.</summary>
    public static PathKind KindOf(SafeFileHandle handle)
    {
        var status = new byte[256];
        if (Status?.Invoke((int)handle.DangerousGetHandle(), "", EmptyPath, TypeOnly, status) == 0)
        {
            return KindOfMode(BitConverter.ToUInt16(status, ModeOffset));
        }

        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            return PathKind.Folder;
        }

        // What cannot seek is a pipe, a socket or a terminal; a device that can passes for a file.
        using var stream = new FileStream(new SafeFileHandle(handle.DangerousGetHandle(), false), FileAccess.Read, 0);
        return stream.CanSeek ? PathKind.File : PathKind.Stream;
    }

    /// <summary>
    /// Takes the file for reading alongside others, as the runtime does with what it opens: one that another program
    /// holds alone, as a backup may, is refused for the while. Where the system keeps no such locks, it is taken.
    /// </summary>
    /// <exception cref="IOException">Another program holds the file.</exception>
    public static void Share(SafeFileHandle file, string path)
    {
        if (OpenFlags.Current is { } flags && flock(file, Shared | NoWaitForLock) != 0
            && Marshal.GetLastPInvokeError() == flags.WouldWait)
        {
            throw new IOException($"{Path.GetFileName(path)} is held by another program.");
        }
    }

    /// <summary>
    /// Puts the folder's list of names on the disk, so that a rename in it outlives a power cut. It can only be tried:
    /// the rename has been made, and some file systems cannot flush a folder.
    /// </summary>
    public static void TryFlushFolder(string path)
    {
        if (OpenFlags.Current is { } flags)
        {
            using var folder = new SafeFileHandle(open(path, flags.NoWait | flags.CloseOnExec), ownsHandle: true);
            if (!folder.IsInvalid)
            {
                _ = fsync(folder);
            }
        }
    }

    /// <summary>Names what could not be opened by a look at its path, where the system tells.</summary>
    private static PathKind KindAt(string path)
    {
        var status = new byte[256];
        return Status?.Invoke(CurrentFolder, path, 0, TypeOnly, status) == 0
            ? KindOfMode(BitConverter.ToUInt16(status, ModeOffset))
            : PathKind.Stream;
    }

    private static PathKind KindOfMode(int mode) => (mode & TypeMask) switch
    {
        0x1000 => PathKind.Pipe,
        0x2000 or 0x6000 => PathKind.Device,
        0x4000 => PathKind.Folder,
        0xC000 => PathKind.Socket,
        _ => PathKind.File,
    };

    /// <summary>Where there is no named pipe to wait on: a folder fails as the runtime fails it.</summary>
    private static SafeFileHandle? OpenAsRuntime(string path, FileAccess access)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return null;
        }

        try
        {
            return File.OpenHandle(path, FileMode.Open, access, FileShare.Read);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw new NotAFileException(path, PathKind.Folder);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return NothingAt(path);
        }
    }

    /// <summary>
    /// None for a path at which nothing is; a link to what is not there now, as on a disk not yet mounted, is a file
    /// that cannot be read for the while, and is neither passed over nor written through as if there were none.
    /// </summary>
    /// <exception cref="IOException">A link is at the path.</exception>
    private static SafeFileHandle? NothingAt(string path) => new FileInfo(path).LinkTarget is { } target
        ? throw new IOException($"{Path.GetFileName(path)} is a link to {target}, which is not there.")
        : null;

    private static StatusCall? FindStatus() =>
        OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc", typeof(SystemFiles).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "statx", out var statx)
            ? Marshal.GetDelegateForFunctionPointer<StatusCall>(statx)
            : null;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(SafeFileHandle file);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);

    /// <summary>
    /// The flags of <c>open</c> and the error of a lock held elsewhere, which differ between the systems; none where
    /// the runtime opens alone.
    /// </summary>
    private sealed record OpenFlags(int NoWait, int CloseOnExec, int NoTerminal, int WouldWait)
    {
        public static readonly OpenFlags? Current =
            OperatingSystem.IsLinux() ? new(0x800, 0x80000, 0x100, 11)
            : OperatingSystem.IsMacOS() ? new(0x4, 0x1000000, 0x20000, 35)
            : null;
    }
}
