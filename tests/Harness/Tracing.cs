using System.Diagnostics;

namespace Velmora.Harness;

/// <summary>Whether strace may trace a process that a test starts here, and why not where it may not.</summary>
public static class Tracing
{
    private static readonly Lazy<string?> Found = new(FindRefusal);

    /// <summary>Why no process can be traced here, found by tracing one; none when it can.</summary>
    public static string? Refusal => Found.Value;

    private static string? FindRefusal()
    {
        if (!Tools.AreOnPath("strace"))
        {
            return "it needs strace; ./test.sh provides it";
        }

        var start = new ProcessStartInfo("strace", ["-o", "/dev/null", "true"]) { RedirectStandardError = true };
        using var probe = Process.Start(start)!;
        var said = probe.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        probe.WaitForExit();
        if (probe.ExitCode == 0)
        {
            return null;
        }

        // A process has one tracer at a time, and a tracer of the test run takes its children too.
        var cause = IsTraced() ? "the test run is traced already" : "the system lets no process be traced";
        return $"strace may not trace here, as {cause} ({said.LastOrDefault()})";
    }

    private static bool IsTraced() => File.Exists("/proc/self/status") && File.ReadLines("/proc/self/status")
        .Any(line => line.StartsWith("TracerPid:", StringComparison.Ordinal) && line.Split(':')[1].Trim() != "0");
}
