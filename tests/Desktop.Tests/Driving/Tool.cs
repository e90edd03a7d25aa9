/*
 * Starts a process and returns the raw bytes of its output, which serve for text and image dumps
 * alike.
 */
using System.Diagnostics;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>Runs a command-line tool to its end.</summary>
internal static class Tool
{
    public static byte[] Run(string name, params object[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reads before waiting, since a tool that fills the pipe would otherwise block and never
        // exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }
}
