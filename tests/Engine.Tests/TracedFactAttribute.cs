using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

/// <summary>
/// A test that watches the system calls of a process that it starts; skipped, saying why in its name too, where strace
/// is missing or may trace nothing.
/// </summary>
public sealed class TracedFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Refusal = new(FindRefusal);

    public TracedFactAttribute([CallerMemberName] string test = "")
    {
        if (Refusal.Value is { } refusal)
        {
            Skip = refusal;
            DisplayName = $"{test} (skipped: {Skip})";
        }
    }

    /// <summary>Why no process can be traced here, found by tracing one; none when it can.</summary>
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
        var isTraced = File.ReadLines("/proc/self/status")
            .Any(line => line.StartsWith("TracerPid:", StringComparison.Ordinal) && line.Split(':')[1].Trim() != "0");
        var cause = isTraced ? "the test run is traced already" : "the system lets no process be traced";
        return $"strace may not trace here, as {cause} ({said.LastOrDefault()})";
    }
}
