using System.Diagnostics;
using System.Globalization;
using ProjectName.InGame;
using Shared.DebugMenu;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>
/// Plays stage after stage by the developers' auto clear, drawing every few frames, and weighs the process after some
/// of them. The budget after 200 stages is 400 MB, and at most a tenth more than after 20.
/// </summary>
internal static class MemoryProbe
{
    /// <summary>Makes the benchmark program play the stages, and write each weight on a line.</summary>
    public const string Argument = "play-stages";

    private const int FirstStage = 21;
    private const int DrawEvery = 10;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// The weights after each number of stages, played in a process of its own, so that nothing else measured before
    /// weighs in.
    /// </summary>
    public static double[] PlayStagesApart(params int[] counts)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Argument, .. counts.Select(count => $"{count}")])
        {
            RedirectStandardOutput = true,
        };
        using var probe = Process.Start(start)!;
        var weights = probe.StandardOutput.ReadToEnd()
            .Split('\n')
            .Select(line => double.TryParse(line, CultureInfo.InvariantCulture, out var weight) ? weight : double.NaN)
            .Where(double.IsFinite)
            .ToArray();
        probe.WaitForExit();
        return probe.ExitCode == 0 && weights.Length == counts.Length
            ? weights
            : throw new InvalidOperationException($"The stages could not be played to the end ({probe.ExitCode}).");
    }

    /// <summary>The working set of the process, in megabytes, after each of the given numbers of stages.</summary>
    public static double[] PlayStages(params int[] counts)
    {
        using var game = TestGame.Start(stage: FirstStage);
        using var frames = new OffscreenFrames();
        var frame = 0;
        game.Frame = seconds =>
        {
            game.Runtime.Step(seconds);
            if (++frame % DrawEvery == 0)
            {
                frames.Draw();
            }
        };

        var weights = new double[counts.Length];
        for (var played = 1; played <= counts.Max(); played++)
        {
            game.BeginStage();
            game.Find<InGameSceneVM>()!.Debug_SetAutoClear(true, DebugService.MinAutoClearIntervalMs);
            game.WaitForExit();
            for (var i = 0; i < counts.Length; i++)
            {
                weights[i] = counts[i] == played ? Weigh() : weights[i];
            }
        }

        return weights;
    }

    private static double Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / BytesPerMegabyte;
    }
}
