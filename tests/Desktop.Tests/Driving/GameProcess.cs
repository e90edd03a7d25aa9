using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>The real program in a process of its own, which may also start in the scenes of this assembly.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Generous, since it is only ever used up by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
        : this([], arguments, environment)
    {
    }

    /// <param name="launcher">A command and its arguments that run the game, which then comes last.</param>
    /// <param name="arguments">The game's arguments.</param>
    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public GameProcess(string[] launcher, string[] arguments, params (string Name, string? Value)[] environment)
    {
        string[] command = [.. launcher, "dotnet", typeof(GameProcess).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_VIDEO_X11_SCALING_FACTOR"] = "1" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;

        // As in a script that gives it nothing to read, so that the game meets no terminal that the test does not make.
        _process.StandardInput.Close();
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>The lines written to the output so far, less those that <see cref="Expect"/> has read.</summary>
    public IReadOnlyCollection<string> Output => _output;

    /// <summary>The lines written to the error stream so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(20))
        {
            if (_process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
            {
                WaitForOutput();
                Assert.True(condition(), $"Still not true: {what}\n{string.Join('\n', _errors)}");
                return;
            }
        }
    }

    /// <summary>Reads the output up to the next line that starts so.</summary>
    public void Expect(string start) => Until(
        () =>
        {
            while (_output.TryDequeue(out var line))
            {
                if (line.StartsWith(start, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        },
        $"the game says \"{start}\"");

    /// <summary>Asks the game to end as the system does at log-out, and returns its exit code.</summary>
    public int Close()
    {
        Tool.Run("sh", "-c", $"kill -TERM {Id}");
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        WaitForOutput();
        return _process.ExitCode;
    }

    /// <summary>Kills the game without warning.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }

    private void WaitForOutput()
    {
        if (_process.HasExited)
        {
            _process.WaitForExit();
        }
    }
}
