using System.Runtime.InteropServices;

namespace Velmora.Engine.Storage;

/// <summary>What the runtime does not offer of the system's files.</summary>
internal static class SystemFiles
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int ReadOnly = 0;

    /// <summary>The kind of a file, from the system's own record of it.</summary>
    public static PathKind KindOf(string path)
    {
        var status = new byte[256];
        if (statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
        {
            // Opening it tells the real error.
            return PathKind.File;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            0x1000 => PathKind.Pipe,
            0x2000 or 0x6000 => PathKind.Device,
            0x4000 => PathKind.Folder,
            0xC000 => PathKind.Socket,
            _ => PathKind.File,
        };
    }

    /// <summary>
    /// Puts the folder's list of names on the disk, so that a rename in it outlives a power cut. It can only be tried:
    /// the rename has been made, and some file systems cannot flush a folder.
    /// </summary>
    public static void TryFlushFolder(string path)
    {
        var folder = open(path, ReadOnly);
        if (folder >= 0)
        {
            _ = fsync(folder);
            _ = close(folder);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int file);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int file);
}
