using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Devices;

/// <summary>
/// Keeps the sound library of Linux from writing its own lines to the error stream. Without a sound device it writes
/// several for every try to open one; the game tells the player once instead.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string LibraryName = "libasound.so.2";

    private static bool _isSilenced;

    /// <summary>Call it before the audio opens. Where the library is missing, there is nothing to silence.</summary>
    public static void Silence()
    {
        if (_isSilenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out var library))
        {
            return;
        }

        // The library stays loaded, since it keeps the handler.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore);
        }

        _isSilenced = true;
    }

    /// <summary>The library's handler takes further arguments for its format, which are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
