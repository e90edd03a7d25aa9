using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Platform.Programs;

/// <summary>Starts programs directly, so that no shell ever reads their arguments.</summary>
public sealed class ProgramLauncher : IProgramLauncher
{
    public bool TryStart(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
