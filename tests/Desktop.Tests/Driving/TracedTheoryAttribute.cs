using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>
/// A test that runs the game under strace, which it needs; skipped, saying why in its name too, where strace is
/// missing or this test run is traced already, since a process is traced by one tracer alone.
/// </summary>
public sealed class TracedTheoryAttribute : TheoryAttribute
{
    public TracedTheoryAttribute([CallerMemberName] string test = "")
    {
        var reason = !Tools.AreOnPath("strace") ? "it needs strace; ./test.sh provides it"
            : IsTraced() ? "this test run is traced already"
            : null;
        if (reason is not null)
        {
            Skip = reason;
            DisplayName = $"{test} (skipped: {reason})";
        }
    }

    private static bool IsTraced() => File.Exists("/proc/self/status")
        && File.ReadLines("/proc/self/status").Any(line => line.StartsWith("TracerPid:") && line.Split(':')[1].Trim() != "0");
}
